/*
 * Builds the mission around a north-south axis at CentreX: a gate in the court wall, a paved
 * court, and the church at its far end. Lay puts down the paving, calls Gate and Church, then adds
 * the arcade and mirrored pairs of lanterns, pots and plants. DrawGable crowns both the gate and
 * the church front, and DrawBell fills the niches of the gables and the towers. Both take a size
 * and scale their shapes from it.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Desert;

/// <summary>A whitewashed church with a bell gable, behind a walled court. The gallery over its door can be stood on.</summary>
internal static class Mission
{
    /// <summary>
    /// Moving this shifts the gate, path and church but not the flagstones, the outer wall ends or
    /// the arcade, whose x values are literal.
    /// </summary>
    private const float CentreX = -20;
    private const float GateZ = 38;
    private const float ChurchZ = 64;

    private static readonly Paint Lime = 0xF8EAD2;
    private static readonly Paint Ochre = 0xE2A866;
    private static readonly Paint Bronze = 0xC8963C;
    private static readonly Paint Shadow = 0x4A3648;

    public static void Lay(Scenery s)
    {
        s.Patch(new(-31, GateZ, -9, ChurchZ), 0, Surface.Flagstones with { Top = 0xCDB08A });
        // The path overlaps the flagstones at height 0, so it is laid at Grounds.Film instead. It
        // starts at z 30, outside the gate, and runs through to the church.
        s.Patch(new(CentreX - 1.6f, 30, CentreX + 1.6f, ChurchZ), Grounds.Film, Surface.Terracotta);
        Gate(s);
        Church(s);
        s.Arches(new(-30, 0, 42), new(-30, 0, 62), 4, 2, Lime, 6);
        foreach (int side in new[] { -1, 1 })
        {
            s.Lantern(new(CentreX + side * 4.6f, 0, 59));
            s.Pot(new(CentreX + side * 3.4f, 0, ChurchZ - 0.9f), 1.5f);
            s.Creeper(new(CentreX + side * 5.2f, 0, ChurchZ), 180, 6);
            s.Creeper(new(CentreX + side * 5, 0, GateZ - 0.3f), 180, 2.4f, 0xB866D8);
            s.Palm(new(CentreX + side * 7.5f, 0, 57), 1.4f);
        }
    }

    private static void Gate(Scenery s)
    {
        s.Wall(new(-33, 0, GateZ), new(CentreX - 2.6f, 0, GateZ), Lime, 2.2f, 0.6f, Ochre);
        s.Wall(new(CentreX + 2.6f, 0, GateZ), new(-9, 0, GateZ), Lime, 2.2f, 0.6f, Ochre);
        // The arch spans the 5.2 left open between the walls. The gable above uses half of that,
        // 2.6, so its base matches the opening.
        s.Arches(new(CentreX - 2.6f, 0, GateZ), new(CentreX + 2.6f, 0, GateZ), 5.2f, 0.9f, Lime);
        s.Piece(new(CentreX, 5.2f, GateZ), 0, default, (m, _) => DrawGable(m, 2.6f, 0.7f));
    }

    private static void Church(Scenery s)
    {
        const float Wall = 8.5f;
        // From here z 0 is the church front. The facade is 0.8 deep and centred on 0.4, so its
        // face is at 0 here and at -0.4 inside the piece.
        using var frame = s.At(new(CentreX, 0, ChurchZ));
        s.Building(new(-5.5f, 0.5f, 5.5f, 13), 0, 1, new BuildingStyle(Lime) { Storey = 7, Window = default, Roof = RoofKind.Gable },
            Sides.None);
        // The gallery floor and the sill of the upper arch are both at 4.2, so change them
        // together.
        s.Balcony(new(0, 4.2f, 0), 180, 4.6f, Rail.Timber with { Height = 0.75f }, 1.8f);
        s.Piece(new(0, 0, 0.4f), 0, new(12, Wall, 0.8f), (m, _) =>
        {
            m.Block(default, new(12, Wall, 0.8f), Paint.Grounded(Lime, 0.88f)).Block(default, new(12.1f, 0.9f, 0.9f), Ochre);
            // Flat layers step outward so that each shows in front of the last. The ochre plinth
            // comes out to -0.45, so the door has to start at -0.48; the openings above it need
            // only clear the wall and start at -0.44.
            Openings.Arched(m, new(0, 0, -0.48f), new(3.2f, 3.8f), Ochre);
            Openings.Arched(m, new(0, 0, -0.52f), new(2.4f, 3.4f), 0x2F8F98);
            m.Panel(new(0, 1.6f, -0.55f), new(0.06f, 3.2f), Shadow);
            Openings.Arched(m, new(0, 4.2f, -0.44f), new(2.2f, 3.1f), Ochre);
            Openings.Arched(m, new(0, 4.2f, -0.48f), new(1.6f, 2.8f), Paint.Glow(Paint.Gradient(0xFFB04F, 0xFFDC8C)));
            foreach (var side in m.BothSides())
            {
                Openings.Round(m, new(3.9f, 6.4f, -0.44f), 0.75f, Ochre);
                Openings.Round(m, new(3.9f, 6.4f, -0.48f), 0.5f, Shadow);
            }
            using (m.At(Vector3.UnitY * Wall))
                DrawGable(m, 6, 0.8f);
        });
        foreach (int side in new[] { -1, 1 })
            s.Piece(new(side * 7.7f, 0, 1.2f), 0, new(3.4f, 13, 3.4f), (m, _) => DrawTower(m));
    }

    // A scrolled crown with a bell in a niche, and a cross.
    private static void DrawGable(MeshBuilder m, float half, float depth)
    {
        // Half a silhouette in fractions of the half width, from the centre out to x 1. Scaled by
        // 6 for the church it peaks at 4.68; by 2.6 for the gate, at about 2.03.
        Vector2[] edge =
        [
            new(0, 0.78f), new(0.18f, 0.73f), new(0.3f, 0.58f), new(0.33f, 0.4f), new(0.5f, 0.36f),
            new(0.66f, 0.24f), new(0.72f, 0.08f), new(1, 0.08f),
        ];
        edge = [.. edge.Select(corner => corner * half)];
        foreach (var side in m.BothSides())
        {
            m.Extrude([new(0, 0), .. edge, new(half, 0)], depth, Lime);
            for (int i = 1; i < edge.Length; i++)
                m.Beam(new(edge[i - 1], 0), new(edge[i], 0), new Vector2(depth + 0.2f, 0.2f), Ochre);
        }
        DrawBell(m, new(0, half * 0.14f, -depth / 2), half * 0.3f);
        m.Block(new(0, half * 0.78f, 0), new(0.14f, half * 0.28f, 0.14f), Ranch.Iron)
            .Box(new(0, half * 0.98f, 0), new(half * 0.16f, 0.14f, 0.14f), Ranch.Iron);
    }

    private static void DrawTower(MeshBuilder m)
    {
        // Each tier starts where the one below ends: 9.5, 9.8, 12.8, then 13.1. A change to one
        // height moves every base above it.
        m.Taper(default, new(3.8f), new(3.3f), 9.5f, Paint.Grounded(Lime, 0.88f)).Block(new(0, 9.5f, 0), new(3.7f, 0.3f, 3.7f), Ochre);
        m.Block(new(0, 9.8f, 0), new(2.8f, 3, 2.8f), Lime).Block(new(0, 12.8f, 0), new(3.2f, 0.3f, 3.2f), Ochre);
        m.Lathe(new(0, 13.1f, 0), [new(1.4f, 0), new(1.25f, 0.7f), new(0.75f, 1.35f), new(0.1f, 1.65f), new(0.04f, 2.4f)], 0x3FA8B0, 10);
        // One bell per face, by quarter turns. The sill's z of -1.4 is half the belfry's width of
        // 2.8, so the niche lies on its face.
        for (int face = 0; face < 4; face++)
            using (m.At(default, yaw: face * 90))
                DrawBell(m, new(0, 10.2f, -1.4f), 1.4f);
    }

    private static void DrawBell(MeshBuilder m, Vector3 sill, float width)
    {
        Openings.Arched(m, sill with { Z = sill.Z - 0.04f }, new(width, width * 1.55f), Shadow);
        // The scale makes the profile a fraction of the niche's width. The bell is fully round but
        // centred just 0.04 before the wall, so the rear half sinks into the masonry and the front
        // half shows.
        using var bell = m.At(sill + new Vector3(0, width * 0.4f, -0.04f), scale: width);
        m.Lathe(default, [new(0.36f, 0), new(0.24f, 0.18f), new(0.19f, 0.55f), new(0.04f, 0.7f)], Bronze);
    }
}
