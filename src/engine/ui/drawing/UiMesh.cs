using System.Runtime.InteropServices;

namespace Scopeward.Engine.UI;

/// <summary>A corner of a graphic's mesh, in the space of its widget.</summary>
public record struct MeshCorner(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>Changes the mesh of the image or line on the same object each time it is built.</summary>
public interface IMeshEffect
{
    void Modify(UiMesh mesh);
}

/// <summary>The triangle list of one graphic.</summary>
public sealed class UiMesh
{
    private readonly List<MeshCorner> _corners = new(256);

    public Span<MeshCorner> Corners => CollectionsMarshal.AsSpan(_corners);

    public void Clear() => _corners.Clear();

    public void AddTriangle(MeshCorner a, MeshCorner b, MeshCorner c)
    {
        _corners.Add(a);
        _corners.Add(b);
        _corners.Add(c);
    }

    public void AddQuad(MeshCorner a, MeshCorner b, MeshCorner c, MeshCorner d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public void AddRectangle(Vector2 min, Vector2 max, Vector2 uvAtMin, Vector2 uvAtMax, Color color)
    {
        if (max.X <= min.X || max.Y <= min.Y) return;
        AddQuad(
            new MeshCorner(min, uvAtMin, color),
            new MeshCorner(new Vector2(min.X, max.Y), new Vector2(uvAtMin.X, uvAtMax.Y), color),
            new MeshCorner(max, uvAtMax, color),
            new MeshCorner(new Vector2(max.X, min.Y), new Vector2(uvAtMax.X, uvAtMin.Y), color));
    }
}
