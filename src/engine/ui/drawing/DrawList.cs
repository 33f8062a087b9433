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

    /// <summary>The pixels in which the world may show. Opaque rectangles hide the rest, so it need not be drawn there.</summary>
    public Rect Opening { get; private set; }

    /// <summary>The texture of plain coloured shapes.</summary>
    public Texture White { get; } = new(1, 1);

    internal void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
        Opening = Placement.Screen.Clip;
    }

    /// <summary>Takes note that what comes next hides these pixels. If that is all of them, everything so far is dropped.</summary>
    internal void Cover(Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        var (low, high) = (Opening.Min, Opening.Max);
        if (min.X <= 0 && min.Y <= 0 && max.X >= UiSystem.ScreenSize.X && max.Y >= UiSystem.ScreenSize.Y) Clear();

        for (var axis = 0; axis < 2; axis++)
        {
            var across = 1 - axis;
            if (min[across] > low[across] || max[across] < high[across]) continue;
            if (min[axis] <= low[axis]) low[axis] = Math.Clamp(max[axis], low[axis], high[axis]);
            else if (max[axis] >= high[axis]) high[axis] = Math.Min(min[axis], high[axis]);
        }

        Opening = Rect.Between(low, high);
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
