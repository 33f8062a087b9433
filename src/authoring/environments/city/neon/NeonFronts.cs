/*
 * Builds the shop fronts of the district in two shapes: tall shops laid side by side along a
 * street by Row, and single-storey blocks laid on a plot by Pavilion. Lay calls both with fixed
 * positions, many of them chosen so that neighbours meet edge to edge. Both put up the walls with
 * a style from Shop, then hang signs, light tubes and pools of light, with roof-level parts placed
 * by Storey.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.City;

/// <summary>The rows of shops that wall in the Neon District, every one shouting for custom.</summary>
internal static class NeonFronts
{
    private const float Depth = 8;
    /// <summary>
    /// Shop sets no storey height, so this has to match the one its base style carries; otherwise
    /// the tubes and roof signs leave the roof line.
    /// </summary>
    private const float Storey = 3.2f;

    private static readonly Paint[] Walls = [0x6A5AA8, 0x3F7F96, 0x94588E, 0x4F62A8, 0x7A6A90];
    private static readonly Vector2[][] Figures = [NeonFigures.Star, NeonFigures.Cocktail, NeonFigures.Diamond, NeonFigures.Fish];

    public static void Lay(Scenery s)
    {
        // Width times the number of names gives the length: four shops of 11.5 m run 46 m, here
        // from z = -72 north to -26.
        Row(s, new(-10, 0, -72), 90, 11.5f, "TATTOO", "HOTEL", "JAZZ", "BAR");
        Row(s, new(10, 0, -26), 270, 11.5f, "CINEMA", "PIZZA", "DISCO", "MOTEL");
        Row(s, new(-42, 0, -72), 90, 11.5f, "HERBS", "LOTUS", "KOI", "NOODLE");
        Row(s, new(-26, 0, -26), 270, 11.5f, "JADE", "SILK", "TEA", "LUCKY");
        Row(s, new(-50, 0, -26), 90, 14, "VINYL", "SODA", "LOUNGE");
        Row(s, new(66, 0, 44), 270, 14, "CIRCUS", "MAGIC", "BOWL", "GAMES", "TACOS");
        Row(s, new(66, 0, -26), 0, 16, "COMICS", "DONUT", "RADIO");
        Row(s, new(18, 0, -72), 0, 20, "OPEN", "PAWN", "BATHS");
        Row(s, new(18, 0, 44), 180, 12, "GHOSTS");
        // These carry on from the 12 m shop above, which ends at x = 30, and fill the side up to x
        // = 66.
        foreach (var (west, name) in new[] { (30, "MIRRORS"), (42, "DODGEMS"), (54, "SKATE") })
            Pavilion(s, new(west, 44, west + 12, 52), name, Sides.South, Neon.Violet);
        s.NeonSign(new(-18, 5, -26), 0, "LIVE SHOW", 1, Neon.Lime, Neon.Violet);
        Pavilion(s, new(-18, -12, -10, 6), "DINER", Sides.East, Neon.Cyan);
        Pavilion(s, new(10, -12, 18, 6), "ARCADE", Sides.West, Neon.Pink);
    }

    /// <summary>Shops that face <paramref name="yaw"/>, from left to right for somebody in the street.</summary>
    private static void Row(Scenery s, Vector3 left, float yaw, float width, params string[] names)
    {
        foreach (var (i, name) in names.Index())
        {
            var foot = left + Compass.Heading(yaw - 90) * (i + 0.5f) * width;
            var dice = new Dice(foot);
            // MathF.Abs keeps the remainders from going negative, which would break the colour
            // index. With left.X at -10, turn runs 10, 12, 14, 16 and the shops get 4, 3, 5 and 4
            // storeys.
            int turn = i * 2 + (int)MathF.Abs(left.X), storeys = 3 + turn % 3;
            Paint light = Neon.Colours[turn % 5], rim = Neon.Colours[(turn + 1) % 5];
            // Inside this frame the street lies to the local south: the facade is at z = 0, the
            // shop runs back to Depth, and negative z is out over the street.
            using var frame = s.At(foot, yaw + 180);
            s.Building(new(-width / 2, 0, width / 2, Depth), 0, storeys, Shop(dice.Pick(Walls)), Sides.South, Sides.North);
            s.NeonSign(new(0, 3.5f, -0.1f), 180, name, 0.6f, rim, light);
            s.BladeSign(new(width / 2 - 0.6f, 3.6f + dice.Next(), 0), 180, name, light, rim, 1);
            s.NeonFigure(new(-width / 4, storeys * Storey + 2, 0.3f), 180, dice.Pick(Figures), 1.4f, rim);
            s.TubeRound(new(-width / 2, -0.2f, width / 2, Depth), storeys * Storey - 0.4f, light);
            s.Spill(new(width / 4, Grounds.KerbHeight, -4.2f), new(6.5f, 3.6f), light);
        }
    }

    /// <summary>A single storey with a bare roof to shoot from.</summary>
    private static void Pavilion(Scenery s, Plot plot, string name, Sides front, Paint light)
    {
        var (left, right) = plot.Edge(front, 0);
        var middle = (left + right) / 2;
        s.Building(plot, 0, 1, Shop(0x4F62A8) with { Roof = RoofKind.None }, front | Sides.South | Sides.North);
        s.TubeRound(plot.Grown(0.16f), Storey - 0.35f, light);
        s.NeonSign(middle + Vector3.UnitY * (Storey + 0.8f), front.Yaw(), name, 0.8f, Neon.Gold, light);
        s.Spill(middle + Compass.Heading(front.Yaw()) * 4 + Vector3.UnitY * Grounds.KerbHeight, new(4, 8), light);
        s.Skylight(plot.Centre(Storey) - Vector3.UnitZ * 1.5f + Compass.Heading(front.Yaw()) * 2.4f);
    }

    private static BuildingStyle Shop(Paint wall) => CityBlocks.Slate with
    {
        Wall = wall,
        Base = 0x35305A,
        Trim = 0x2F2A52,
        Bay = 3.4f,
        Window = new(2.4f, 1.5f),
        Frontage = Frontage.Shop,
        SignBoard = 0x1B1630,
        Deck = Surface.Concrete with { Top = 0x77709C },
    };
}
