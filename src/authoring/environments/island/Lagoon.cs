/*
 * Composes the lagoon environment by placing props at fixed world coordinates. The callback held
 * by Design lays the coast first and then calls one method per area, each of which adds its part
 * to the same Scenery. X grows to the east and Z to the north. Three heights tie the areas
 * together: 0 for land, Boards for planking and Sea for whatever floats. Boardwalk and Grove carry
 * the patterns that the areas repeat.
 */
using Scopeward.Authoring.Figures;
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Island;

/// <summary>
/// A lagoon at noon, open to the south. The bathing beach lies to the west, the trading post to the north under the volcano and
/// a wreck to the east; boardwalks join them through a village on stilts.
/// </summary>
public static class Lagoon
{
    /// <summary>
    /// With the sea at -0.45 the planking lies 1.65 m above the water. Whatever stands on a walk or
    /// dock takes this as its Y, so a change here moves decks, huts and stair heads together.
    /// </summary>
    private const float Boards = 1.2f;
    private const float Sea = LagoonCoast.SeaLevel;

    private static readonly Paint Aqua = 0x5CC8C2;
    private static readonly Paint Mango = 0xF7C85C;
    private static readonly Paint Lilac = 0xB79CE0;
    private static readonly Paint Lime = 0xA9D468;
    private static readonly Paint Azure = 0x62AEE6;
    private static readonly Paint Shell = 0xF7EBD6;

    /// <summary>
    /// Keep this above Design: static initialisers run in textual order, and Design reads the value
    /// while it is being initialised.
    /// </summary>
    private static readonly Lighting Noon = Lighting.Day with
    {
        SunYaw = 205,
        SunElevation = 48,
        GroundLight = Color.Hex(0xC2B8A2),
        Zenith = Color.Hex(0x1C86EE),
        Horizon = Color.Hex(0xC2ECF7),
        CloudCover = 0.32f,
        FogDensity = 0.0012f,
    };

    /// <summary>
    /// The callback is stored in the design, so building starts when the design's user invokes it
    /// and not when this property is initialised.
    /// </summary>
    public static EnvironmentDesign Design { get; } = new("tropic", Theme.Island, Noon, s =>
    {
        LagoonCoast.Lay(s);
        Beach(s);
        Village(s);
        SeaplaneDock(s);
        TradingPost(s);
        WreckSite(s);
    });

    private static void Beach(Scenery s)
    {
        s.Lookout(new(-49, 0, -12), 2.6f, roofed: false);
        s.Sign(new(-49, 2.1f, -14.1f), 180, "LIFEGUARD", 0.3f, Shell, 0x1F6F78);
        // The railing repeats the lookout's platform height of 2.6 and runs along its east side,
        // facing the water. Move or raise the two together.
        s.Railing(new(-47.1f, 2.6f, -13.9f), new(-47.1f, 2.6f, -10.1f), Rail.Timber);
        s.Surfboards(new(-52.6f, 0, -7), 8);
        s.TikiBar(new(-54, 0, 17), 172);
        s.Hut(new(-62, 0, -4), 125, new(5.6f, 4), Azure, "SURF");
        s.Hut(new(-62, 0, -30), 100, new(5.6f, 4), Mango, "COCO");
        s.Hut(new(-47, 0, 29), 190, new(5.6f, 4.4f), Lilac);
        s.Loungers(new(-47.5f, 0, -33.5f), 80, Azure);
        s.Loungers(new(-57.5f, 0, -23), 110, 0xF58FB4);
        s.Loungers(new(-47.5f, 0, -45), 95, Mango);
        s.Loungers(new(-45.5f, 0, 6), 130, Aqua);
        // This outrigger rests on the sand at height 0, while the next one floats at Sea.
        s.Outrigger(new(-45.5f, 0, -20), 30, Aqua);
        s.Outrigger(new(-39, Sea, -40), 160, Mango);
        s.Torch(new(-60.5f, 0, 9));
        s.Torch(new(-47, 0, 11));
        s.Bunting(new(-60.5f, 5, 8), new(-58.5f, 3.4f, 13.5f));
        Grove(s, [new(-58, -41), new(-59.5f, -17), new(-57, -9), new(-60.6f, 8), new(-62, 20), new(-45, 19), new(-53, 25), new(-58, 27),
            new(-61, -50), new(-49, -56), new(-41, 25), new(-63, -20), new(-55, 38), new(-44, 40)]);
    }

    private static void Village(Scenery s)
    {
        // The spine of the village runs along X = 0. Boardwalk makes it 3.2 m wide, so its edges
        // are at -1.6 and 1.6, which is where the side walks, the deck and the small bridge begin.
        // Widening it means moving those too.
        Boardwalk(s, new(0, Boards, -58), new(0, Boards, 23), onto: new(0, 0, 29));
        Boardwalk(s, new(-1.6f, Boards, -28), new(-41, Boards, -28), onto: new(-46, 0, -28));
        Boardwalk(s, new(1.6f, Boards, -28), new(15, Boards, -28), onto: new(20, 0, -28));
        s.Deck(new(1.6f, -48, 9.6f, -38), Boards, 3);
        // Stands on the deck laid just above, which spans X 1.6 to 9.6 and Z -48 to -38, hence the
        // Y of Boards.
        s.Lookout(new(7, Boards, -44), 3.2f, roofed: false);
        s.StiltHut(new(-5.6f, Boards, -37), 180, Lime);
        s.StiltHut(new(5.6f, Boards, -11), 180, Mango, "FISH");
        s.StiltHut(new(-5.6f, Boards, 0), 180, Aqua, "PEARLS");
        s.StiltHut(new(5.6f, Boards, 16), 180, Lilac);
        s.StiltHut(new(-13.6f, Boards, 15), 180, Shell);
        // Links the spine to the hut at X -13.6, which stands back from the main walk.
        s.Bridge(new(-1.6f, Boards, 12), new(-9.6f, Boards, 12), 2.4f, Huts.Driftwood, legs: 3);
        s.StiltHut(new(-22, Boards, -34.1f), 0, Azure);
        s.StiltHut(new(-31, Boards, -34.1f), 0, Shell);
        foreach (float z in new[] { -33, -5, 22 })
        {
            // The posts stand 0.15 m outside the walk's edges and leave the way clear. They rise
            // 6.4 m from -0.45 to 5.95, so the bunting at 5.8 hangs just below their tips.
            foreach (float x in new[] { -1.75f, 1.75f })
                s.Piece(new(x, Sea, z), 0, new(0.16f, 6, 0.16f), (m, _) => m.Cylinder(default, 0.09f, 6.4f, Huts.Bamboo, 5));
            s.Bunting(new(-1.75f, 5.8f, z), new(1.75f, 5.8f, z));
        }
        s.Outrigger(new(-4.6f, Sea, -17), 190, Azure);
        s.Outrigger(new(4, Sea, -21), 70, Shell);
        s.Outrigger(new(-13, Sea, -38), 20, Lilac);
        s.Boat(new(3.8f, Sea, 3), 5, Lime);
        s.Boat(new(-14, Sea, -52), 60, Azure, 7.5f, sail: true);
    }

    private static void SeaplaneDock(Scenery s)
    {
        s.Deck(new(-37, 0, -25, 11), Boards, 3);
        // Starts on the dock's north edge at Z 11 and comes down to the sand at Z 25. The hut,
        // drums and pallets below have to stay within the deck's plot, as they stand at its
        // height.
        Boardwalk(s, new(-35, Boards, 11), new(-35, Boards, 19), onto: new(-35, 0, 25));
        s.Hut(new(-29.5f, Boards, 8.4f), 180, new(6.4f, 4.4f), Azure, "AIR TAXI");
        s.Seaplane(new(-20, Sea, 1), 222);
        s.Drum(new(-36.2f, Boards, 5), Aqua);
        s.Drum(new(-36.3f, Boards, 5.8f));
        s.Pallets(new(-26, Boards, 5), 10);
    }

    private static void TradingPost(Scenery s)
    {
        var track = Surface.Sand with { Top = 0xD4B884 };
        // Film lifts the patch slightly off the land at height 0, since surfaces at equal height
        // would flicker. The track ends at Z 49 and the grass starts at 51, so the two patches,
        // which share one height, do not overlap.
        s.Patch(new(-64, 43, 62, 49), Grounds.Film, track);
        s.Patch(new(-64, 51, 62, 68), Grounds.Film, Surface.Grass with { Top = 0x8CC25A });
        s.Deck(new(-9, 53, 9, 65), 2.4f, 2.4f);
        // The head of the stair meets the south edge of the deck at Z 53 and at its height of 2.4,
        // the same height that the post stands on. These values change together.
        s.Stairs(new(0, 0, 49.6f), new(0, 2.4f, 53), 3, 0xB58A58);
        s.Hut(new(0, 2.4f, 60.5f), 180, new(13, 8), 0xD9B474, "TRADING POST");
        // Mirrors the props about X = 0. The totems at 9.8 and bananas at 12.5 clear the deck,
        // whose sides are at 9.
        foreach (int side in new[] { -1, 1 })
        {
            s.Totem(new(side * 9.8f, 0, 52), 180, 4);
            s.Torch(new(side * 2.4f, 0, 30));
            s.Banana(new(side * 12.5f, 0, 55));
            s.Fern(new(side * 6, 0, 52), 1.4f);
        }
        s.Hut(new(-21, 0, 55), 180, new(7.4f, 5), Lime, "BANANAS");
        s.Hut(new(-34, 0, 54), 160, new(5.6f, 4.4f), Mango);
        s.Stall(new(-15, 0, 50.5f), 170, Azure);
        s.Stall(new(-27, 0, 50), 165, 0xF58FB4);
        s.Hut(new(37, 0, 58), 205, new(11, 6), Shell, "COPRA CO");
        s.Freight(new(25, 0, 57), 10, Aqua, "COCO");
        s.Freight(new(46, 0, 51), 55, Azure, "PACIFIC");
        s.CrateStack(new(30, 0, 55.6f), 20);
        s.Lookout(new(21, 0, 33), 3.2f, roofed: false);
        s.Outrigger(new(-9, 0, 29), 200, Mango);
        Grove(s, [new(-7, 33), new(-15, 30), new(-25, 31), new(14, 60), new(-14, 61), new(-28, 61), new(19, 55), new(33, 29), new(40, 33),
            new(50, 42), new(29, 63), new(-40, 57), new(48, 60)]);
    }

    private static void WreckSite(Scenery s)
    {
        s.Wreck(new(34, 0, 2), 270);
        // The shelter stands on the sandbar, and the chest and cask are placed within a few metres
        // of its centre, so they move with it.
        s.Shelter(new(35, 0, -35), new(3.4f, 3), 2.5f);
        s.TreasureChest(new(34.6f, 0, -34.6f), 250);
        s.Cask(new(35.6f, 0, -33));
        // The first tuple has floats throughout and so sets the element type to which the integer
        // entries convert. Size 4 gives a boulder 5.2 m long, 4 m high and 4 m deep, with its foot
        // at sea level, 0.45 m lower than the sand.
        foreach (var (x, z, size) in new[] { (44f, -3f, 4f), (27, -2.6f, 2.2f), (46, 5, 6), (41, -30, 3), (38, -3, 2.4f), (56, -36, 5) })
            s.Boulder(new(x, Sea, z), new(size * 1.3f, size, size), 0x77747A);
        Grove(s, [new(36.5f, -30), new(36, -37.5f), new(48, 12), new(44, 19), new(52, -2), new(51, -15), new(57, -26),
            new(57, 18), new(55, 30)]);
    }

    /// <summary>
    /// Lays a walk and a stair of equal width. The stair climbs from onto to the walk's far end, so
    /// callers pass the landward end as to and a ground point beyond it as onto. The main walk
    /// drops 1.2 m over the 6 m from Z 23 to 29.
    /// </summary>
    private static void Boardwalk(Scenery s, Vector3 from, Vector3 to, Vector3 onto)
    {
        s.Bridge(from, to, 3.2f, Huts.Driftwood, legs: 3);
        s.Stairs(onto, to, 3.2f, Huts.Driftwood.Top);
    }

    /// <summary>
    /// Each Vector2 holds X and Z; its Y component becomes the world's Z, and the height is 0, so
    /// spots must lie on level land.
    /// </summary>
    private static void Grove(Scenery s, Vector2[] spots)
    {
        foreach (var spot in spots.Select(spot => new Vector3(spot.X, 0, spot.Y)))
        {
            // The palm's scale comes from dice seeded by its own spot, so adding, removing or
            // reordering other spots leaves it unchanged. The fern is set off a little to stand
            // beside the trunk.
            s.Palm(spot, new Dice(spot).Between(1.05f, 1.55f));
            s.Fern(spot + new Vector3(0.4f, 0, -0.3f));
        }
    }
}
