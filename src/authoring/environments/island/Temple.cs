/*
 * Composes the scene by handing Design a callback that fills a Scenery. The callback lays the
 * gorge first, then runs one method per district, each placing objects at absolute coordinates
 * with x growing eastwards and z northwards. The methods pass nothing to each other and agree
 * through repeated numbers, such as the avenue's centre line at x = 36, so moving one district
 * means checking its neighbours.
 */
using Scopeward.Authoring.Figures;
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Island;

/// <summary>
/// A lost city at a misty dawn, cut in two by a river that falls from the cliffs to the north. Smugglers camp on the west bank
/// before a ruined palace; on the east bank an avenue of stone heads leads to the pyramid.
/// </summary>
public static class Temple
{
    /// <summary>
    /// Top of both towers in Crossings. The high rope bridge and the tower braziers use it too, so
    /// they move together.
    /// </summary>
    private const float TowerHeight = 6.4f;

    private static readonly Paint Khaki = 0xC2AE78;
    private static readonly Paint Olive = 0x7F8F58;
    private static readonly Surface Mud = Surface.Dirt with { Top = 0xBE9A68, Slab = new(1.8f, 1.8f), Variation = 0.05f };
    private static readonly Surface MossyPaving = Ruins.Paving with { Top = 0x9FA686 };

    private static readonly Lighting Dawn = new()
    {
        SunYaw = 212,
        SunElevation = 35,
        Sun = Color.Hex(0xFFD8A0),
        SkyLight = Color.Hex(0xA0B8DC),
        GroundLight = Color.Hex(0xA8A08A),
        Zenith = Color.Hex(0x6A8CCC),
        Horizon = Color.Hex(0xFFD9B8),
        Clouds = Color.Hex(0xFFD0C0),
        CloudCover = 0.5f,
        FogDensity = 0.0036f,
        LitWindows = 0.3f,
    };

    /// <summary>
    /// Static initialisers run in the order written, so Dawn must stay above this property; below
    /// it, Design would be built from an unset value.
    /// </summary>
    public static EnvironmentDesign Design { get; } = new("tropic2", Theme.Island, Dawn, s =>
    {
        Gorge.Lay(s);
        Crossings(s);
        Tents(s);
        Depot(s);
        Avenue(s);
        Plaza(s);
        Undergrowth(s);
    });

    private static void Crossings(Scenery s)
    {
        s.RopeBridge(new(-9, 0, -24.5f), new(9, 0, -24.5f));
        s.RopeBridge(new(-9, 0, 10.5f), new(9, 0, 10.5f));
        s.RopeBridge(new(-10, TowerHeight, 38), new(10, TowerHeight, 38));
        // The deck, its crates and its torch each add 0.7 to the river level. They follow a change
        // of RiverLevel by themselves, but a new 0.7 has to be entered in all three calls.
        s.Deck(new(2.6f, 0, 7, 6), Gorge.RiverLevel + 0.7f, 2);
        s.CrateStack(new(5.4f, Gorge.RiverLevel + 0.7f, 5), 10);
        s.Torch(new(3, Gorge.RiverLevel + 0.7f, 5.6f));
        foreach (int side in new[] { -1, 1 })
        {
            // For side = -1 this spans x from -17 to -10, for side = 1 from 10 to 17. The inner
            // edges meet the ends of the high bridge at x = -10 and 10, and its z of 38 falls
            // within the 35 to 42 of the towers.
            s.Platform(new(side * 13.5f - 3.5f, 35, side * 13.5f + 3.5f, 42), 0, TowerHeight, Sides.All & ~Sides.North);
            s.StoneHead(new(side * 13.5f, 0, 34.4f), 180, 1.1f);
            s.Brazier(new(side * 11, TowerHeight, 40.8f));
            s.Torch(new(side * 9.6f, 0, -22.4f));
            s.Torch(new(side * 9.6f, 0, 12.6f));
        }
    }

    private static void Tents(Scenery s)
    {
        s.Patch(new(-37, -66, -31, -12), Grounds.Film, Mud);
        var clearing = Outlines.Blob(new(-35, 11), new(18, 28), 22, 0.08f);
        // Covers the blob's bounding area with a triangle grid and keeps a triangle when its first
        // corner lies inside the outline, so the edge is stepped by up to a cell rather than cut
        // to the curve. The height of 1.4 times Film keeps the clearing off the plane of the path,
        // which is laid at Film.
        s.Draw((m, dice) => Facets.Grid(Outlines.Extent(clearing), Mud.Slab.X, (_, _) => Grounds.Film * 1.4f, (a, b, c) =>
        {
            if (Outlines.Contains(clearing, a))
                m.Triangle(a, b, c, Mud.Varied(dice));
        }), Stratum.Ground);
        // The two fences leave a gap from x = -37.5 to -30.5, wide enough for the mud path from
        // -37 to -31. The two torches below mark the ends of the gap.
        s.Stockade(new(-60, 0, -22), new(-37.5f, 0, -22));
        s.Stockade(new(-30.5f, 0, -22), new(-18, 0, -22));
        s.Lookout(new(-40, 0, -24.5f), 3.2f);
        s.Sign(new(-28.2f, 1.5f, -22.4f), 180, "KEEP OUT", 0.36f, 0xFBF5E6, Huts.Doorway);
        s.Torch(new(-37.6f, 0, -23));
        s.Torch(new(-30.6f, 0, -23));
        s.Tent(new(-43, 0, -9), 115, Khaki);
        s.Tent(new(-44, 0, 1), 130, Olive);
        s.Tent(new(-41, 0, 12), 165, Khaki);
        s.Tent(new(-25, 0, -6), 230, Olive);
        s.Tent(new(-24, 0, 16), 200, Khaki);
        s.Campfire(new(-37.6f, 0, 3));
        s.Trunks(new(-39.6f, 0, 5), 140);
        s.Laundry(new(-43, 3, -6), new(-44, 3, -1));
        s.CrateStack(new(-22, 0, 10.5f), 20);
        s.Pallets(new(-27.4f, 0, 19), 15);
        s.Cask(new(-40, 0, -12.4f));
        s.Drum(new(-40.6f, 0, -13.1f), Olive);
        s.CrateStack(new(-27.5f, 0, -13), 340);
        s.Crate(new(-44.6f, 0, 17), 30);
        s.Truck(new(-47, 0, 21.5f), 120, Olive);
        s.Lookout(new(-19, 0, 3), 3.2f, roofed: false);
    }

    private static void Depot(Scenery s)
    {
        s.Platform(new(-56, 38, -22, 53), 0, 3.6f, Sides.All & ~Sides.North);
        s.Shrine(new(-39, 3.6f, 47), 180, 18);
        // Multiplication and remainder bind equally from the left, so this is (i * 5) % 4, which
        // equals i % 4. The block counts run 2, 3, 4, 5 and then start again at 2.
        foreach (var (i, spot) in Compass.Along(new(-54, 3.6f, 41.6f), new(-24, 3.6f, 41.6f), 6).Index())
            s.Pillar(spot, 2 + i * 5 % 4);
        s.Brazier(new(-39, 3.6f, 42));
        s.Freight(new(-52, 0, 31), 60, Olive, "TEA");
        s.Shelter(new(-26, 0, 33), new(5, 4), 2.8f);
        s.CrateStack(new(-27, 0, 34));
        s.TreasureChest(new(-24.8f, 0, 32.6f), 200);
        s.StoneHead(new(-36.6f, 0, 36.4f), 180, 0.6f);
        s.Drum(new(-39.4f, 0, 37), Olive);
        s.Drum(new(-40.2f, 0, 37.1f));
        s.Torch(new(-34, 0, 37));
    }

    private static void Avenue(Scenery s)
    {
        s.Patch(new(32.5f, -66, 39.5f, -8), Grounds.Film, MossyPaving);
        s.CorbelGate(new(36, 0, -16));
        foreach (int side in new[] { -1, 1 })
        {
            // The heads stand at x = 30 and 42 and are turned 35 either way from 180, giving 145
            // on the west side and 215 on the east.
            foreach (float z in new[] { -46, -36, -27 })
                s.StoneHead(new(36 + side * 6, 0, z), 180 + side * 35);
            s.Torch(new(36 + side * 3.2f, 0, -20));
            s.Pillar(new(36 + side * 4.6f, 0, -53), 3 + side);
        }
    }

    private static void Plaza(Scenery s)
    {
        s.Patch(new(21, -8, 54, 23), Grounds.Film, MossyPaving);
        s.Pyramid(new(36, 0, 38));
        s.Platform(new(14, -12, 21, 2), 0, 3.2f);
        s.Pillar(new(15, 3.2f, 1), 3);
        s.Pillar(new(15, 3.2f, -5), 2);
        s.Platform(new(52, -4, 61, 16), 0, 1.6f, Sides.All & ~Sides.East);
        s.StoneHead(new(58.4f, 1.6f, 6), 262, 2.2f);
        // The braziers at z = 0.5 and 11.5 are centred on z = 6, where the big head stands, which
        // is also the middle of the platform's run from -4 to 16.
        s.Brazier(new(54, 1.6f, 0.5f));
        s.Brazier(new(54, 1.6f, 11.5f));
        foreach (var (x, z, blocks) in new[] { (45, 16, 5), (56, -7, 2), (21, 20, 4), (50, 20, 3) })
            s.Pillar(new(x, 0, z), blocks);
    }

    private static void Undergrowth(Scenery s)
    {
        Vector2[] giants = [new(-50, -28), new(-20, -40), new(-52, -13), new(-53, 18), new(-15, -14), new(20, -36),
            new(51, -30), new(50, -48), new(54, -13), new(56, 28), new(-54, -44), new(19, 48), new(-19, 48)];
        // Each size comes from a Dice built from the tree's own spot, so adding or reordering
        // entries leaves the other trees' sizes alone. The palms below work the same way.
        foreach (var spot in giants)
            s.Kapok(new(spot.X, 0, spot.Y), new Dice(new(spot, 0)).Between(0.9f, 1.25f));
        Vector2[] palms = [new(-45, -26), new(-24, -32), new(-41, -42), new(-28, -45), new(-47, 7), new(12, -32), new(13, 17),
            new(-11, -6), new(26, -22), new(46, -21), new(25, -42), new(47, -40), new(-12, -48), new(12, -50)];
        foreach (var spot in palms)
        {
            s.Palm(new(spot.X, 0, spot.Y), new Dice(new(spot, 0)).Between(1.1f, 1.6f));
            s.Banana(new(spot.X + 0.9f, 0, spot.Y + 1.2f));
        }
        s.Weeds(new(-50, -62, -20, 36), 130);
        s.Weeds(new(21, -62, 52, 22), 150);
        // One sequence feeds both fern loops below. Changing a bound or the order of draws in the
        // first loop therefore also moves the ferns scattered by the second.
        var dice = new Dice(Vector3.One);
        // The lines lie just outside the paths: 1.2 beyond the mud path's edges at -37 and -31,
        // and 0.9 beyond the avenue's at 32.5 and 39.5. Spacing is redrawn at each step, so the
        // number of ferns per line varies.
        foreach (float verge in new[] { -38.2f, -29.8f, 31.6f, 40.4f })
            for (float z = -62; z < -26; z += dice.Between(2, 4.5f))
                s.Fern(new(verge + dice.Spread(0.6f), 0, z), dice.Between(0.7f, 1.2f));
        // Each plot gets 16 ferns whatever its area, 96 in total, so the small plots grow denser:
        // 8 by 16 units holds as many as 19 by 48.
        foreach (var wild in new Plot[] { new(10, -62, 29, -14), new(-29, -62, -10, -30), new(43, -62, 60, -10), new(-17, 16, -9, 32),
            new(10, 14, 19, 32), new(-60, -62, -39, -24) })
            for (int i = 0; i < 16; i++)
                s.Fern(new(dice.Between(wild.West, wild.East), 0, dice.Between(wild.South, wild.North)), dice.Between(0.7f, 1.2f));
    }
}
