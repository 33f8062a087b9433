/*
 * Lays the park block into the Scenery passed to Lay, which Downtown's design calls. Lay sets
 * pavements, a kiosk and houses round the edge and leaves the middle to private steps that place
 * things by city coordinates, x growing east and z north; Bandstand alone works in a local frame.
 * The steps share constants rather than state. Pond ties the lawns, water, walls and bridge
 * together, but paths, trees and hedges have their own numbers and don't follow it.
 */
using Scopeward.Authoring.Kit;
using static Scopeward.Authoring.Environments.City.CityBlocks;
using static Scopeward.Authoring.Environments.City.Downtown;

namespace Scopeward.Authoring.Environments.City;

/// <summary>The block north-west of the crossing: lawns, a pond with a footbridge, a bandstand and the houses that face them.</summary>
internal static class CityPark
{
    private const float WaterLevel = -0.3f;

    /// <summary>
    /// Corners run west, south, east, north: 17 wide and 12 deep.
    /// </summary>
    private static readonly Plot Pond = new(-44, 28, -27, 40);
    private static readonly Surface Lawn = Surface.Grass with { Top = 0x74AE4C, Edge = 0xA9A08E, Slab = new(2, 2) };
    private static readonly Surface Path = Surface.Flagstones with { Top = 0xD2BE98 };
    private static readonly Paint White = 0xF6F3EA;
    private static readonly Paint Verdigris = 0x4FA58E;

    public static void Lay(Scenery s)
    {
        s.Pavement(new(-70, 6, -7, 10), 0, Sidewalk);
        s.Pavement(new(-70, 46, -7, 50), 0, Sidewalk);
        s.Pavement(new(-11, 10, -7, 46), 0, Sidewalk);
        s.Pavement(new(-70, 10, -52, 46), 0, Sidewalk);
        Lawns(s);
        Lake(s);
        Bandstand(s, new(-18, Kerb, 38));
        Planting(s);
        s.Kiosk(new(-25, Kerb, 26), 180, "ICE CREAM", 0xE8789C);
        s.Building(new(-70, 10, -56, 22), Kerb, 5, Brick.Shop("FLOWERS", 0x4E9A55), Sides.East, Sides.West);
        s.Building(new(-70, 22, -56, 34), Kerb, 4, Limestone, Sides.East, Sides.West);
        s.Building(new(-70, 34, -56, 46), Kerb, 6, Slate.Shop("GALLERY"), Sides.East, Sides.West);
        // Stands on the middle house: four storeys of 3.2 put its roof at 12.8, so a change of
        // storeys there must change this height too.
        s.WaterTank(new(-60, Kerb + 12.8f, 28));
    }

    private static void Lawns(Scenery s)
    {
        // Four lawns frame the pond and leave its rectangle open, since ground laid across it at
        // kerb height would cover the lower water.
        s.Ground(new(-52, 10, -11, Pond.South), Kerb, Lawn, 2);
        s.Ground(new(-52, Pond.North, -11, 46), Kerb, Lawn, 2);
        s.Ground(Pond with { West = -52, East = Pond.West }, Kerb, Lawn, 2);
        s.Ground(Pond with { West = Pond.East, East = -11 }, Kerb, Lawn, 2);
        s.Patch(new(-52, 20, -11, 23), Kerb, Path);
        // The path to the bandstand is cut in two at z 20 and 23, where the cross path already
        // lies, so the patches meet without overlapping.
        s.Patch(new(-19.5f, 10, -16.5f, 20), Kerb, Path);
        s.Patch(new(-19.5f, 23, -16.5f, 34), Kerb, Path);
        s.Patch(new(-37, 10, -34, 20), Kerb, Path);
        // The gaps in the hedge let the two southern paths through: -37.5 to -33.5 clears the path
        // at -37 to -34, and -20 to -16 the one at -19.5 to -16.5.
        foreach (var (from, to) in new[] { (-52f, -37.5f), (-33.5f, -20f), (-16f, -11.5f) })
            s.Hedge(new(from, Kerb, 10.7f), new(to, Kerb, 10.7f), 0.7f);
        // Starts north of the cross path, which ends at z 23, to keep the way to the east pavement
        // open.
        s.Hedge(new(-11.7f, Kerb, 24), new(-11.7f, Kerb, 45), 0.7f);
        s.Hedge(new(-51, Kerb, 45.2f), new(-12.5f, Kerb, 45.2f), 1.7f);
        foreach (float x in new[] { -47, -39, -30 })
        {
            s.Bench(new(x, Kerb, 23.6f), 180);
            s.Lantern(new(x - 2, Kerb, 23.5f));
        }
    }

    private static void Lake(Scenery s)
    {
        s.Water(Pond, WaterLevel, 0x2FA6B8);
        foreach (var (left, right) in Sides.All.Each().Select(side => Pond.Edge(side, WaterLevel - 0.2f)))
            s.Wall(left, right, 0xB9B09C, 0.72f, 0.5f);
        s.Bridge(new(Pond.West + 0.4f, 0.42f, 37), new(Pond.East - 0.4f, 0.42f, 37), 2.2f, Surface.Planks,
            Rail.Timber with { Paint = White, Height = 0.8f, Bar = 0.06f, Post = 0.1f }, legs: 2);
        s.Draw((m, dice) =>
        {
            for (int pad = 0; pad < 26; pad++)
            {
                // Each pad lies 0.001 above the last, so overlapping pads don't share a plane and
                // flicker. The spreads of 7.5 and 5 are each 1 less than half the pond's width and
                // depth.
                var spot = Pond.Centre(WaterLevel) + new Vector3(dice.Spread(7.5f), pad * 0.001f, dice.Spread(5));
                m.Cylinder(spot, dice.Between(0.2f, 0.36f), 0.04f, 0x5CA850, 6);
                // Pads 0, 4, 8 and so on to 24 carry a flower, seven in all.
                if (pad % 4 == 0)
                    m.Cone(spot, 0.05f, 0.16f, 0xF9B8D2, 5, 0.14f);
            }
        }, Stratum.Detail);
    }

    private static void Bandstand(Scenery s, Vector3 at)
    {
        const float Stage = 0.9f, Eaves = 4.4f, Radius = 3.9f;
        // Until the method ends, positions are relative to the bandstand's foot, so the whole
        // stand moves with the one argument.
        using var frame = s.At(at);
        s.Floor(Plot.Around(6, 6), Stage);
        s.Solid(Vector3.Zero, new(6.2f, Stage, 6.2f));
        s.Solid(Vector3.UnitY * Eaves, new(7, 0.8f, 7));
        s.Stairs(new(0, 0, -5.2f), new(0, Stage, -3), 2.6f, 0xE2D2B2);
        s.Draw((m, _) =>
        {
            m.Cylinder(default, Radius + 0.3f, Stage - 0.02f, Paint.Grounded(0xD9C9A8), 16);
            m.Cylinder(new(0, Eaves - 0.3f, 0), Radius + 0.2f, 0.3f, White, 16);
            m.Lathe(new(0, Eaves, 0), [new(Radius + 0.7f, 0), new(2, 1), new(0.7f, 2.1f), new(0.12f, 2.4f), new(0, 3.4f)], Verdigris, 16);
        });
        // Headings 30, 90, 150, 210, 270 and 330 leave 180 free for the stairs. Posts on a circle
        // of 3.8 at 60 degrees stand 3.8 apart, which clears the flight's width of 2.6.
        var posts = Enumerable.Range(0, 6).Select(i => Compass.Heading(30 + i * 60) * (Radius - 0.1f) + Vector3.UnitY * Stage).ToArray();
        foreach (var (i, post) in posts.Index())
        {
            s.Piece(post, 0, new(0.2f, Eaves - Stage, 0.2f), (m, _) => m.Cylinder(default, 0.11f, Eaves - Stage, White, 6));
            // The modulo joins the last post to the first and closes the ring.
            s.Bunting(post with { Y = Eaves - 0.3f }, posts[(i + 1) % posts.Length] with { Y = Eaves - 0.3f });
        }
    }

    private static void Planting(Scenery s)
    {
        foreach (var (x, z) in new (float, float)[] { (-49, 14), (-49.5f, 27), (-48, 42), (-38, 43), (-25, 43), (-43, 13.5f),
            (-47.5f, 34) })
            s.Tree(new(x, Kerb, z), 1.15f);
        foreach (var (x, z) in new[] { (-43, 42.6f), (-31.5f, 42.8f), (-24.5f, 33.5f) })
            s.Tree(new(x, Kerb, z), 1, 0xF2A6C2);
        // The blossom is picked from the bush's own x, so it stays the same in each build: -28.5
        // gives index 28 before the modulo. This relies on x being negative; a bush east of the
        // avenue would give a negative index.
        foreach (var (x, z) in new[] { (-41, 41), (-35, 41.2f), (-28.5f, 41), (-45.5f, 29), (-13.5f, 43), (-22.6f, 41.5f), (-17, 43.6f) })
            s.Bush(new(x, Kerb, z), 1.2f, blossom: Plants.Blossoms[(int)-x % Plants.Blossoms.Count]);
        s.Draw((m, dice) =>
        {
            foreach (float x in new[] { -32.5f, -29.5f, -26.5f, -23.5f, -41, -44 })
                Plants.FlowerBox(m, dice, new(x, Kerb, 19.4f), 2.2f);
        }, Stratum.Detail);
    }
}
