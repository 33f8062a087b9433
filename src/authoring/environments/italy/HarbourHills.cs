/*
 * Builds the scenery around the harbour as backdrop meshes: ground, houses, planting, a castle,
 * mountains and sails. Lay drives it all, and Height is the shared source of ground level, so
 * whatever stands on land must take its Y from it or it will float or sink. Distance to the Town
 * plot shapes the hills and also decides where houses and plants may stand.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Italy;

/// <summary>The country around the harbour: the town climbing its hills, a castle, mountains, islands and sails.</summary>
internal static class HarbourHills
{
    private static readonly Plot Town = new(-30, -200, 32, 80);
    private static readonly Plot Country = new(-230, -120, 230, 280);

    public static void Lay(Scenery s)
    {
        s.Terrain(Country, 9, Height, Cover, above: Harbour.SeaLevel);
        Houses(s);
        s.Scatter(Country.Grown(-40), 620, Height, (m, dice, spot) =>
        {
            if (spot.Y < 2 || Town.DistanceTo(spot.X, spot.Z) < 8)
                return;
            if (dice.Chance(0.55f))
                Plants.Spire(m, dice, spot, dice.Between(9, 14));
            else
                m.Rock(spot + Vector3.UnitY * 2, new Vector3(3.8f, 3.6f, 3.8f) * dice.Between(0.8f, 1.3f),
                    Paint.Gradient(0x356B3A, 0x74A84C), dice.Seed, 6);
        });
        s.Castle(new(-42, Height(-42, 190), 190));
        // The chain steps by 150 * 1.7 / 520 radians, about 28 degrees, which gives six peaks from
        // -75 to 65; the single mountains below stand at headings outside that arc.
        s.Mountains(-75, 85, 520, 150, 0x6F9A78);
        s.Mountain(new(-120, -4, -520), 130, 55, 0x7C9C78);
        s.Mountain(new(60, -4, -420), 70, 30, 0x8AA070);
        s.Mountain(new(300, -4, -380), 150, 70, 0x7C9C78);
        s.Mountain(new(-420, -4, -150), 190, 90, 0x7C9C78);
        var open = new Plot(-120, -260, 160, -105);
        s.Scatter(open, 12, (_, _) => Harbour.SeaLevel, (m, dice, spot) =>
        {
            using var frame = m.At(spot, yaw: dice.Between(50, 130));
            m.Taper(default, new(1.4f, 6), new(2.2f, 8), 0.9f, 0xFBF5E6);
            m.Profile([new(0.5f, 1.4f), new(0.5f, 10), new(-3.6f, 1.4f)], 0.1f, Paint.Glow(0xFFFBF0, 0.5f));
            m.Profile([new(0.9f, 9), new(4, 1.2f), new(0.9f, 1.4f)], 0.1f, Paint.Glow(dice.Pick(Clutter.Brights), 0.5f));
        });
    }

    private static void Houses(Scenery s) => s.Draw((m, dice) =>
    {
        for (float row = -62; row < 160; row += 11.5f)
            for (float column = -90; column < 95; column += 11.5f)
            {
                float x = column + dice.Spread(1.5f), z = row + dice.Spread(1.5f), distance = Town.DistanceTo(x, z);
                // A house is certain up to 13.75 from the town and impossible from 68.75, where
                // the chance reaches zero.
                if (distance < 10 || Height(x, z) < 1.5f || !dice.Chance(1.25f - distance / 55))
                    continue;
                // FarHouse leaves its local -Z wall without windows, so the added 180 turns that
                // blank wall away from the town.
                float yaw = (z > 60 ? 0 : x < 0 ? -90 : 90) + 180 + dice.Spread(10);
                Backdrops.FarHouse(m, dice, new(x, Height(x, z), z), yaw, dice.Pick(ItalianHouses.Walls), 0xC65F3A, s.Lighting.LitWindows);
            }
    }, Stratum.Backdrop);

    private static float Height(float x, float z)
    {
        float distance = Town.DistanceTo(x, z);
        // Hills rise steeply at first and then level off: 95 from the town the first factor gives
        // about 39 of the 62, before noise scales it.
        float hills = 62 * (1 - MathF.Exp(-distance / 95)) * (0.8f + 0.4f * Dice.Noise(x, z, 70)) + Math.Clamp((z - 38) / 6, 0, 7);
        float coast = x < 0 ? -92 : -38 - Math.Clamp((x - 70) * 0.8f, 0, 55);
        // Zero at the coast or the town's edge, so the ground there falls to the flat base level;
        // full height needs 28 inland and 6 from town.
        float shore = Math.Clamp((z - coast) / 28, 0, 1) * Math.Clamp(distance / 6, 0, 1);
        return float.Lerp(z > 45 ? 3 : -4, hills - 1, shore);
    }

    private static Paint Cover(Vector3 spot, float steepness) =>
        spot.Y < 1.5f || steepness > 0.4f ? 0xBBA88A : ((Paint)0x5C9444).Mix(0xA3AE58, Dice.Noise(spot.X, spot.Z, 35));
}
