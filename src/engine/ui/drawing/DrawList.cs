using System.Runtime.InteropServices;
using Scopeward.Engine.Rendering;

namespace Scopeward.Engine.UI;

/// <summary>
/// A run of triangles that share a texture and a clip rectangle (in pixels), or, when it has a camera, that camera's view drawn into
/// the rectangle.
/// </summary>
public record struct DrawBatch(Texture Texture, Rect Clip, int First, int Count, Camera? Camera = null);

/// <summary>One frame of the user interface, back to front. Its buffers are reused from frame to frame.</summary>
public sealed class DrawList
{
    private readonly List<UiVertex> _vertices = new(8192);
    private readonly List<DrawBatch> _batches = new(128);

    public DrawList() => Array.Fill(White.Pixels, byte.MaxValue);

    /// <summary>A triangle list.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Something opaque fills the screen, so the world behind it need not be drawn.</summary>
    public bool CoversScreen { get; private set; }

    /// <summary>The texture of plain coloured shapes.</summary>
    public Texture White { get; } = new(1, 1);

    internal void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
        CoversScreen = false;
    }

    /// <summary>Drops everything so far: what comes next hides all of it.</summary>
    internal void Cover()
    {
        Clear();
        CoversScreen = true;
    }

    internal void AddCamera(Camera camera, Rect area) => _batches.Add(new DrawBatch(White, area, _vertices.Count, 0, camera));

    /// <summary>Makes room for vertices, which the caller must fill before it asks for more.</summary>
    internal Span<UiVertex> Reserve(Texture texture, Rect clip, int count)
    {
        var first = _vertices.Count;
        var batches = CollectionsMarshal.AsSpan(_batches);
        if (batches.Length > 0 && batches[^1].Camera is null && batches[^1].Texture == texture && batches[^1].Clip == clip)
            batches[^1].Count += count;
        else
            _batches.Add(new DrawBatch(texture, clip, first, count));

        CollectionsMarshal.SetCount(_vertices, first + count);
        return CollectionsMarshal.AsSpan(_vertices)[first..];
    }
}
