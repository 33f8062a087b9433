/*
 * Composes the whole canyon as one EnvironmentDesign, from a name, a theme, a lighting and a
 * callback that fills the scene. The callback lays the land first, then hands the scene to the
 * camp, the mine, the railway, the mission, the village and the plants. The parts share one set of
 * coordinates: the floor is at y 0, the benches at Rim, and the river runs along z between x -5
 * and 5. Positions are literal, so moving one part means checking its neighbours by hand.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Desert;

/// <summary>
/// Copper Canyon at sunset. A river runs down its middle, under a trestle that joins the benches on either side. South of the
/// trestle lie the camp and the mine; north of it, the mission and the pueblo.
/// </summary>
public static class MiningCanyon
{
    /// <summary>The height of the benches, and of the railway.</summary>
    internal const float Rim = 8;

    /// <summary>
    /// The surface lies 0.7 below the floor and the bed 2.5 below, which leaves 1.8 of water. The
    /// sluices in Prospectors drop to -0.8 to end just under this surface.
    /// </summary>
    private const float RiverLevel = -0.7f;
    private const float RiverDepth = 2.5f;

    private static readonly Plot Bottom = new(-34, -66, 34, 78);
    /// <summary>
    /// Static initialisers run in the order they are written, so Bottom has to stay above River,
    /// which copies its south and north ends.
    /// </summary>
    private static readonly Plot River = Bottom with { West = -5, East = 5 };
    private static readonly Surface Dust = Surface.Dirt with { Top = 0xD8B484, Edge = 0xC98552, Variation = 0.045f, Slab = new(2.2f) };

    private static readonly Lighting Sunset = Lighting.Dusk with
    {
        SunYaw = 208,
        SunElevation = 23,
        Sun = Color.Hex(0xEFCB98),
        SkyLight = Color.Hex(0x92A0D6),
        GroundLight = Color.Hex(0x9E8088),
        Zenith = Color.Hex(0x5A4CA6),
        Horizon = Color.Hex(0xF6B496),
        Clouds = Color.Hex(0xFFB0A0),
        FogDensity = 0.0022f,
        LitWindows = 0.55f,
    };

    /// <summary>
    /// X and Z give the middle of each mesa; Land sinks the base to y -1.
    /// </summary>
    private static readonly (float X, float Z, float Width, float Depth, float Height)[] Walls =
    [
        (4, 98, 34, 18, 20), (-52, 92, 24, 20, 27), (62, 66, 22, 32, 28), (86, 6, 24, 36, 36), (84, -50, 20, 28, 30), (52, -88, 26, 20, 26),
        (-4, -96, 34, 22, 20), (-66, -62, 24, 26, 22), (-90, 4, 24, 38, 30), (-66, 54, 22, 18, 22),
    ];

    private static readonly (Vector3 Spot, float Yaw)[] Tents =
    [
        (new(-55.5f, Rim, 3), 150), (new(-43.5f, Rim, 4), 205), (new(20.5f, 0, 29), 235), (new(-26.5f, 0, 27), 150), (new(23, 0, -50), 290),
    ];

    /// <summary>
    /// Sunset is read as this initialiser runs, so it must stay declared above.
    /// </summary>
    public static EnvironmentDesign Design { get; } = new("america2", Figures.Theme.Desert, Sunset, s =>
    {
        Land(s);
        Camp(s);
        Mine.Lay(s);
        Railway.Lay(s);
        Mission.Lay(s);
        Village(s);
        Growth(s);
    });

    private static void Land(Scenery s)
    {
        // Lowering the frame by RiverDepth and raising ledges of that same height brings their
        // tops back to y 0, with a bank face down to the bed on either side of the river.
        using (s.At(Vector3.UnitY * -RiverDepth))
        {
            s.Ledge(Bottom with { East = River.West }, RiverDepth, Dust);
            s.Ledge(Bottom with { West = River.East }, RiverDepth, Dust);
        }
        s.Water(River, RiverLevel, 0x2F9FB0);
        // A slab 1 thick under the water, with its top at the river bed.
        s.Solid(River, -RiverDepth - 1, -RiverDepth);
        s.Ledge(new(-68, -30, Bottom.West, 30), Rim, Dust);
        s.Ledge(new(Bottom.East, -56, 64, 30), Rim, Dust);
        // Both footbridges reach x 6.5 on either side, 1.5 past the banks at 5.
        foreach (float z in new[] { -32, 38 })
            s.Bridge(new(-6.5f, 0.2f, z), new(6.5f, 0.2f, z), 3, Surface.Planks, Rail.Rope, legs: 2.5f);

        // The flat land leaves out Bottom, because at y 0 it would otherwise cover the river.
        foreach (var plot in Plot.Around(1600, 1600).Without(Bottom))
            s.Terrain(plot, 120, (_, _) => 0, (_, _) => Dust.Top);
        foreach (var wall in Walls)
            s.Mesa(new(wall.X, -1, wall.Z), new(wall.Width, wall.Depth), wall.Height, flare: 0.25f);
        // Fifteen distant mesas, 24 degrees apart, varied by remainders instead of dice. Yaw 8
        // gives distance 354, width 20 and height 80. In C# a remainder keeps the sign of a
        // negative yaw, so Abs holds the width at 16 or more, while distance and height may drop
        // below their base: yaw -16 gives 282 and 35.
        for (int yaw = -40; yaw < 320; yaw += 24)
            s.Mesa(Compass.Heading(yaw) * (300 + yaw % 5 * 18), new(16 + Math.Abs(yaw) % 7 * 4), 56 + yaw % 9 * 3);
        s.Piece(new(0, RiverLevel, Bottom.North - 4.5f), 0, default, DrawWaterfall, Stratum.Backdrop);
    }

    private static void DrawWaterfall(MeshBuilder m, Dice dice)
    {
        // The strands fan out on the way down: x 2.4 starts at 1.92 on the crest and lands at
        // 3.12. At the foot they are 0.78 apart and 0.8 wide, so the sheet of water has no gaps.
        for (float x = -2.4f; x <= 2.4f; x += 0.6f)
        {
            var water = Paint.Glow(Paint.Gradient(0xF2FBFF, 0x7CCFE0).Shade(dice.Between(0.88f, 1)), 0.45f);
            m.Beam(new(x * 1.3f, 0, dice.Spread(0.3f)), new(x * 0.8f, 19.8f, 4 + dice.Spread(0.3f)), 0.8f, water);
            m.Rock(new(x * 1.6f, 0.2f, dice.Spread(1) - 0.8f), new Vector3(dice.Between(0.7f, 1.3f)), Paint.Glow(0xF2FBFF, 0.5f),
                dice.Seed, 6);
        }
    }

    private static void Camp(Scenery s)
    {
        s.Stores(new(-32.5f, 0, -14), 180,
            new("ASSAY", 7, 0x8FA9A0, Crest.Stepped) { Accent = 0x2F4A52 },
            new("NUGGET", 10.5f, 0xC9A46A, Crest.Peaked, 2) { Accent = 0x2F6244, Frontage = Frontage.Windows });
        // This is the middle of NUGGET: the row starts at -32.5, ASSAY takes 7 and half of 10.5 is
        // 5.25. Changing either width or the start means working it out again.
        s.SwingDoors(new(-20.25f, 0, -14), 180);
        s.Stores(new(-24, 0, -50), 90,
            new("BUNKS", 8, 0xA9794C) { Frontage = Frontage.Door },
            new("PICKS", 7.5f, 0x7FA0BC, Crest.Round) { Accent = 0x2C4A78 },
            new("BEANS", 7, 0xD9C08E, Crest.Stepped));
        s.CoveredWagon(new(-9, 0, -50), 265);
        s.Horse(new(-27.4f, 0, -18), 70, 0x8A8A90);
        // The y of 0.15 matches the boardwalk height in Storefronts, so the cask stands on
        // NUGGET's porch.
        s.Cask(new(-15.6f, 0.15f, -14.6f));
        foreach (var spot in new Vector3[] { new(-7, 0, -34.2f), new(7, 0, -29.8f), new(-13.6f, 0, -15), new(-20.6f, 0, -38) })
            s.Lantern(spot);
        s.Bunting(new(-24, 5.4f, -29), new(-15.2f, 8.6f, -14.2f));
        s.Sluice(new(5, 0, 28), 270);
        s.Sluice(new(-5, 0, -43), 90);
        foreach (var (spot, yaw) in Tents)
        {
            s.WallTent(spot, yaw);
            // The fire is 25 degrees off the line of the flap, about 3.3 ahead and 1.5 to the side
            // of the tent's middle. That clears the canvas, which ends 1.8 ahead. The height comes
            // from the tent, so this works on the benches too.
            s.CookingFire(spot + Compass.Heading(yaw + 25) * 3.6f);
        }
    }

    private static void Village(Scenery s)
    {
        Paint pale = 0xF2D2A6, dark = 0xDDA878;
        const Sides Fronts = Sides.South | Sides.West;
        s.Adobe(new(12, 48, 20, 56), 0, 1, Fronts);
        s.Adobe(new(20, 44, 30, 53), 0, 1, Fronts, clay: pale);
        s.Adobe(new(15, 56, 24, 64), 0, 2, Fronts, Sides.All, pale);
        s.Adobe(new(24, 53, 33, 64), 0, 3, Fronts, Sides.All, dark);
        s.Adobe(new(-14, 22, -7, 28), 0, 1, Sides.West, clay: pale);
        s.Ladder(new(22, 3.2f, 55.8f), 0, 3.2f);
        s.Ladder(new(28, 0, 43.8f), 0, 3.2f);
        s.Laundry(new(12.2f, 5.2f, 55), new(19.6f, 5.2f, 55.8f));
        s.Piece(new(10, 0, 50), 20, new(2, 1.4f, 2), (m, _) =>
        {
            m.Lathe(default, [new(1.15f, 0), new(1.05f, 0.7f), new(0.65f, 1.3f), new(0.15f, 1.55f)], Paint.Grounded(Pueblo.Clay), 10);
            Openings.Arched(m, new(0, 0.1f, -1.15f), new(0.6f, 0.65f), Paint.Glow(0xFFA040));
        });
        // The pots at y 3.2 stand on one-storey roofs, level with the top of the ladder that rises
        // from the ground.
        foreach (var spot in new Vector3[] { new(12.6f, 0, 47.3f), new(19.2f, 0, 47), new(13, 3.2f, 54), new(28.6f, 3.2f, 45) })
            s.Pot(spot, 1.2f);
    }

    private static void Growth(Scenery s)
    {
        Vector3[] saguaros =
        [
            new(-31, 0, 4), new(-31, 0, 21), new(28, 0, 22), new(31, 0, 36), new(18, 0, -56), new(-8, 0, -60), new(38, Rim, -44),
            new(37, Rim, -12), new(44, Rim, 0), new(38, Rim, 24), new(-58, Rim, -8), new(-60, Rim, 24), new(-8, 0, 68),
            new(10, 0, 68), new(46, Rim, -28),
        ];
        foreach (var (i, spot) in saguaros.Index())
        {
            // Sizes cycle with the position in the list: heights of 4.5, 5.5 and 6.5, and rocks of
            // 1.2 and 2.2. Inserting a spot in the middle changes the plants after it.
            s.Saguaro(spot, 4.5f + i % 3);
            s.PricklyPear(spot + new Vector3(1.2f, 0, -0.7f), 1.2f);
            s.Rockfall(spot + new Vector3(-0.9f, 0, 1.3f), 1.2f + i % 2);
        }
        foreach (var spot in new Vector3[] { new(-7.5f, 0, 50), new(8, 0, 60), new(8.5f, 0, -58) })
            s.Tree(spot, 1.25f, Paint.Gradient(0x7E9A3E, 0xDCCB5A));
        // These rocks lie in the river, based at y -1, just below its surface.
        Vector3[] spots = [new(3.6f, -1, -20), new(-3.8f, -1, -8), new(3.8f, -1, 30), new(-3.4f, -1, 46), new(2, -1, 56)];
        foreach (var spot in spots)
            s.Rockfall(spot, 1.8f);
        s.Hoodoo(new(42, Rim, -20), 11);
        s.Hoodoo(new(44, Rim, 22), 9);
        // The plots on the floor stop short of x -5 and 5 to keep scrub out of the river; the last
        // one lies on the west bench and so uses Rim.
        s.Scrub(new(-32, -10, -6, 37), 0, 80);
        s.Scrub(new(6, -62, 32, 44), 0, 200);
        s.Scrub(new(-21, -62, -5.5f, -10), 0, 70);
        s.Scrub(new(-64, -28, -35, 8), Rim, 110);
    }
}
