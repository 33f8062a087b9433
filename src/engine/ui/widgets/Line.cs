/*
 * Builds one mesh for the whole path, walking its points segment by segment and adding either a
 * quad or a row of dots for each. The total length is measured first, because a segment's share of
 * the dots depends on it. A path without length returns before a mesh is begun.
 */
namespace Scopeward.Engine.UI;

/// <summary>A straight-segmented path through points in its widget's space: a solid stroke, or a trail of dots.</summary>
public sealed class Line : Graphic
{
    public IReadOnlyList<Vector2> Points { get; set; } = [];
    public float Thickness { get; set; } = 8;

    /// <summary>When set, the path is drawn as about <see cref="Resolution"/> copies of this sprite, evenly spaced.</summary>
    public Sprite? Dot { get; set; }

    public float Resolution { get; set; }

    internal override void Draw(Painter painter, in Placement place)
    {
        var length = 0f;
        for (var i = 1; i < Points.Count; i++) length += Vector2.Distance(Points[i - 1], Points[i]);
        if (length <= 0) return;

        var mesh = painter.BeginMesh();
        for (var i = 1; i < Points.Count; i++)
        {
            // With a Resolution of 10, segments 30 and 70 long get 3 and 7 dots. Rounding is per
            // segment, so the sum can differ from Resolution.
            var distance = Vector2.Distance(Points[i - 1], Points[i]);
            if (distance <= 0) continue;
            if (Dot is null) AddStroke(mesh, Points[i - 1], Points[i]);
            else AddDots(mesh, Points[i - 1], Points[i], (int)MathF.Round(Resolution * distance / length));
        }

        var side = (int)MathF.Ceiling(Thickness * painter.DensityAt(place));
        painter.EndMesh(this, Dot?.Rasterise(side, side), place);
    }

    private void AddStroke(UiMesh mesh, Vector2 from, Vector2 to)
    {
        var along = Vector2.Normalize(to - from) * Thickness / 2;
        // A quarter turn of half the thickness: a level segment 8 thick reaches 4 above and 4
        // below its points.
        var across = new Vector2(-along.Y, along.X);
        mesh.AddQuad(Corner(from - across), Corner(from + across), Corner(to + across), Corner(to - across));
    }

    private void AddDots(UiMesh mesh, Vector2 from, Vector2 to, int count)
    {
        var half = new Vector2(Thickness / 2);
        for (var i = 0; i < count; i++)
        {
            // The half step leaves half a gap at both ends, so 4 dots sit at 0.125, 0.375, 0.625
            // and 0.875.
            var centre = Vector2.Lerp(from, to, (i + 0.5f) / count);
            mesh.AddRectangle(centre - half, centre + half, Vector2.UnitY, Vector2.UnitX, Color);
        }
    }

    private MeshCorner Corner(Vector2 position) => new(position, Vector2.Zero, Color);
}
