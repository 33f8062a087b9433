using Scopeward.Desktop;
using Scopeward.Engine.Rendering;

namespace Scopeward.Playtest;

/// <summary>What a tour works with: scripted games on a manual clock, and a real window that draws only the frames asked for.</summary>
public sealed class Studio(GameWindow window, Arguments arguments, string folder) : IDisposable
{
    private readonly List<string> _files = [];
    private Host? _host;

    public Arguments Arguments => arguments;

    /// <summary>The pictures taken so far.</summary>
    public IReadOnlyList<string> Files => _files;

    /// <summary>Ends the previous game and makes a fresh one, not yet launched. The studio disposes of it.</summary>
    public Host NewHost(int seed = 1)
    {
        Dispose();
        return _host = window.NewHost(seed);
    }

    /// <summary>Saves what the player sees now.</summary>
    public void Shot(string name) => Capture(name, withInterface: true);

    /// <summary>Saves the world as seen from anywhere, without the interface. The game does not notice.</summary>
    public void ShotFrom(string name, Vector3 eye, Vector3 target, float fieldOfView = 50, float nearClip = 0.2f)
    {
        var camera = new SceneObject("Free camera")
            .Add(new Camera { FieldOfView = fieldOfView, NearClip = nearClip, Order = int.MaxValue });
        camera.Spawn(eye, Rotations.Look(target - eye));
        Capture(name, withInterface: false);
        camera.Enabled = false;
        camera.Object.Destroy();
    }

    public void Dispose()
    {
        var host = _host;
        _host = null;
        host?.Dispose();
    }

    private void Capture(string name, bool withInterface)
    {
        var (width, height) = ((int)window.Size.X, (int)window.Size.Y);
        window.Renderer.Draw(window.Size, withInterface);
        using var picture = Picture.FromFrame(window.Renderer.ReadPixels(width, height), width, height);
        window.Present();

        Directory.CreateDirectory(folder);
        _files.Add(Path.Combine(folder, name + ".png"));
        Picture.Save(picture, _files[^1]);
        Console.WriteLine($"{_files[^1]} ({window.Renderer.TriangleCount} triangles)");
    }
}
