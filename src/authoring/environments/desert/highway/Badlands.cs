/*
 * Surrounds the town with flat country out to the horizon. Lay covers the plain in two rings of
 * terrain, sets the mesas by compass bearing, carries the highway on beyond both town limits and
 * scatters plants and rocks near the town. It takes the limits, the highway's X and the sand
 * colour from HighwayTown, so the seams follow if those change.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Desert;

/// <summary>The country around Dry Gulch: a plain of scrub, the road to the horizon, buttes and mesas.</summary>
internal static class Badlands
{
    private const float Horizon = 1100;

    /// <summary>
    /// Yaw is a bearing in degrees from the world origin, with 0 to the north and 90 to the east.
    /// </summary>
    private static readonly (float Yaw, float Distance, float Width, float Depth, float Height)[] Mesas =
    [
        (-16, 380, 34, 26, 62), (-5, 450, 13, 12, 78), (-2, 445, 4, 4, 62), (17, 460, 26, 22, 80), (22.5f, 455, 5, 5, 68),
        (38, 390, 38, 28, 50), (54, 440, 14, 14, 78), (72, 360, 30, 46, 52), (96, 420, 24, 40, 66), (120, 370, 36, 36, 48),
        (146, 440, 30, 24, 70), (165, 380, 14, 14, 56), (200, 400, 50, 30, 54), (228, 430, 18, 18, 72), (256, 350, 30, 56, 50),
        (286, 410, 20, 26, 70), (316, 340, 36, 36, 52), (-9, 850, 90, 50, 60), (29, 850, 110, 60, 66), (60, 850, 70, 70, 60),
        (-32, 780, 90, 60, 75),
    ];

    public static void Lay(Scenery s)
    {
        // Each ring leaves out the area inside it, so no two surfaces lie on top of each other at
        // height zero.
        var near = HighwayTown.Limits.Grown(130);
        foreach (var plot in near.Without(HighwayTown.Limits))
            s.Terrain(plot, 18, Level, Cover);
        foreach (var plot in Plot.Around(Horizon * 2, Horizon * 2).Without(near))
            s.Terrain(plot, 190, Level, Cover);
        foreach (var mesa in Mesas)
            s.Mesa(Compass.Heading(mesa.Yaw) * mesa.Distance, new(mesa.Width, mesa.Depth), mesa.Height);
        Road(s, HighwayTown.Limits.North, 0);
        Road(s, HighwayTown.Limits.South, 180);
        s.Scatter(near.Grown(-40), 520, Level, (m, dice, spot) =>
        {
            // The road is 4.5 wide on either side of its middle, so 9 also keeps the poles clear.
            // Rejected spots are not replaced.
            if (HighwayTown.Limits.Contains(spot.X, spot.Z) || MathF.Abs(spot.X - HighwayTown.HighwayX) < 9)
                return;
            // The second roll happens only when the first fails, so the shares are 22% cacti,
            // about 23% boulders and about 55% scrub.
            if (dice.Chance(0.22f))
                Cacti.Column(m, dice, spot, dice.Between(4.5f, 8), 5);
            else if (dice.Chance(0.3f))
                m.Rock(spot, new Vector3(2, 1.5f, 1.7f) * dice.Between(0.6f, 2), Paint.Grounded(Sandstone.Rock), dice.Seed, 5);
            else
                m.Rock(spot, new Vector3(1.1f, 0.9f, 1.1f) * dice.Between(0.7f, 1.3f), Paint.Gradient(0x6E8A52, 0xA9B872), dice.Seed, 5);
        });
    }

    // It climbs a little with distance, so that it never flickers against the plain.
    private static void Road(Scenery s, float start, float yaw) => s.Piece(new(HighwayTown.HighwayX, 0, start), yaw, default, (m, _) =>
    {
        using var grade = m.At(Vector3.UnitY * Grounds.Film, pitch: -0.12f);
        // The tile is centred at 450 and 900 long, so it begins exactly at the town limit.
        m.Tile(new(0, 0, 450), new(9, 900), Surface.Asphalt.Top);
        for (float z = 3; z < 150; z += 4)
            m.Tile(new(0, 0.05f, z), new(0.2f, 2), 0xF2C94E);
        // The side flips with yaw because the southern road is turned round: both cases come out
        // at world X 23.6, in line with the town's telegraph poles.
        for (float z = 18; z < 260; z += 24)
            m.Block(new(yaw == 0 ? -6.4f : 6.4f, -1, z), new(0.24f, 8.8f, 0.24f), Ranch.Timber)
                .Box(new(yaw == 0 ? -6.4f : 6.4f, 7.1f, z), new(2, 0.15f, 0.15f), Ranch.Timber);
    }, Stratum.Backdrop);

    private static float Level(float x, float z) => 0;

    private static Paint Cover(Vector3 spot, float steepness) => HighwayTown.Sand.Top.Mix(0xD99F62, Dice.Noise(spot.X, spot.Z, 50) * 0.7f);
}
