/*
 * Models each monument in a local frame whose origin is its foot, so all inner coordinates are
 * relative to that point. Collision is kept apart from looks: simple boxes passed to Solid or
 * Piece stand in for the detailed meshes, and the two must be changed together. Openings are
 * layered toward -Z, each a few centimetres in front of the last, so that they don't lie in the
 * same plane. Repeated parts are drawn once and then mirrored or turned in quarters.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Italy;

/// <summary>The monuments of the Italian towns.</summary>
public static class Landmarks
{
    private static readonly Paint Marble = 0xF7EEDC;
    private static readonly Paint Shadow = 0x33384A;
    private static readonly Paint Copper = 0x63B39C;
    private static readonly Paint Gold = 0xF2C14E;

    /// <summary>A domed church, 16 m wide and 22 m deep; <paramref name="at"/> is the foot of its door.</summary>
    public static void Church(this Scenery s, Vector3 at, float yaw, Paint wall)
    {
        // The half turn makes local +Z run into the building, so the door is at z = 0 and the
        // front's details have small or negative z.
        using var frame = s.At(at, yaw + 180);
        s.Solid(new Plot(-8, 0, 8, 22), 0, 7.5f);
        // The nave rises through the lower aisles as one blind storey 13 m high. Building makes it
        // solid to that height, while the box above covers just the aisles.
        s.Building(new(-4.5f, 0.4f, 4.5f, 22), 0, 1, new(wall) { Storey = 13, Window = default, Roof = RoofKind.Gable }, Sides.None);
        var glass = s.Lighting.LampsOn ? Paint.Glow(0xFFC971) : Paint.Gradient(0x2B4A7A, 0x5E9AC8);
        s.Draw((m, _) =>
        {
            m.Block(new(0, 0, 11), new(16, 7.5f, 22), Paint.Grounded(wall));
            m.Box(new(0, 7.5f, 11), new(16.6f, 0.45f, 22.6f), Marble);
            using (m.At(new(0, 7.7f, 0.2f)))
                m.Extrude([new(-8, 0), new(-5.6f, 1.1f), new(-4.6f, 3.4f), new(-4.6f, 5.6f), new(0, 8.1f), new(4.6f, 5.6f), new(4.6f, 3.4f),
                    new(5.6f, 1.1f), new(8, 0)], 0.6f, wall);
            m.Box(new(0, 13.2f, 0.1f), new(9.8f, 0.35f, 1), Marble);
            Openings.Round(m, new(0, 10.7f, -0.14f), 1.65f, Marble);
            Openings.Round(m, new(0, 10.7f, -0.18f), 1.3f, glass);
            Door(m, 0, new(2.4f, 3.9f));
            // The body is drawn twice with x mirrored, so it holds the parts that stand off the
            // centre line; the middle door is drawn before it to avoid a double.
            foreach (var side in m.BothSides())
            {
                m.Beam(new(5, 13.3f, 0.1f), new(0, 16, 0.1f), new Vector2(1, 0.35f), Marble);
                // Pilasters at 2.4 and 4.2 climb the nave; the one at 7.6 must stop under the
                // aisle's cornice at 7.5.
                foreach (float x in new[] { 2.4f, 4.2f, 7.6f })
                    m.Block(new(x, 0, -0.1f), new(0.6f, x < 5 ? 13.1f : 7.4f, 0.4f), Paint.Grounded(Marble, 0.88f));
                Door(m, 5.9f, new(1.3f, 2.7f));
                Openings.Arched(m, new(5.9f, 4.2f, -0.04f), new(1.3f, 2.3f), Marble);
                Openings.Arched(m, new(5.9f, 4.35f, -0.08f), new(0.95f, 2), glass);
                m.Cone(new(7.6f, 7.7f, 0.2f), 0.35f, 1.8f, Marble, 4);
                // Each bar crosses the whole rose window. Two rolls, mirrored, give four bars 45
                // degrees apart, which read as eight spokes.
                foreach (float roll in new[] { 22.5f, 67.5f })
                    using (m.At(new(0, 10.7f, -0.2f), roll: roll))
                        m.Box(default, new(0.09f, 2.7f, 0.05f), Marble);
            }
            Cross(m, new(0, 16, 0.1f));
            m.Cylinder(new(0, 13, 15), 4.2f, 5, wall, 12);
            m.Cylinder(new(0, 18, 15), 4.6f, 0.4f, Marble, 12);
            // Points are radius and height above 18.4, the top of the cornice, which itself sits
            // on a drum from 13 to 18. Moving one means moving all three.
            m.Lathe(new(0, 18.4f, 15),
                [new(4.3f, 0), new(4, 1.8f), new(3, 3.5f), new(1.5f, 4.6f), new(0.7f, 4.9f), new(0.7f, 6), new(0, 7)], Copper, 12);
        });
    }

    /// <summary>A bell tower, 5 m square, with a clock on every side.</summary>
    public static void Campanile(this Scenery s, Vector3 at, float height, Paint wall) => s.Piece(at, 0, new(5, height + 5, 5), (m, _) =>
    {
        m.Block(default, new(5, height, 5), Paint.Grounded(wall));
        m.Block(new(0, height, 0), new(4.6f, 4.6f, 4.6f), Marble);
        // The bands at height - 5.2 and height - 0.2 frame the clock, whose rim spans height - 4.1
        // to height - 0.9.
        foreach (float y in new[] { 0, height * 0.36f, height - 5.2f, height - 0.2f, height + 4.4f })
            m.Block(new(0, y, 0), new(5.6f, 0.45f, 5.6f), Marble);
        m.Taper(new(0, height + 4.85f, 0), new(4.8f, 4.8f), new(0.1f, 0.1f), 6.5f, Copper);
        Cross(m, new(0, height + 11.2f, 0));
        for (int side = 0; side < 4; side++)
            using (m.At(default, yaw: side * 90))
            {
                m.Block(new(2.3f, 0, -2.3f), new(0.65f, height, 0.65f), Paint.Grounded(wall.Shade(1.1f)));
                foreach (float x in new[] { -1, 1 })
                    Openings.Arched(m, new(x, height + 0.8f, -2.36f), new(1.3f, 3), Shadow);
                // Stopping 8 below the top keeps the 1.9 m slits under the clock's lower band. A
                // 30 m tower gets them at 3.5, 9.5, 15.5 and 21.5; one of 11.5 m or less gets
                // none.
                for (float y = 3.5f; y < height - 8; y += 6)
                    Openings.Arched(m, new(0, y, -2.56f), new(0.7f, 1.9f), Shadow);
                var hub = new Vector3(0, height - 2.5f, -2.7f);
                Openings.Round(m, hub with { Z = -2.56f }, 1.6f, Shadow);
                Openings.Round(m, hub with { Z = -2.62f }, 1.38f, Paint.Glow(0xFFF6DE, 0.5f));
                m.Beam(hub, hub + new Vector3(0.9f, 0.6f, 0), 0.12f, Shadow);
                m.Beam(hub, hub + new Vector3(-0.6f, 0.45f, 0), 0.16f, Shadow);
            }
    });

    public static void Lighthouse(this Scenery s, Vector3 at) => s.Piece(at, 0, new(3.2f, 13, 3.2f), (m, _) =>
    {
        m.Cylinder(default, 2.2f, 1, 0xCDBB9A, 12);
        for (int band = 0; band < 5; band++)
            m.Cone(new(0, 1 + band * 1.9f, 0), 1.8f - band * 0.13f, 1.9f, band % 2 == 0 ? 0xFBF5E6 : 0x2F8F6B, 12, 1.67f - band * 0.13f);
        m.Cone(new(0, 10.2f, 0), 1.2f, 0.5f, Shadow, 12, 1.9f);
        m.Torus(new(0, 11.5f, 0), 1.8f, 0.05f, Shadow, 12);
        m.Cylinder(new(0, 10.7f, 0), 0.9f, 1.7f, Paint.Glow(0xFFE9A8));
        m.Cone(new(0, 12.4f, 0), 1.25f, 1.2f, 0x2F8F6B);
    });

    /// <summary>A tiered fountain in a basin 6 m across.</summary>
    public static void Fountain(this Scenery s, Vector3 at)
    {
        using var frame = s.At(at);
        s.Solid(Vector3.Zero, new(0.9f, 3.2f, 0.9f));
        // Draws nothing and adds a solid square turned by 45 degrees. Together with the unturned
        // one of the basin below, it approximates the round rim.
        s.Piece(default, 45, new(5, 0.6f, 5), (_, _) => { });
        // The water's top at 0.45 lies between the basin's floor at 0.3 and its rim at 0.62. Its
        // radius of 2.7 runs slightly into the stone, which hides the edge.
        s.Draw((m, _) => m.Cylinder(default, 2.7f, 0.45f, 0x3FBFD0, 12), Stratum.Water);
        s.Draw((m, _) =>
        {
            // The smaller disc is one film thicker than the larger, so it shows on top of it.
            m.Cylinder(default, 4.6f, Grounds.Film * 2, 0xC48F68, 24);
            m.Cylinder(default, 4.1f, Grounds.Film * 3, 0xEBDDBF, 24);
        }, Stratum.Ground);
        s.Piece(default, 0, new(5, 0.6f, 5), (m, _) =>
        {
            m.Lathe(default, [new(3.05f, 0), new(2.9f, 0.45f), new(3.05f, 0.62f), new(2.65f, 0.62f), new(2.6f, 0.3f), new(0, 0.3f)], Marble,
                12);
            m.Lathe(default, [new(0.7f, 0.3f), new(0.3f, 1.3f), new(1.35f, 1.75f), new(1.35f, 1.85f), new(0.25f, 1.85f), new(0.18f, 2.5f),
                new(0.7f, 2.8f), new(0.15f, 2.85f), new(0, 3.5f)], Marble, 10);
            for (int jet = 0; jet < 8; jet++)
            {
                var outward = Compass.Heading(jet * 45);
                // The bend of the jet, lower than its start: water leaves the upper bowl's lip at
                // 1.85, bends here at 1.5 and meets the pool at 0.45.
                var crest = outward * 1.65f + Vector3.UnitY * 1.5f;
                m.Beam(outward * 1.3f + Vector3.UnitY * 1.85f, crest, 0.06f, Paint.Glow(0xCDEFF7, 0.6f));
                m.Beam(crest, outward * 1.9f + Vector3.UnitY * 0.45f, 0.06f, Paint.Glow(0xCDEFF7, 0.6f));
            }
        });
    }

    /// <summary>A timber frame hung with vines, 2.9 m high.</summary>
    public static void Pergola(this Scenery s, Plot plot, float y)
    {
        // The left end of each edge is a different corner, so four sides give four posts with no
        // corner repeated.
        foreach (var side in Sides.All.Each())
            s.Piece(plot.Edge(side, y).Left, 0, new(0.2f, 2.9f, 0.2f), (m, _) => m.Block(default, new(0.2f, 2.9f, 0.2f), Marble));
        s.Piece(plot.Centre(y + 2.9f), 0, new(plot.Width, 0.3f, plot.Depth), (m, dice) =>
        {
            foreach (var side in m.BothSides())
                m.Block(new(plot.Width / 2, 0, 0), new(0.14f, 0.16f, plot.Depth + 0.8f), 0x8A5E38);
            foreach (var spot in Compass.Along(new(0, 0.16f, -plot.Depth / 2), new(0, 0.16f, plot.Depth / 2), 0.9f))
            {
                m.Block(spot, new(plot.Width + 0.8f, 0.1f, 0.09f), 0x9C6C42);
                // Vines keep to the outer parts of a slat, 0.3 to 0.5 of the width from the
                // middle; on a plot 4 m wide that is 1.2 to 2 m.
                foreach (float end in new[] { -0.5f, 0.5f })
                    Plants.Shrub(m, dice, spot with { X = plot.Width * end * dice.Between(0.6f, 1) }, dice.Between(0.35f, 0.55f), null,
                        0xB88AE0);
            }
        });
    }

    /// <summary>A quayside crane whose jib points along <paramref name="yaw"/>.</summary>
    public static void Crane(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(2.6f, 9, 2.6f), (m, _) =>
    {
        Paint steel = 0x3E8FB0;
        for (int side = 0; side < 4; side++)
            using (m.At(default, yaw: side * 90))
            {
                m.Beam(new(1.2f, 0, 1.2f), new(1.2f, 7, 1.2f), 0.24f, steel);
                // Braces zigzag: each tier starts at the corner where the one below ended, at
                // heights 0, 2.3, 4.6 and 6.9, just under the 7 m legs.
                for (int tier = 0; tier < 3; tier++)
                    m.Beam(new(tier % 2 == 0 ? 1.2f : -1.2f, tier * 2.3f, 1.2f),
                        new(tier % 2 == 0 ? -1.2f : 1.2f, tier * 2.3f + 2.3f, 1.2f), 0.12f, steel);
            }
        m.Bevel(new(0, 8.2f, -0.4f), new(3, 2.4f, 4), 0.15f, Marble);
        m.Box(new(0, 8.6f, 0.9f), new(3.05f, 0.9f, 1.5f), Shadow);
        // The jib's end is on the centre line, so the mirrored beams meet there. It lies toward
        // +Z, which is the direction that yaw turns.
        var tip = new Vector3(0, 16, 11);
        foreach (var side in m.BothSides())
        {
            m.Beam(new(0.9f, 7.4f, 1.5f), tip, 0.22f, steel);
            m.Beam(new(0.9f, 9.4f, -1.5f), new(0, 12.5f, -1), 0.16f, steel);
        }
        m.Beam(new(0, 12.5f, -1), tip, 0.07f, Shadow);
        m.Beam(tip, tip with { Y = 9 }, 0.06f, Shadow);
        m.Box(tip with { Y = 8.8f }, new(0.3f, 0.6f, 0.3f), steel);
    });

    /// <summary>A fort for a far hilltop.</summary>
    public static void Castle(this Scenery s, Vector3 at) => s.Piece(at, 25, default, (m, _) =>
    {
        var stone = Paint.Grounded(0xD9C39A);
        // Walls and towers start 8 below the foot to stay buried where the hill slopes away. The
        // towers add the same 8 to their length, so their tops still come out at the listed
        // height, where the roofs begin.
        m.Block(new(0, -8, 0), new(22, 16, 14), stone);
        foreach (var (x, z, height) in new (float, float, float)[] { (-11, -7, 11), (11, -7, 11), (-11, 7, 11), (11, 7, 11), (2, 0, 19) })
        {
            m.Cylinder(new(x, -8, z), 3, height + 8, stone);
            m.Cone(new(x, height, z), 3.7f, 3.4f, 0xC65F3A);
        }
        for (float x = -7; x <= 7; x += 2)
            m.Block(new(x, 8, -6.6f), new(1.1f, 1.1f, 0.8f), stone.Shade(1.2f));
    }, Stratum.Backdrop);

    /// <summary>
    /// Expects a wall whose face is near z = 0 and looks toward -Z. The surround is 0.3 wider on
    /// either side and 0.3 taller than the door, and the dark strip marks the join of two leaves.
    /// </summary>
    private static void Door(MeshBuilder m, float x, Vector2 size)
    {
        Openings.Arched(m, new(x, 0, -0.05f), size + new Vector2(0.6f, 0.3f), Marble);
        Openings.Arched(m, new(x, 0, -0.1f), size, 0x6B4226);
        m.Panel(new(x, size.Y / 2, -0.14f), new(0.05f, size.Y), 0x3E2616);
    }

    private static void Cross(MeshBuilder m, Vector3 foot) =>
        m.Block(foot, new(0.16f, 1.7f, 0.16f), Gold).Box(foot + Vector3.UnitY * 1.15f, new(0.9f, 0.16f, 0.14f), Gold);
}
