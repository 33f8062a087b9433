namespace Scopeward.Engine.Rendering;

/// <summary>A mesh that is built when it is first needed, so that a run without a window never pays for geometry.</summary>
public sealed class MeshSource(Func<Mesh> build)
{
    private Func<Mesh>? _build = build;
    private Mesh? _mesh;

    public Mesh Value
    {
        get
        {
            if (_build is { } pending)
            {
                _mesh = pending();
                _build = null;
            }
            return _mesh!;
        }
    }

    /// <summary>The one source for a key; it lasts as long as the app, so its mesh is built once.</summary>
    public static MeshSource Shared(string key, Func<Mesh> build)
    {
        var shared = Stage.Current.SharedMeshes;
        if (!shared.TryGetValue(key, out var source))
            shared[key] = source = new MeshSource(build);
        return source;
    }

    public static implicit operator MeshSource(Mesh mesh) => new(() => mesh);
}
