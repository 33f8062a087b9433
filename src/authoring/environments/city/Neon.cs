using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.City;

/// <summary>Glowing tubes and signs, and the light that they spill. Wall pieces take a spot on the wall and its heading.</summary>
public static class Neon
{
    private const float HaloStrength = 0.42f;

    private static readonly Paint Casing = 0x1B1630;

    public static Paint Pink { get; } = Paint.Glow(0xFF6BE0);
    public static Paint Cyan { get; } = Paint.Glow(0x4DF0FF);
    public static Paint Violet { get; } = Paint.Glow(0xAE7BFF);
    public static Paint Lime { get; } = Paint.Glow(0x7DFF9B);
    public static Paint Gold { get; } = Paint.Glow(0xFFD25E);
    public static Paint Ice { get; } = Paint.Glow(0xF2F4FF);
    public static IReadOnlyList<Paint> Colours { get; } = [Pink, Cyan, Gold, Violet, Lime];

    /// <summary>Letters on a dark board with a tube round it.</summary>
    public static void NeonSign(this Scenery s, Vector3 at, float yaw, string text, float height, Paint letters, Paint rim)
    {
        var size = new Vector2(Lettering.Width(text, height) + height * 1.2f, height * 1.9f);
        s.Piece(at, yaw + 180, default, (m, _) =>
        {
            Plate(m, new(0, 0, -0.15f), size, rim);
            Lettering.Write(m, new(0, 0, -0.33f), text, height, letters);
        });
        s.Halo(at + Compass.Heading(yaw) * 0.4f, yaw, size * 0.6f + new Vector2(height * 1.2f), letters);
    }

    /// <summary>A column of letters that sticks out from the wall and reads from both ends of the street.</summary>
    public static void BladeSign(this Scenery s, Vector3 foot, float yaw, string text, Paint letters, Paint rim, float letter = 0.8f)
    {
        var size = new Vector2(letter * 1.9f, (text.Length + 0.5f) * letter * 1.3f);
        var centre = foot + Compass.Heading(yaw) * (size.X / 2 + 0.25f) + Vector3.UnitY * size.Y / 2;
        foreach (float face in new[] { yaw - 90, yaw + 90 })
            s.Piece(centre, face, default, (m, _) =>
            {
                Plate(m, new(0, 0, -0.12f), size, rim);
                for (int i = 0; i < text.Length; i++)
                    Lettering.Write(m, new(0, ((text.Length - 1) / 2f - i) * letter * 1.3f, -0.3f), text[i..(i + 1)], letter, letters);
            });
        s.Halo(centre - Vector3.UnitZ * 0.4f, yaw + 90, size * 0.55f + new Vector2(1.3f), letters);
    }

    /// <summary>A figure bent from tubes, <paramref name="size"/> metres from its centre to its edge.</summary>
    public static void NeonFigure(this Scenery s, Vector3 at, float yaw, Vector2[] line, float size, Paint colour)
    {
        s.Piece(at, yaw + 180, default, (m, _) =>
        {
            for (int i = 1; i < line.Length; i++)
                m.Beam(new(line[i - 1] * size, -0.2f), new(line[i] * size, -0.2f), 0.04f + size * 0.06f, colour);
        });
        s.Halo(at + Compass.Heading(yaw) * 0.35f, yaw, new(size * 1.8f), colour);
    }

    /// <summary>A bow of tubes on two posts, across a way that runs north, with a sign under it.</summary>
    public static void NeonArch(this Scenery s, Vector3 at, float span, string text, Paint letters, Paint rim)
    {
        const float Spring = 5.4f;
        using var frame = s.At(at);
        foreach (float x in new[] { -span / 2, span / 2 })
            s.Piece(new(x, 0, 0), 0, new(0.5f, Spring, 0.5f), (m, _) =>
                m.Cylinder(default, 0.22f, Spring, Paint.Gradient(rim.Shade(0.3f), rim)).Sphere(new(0, Spring, 0), 0.42f, Gold));
        foreach (var (rise, colour) in new[] { (2.2f, rim), (2.9f, letters) })
            for (int i = 0; i < 10; i++)
                s.Tube(OnBow(i / 10f, rise), OnBow((i + 1) / 10f, rise), colour, 0.16f);
        s.NeonSign(new(0, Spring + 1.3f, -0.1f), 180, text, 0.7f, letters, rim);

        Vector3 OnBow(float share, float rise) => new(span * (share - 0.5f), Spring + rise * float.SinPi(share), 0);
    }

    public static void Tube(this Scenery s, Vector3 from, Vector3 to, Paint colour, float thickness = 0.12f) =>
        s.Draw((m, _) => m.Beam(from, to, thickness, colour), Stratum.Ground);

    public static void TubeRound(this Scenery s, Plot plot, float y, Paint colour, float thickness = 0.12f)
    {
        foreach (var (left, right) in Sides.All.Each().Select(side => plot.Edge(side, y)))
            s.Tube(left, right, colour, thickness);
    }

    /// <summary>An upright oval of light that fades to its edge.</summary>
    public static void Halo(this Scenery s, Vector3 centre, float yaw, Vector2 radii, Paint colour) =>
        s.Piece(centre, yaw, default, (m, _) =>
        {
            using (m.At(default, pitch: 90))
                Pool(m, radii, colour);
        }, Stratum.Light);

    /// <summary>A sign's reflection on wet ground; the radii run east and north.</summary>
    public static void Spill(this Scenery s, Vector3 at, Vector2 radii, Paint colour) =>
        s.Piece(at + Vector3.UnitY * 0.08f, 0, default, (m, _) => Pool(m, radii, colour), Stratum.Light);

    /// <summary>A shaft of light that leans toward <paramref name="yaw"/> and fades along its length.</summary>
    public static void Searchlight(this Scenery s, Vector3 foot, float yaw, float lean, float length, Paint colour) =>
        s.Piece(foot, yaw, default, (m, _) =>
        {
            using (m.At(default, pitch: lean))
                m.Cone(default, 0.15f, length, Paint.Gradient(colour.Shade(0.2f), 0x000000), 6, length * 0.05f);
        }, Stratum.Light);

    private static void Pool(MeshBuilder m, Vector2 radii, Paint colour)
    {
        const int Spokes = 12;
        var stretch = new Vector3(radii.X, 0, radii.Y);
        for (int i = 0; i < Spokes; i++)
            m.Triangle(Compass.Heading(i * 360f / Spokes) * stretch, Compass.Heading((i + 1) * 360f / Spokes) * stretch, new(0, 0.03f, 0),
                Paint.Gradient(0x000000, colour.Shade(HaloStrength)));
    }

    private static void Plate(MeshBuilder m, Vector3 centre, Vector2 size, Paint rim)
    {
        m.Box(centre, new(size, 0.24f), Casing);
        m.Panel(centre with { Z = centre.Z - 0.14f }, size - new Vector2(0.08f), rim);
        m.Panel(centre with { Z = centre.Z - 0.16f }, size - new Vector2(0.26f), Casing);
    }
}
