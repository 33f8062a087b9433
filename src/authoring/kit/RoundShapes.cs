/*
 * Builds round solids by filling a span with rings of equally many points, one ring after another,
 * and passing it to Shell.Skin, which joins neighbouring rings with quads and makes the faces look
 * outward. Cylinder goes through Cone to Lathe, the spheres and Rock go through Globe, and Rod
 * lays its two rings itself. Circle places the rings of all of them, so their points start at the
 * same angle and line up from ring to ring. No state is kept between calls.
 */
namespace Scopeward.Authoring.Kit;

/// <summary>Faceted solids of revolution. A <c>foot</c> is the middle of a solid's underside.</summary>
public static class RoundShapes
{
    private const float RockRoughness = 0.22f;

    public static MeshBuilder Cylinder(this MeshBuilder m, Vector3 foot, float radius, float height, Paint paint, int sides = 8) =>
        m.Cone(foot, radius, height, paint, sides, radius);

    /// <summary>
    /// With the default topRadius of 0 the points of the upper ring coincide, so the sides meet in
    /// a tip.
    /// </summary>
    public static MeshBuilder Cone(
        this MeshBuilder m, Vector3 foot, float radius, float height, Paint paint, int sides = 8, float topRadius = 0) =>
        m.Lathe(foot, [new(radius, 0), new(topRadius, height)], paint, sides);

    /// <summary>Turns a profile of (radius, height) points about the vertical and closes both ends.</summary>
    public static MeshBuilder Lathe(this MeshBuilder m, Vector3 foot, ReadOnlySpan<Vector2> profile, Paint paint, int sides = 8)
    {
        // One ring per profile point, laid out in profile order. The span lives on the stack, so
        // profiles and side counts must stay small.
        Span<Vector3> points = stackalloc Vector3[profile.Length * sides];
        for (var i = 0; i < profile.Length; i++)
            Circle(points.Slice(i * sides, sides), foot + Vector3.UnitY * profile[i].Y, Vector3.UnitX, Vector3.UnitZ, profile[i].X);
        // A profile that ends exactly where it began is a closed loop whose last ring lies on its
        // first, so there is no end to cap. The profile must have at least one point.
        return m.Skin(points, sides, paint, profile[0] == profile[^1] ? Caps.None : Caps.Convex);
    }

    public static MeshBuilder Sphere(this MeshBuilder m, Vector3 centre, float radius, Paint paint, int sides = 8) =>
        m.Sphere(centre, new Vector3(radius), paint, sides);

    public static MeshBuilder Sphere(this MeshBuilder m, Vector3 centre, Vector3 radii, Paint paint, int sides = 8) =>
        Globe(m, centre, radii, paint, sides, roughness: 0, seed: 0);

    /// <summary>A lumpy sphere, the same for the same seed: boulders, bushes, tree crowns, snow drifts.</summary>
    public static MeshBuilder Rock(this MeshBuilder m, Vector3 centre, Vector3 radii, Paint paint, int seed = 0, int sides = 7) =>
        Globe(m, centre, radii, paint, sides, RockRoughness, seed);

    /// <summary>A level ring; <paramref name="thickness"/> is the diameter of its tube.</summary>
    public static MeshBuilder Torus(this MeshBuilder m, Vector3 centre, float radius, float thickness, Paint paint, int sides = 10)
    {
        // The tube is a hexagon with corners at (±r, 0) and (±r/2, ±h), where 0.87 is about the
        // sine of 60 degrees. A thickness of 0.4 gives r = 0.2 and h = 0.174.
        float r = thickness / 2, h = r * 0.87f;
        // Used as both first and last profile point, so that Lathe finds them equal and leaves out
        // the caps.
        Vector2 start = new(radius + r, 0);
        return m.Lathe(
            centre,
            [
                start, new(radius + r / 2, h), new(radius - r / 2, h), new(radius - r, 0), new(radius - r / 2, -h),
                new(radius + r / 2, -h), start,
            ],
            paint,
            sides);
    }

    /// <summary>A round bar between two points, tapering when an end radius is given.</summary>
    public static MeshBuilder Rod(
        this MeshBuilder m, Vector3 from, Vector3 to, float radius, Paint paint, int sides = 6, float? endRadius = null)
    {
        // Coinciding ends give no direction to set the rings across, so nothing is drawn.
        if (from == to)
            return m;
        var (across, over) = BoxShapes.AxesAround(to - from);
        Span<Vector3> points = stackalloc Vector3[sides * 2];
        Circle(points[..sides], from, across, over, radius);
        Circle(points[sides..], to, across, over, endRadius ?? radius);
        return m.Skin(points, sides, paint);
    }

    private static MeshBuilder Globe(MeshBuilder m, Vector3 centre, Vector3 radii, Paint paint, int sides, float roughness, int seed)
    {
        // Eight sides give 5 bands and so 6 rings. The minimum of 3 keeps at least two rings
        // between the poles.
        var bands = Math.Max(3, sides / 2 + 1);
        Span<Vector3> points = stackalloc Vector3[(bands + 1) * sides];
        for (var band = 0; band <= bands; band++)
        {
            var isPole = band == 0 || band == bands;
            var (sin, cos) = MathF.SinCos(MathF.PI * band / bands);
            // Rings run from the bottom pole to the top one on a unit sphere. The pole radius is
            // set to 0 because the computed sine of pi is not exactly 0.
            Circle(points.Slice(band * sides, sides), new(0, -cos, 0), Vector3.UnitX, Vector3.UnitZ, isPole ? 0 : sin);
            // The points of a pole must share one scale, or noise by index would pull the tip
            // apart. With a roughness of 0.22 the poles scale by 0.89 and the rest by 0.78 to
            // 1.22; with 0, all scale by 1.
            for (var i = band * sides; i < (band + 1) * sides; i++)
                points[i] = centre + points[i] * radii * (isPole ? 1 - roughness / 2 : 1 + roughness * Noise(seed, i));
        }

        // The end rings have shrunk to single points, so there is nothing to cap.
        return m.Skin(points, sides, paint, Caps.None);
    }

    // Starts half a step round, so that a side and not an edge faces each axis.
    private static void Circle(Span<Vector3> ring, Vector3 centre, Vector3 x, Vector3 z, float radius)
    {
        for (var i = 0; i < ring.Length; i++)
        {
            // With 8 sides the first point is 22.5 degrees from z towards x and the last is as far
            // on the other side.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / ring.Length);
            ring[i] = centre + (x * sin + z * cos) * radius;
        }
    }

    // In [-1, 1].
    private static float Noise(int seed, int index)
    {
        // The products are meant to wrap round; in a checked context they would throw instead.
        var hash = (uint)seed * 0x9E3779B1u + (uint)index * 0x85EBCA77u;
        hash = (hash ^ (hash >> 15)) * 0xC2B2AE3Du;
        // The low 16 bits, 0 to 65535, divided by 32767.5 give 0 to 2, and taking 1 away gives -1
        // to 1.
        return ((hash ^ (hash >> 13)) & 0xFFFF) / 32767.5f - 1;
    }
}
