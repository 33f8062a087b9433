using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using Scopeward.Authoring;

namespace Scopeward.Testing;

/// <summary>
/// The game without a window: a fresh <see cref="Engine.App"/> on a temporary folder, a manual clock, a seed and a scripted
/// pointer. The content is registered but nothing runs until <see cref="Launch"/>. An exception that the engine caught fails the
/// frame it happened in, unless <see cref="ToleratesExceptions"/> is set.
/// </summary>
public sealed class Host : IDisposable
{
    private static readonly TimeSpan LongestOutsideWork = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("scopeward-");
    private readonly int _seed;
    private string? _exception;

    public Host(int seed = 1)
    {
        _seed = seed;
        App = Boot();
    }

    /// <summary>Raised for the new app of each <see cref="Restart"/>, before anything runs in it.</summary>
    public event Action<App>? Restarted;

    public event Action? FrameStarting;

    public event Action? FrameEnded;

    public App App { get; private set; }
    public ManualClock Clock { get; } = new();
    public string DataFolder => _folder.FullName;

    /// <summary>The console of the current launch.</summary>
    public List<LogEntry> Log { get; } = [];

    public float FrameTime { get; set; } = 1 / 60f;
    public bool ToleratesExceptions { get; set; }

    /// <summary>Lets the consent and rating prompts appear; otherwise <see cref="Launch"/> plays somebody who has answered them.</summary>
    public bool ShowsPrompts { get; set; }

    public Vector2 PointerPosition { get; private set; }

    /// <summary>Runs the load hooks and opens the first scene.</summary>
    public Host Launch(string scene = GameContent.StartScene)
    {
        if (!ShowsPrompts)
            this.AnswerPromptsBeforehand();
        GameContent.Launch(App, scene);
        ThrowCaughtException();
        return this;
    }

    /// <summary>Quits, and makes a new app on the same data folder: the next launch, not yet launched.</summary>
    public Host Restart()
    {
        var size = App.Screen.Size;
        App.Dispose();
        ThrowCaughtException();
        Log.Clear();
        App = Boot();
        App.Screen.Resize((int)size.X, (int)size.Y);
        Restarted?.Invoke(App);
        return this;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Frame(FrameTime);
    }

    public void Frame(float realSeconds)
    {
        FrameStarting?.Invoke();
        Clock.Advance(TimeSpan.FromSeconds(realSeconds));
        App.Frame(realSeconds);
        ThrowCaughtException();
        FrameEnded?.Invoke();
    }

    public void Run(float realSeconds) => Step((int)MathF.Round(realSeconds / FrameTime));

    /// <summary>Steps until the condition holds, and returns the real seconds that took.</summary>
    /// <exception cref="TimeoutException">It did not hold within the limit.</exception>
    public float RunUntil(Func<bool> condition, float limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime > limit)
                throw new TimeoutException($"Not within {limit} s: {what}\n{string.Join('\n', Log.TakeLast(8))}");
            Step();
        }

        return frames * FrameTime;
    }

    /// <summary>Waits for other threads or sockets, in frames during which no time passes.</summary>
    public void Settle(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var started = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(started) > LongestOutsideWork)
                throw new TimeoutException($"Never happened: {what}");
            Frame(0);
            Thread.Yield();
        }
    }

    /// <summary>Like the other pointer actions, takes pixels from the bottom left and runs one frame.</summary>
    public void Press(Vector2 position) => Point(App.Input.QueuePress, position);

    public void MoveTo(Vector2 position) => Point(App.Input.QueueMove, position);

    public void Release() => Point(App.Input.QueueRelease, PointerPosition);

    public void Click(Vector2 position)
    {
        Press(position);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    public bool HasLogged(string text) => Log.Exists(entry => entry.Text.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        App.Dispose();
        _folder.Delete(recursive: true);
        ThrowCaughtException();
    }

    private App Boot()
    {
        var device = new Device { Culture = CultureInfo.GetCultureInfo("en-US"), GraphicsAdapter = "Software" };
        var app = new App(new(DataFolder) { Clock = Clock, Seed = _seed, Device = device });
        app.Log.Written += entry =>
        {
            Log.Add(entry);
            if (entry.Severity == Severity.Exception && !ToleratesExceptions)
                _exception ??= entry.Text;
        };
        GameContent.Register(app);
        return app;
    }

    private void Point(Action<Vector2> queue, Vector2 position)
    {
        queue(PointerPosition = position);
        Step();
    }

    private void ThrowCaughtException()
    {
        if (Interlocked.Exchange(ref _exception, null) is { } text)
            throw new InvalidOperationException($"The game threw: {text}");
    }
}
