/*
 * Builds the "city4" environment: night lighting and a function that lays the streets, then the
 * market, club, casino and fairground, and last the distant backdrop. Each quarter has its own
 * method and is placed in world coordinates, with x growing east, z growing north and the road
 * surface at 0. The methods share no state, but their plots and props are fitted to one another by
 * hand, so moving a building means moving the signs, lights and tubes that sit on it. Club and
 * Casino are symmetrical: a loop over -1 and 1 places the left and right halves around the middle
 * axis.
 */
using Scopeward.Authoring.Figures;
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.City;

/// <summary>
/// The pleasure quarter after rain. The Strip runs north to the casino; west of it a market lane leads to the club's yard,
/// and east of it lies the fairground with its great wheel. One cross street joins the three.
/// </summary>
public static class NeonDistrict
{
    private static readonly Surface Paving = new(0x77709C, 0x57508A, new(1.5f, 1.5f), 0.06f);

    private static readonly Lighting Midnight = Lighting.Night with
    {
        SunYaw = 200,
        SunElevation = 55,
        Sun = Color.Hex(0x9CA6CE),
        SkyLight = Color.Hex(0x727CAC),
        GroundLight = Color.Hex(0x8E6C94),
        Zenith = Color.Hex(0x0C0A34),
        Horizon = Color.Hex(0x5A2F86),
        Clouds = Color.Hex(0x5E3F94),
    };

    public static EnvironmentDesign Design { get; } = new("city4", Theme.City, Midnight, s =>
    {
        Streets(s);
        NeonFronts.Lay(s);
        Market(s);
        Club(s);
        Casino(s);
        Fairground(s);
        // Lies 0.5 below the streets, so it shows beyond their edges without flickering against
        // them.
        s.Draw((m, _) => m.Tile(new(0, -0.5f, 0), new(1600), 0x2B2648), Stratum.Backdrop);
        // The first of the two last plots encloses the whole street ground laid in Streets; the
        // second lies north of the wheel, which stands at (46, 32).
        s.TowerField(new(-154, -132, 176, 176), 0, 26, 80, new Plot(-70, -90, 90, 74), new Plot(14, 60, 110, 180));

        // The skyline dips behind the wheel, so that its spokes stand against the night.
        s.Skyline(-80, -6, 260, 90, 0x51488A);
        s.Skyline(0, 30, 260, 30, 0x51488A);
        s.Skyline(36, 120, 260, 90, 0x51488A);
    });

    private static void Streets(Scenery s)
    {
        s.Ground(new(-62, -84, 78, 52), 0, Surface.Asphalt with { Top = 0x4A4C66 });
        // The walks line the Strip on both sides of its 12 wide roadway and break off between z
        // -23 and -15, where the cross street passes.
        foreach (var walk in new Plot[] { new(-10, -72, -6, -23), new(6, -72, 10, -23), new(-10, -15, -6, 10), new(6, -15, 10, 10) })
            s.Pavement(walk, 0, Paving);
        // The centre line is split so that it stays clear of the two crossings, at z -25.5 and
        // -12.5, and of the junction between them.
        s.Stripe(new(0, 0, -71), new(0, 0, -28), 0.18f, 0xECECE6, 2);
        s.Stripe(new(0, 0, -9), new(0, 0, 9), 0.18f, 0xECECE6, 2);
        s.Stripe(new(-49, 0, -19), new(65, 0, -19), 0.18f, 0xECECE6, 2);
        s.Crossing(new(-5.5f, 0, -25.5f), new(5.8f, 0, -25.5f));
        s.Crossing(new(-5.5f, 0, -12.5f), new(5.8f, 0, -12.5f));
        foreach (float z in new[] { -66, -50, -34, 8 })
        {
            s.StreetLight(new(-6.5f, Grounds.KerbHeight, z), 90);
            s.StreetLight(new(6.5f, Grounds.KerbHeight, z), 270);
        }
        s.TrafficLight(new(6.6f, Grounds.KerbHeight, -14.2f), 180, "THE STRIP");
        // With a width of 14.4 the feet stand at x -7.2 and 7.2, on the pavements, hence the kerb
        // height.
        s.NeonArch(new(0, Grounds.KerbHeight, -45), 14.4f, "NEON DISTRICT", Neon.Pink, Neon.Cyan);
        s.NeonArch(new(0, Grounds.KerbHeight, -29), 14.4f, "ALL NIGHT", Neon.Lime, Neon.Violet);
        // The pools of light zigzag up the Strip: even colours fall at x -1.5 and odd ones at 1.5,
        // each 16 further north, starting at z -62.
        foreach (var (i, light) in Neon.Colours.Index())
            s.Spill(new(i % 2 * 3 - 1.5f, 0, i * 16 - 62), new(3, 8), light);
        foreach (float x in new[] { -34, -20, 26, 42 })
            s.Spill(new(x, 0, -18), new(7, 4), x < 0 ? Neon.Cyan : Neon.Pink);
        s.Taxi(new(-4.7f, 0, -57), 180);
        s.Car(new(4.7f, 0, -44), 0, 0x8A55D8);
        s.Taxi(new(30, 0, -23.6f), 90);
        s.Bus(new(56, 0, -23.6f), 90, 0x8A55D8);
        s.Car(new(-19, 0, -24.4f), 270, 0x7CC4C0);
        s.Bin(new(-6.6f, Grounds.KerbHeight, -42));
    }

    private static void Market(Scenery s)
    {
        s.Patch(new(-42, -72, -26, -26), 0, Surface.Cobbles with { Top = 0x8A7690 });
        s.MarketGate(new(-34, 0, -28), "NIGHT MARKET");
        string[] dishes = ["RAMEN", "BAO", "TEA", "SUSHI", "MOCHI", "WOK", "FRUIT", "TOFU"];
        for (int i = 0; i < dishes.Length; i++)
        {
            bool isWest = i % 2 == 0;
            // Stalls alternate between west and east and step 4 north, so neighbours on one side
            // are 8 apart: RAMEN is west at z -61, BAO east at z -57. The yaws mirror each other,
            // both 35 degrees off straight across. Colours repeat after five.
            s.FoodStall(new(isWest ? -39.4f : -28.6f, 0, -61 + i * 4), isWest ? 125 : 235, dishes[i], Neon.Colours[i % 5]);
        }
        foreach (float z in new[] { -62, -55, -48, -41 })
            s.LanternString(new(-42, 6.4f, z), new(-26, 6.4f, z + 2));
        s.Scooter(new(-40.6f, 0, -33), 60);
        s.CrateStack(new(-27.2f, 0, -52.6f), 90);
        s.Spill(new(-34, 0, -31), new(5, 7), Neon.Pink);
        s.Spill(new(-34, 0, -50), new(4, 9), Neon.Gold);
    }

    private static void Club(Scenery s)
    {
        var hall = new BuildingStyle(0x3E3470) { Trim = 0x2B2444, Window = default, Roof = RoofKind.None, Frontage = Frontage.Windows };
        // The stage is centred on x -34, like the hall behind it. The offsets in the loop below
        // count from that axis.
        var stage = new Plot(-41, 11, -27, 16);
        s.Patch(new(-50, -12, -18, 16), 0, Paving with { Top = 0x5C5488 });
        s.Building(new(-50, 16, -18, 30), 0, 3, hall, Sides.South, Sides.North);
        // The hall's three storeys of 3.2 end at 9.6, the height used for this tube and for the
        // searchlights.
        s.TubeRound(new(-50, 15.8f, -18, 30), 9.6f, Neon.Violet, 0.2f);
        s.Block(stage, 0, 1.2f, 0x2B2444);
        s.TubeRound(stage, 1.15f, Neon.Pink);
        // Stands on the stage, which is 1.2 high, against the hall's south wall at z 16.
        s.MeterScreen(new(-34, 1.2f, 16), 180, new(12, 4.6f));
        s.NeonSign(new(-34, 7.7f, 16), 180, "PULSE", 1.7f, Neon.Pink, Neon.Cyan);
        s.DanceFloor(new(-41.5f, -1, -26.5f, 9.5f), 0);
        foreach (int side in new[] { -1, 1 })
        {
            s.Speakers(new(-34 + side * 6, 1.2f, 13), 0);
            // A balcony 7 wide at 11.4 from the axis spans 7.9 to 14.9, which clears the stage's
            // end at 7 and leaves room for the bar beneath.
            s.Balcony(new(-34 + side * 11.4f, 3.6f, 16), 180, 7, Rail.Pipe with { Paint = Neon.Cyan });
            s.NeonFigure(new(-34 + side * 11.4f, 6.6f, 16), 180, side < 0 ? NeonFigures.Star : NeonFigures.Cocktail, 1.5f, Neon.Lime);
            // The shelves stand 1.8 behind the counter, at z 15.7, just before the hall's wall.
            s.CocktailBar(new(-34 + side * 11.4f, 0, 13.9f), 180, side < 0 ? Neon.Violet : Neon.Cyan);
            s.Searchlight(new(-34 + side * 4, 9.6f, 17), side * 90, 22, 40, Neon.Cyan);
            // This outer pair points inwards and the pair above, nearer the axis, points outwards,
            // so the beams cross.
            s.Searchlight(new(-34 + side * 8, 9.6f, 17), side * -90, 28, 40, Neon.Pink);
        }
        s.Billboard(new(-17.7f, 0, 23), 90, "DJ VOLT", 0x8A55D8, 10, 2.6f);
        s.Spill(new(-34, 0, -6), new(7, 6), Neon.Pink);
        s.Spill(new(-22, 0, -2), new(4, 8), Neon.Cyan);
        s.CafeTable(new(-47, 0, 3), 20);
        s.CafeTable(new(-47.4f, 0, -3), 80);
        s.Palm(new(-48, 0, 8));
    }

    private static void Casino(Scenery s)
    {
        // Serves both as the porch roof's height and as the palace's storey, so the porch and
        // balconies are level with the first upper floor. The tube and searchlights use 13.2,
        // which is three such storeys written out; change them along with this.
        const float Canopy = 4.4f;
        var palace = CityBlocks.Limestone with
        {
            Wall = Paint.Glow(0xB89AD0, 0.25f),
            Base = 0x4A3580,
            Storey = Canopy,
            Arched = true,
            Window = new(1.4f, 2.2f),
            Frontage = Frontage.Windows,
        };
        var porch = new Plot(-7, 29, 7, 34);
        s.Patch(new(-18, 10, 18, 34), 0, Paving with { Top = 0x9488B4, Slab = new(2, 2) });
        s.Building(new(-18, 34, 18, 50), 0, 3, palace, Sides.South, Sides.North);
        s.TubeRound(new(-18.2f, 33.7f, 18.2f, 50), 13.2f, Neon.Gold, 0.2f);
        s.Tower(new(-10, 52, 10, 68), 0, 9, TowerStyle.Deco with { Frame = 0x8A70C0 });
        s.NeonSign(new(0, 10.2f, 33.8f), 180, "CASINO", 2.2f, Neon.Gold, Neon.Pink);
        s.NeonFigure(new(0, 15.6f, 34.4f), 180, NeonFigures.Crown, 3, Neon.Gold);
        // The slab is 1.1 thick, so its underside is at 3.3, the height of the columns drawn in
        // the loop. The sign on its front is centred at half that thickness.
        s.Ground(porch, Canopy, Paving with { Edge = 0x2B2444 }, 1.1f);
        s.NeonSign(new(0, Canopy - 0.55f, 29), 180, "JACKPOT", 0.5f, Neon.Cyan, Neon.Gold);
        // The carpet runs from z 10 to 34, the full depth of the forecourt patch, and is raised by
        // two films to lie visibly on top of it.
        s.Draw((m, _) => m.Block(new(0, 0, 33.8f), new(4.4f, 3.1f, 0.3f), Paint.Glow(Paint.Gradient(0xFFB04F, 0xFFE9B8)))
            .Block(new(0, 0, 33.6f), new(0.12f, 3.1f, 0.1f), 0x2B2444).Tile(new(0, Grounds.Film * 2, 22), new(3.6f, 24), 0x6A35B0));
        s.Spill(new(0, 0, 28), new(7, 8), Neon.Gold);
        foreach (int side in new[] { -1, 1 })
        {
            s.Piece(new(side * 6.4f, 0, 29.6f), 0, new(0.6f, 3.3f, 0.6f),
                (m, _) => m.Cylinder(default, 0.32f, 3.3f, Neon.Gold.Shade(0.8f)));
            // Two rows of bulbs, near the top and bottom of the porch's front. They start 2.2 from
            // the middle to leave space for the JACKPOT sign.
            foreach (float y in new[] { Canopy - 0.2f, Canopy - 0.9f })
                s.Bulbs(new(side * 2.2f, y, 28.95f), new(side * 7, y, 28.95f));
            for (int i = 0; i < 3; i++)
                s.SlotMachine(new(side * (3.2f + i * 1.15f), 0, 33.4f), 180);
            s.NeonFigure(new(side * 9, 10.2f, 33.8f), 180, NeonFigures.Diamond, 1.6f, Neon.Cyan);
            s.Balcony(new(side * 12.6f, Canopy, 34), 180, 7, Rail.Pipe with { Paint = Neon.Gold });
            s.GiantDie(new(side * 9.4f, 0, 31.4f), side * 20);
            s.Palm(new(side * 16.4f, 0, 29), 1.2f);
            s.Spill(new(side * 12, 0, 28), new(4, 6), Neon.Cyan);
            s.Searchlight(new(side * 12, 13.2f, 38), side * 90, 14, 60, Neon.Gold);
        }
    }

    private static void Fairground(Scenery s)
    {
        s.Patch(new(18, -12, 66, 44), 0, Surface.Planks with { Top = 0x9A7890, Slab = new(8, 0.6f), Variation = 0.07f });
        // With a radius of 11 the wheel covers x 35 to 57, and its rear legs reach z 38, so it
        // fits on the boards laid above.
        s.FerrisWheel(new(46, 0, 32));
        s.Spill(new(46, 0, 24), new(11, 9), Neon.Pink);
        s.Spill(new(44, 0, 4), new(6, 9), Neon.Cyan);
        s.Carousel(new(28, 0, 20));
        s.Kiosk(new(39, 0, 27), 180, "TICKETS", Paint.Glow(0x3F8FD6, 0.5f));
        s.Kiosk(new(60, 0, 28), 200, "CANDY", Paint.Glow(0xD870C8, 0.5f));
        string[] games = ["DARTS", "HOOPLA", "PRIZES", "POPCORN"];
        for (int i = 0; i < games.Length; i++)
        {
            // Colours are indexed directly here, so the list of games must not grow longer than
            // Neon.Colours. The balloons sit 2.7 north of each stall, about halfway to the next.
            s.FoodStall(new(62, 0, -4 + i * 5.5f), 270, games[i], Neon.Colours[i]);
            s.Balloons(new(61.4f, 0, -1.3f + i * 5.5f));
        }
        s.Balloons(new(41.2f, 0, 26));
        s.NeonArch(new(28, 0, -11.4f), 11, "STARLAND", Neon.Gold, Neon.Pink);
        foreach (var spot in new Vector3[] { new(36, 0, 20), new(58.6f, 0, 22), new(58.6f, 0, -8), new(21, 0, 4) })
            s.Lantern(spot);
        // Hangs between the lanterns at (58.6, 22) and (58.6, -8) placed just above, so its ends
        // must follow them.
        s.Bunting(new(58.6f, 3.7f, 22), new(58.6f, 3.7f, -8));
    }
}
