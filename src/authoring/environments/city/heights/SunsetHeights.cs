/*
 * Builds the "city3" environment: a lighting preset and a function that fills a Scenery with six
 * roofs, the bridges between them and the skyline. Each roof has a method that first raises the
 * tower, deck and rails, then sets props at hand-picked world coordinates, with x growing east and
 * z growing north. Roof does that first step by way of Shaft, Ground and Rim; Penthouse calls
 * these itself, because its deck has a hole for the pool. The ends of the bridges are written
 * twice, once in Design and once in the landings passed to Rim, and the two must agree.
 */
using Scopeward.Authoring.Environments.Italy;
using Scopeward.Authoring.Figures;
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.City;

/// <summary>
/// Six roofs at sunset, twenty storeys above the street and joined by sky bridges. The south row (water tanks, a garden, a building
/// site) looks down on the north row (a radio station, a penthouse with its pool, a helipad).
/// </summary>
public static class SunsetHeights
{
    /// <summary>
    /// Height of the street relative to the lower roofs, which lie at 0. Shaft uses it to work out
    /// how many storeys a tower needs.
    /// </summary>
    internal const float Street = -72;
    /// <summary>
    /// Deck height of the south row; the north row lies at 0. Bridges within a row are therefore
    /// level, and the one between the rows climbs 3.6 over 12.
    /// </summary>
    private const float Upper = 3.6f;
    /// <summary>
    /// Thickness of the deck slab, and also how far below the deck Shaft ends its tower, so that
    /// the slab rests on the tower's top.
    /// </summary>
    private const float DeckDepth = 1.8f;

    private static readonly Paint White = 0xF6F3EA;
    private static readonly Paint Blossom = 0xF5A3C4;
    private static readonly Surface Felt = new(0x9A96A4, 0xB9795A, new(1.5f, 5), 0.05f);
    private static readonly Surface Walkway = new(0xD8C8B0, 0xD8C8B0, new(0.9f, 0.9f), 0.09f);
    private static readonly Surface Decking = Surface.Planks with { Top = 0xC2925C, Slab = new(4, 0.4f) };
    private static readonly Surface Marble = new(0xEDE4D6, 0xF1EEE6, new(1.5f, 1.5f), 0.03f);
    /// <summary>
    /// Static initialisers run from top to bottom, so Felt has to stay above this field, as Sunset
    /// has to stay above Design.
    /// </summary>
    private static readonly BuildingStyle Hut = CityBlocks.Brick with { Base = null, Roof = RoofKind.None, Deck = Felt };

    private static readonly Lighting Sunset = Lighting.Dusk with
    {
        SunYaw = 238,
        SunElevation = 21,
        Sun = Color.Hex(0xFFBE7C),
        Zenith = Color.Hex(0x5548A8),
        Horizon = Color.Hex(0xFFAE8A),
        Clouds = Color.Hex(0xFFA9B4),
        FogDensity = 0.0026f,
    };

    public static EnvironmentDesign Design { get; } = new("city3", Theme.City, Sunset, s =>
    {
        TankRoof(s);
        Garden(s);
        Site(s);
        RadioStation(s);
        Penthouse(s);
        Heliport(s);
        // Both ends lie on roof edges: x -28 is the east side of the tank roof and x -16 the west
        // side of the garden. If a bridge moves, the landings in both roof methods must move with
        // it, or a rail will block the way.
        s.SkyBridge(new(-28, Upper, -22), new(-16, Upper, -22), Neon.Gold, bow: -3.5f);
        s.SkyBridge(new(16, Upper, -22), new(28, Upper, -22), Neon.Gold, bow: -3.5f);
        s.SkyBridge(new(-28, 0, 4), new(-16, 0, 4), Neon.Cyan);
        s.SkyBridge(new(16, 0, 4), new(28, 0, 4), Neon.Cyan);
        s.SkyBridge(new(11, 0, -2), new(11, Upper, -14), Neon.Pink);
        HeightsSkyline.Lay(s);
    });

    private static void TankRoof(Scenery s)
    {
        Roof(s, new(-58, -44, -28, -14), Upper, TowerStyle.Copper, Felt, [new(-28, -22)]);
        s.Building(new(-38, -38, -30, -31), Upper, 1, Hut with { Sign = "STAIRS" }, Sides.North);
        // One storey of the hut is 3.2 high, so the dish stands on its roof. The same 3.2 recurs
        // on the other roofs, and 6.4 stands for two storeys.
        s.Dish(new(-36.5f, Upper + 3.2f, -37), 200);
        foreach (var spot in new Vector3[] { new(-54.5f, Upper, -19), new(-54.5f, Upper, -24), new(-43.5f, Upper, -27) })
            s.WaterTank(spot);
        s.Duct(new(-52, Upper, -41), new(-52, Upper, -28));
        s.Chiller(new(-55.5f, Upper, -31), 90);
        s.Chiller(new(-55.5f, Upper, -35), 90);
        s.Skylight(new(-44.5f, Upper, -33));
        s.Skylight(new(-39, Upper, -25.5f));
        foreach (float x in new[] { -44.5f, -41.2f })
        {
            s.SolarPanel(new(x, Upper, -20.4f), 180);
            s.SolarPanel(new(x, Upper, -42), 180);
        }
        s.Patch(new(-49.4f, -43, -47.6f, -18.6f), Upper, Walkway);
        // Starts at z -18.6, where the strip above ends, so the two form a corner without
        // overlapping at the same height.
        s.Patch(new(-49.4f, -18.6f, -29, -16.8f), Upper, Walkway);
        s.Vent(new(-52, Upper, -15.4f));
        // Hangs between the tanks at (-54.5, -24) and (-43.5, -27), each end 1.3 short of a tank's
        // centre. Move a tank and the line must follow.
        s.Laundry(new(-53.2f, Upper + 4.1f, -24), new(-44.8f, Upper + 4.1f, -27));
    }

    private static void Garden(Scenery s)
    {
        Roof(s, new(-16, -44, 16, -14), Upper, TowerStyle.Jade, Surface.Planks with { Edge = 0x2B5560, Slab = new(6, 0.5f) },
            [new(-16, -22), new(16, -22), new(11, -14)]);
        s.Patch(new(-14.5f, -42.5f, 6.5f, -25), Upper, Surface.Grass with { Slab = new(1.6f, 1.6f) });
        // This path lies within the lawn laid above, so it is lifted by Grounds.Film; at the same
        // height the two surfaces would flicker.
        s.Patch(new(-7.4f, -40, -5.6f, -28.4f), Upper + Grounds.Film, Walkway);
        s.Pergola(new(-14, -42, -11, -37.6f), Upper);
        s.Glasshouse(new(8, -42, 14.5f, -29), Upper);
        foreach (var (x, z) in new[] { (-10, -41), (3.5f, -41), (-6.5f, -27), (13.4f, -26.6f) })
            s.Tree(new(x, Upper, z), 1.05f, Blossom);
        s.Tree(new(-3, Upper, -41.4f), 0.9f, fruit: 0xF59B2E);
        s.Cypress(new(-14.6f, Upper, -15.6f), 0.7f);
        s.Cypress(new(14.7f, Upper, -15.6f), 0.7f);
        s.RaisedBed(new(6.4f, -40, 7.5f, -30), Upper);
        s.RaisedBed(new(-14, -25.8f, -9, -24.8f), Upper);
        s.RaisedBed(new(-3, -25.8f, 3, -24.8f), Upper);
        s.RaisedBed(new(-12, -15.6f, -7, -14.6f), Upper);
        // The bed ends at x 7.4 to keep the way to the bridge at x 11 open.
        s.RaisedBed(new(2, -15.6f, 7.4f, -14.6f), Upper);
        foreach (var spot in new Vector3[] { new(-13.4f, Upper, -27.4f), new(-9.6f, Upper, -38.6f), new(-3.6f, Upper, -26.8f) })
            s.Bush(spot, 1.1f, blossom: Blossom);
        s.CafeTable(new(-11.6f, Upper, -17.4f), 10, Blossom);
        s.Hedge(new(-14.6f, Upper, -43), new(6, Upper, -43));
        s.Bench(new(-6.5f, Upper, -40.6f), 0);
        s.Bench(new(0.4f, Upper, -40.6f), 0);
        foreach (float x in new[] { -8, 4 })
        {
            s.Lantern(new(x, Upper, -24.6f));
            s.Lantern(new(x, Upper, -42));
            // Strung between the two lanterns just placed, so x and z must match theirs.
            s.Bunting(new(x, Upper + 3.6f, -24.6f), new(x, Upper + 3.6f, -42));
        }
    }

    private static void Site(Scenery s)
    {
        Roof(s, new(28, -44, 58, -14), Upper, TowerStyle.Ribbon, Surface.Concrete, [new(28, -22)]);
        s.Building(new(42, -19, 51, -14.6f), Upper, 1, Hut with { Wall = 0x4F8FC0, Siding = 0.4f, Sign = "SITE OFFICE" }, Sides.South);
        s.Building(new(52, -43, 57, -27), Upper, 1, CityBlocks.Concrete with
        {
            Base = null,
            Roof = RoofKind.None,
            Frontage = Frontage.Garage,
            Door = 0x3E8FB0,
            Bay = 4,
            Sign = "LEVEL 22",
        }, Sides.West);
        // Stands on the one-storey building above, hence Upper + 3.2, and faces west over the
        // site.
        s.Billboard(new(56, Upper + 3.2f, -35), 270, "LOFTS", 0x2FA3A0, 9, 0.9f);
        s.Freight(new(36, Upper, -42.2f), 0, 0x35558F, "STEEL");
        s.Pallets(new(41.5f, Upper, -42), 10);
        s.CrateStack(new(50.6f, Upper, -41.6f), 90);
        s.CrateStack(new(31, Upper, -16), 0);
        s.TowerCrane(new(42.6f, Upper, -39.6f));
        s.Girders(new(36, Upper, -31), 80);
        s.Girders(new(37.6f, Upper, -15.8f), 92);
        s.Mixer(new(50.6f, Upper, -38.6f), 250);
        s.Scaffold(new(46, Upper, -43), 2);
        s.Drum(new(33.4f, Upper, -15.4f));
        s.Stripe(new(30, Upper, -25), new(51, Upper, -25), 0.2f, White, 1);
        foreach (var spot in Compass.Along(new(31, Upper, -26), new(38, Upper, -26), 2.4f))
            s.TrafficCone(spot);
    }

    private static void RadioStation(Scenery s)
    {
        Roof(s, new(-58, -2, -28, 26), 0, TowerStyle.Deco, Felt with { Top = 0xB0A29A, Edge = 0xE2CBA2 }, [new(-28, 4)]);
        s.Building(new(-56, 15, -43, 24), 0, 1, Hut with { Wall = 0x5FB0A8, Sign = "ON AIR", SignLetters = Neon.Gold }, Sides.South);
        s.NeonSign(new(-49.5f, 4.6f, 19), 180, "SKY FM 99", 1.1f, Neon.Cyan, Neon.Gold);
        s.RadioMast(new(-53, 3.2f, 22), 17);
        s.Dish(new(-44.6f, 3.2f, 21.5f), 160);
        s.Billboard(new(-35.5f, 0, 18), 180, "FIZZ", 0x8A55D8, 11, 3.2f);
        // A catwalk before the billboard. It runs from x -41 to -30, which is the board's centre
        // of -35.5 with half its width of 11 to either side.
        s.Bridge(new(-41, 2.6f, 16.8f), new(-30, 2.6f, 16.8f), 1.5f, Surface.Steel, Rail.Pipe, 2.6f);
        s.WaterTank(new(-55, 0, 9));
        s.WaterTank(new(-41.4f, 0, 22.5f));
        s.Chiller(new(-37.5f, 0, 20.6f), 0);
        s.Chiller(new(-33.5f, 0, 20.6f), 0);
        s.Skylight(new(-54, 0, 2));
        s.Duct(new(-51, 0, -0.6f), new(-41, 0, -0.6f));
        s.Skylight(new(-31, 0, 11));
    }

    private static void Penthouse(Scenery s)
    {
        Plot roof = new(-16, -2, 16, 32), pool = new(-8, 8, 6, 16);
        var villa = new BuildingStyle(White)
        {
            Trim = 0x4A4458,
            Roof = RoofKind.None,
            Deck = Marble,
            Bay = 2.4f,
            Window = new(2, 2.4f),
            Frontage = Frontage.Windows,
            Glass = Paint.Glow(Paint.Gradient(0x2F6F9A, 0x8FC4DC), 0.5f),
        };
        Shaft(s, roof, 0, TowerStyle.Azure);
        // Four slabs cover the roof except for the pool: full-width strips at z -2 to 8 and z 16
        // to 32, then x -16 to -8 and x 6 to 16 between them. They meet without overlapping, and
        // they follow the pool if its plot changes. The decking patches below use fixed numbers
        // and do not.
        foreach (var part in new[]
        {
            roof with { North = pool.South }, roof with { South = pool.North }, pool with { West = roof.West, East = pool.West },
            pool with { West = pool.East, East = roof.East },
        })
            s.Ground(part, 0, Marble, DeckDepth);
        Rim(s, roof, 0, [new(-16, 4), new(16, 4), new(11, -2)]);
        s.Pool(pool, 0);
        // The pool's rim reaches 0.5 beyond the water's edge, and the decking starts at 0.6: z
        // 16.6 here, x -8.6 and x 6.6 below.
        s.Patch(new(-15.6f, 16.6f, 15.6f, 21), 0, Decking);
        s.Patch(new(-15.6f, 7.4f, -8.6f, 16.6f), 0, Decking);
        s.Patch(new(6.6f, 7.4f, 15.6f, 16.6f), 0, Decking);
        s.Patch(new(-12, -1, 7, 2), 0, Surface.Grass with { Slab = new(1.5f, 1.5f) });
        foreach (float x in new[] { -10, -8.4f, 2.6f, 4.2f })
            s.Lounger(new(x, 0, 0.6f), 0);
        // The water of a pool in a deck at 0 lies at -0.2, so the rings are centred 0.05 above it.
        s.SwimRing(new(-6.4f, -0.15f, 10), Blossom);
        s.SwimRing(new(4.4f, -0.15f, 14.4f), 0xFFD447);
        s.Building(new(-12, 21, 13, 31), 0, 1, villa, Sides.South);
        // The upper floor stands on the lower one and is set back by 4 on the south. That leaves a
        // terrace at 3.2 for the glass rail, the parasol and the pot.
        s.Building(new(-9, 25, 9, 31), 3.2f, 1, villa with { Wall = 0xC98F5E, Siding = 0.4f }, Sides.South);
        s.GlassRail(new(-12, 3.2f, 21.1f), new(13, 3.2f, 21.1f));
        s.Tube(new(-12, 2.95f, 20.8f), new(13, 2.95f, 20.8f), Neon.Cyan);
        s.NeonSign(new(0, 7.5f, 25.6f), 180, "SKY LOUNGE", 1.1f, Neon.Gold, Neon.Pink);
        s.Parasol(new(11, 3.2f, 26), 0x2A9D9A);
        s.Pot(new(-10.5f, 3.2f, 24), 1.4f);
        foreach (float x in new[] { -7.4f, -5.8f, 3.6f, 5.2f })
            s.Lounger(new(x, 0, 19.4f), 180);
        s.CocktailBar(new(-13.2f, 0, 13), 90, Neon.Cyan);
        // The bar's shelves stand 1.8 behind its counter, at x -15, and are 2.8 high; the figure
        // hangs above them, slightly to the front.
        s.NeonFigure(new(-14.9f, 3.9f, 13), 90, NeonFigures.Cocktail, 1, Neon.Pink);
        foreach (var spot in new Vector3[] { new(-14, 0, 19.5f), new(14.4f, 0, 20), new(-14, 0, -0.2f) })
            s.Palm(spot);
        s.Parasol(new(-9.4f, 0, 18.6f), Blossom);
    }

    private static void Heliport(Scenery s)
    {
        var cabin = CityBlocks.Concrete with { Base = 0x35558F, Roof = RoofKind.None, Sign = "SKY TAXI" };
        Roof(s, new(28, -2, 58, 32), 0, TowerStyle.Midnight, Surface.Concrete with { Top = 0xA5A8B4, Edge = 0x27324A }, [new(28, 4)]);
        s.Helipad(new(45, 1.2f, 14), 8.5f, 1.2f);
        // The pad is centred on x 45 with a radius of 8.5, so its west edge is at 36.5. The stairs
        // end at 36.8 and at the pad's height of 1.2, overlapping it a little.
        s.Stairs(new(34, 0, 14), new(36.8f, 1.2f, 14), 2.6f, 0xC5CDD6, Rail.Pipe);
        s.Building(new(38, 25, 52, 31), 0, 2, cabin, Sides.South);
        s.Balcony(new(45, 3.9f, 25), 180, 7, Rail.Pipe);
        s.NeonSign(new(45, 7.6f, 25.6f), 180, "HELIPORT", 1.2f, Neon.Cyan, Neon.Ice);
        s.RadioMast(new(50.5f, 6.4f, 29), 9);
        s.Dish(new(39.4f, 6.4f, 29), 220);
        // With the next stripe this marks the walk from the bridge landing at (28, 4) to the foot
        // of the stairs at (34, 14).
        s.Stripe(new(29, 0, 4), new(33, 0, 4), 0.25f, White, 0.8f);
        s.Stripe(new(33, 0, 4), new(33, 0, 14), 0.25f, White, 0.8f);
        s.Duct(new(40, 0, -0.6f), new(55, 0, -0.6f));
        s.Skylight(new(53, 0, 3));
        s.Windsock(new(55, 0, 23));
        s.Chiller(new(31.5f, 0, 28), 0);
        s.Chiller(new(35, 0, 28), 0);
        s.Billboard(new(56.4f, 0, 13), 270, "JET SET", 0x3F78D6, 10, 1.6f);
    }

    private static void Roof(Scenery s, Plot plot, float y, TowerStyle style, Surface deck, Vector2[] bridges)
    {
        Shaft(s, plot, y, style);
        s.Ground(plot, y, deck, DeckDepth);
        Rim(s, plot, y, bridges);
    }

    private static void Shaft(Scenery s, Plot plot, float y, TowerStyle style)
    {
        // Rounds to whole storeys, so the foot lands near the street and not exactly on it. With
        // storeys of 4, a roof at 3.6 gives 75.6 / 4 = 18.9, so 19.
        int storeys = (int)MathF.Round((y - Street) / style.Storey);
        // Counts down from the underside of the deck, so the rounding error ends up at the foot,
        // where it is far from the player's roofs, and the top always meets the slab. The crown is
        // dropped because the deck takes its place.
        s.Tower(plot, y - DeckDepth - storeys * style.Storey, storeys, style with { Crown = Crown.None });
    }

    /// <summary>Rails all round a roof, with a gap at each of the spots (x, z) where a bridge lands.</summary>
    private static void Rim(Scenery s, Plot plot, float y, Vector2[] bridges)
    {
        // The rails stand 0.1 inside the roof's edge. Each side is walked from left to right, and
        // "from" marks where the next stretch of rail begins.
        foreach (var (left, right) in Sides.All.Each().Select(side => plot.Grown(-0.1f).Edge(side, y)))
        {
            var along = Vector3.Normalize(right - left);
            var from = left;
            foreach (var landing in bridges.Select(spot => new Vector3(spot.X, y, spot.Y)))
            {
                // Projects the landing onto the line of this rail. Since the landing is given the
                // deck's own height, what separates the two points is horizontal distance.
                var onRail = left + along * Vector3.Dot(landing - left, along);
                // Skips landings that belong to another side. For the garden's landing at (-16,
                // -22), the west rail is 0.1 away and gets the gap; the north rail is 7.9 away and
                // stays whole.
                if (Vector3.Distance(onRail, landing) > 0.5f)
                    continue;
                s.GlassRail(from, onRail - along * RoofGear.BridgeWidth / 2);
                // Moves past the gap. Two landings on one side would have to be listed from left
                // to right, or the stretches of rail would overlap; here no side has more than
                // one.
                from = onRail + along * RoofGear.BridgeWidth / 2;
            }
            s.GlassRail(from, right);
        }
    }
}
