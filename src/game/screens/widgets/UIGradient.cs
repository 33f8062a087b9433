/*
 * Recolours a UI mesh as it passes through Modify. The box round the corners is measured first;
 * then, for Radial and Diamond, the mesh is rebuilt as a fan, since a colour can change only
 * between corners and these need one in the middle. Last, each corner's place becomes a position
 * from 0 to 1 on the gradient, whose colour is blended with the corner's own.
 */
using Scopeward.Engine.Rendering;
using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Screens;

/// <summary>Colours the corners of the graphic on its object from a gradient.</summary>
public sealed class UIGradient : Component, IMeshEffect
{
    private const int RingSegments = 64;

    private readonly List<MeshCorner> _ring = [];

    /// <summary>How the gradient runs. The last two rebuild the mesh as a fan round its middle.</summary>
    public enum Type
    {
        Horizontal,
        Vertical,
        Radial,
        Diamond,
    }

    /// <summary>How the gradient meets the graphic's own colour.</summary>
    public enum Blend
    {
        Override,
        Add,
        Multiply,
    }

    public required ColorRamp EffectGradient { get; set; }
    public Type GradientType { get; set; }
    public Blend BlendMode { get; set; } = Blend.Multiply;
    public float Offset { get; set; }

    public Color BlendColor(Color own, Color gradient) => BlendMode switch
    {
        Blend.Add => new Color(own.R + gradient.R, own.G + gradient.G, own.B + gradient.B, own.A + gradient.A),
        Blend.Multiply => own * gradient,
        _ => gradient,
    };

    public void Modify(UiMesh mesh)
    {
        // BoxOf starts from the first corner, so an empty mesh must leave here.
        if (mesh.Corners.IsEmpty) return;
        var box = BoxOf(mesh);
        var middle = GradientType == Type.Diamond ? new Vector2(box.Center.Y) : box.Center;
        if (GradientType is Type.Radial or Type.Diamond) RebuildAsFan(mesh, box, middle);

        // Read after the rebuild, so it walks the fan's corners; by reference, so the colours land
        // in the mesh.
        foreach (ref var corner in mesh.Corners)
        {
            // Horizontal, with a box from X 10 and 200 wide: a corner at 60 gives 50 / 200 = 0.25,
            // and an Offset of 0.1 makes it 0.15. Radial doubles the distance because a point half
            // a box from the middle gives 0.5 and should reach 1.
            var t = GradientType switch
            {
                Type.Horizontal => (corner.Position.X - box.X) / box.Width,
                Type.Vertical => (corner.Position.Y - box.Y) / box.Height,
                Type.Radial => 2 * ((corner.Position - middle) / box.Size).Length(),
                _ => Vector2.Distance(corner.Position, middle) / box.Height,
            };
            corner.Color = Color.Unpack(BlendColor(corner.Color, EffectGradient.At(Maths.Clamp01(t - Offset))).Packed);
        }
    }

    private static Rect BoxOf(UiMesh mesh)
    {
        var (min, max) = (mesh.Corners[0].Position, mesh.Corners[0].Position);
        foreach (var corner in mesh.Corners) (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        return Rect.Between(min, max);
    }

    private void RebuildAsFan(UiMesh mesh, Rect box, Vector2 middle)
    {
        _ring.Clear();
        // Copied before the mesh is cleared below, which would otherwise lose the outline.
        if (GradientType == Type.Diamond) _ring.AddRange(mesh.Corners);
        for (var k = 0; GradientType == Type.Radial && k < RingSegments; k++)
        {
            var degrees = k * 360f / RingSegments;
            // White, so that Multiply yields the gradient's own colour here.
            _ring.Add(new MeshCorner(box.Size / 2 * new Vector2(Maths.Cos(degrees), Maths.Sin(degrees)), default, Color.White));
        }

        mesh.Clear();
        var centre = new MeshCorner(middle, default, Color.White);
        // The remainder closes the ring: with 64 corners, the last one (63) joins up with corner
        // 0.
        for (var k = 0; k < _ring.Count; k++) mesh.AddTriangle(_ring[k], _ring[(k + 1) % _ring.Count], centre);
    }
}
