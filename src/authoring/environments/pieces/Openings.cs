/*
 * Builds arches, half discs and discs from one fan of corners 30 degrees apart, so curves are
 * coarse polygons.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments;

/// <summary>Flat shapes for doors, windows and clock faces. They face -Z.</summary>
public static class Openings
{
    /// <summary>A round-headed panel standing on <paramref name="foot"/>.</summary>
    public static void Arched(MeshBuilder m, Vector3 foot, Vector2 size, Paint paint)
    {
        // The head is a half circle as wide as the panel, and the straight part gets what is left
        // of the height, so the height must exceed half the width.
        float radius = size.X / 2, spring = size.Y - radius;
        m.Panel(foot + Vector3.UnitY * spring / 2, size with { Y = spring }, paint);
        Fanlight(m, foot + Vector3.UnitY * spring, radius, paint);
    }

    /// <summary>
    /// Seven corners from -90 to 90 degrees; the face closes along the flat bottom edge.
    /// </summary>
    public static void Fanlight(MeshBuilder m, Vector3 centre, float radius, Paint paint) => Fan(m, centre, radius, paint, -90, 7);

    /// <summary>
    /// Twelve corners at 30 degrees go once round without repeating the first.
    /// </summary>
    public static void Round(MeshBuilder m, Vector3 centre, float radius, Paint paint) => Fan(m, centre, radius, paint, 0, 12);

    private static void Fan(MeshBuilder m, Vector3 centre, float radius, Paint paint, float start, int corners)
    {
        var spokes = Enumerable.Range(0, corners).Select(i => Compass.Heading(start + i * 30));
        // Compass headings lie on the map, so their Z is used as height here to stand the shape
        // upright.
        m.Face([.. spokes.Select(spoke => centre + new Vector3(spoke.X, spoke.Z, 0) * radius)], paint);
    }
}
