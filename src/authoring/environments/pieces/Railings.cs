/*
 * Places railings between two points or along the sides of a plot. Railing opens a level frame
 * whose Z axis runs towards the far end, registers either one barrier or a row of solids, and then
 * draws through Draw in the same frame. Which of the two it registers depends on the thickness of
 * the pickets in the Rail, a plain description that any number of railings can share.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments;

/// <summary>The make of a railing or fence: posts, horizontal bars between them and, at a given spacing, upright pickets.</summary>
public sealed record Rail(Paint Paint, float Height, float PostSpacing, float Post, float Bar, int Bars, float PicketSpacing = 0,
    float Picket = 0)
{
    public static Rail Iron { get; } = new(0x2F3740, 0.95f, 2, 0.07f, 0.05f, 1, 0.22f, 0.028f);
    public static Rail Stone { get; } = new(0xEFE3C8, 0.9f, 3, 0.34f, 0.17f, 1, 0.42f, 0.15f);
    public static Rail Pipe { get; } = new(0xF2B632, 0.95f, 2, 0.06f, 0.05f, 2);
    public static Rail Timber { get; } = new(0x96693E, 0.95f, 2.2f, 0.14f, 0.09f, 2);
    public static Rail Rope { get; } = new(0xC9AE7C, 0.85f, 2.5f, 0.12f, 0.04f, 1);
    public static Rail Wire { get; } = new(0x8A939C, 2.4f, 3, 0.09f, 0.03f, 5, 0.5f, 0.02f);

    /// <summary>Its pickets are so stout that it hides what is behind it.</summary>
    public bool IsBalustrade => Picket > 0.1f;
}

/// <summary>Railings stop walkers and, balustrades apart, hide nothing.</summary>
public static class Railings
{
    /// <summary>The ends may differ in height, as beside stairs.</summary>
    public static void Railing(this Scenery s, Vector3 from, Vector3 to, Rail rail)
    {
        using var frame = s.Span(from, to, out float length, out float rise);
        if (!rail.IsBalustrade)
            s.Barrier(new(0, MathF.Min(0, rise), length / 2), new(0.1f, MathF.Abs(rise) + rail.Height, length));
        else
            for (int i = 0, count = 1 + (int)(MathF.Abs(rise) * 4); i < count; i++)
                s.Solid(new Vector3(0, rise, length) * (i + 0.5f) / count, new(rail.Bar, rail.Height, length / count));
        s.Draw((m, _) => Draw(m, Vector3.Zero, new(0, rise, length), rail));
    }

    public static void Railing(this Scenery s, Plot plot, float y, Sides sides, Rail rail)
    {
        foreach (var (left, right) in sides.Each().Select(side => plot.Edge(side, y)))
            s.Railing(left, right, rail);
    }

    public static void Draw(MeshBuilder m, Vector3 from, Vector3 to, Rail rail, bool posts = true)
    {
        // Half a bar is taken off so that the upper face of the top bar lies at Height. The others
        // divide the space below evenly: Pipe has bars at 0.925 and 0.4625.
        var up = Vector3.UnitY * (rail.Height - rail.Bar / 2);
        for (int bar = 1; bar <= rail.Bars; bar++)
            m.Beam(from + up * bar / rail.Bars, to + up * bar / rail.Bars, rail.Bar, rail.Paint);
        if (posts)
            foreach (var spot in Compass.Along(from, to, rail.PostSpacing))
                m.Block(spot, new(rail.Post, rail.Height + 0.06f, rail.Post), rail.Paint);
        // A spacing of zero means no pickets, and must not reach Along as a step.
        if (rail.PicketSpacing <= 0)
            return;
        // Half a picket's width along the run, flattened so that pickets on a slope are not
        // skewed. It needs ends that differ horizontally, as a vector of zero length cannot be
        // normalised.
        var half = Vector3.Normalize((to - from).Flat) * rail.Picket / 2;
        foreach (var spot in Compass.Along(from, to, rail.PicketSpacing))
            if (rail.IsBalustrade)
                m.Cone(spot, rail.Picket * 0.75f, up.Y, rail.Paint.Shade(0.95f), 4, rail.Picket * 0.35f);
            else
                m.Sheet(spot - half, spot - half + up, spot + half + up, spot + half, rail.Paint);
    }
}
