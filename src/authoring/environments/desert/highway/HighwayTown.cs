/*
 * Assembles the desert highway town and holds the values its other classes share: the limits, the
 * highway's X and the sand. Design hands the engine a callback that lays the ground first, then
 * each district, then the country outside. Every district places itself in the same world
 * coordinates, with north along +Z and east along +X.
 */
namespace Scopeward.Authoring.Environments.Desert;

/// <summary>
/// Dry Gulch at noon. The highway runs north toward the buttes, with the gas station, the diner and the trailer park on its east
/// side and the motel on its west; the old main street lies behind the motel and ends at the saloon.
/// </summary>
public static class HighwayTown
{
    internal const float HighwayX = 30;

    internal static Plot Limits { get; } = new(-58, -66, 76, 64);

    internal static Surface Sand { get; } = Surface.Sand with { Top = 0xDCB076, Variation = 0.04f, Slab = new(2.2f) };

    /// <summary>
    /// Must stay above Design: static initialisers run in textual order, and Design reads this
    /// value as soon as it is created.
    /// </summary>
    private static readonly Lighting Noon = Lighting.Day with
    {
        SunYaw = 214,
        SunElevation = 50,
        Zenith = Color.Hex(0x1F78DE),
        Horizon = Color.Hex(0xCFE6EE),
        GroundLight = Color.Hex(0xC4A284),
        SkyLight = Color.Hex(0xB0BADA),
        CloudCover = 0.3f,
        FogDensity = 0.0012f,
    };

    public static EnvironmentDesign Design { get; } = new("america", Figures.Theme.Desert, Noon, s =>
    {
        // The patio is left out because Motel lays its own ground there, with a hole for the pool
        // that this sand would cover.
        foreach (var plot in Limits.Without(Motel.Patio))
            s.Ground(plot, 0, Sand);
        Highway(s);
        MainStreet.Lay(s);
        Motel.Lay(s);
        GasStation.Lay(s);
        Diner.Lay(s);
        TrailerPark.Lay(s);
        Wasteland(s);
        Badlands.Lay(s);
    });

    private static void Highway(Scenery s)
    {
        Vector3 south = new(HighwayX, 0, Limits.South), north = new(HighwayX, 0, Limits.North);
        s.Road(south, north, 9, 0, 0xF2C94E);
        // The road is 9 wide, so its edges are at 4.5 and these lines run 0.4 inside them.
        foreach (var edge in new[] { Vector3.UnitX * -4.1f, Vector3.UnitX * 4.1f })
            s.Stripe(south + edge, north + edge, 0.14f, 0xECECE6);
        s.TelegraphLine(new(23.6f, 0, -62), new(23.6f, 0, 58));
        s.RouteMarker(new(35.6f, 0, -36), 180);
        s.RouteMarker(new(35.6f, 0, 32), 180);
        s.WelcomeBoard(new(20, 0, -11), 170);
    }

    private static void Wasteland(Scenery s)
    {
        (float X, float Z, float Height)[] saguaros =
        [
            (37.5f, -42, 5.5f), (21, -40, 4.5f), (44, -34, 4), (13, -27, 6), (64, -28, 6), (66, 2, 5), (69, 18, 6.5f),
            (22, 44, 6), (38, 58, 5), (-41, -42, 5.5f), (-20, -36, 4), (-52, -20, 6), (-52, 16, 5), (-10, 20, 5.5f), (10, 50, 6),
            (6, -52, 5), (-9, -16, 4.5f), (56, -50, 6),
        ];
        foreach (var (x, z, height) in saguaros)
        {
            s.Saguaro(new(x, 0, z), height);
            // Companions grow with the cactus: a height of 6 gives a prickly pear of 1.33 and
            // rocks of 1.5.
            s.PricklyPear(new(x + 1.3f, 0, z - 0.8f), height / 4.5f);
            s.Rockfall(new(x - 1, 0, z + 1.2f), height / 4);
        }
        s.Hoodoo(new(70, 0, -14), 11);
        s.Hoodoo(new(12, 0, 58), 13);
        s.Hoodoo(new(-52, 0, 40), 12);
        s.Rockfall(new(68, 0, -20), 6);
        // The scrub areas stop at X 24.5 and start again at 35.5, one unit clear of the road on
        // each side.
        s.Scrub(new(-22, -64, 24.5f, -12), 0, 170);
        s.Scrub(new(35.5f, -64, 74, -26), 0, 90);
        s.Scrub(new(35.5f, 29, 74, 62), 0, 110);
        s.Scrub(new(-56, -64, -35, -34), 0, 50);
        s.Scrub(new(-12, -12, 24.5f, 3), 0, 35);
    }
}
