/*
 * Makes ragged outlines, tests points against them, cuts them into strips and builds the sloping
 * bank around them. Contains and Strips both rest on Crossings, which finds where an outline meets
 * a line of constant z. Edges closes the outline by joining the last corner to the first, so
 * callers must not repeat the first corner. In these corners the Y of a Vector2 is the map's z.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments;

/// <summary>Geometry of free-form outlines on the map, given as (x, z) corners in either order.</summary>
public static class Outlines
{
    /// <summary>A roundish outline with a ragged edge.</summary>
    public static Vector2[] Blob(Vector2 centre, Vector2 radii, int corners = 14, float roughness = 0.12f)
    {
        var dice = new Dice(new(centre.X, radii.X, centre.Y));
        return [.. Enumerable.Range(0, corners).Select(i => Compass.Heading(360f * i / corners) * (1 + dice.Spread(roughness)))
            .Select(spoke => centre + new Vector2(spoke.X, spoke.Z) * radii)];
    }

    /// <summary>
    /// An outline without corners throws here, as Min and Max have nothing to return.
    /// </summary>
    public static Plot Extent(Vector2[] outline) =>
        new(outline.Min(p => p.X), outline.Min(p => p.Y), outline.Max(p => p.X), outline.Max(p => p.Y));

    /// <summary>
    /// A spot is inside if an odd number of edges lie west of it. In a square from 0 to 10, x = 4
    /// has one and x = 12 has two. The spot's height is ignored.
    /// </summary>
    public static bool Contains(Vector2[] outline, Vector3 spot) => Crossings(outline, spot.Z).Count(x => x < spot.X) % 2 == 1;

    /// <summary>East-west strips that together fill the outline.</summary>
    public static IEnumerable<Plot> Strips(Vector2[] outline, float depth)
    {
        var extent = Extent(outline);
        // Each strip is measured along its middle. Sorted crossings pair up as entry and exit, so
        // a U shape gives two strips at one z. Pieces no wider than the depth are dropped.
        for (float z = extent.South; z < extent.North; z += depth)
            foreach (float[] ends in Crossings(outline, z + depth / 2).Order().Chunk(2))
                if (ends[1] - ends[0] > depth)
                    yield return new(ends[0], z, ends[1], z + depth);
    }

    /// <summary>Rough faces that run down and outward from the outline.</summary>
    public static void Bank(MeshBuilder m, Dice dice, Vector2[] outline, float top, float height, float flare, Paint paint)
    {
        // The last point of each edge is also the first of the next, so it is skipped to avoid
        // faces of no width.
        var rim = Edges(outline).SelectMany(edge => Compass.Along(Lift(edge.A, top), Lift(edge.B, top), 3).SkipLast(1)).ToArray();
        // The sign of the area tells which way the corners run. The cross product below points
        // outward for one direction only, so the other is reversed.
        if (Edges(outline).Sum(edge => edge.A.X * edge.B.Y - edge.B.X * edge.A.Y) < 0)
            Array.Reverse(rim);
        // Bands are at least 2.2 high unless there is only one: a height of 5 gives 2.
        int bands = Math.Max(1, (int)(height / 2.2f));
        var upper = rim;
        for (int band = 1; band <= bands; band++)
        {
            float down = (float)band / bands;
            // Every band is offset from the rim and not from the band above, so the random shifts
            // don't add up. Storing the corners in an array lets the next band start from the very
            // same points, without cracks.
            var lower = rim.Select((corner, i) =>
            {
                var outward =
                    Vector3.Normalize(Vector3.Cross(Vector3.UnitY, rim[(i + 1) % rim.Length] - rim[(i + rim.Length - 1) % rim.Length]));
                return corner + outward * (flare * down + dice.Between(0, 0.6f)) - Vector3.UnitY * (height * down + dice.Between(0, 0.5f));
            }).ToArray();
            for (int i = 0; i < rim.Length; i++)
            {
                int next = (i + 1) % rim.Length;
                m.Triangle(lower[i], upper[i], upper[next], paint.Shade(1 - band % 2 * 0.06f + dice.Spread(0.04f)));
                m.Triangle(lower[i], upper[next], lower[next], paint.Shade(1 - band % 2 * 0.06f + dice.Spread(0.04f)));
            }
            upper = lower;
        }
    }

    private static Vector3 Lift(Vector2 corner, float y) => new(corner.X, y, corner.Y);

    private static IEnumerable<(Vector2 A, Vector2 B)> Edges(Vector2[] outline) =>
        outline.Select((corner, i) => (corner, outline[(i + 1) % outline.Length]));

    /// <summary>
    /// Counting a corner exactly at z on one side only keeps the number of crossings even, which
    /// Strips needs for its pairs. It also leaves out edges of constant z, which would divide by
    /// zero.
    /// </summary>
    private static IEnumerable<float> Crossings(Vector2[] outline, float z) =>
        Edges(outline).Where(edge => edge.A.Y <= z != edge.B.Y <= z)
            .Select(edge => float.Lerp(edge.A.X, edge.B.X, (z - edge.A.Y) / (edge.B.Y - edge.A.Y)));
}
