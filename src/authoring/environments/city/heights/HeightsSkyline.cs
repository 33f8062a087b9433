/*
 * Surrounds the rooftop scene with what lies beyond it: Lay places the hotel and named towers,
 * then ground, water, scattered and far towers, and last the horizon. Street is the level on which
 * the city stands, and most heights are given from it.
 */
using static Scopeward.Authoring.Environments.City.SunsetHeights;

namespace Scopeward.Authoring.Environments.City;

/// <summary>The city round the roofs of Sunset Heights: a few taller neighbours, the streets far below and the bay beyond.</summary>
internal static class HeightsSkyline
{
    private static readonly Plot Island = Plot.Around(440, 440);

    public static void Lay(Scenery s)
    {
        Hotel(s);
        s.Tower(new(-36, 62, -14, 84), Street, 27, TowerStyle.Deco);
        s.Tower(new(16, 78, 38, 100), Street, 31, TowerStyle.Midnight);
        s.Tower(new(-92, 44, -70, 66), Street, 23, TowerStyle.Azure);
        s.Tower(new(74, 48, 96, 70), Street, 25, TowerStyle.Jade);
        s.Airship(new(-12, 42, 190), 12, "SUNSET");

        s.Solid(Island, Street - 1, Street);
        s.Draw((m, _) => m.Tile(Island.Centre(Street), Island.Size, 0x4A4560), Stratum.Backdrop);
        // One below the underside of the island's slab and far wider, so it shows only past the
        // island's edge.
        s.Water(Plot.Around(2400, 2400), Street - 2, 0x5A62A8);
        // Together these plots hold the towers placed by hand here, near and far; a tower moved
        // outside them could meet one of the scattered ones.
        Plot[] taken = [new(-64, -50, 100, 36), new(-96, 40, 100, 100)];
        s.TowerField(new(-154, -110, 198, 198), Street, 42, 104, taken);
        s.FarTower(new(-52, Street, 64), new(22, 62, 24), TowerStyle.Ribbon);
        s.FarTower(new(0, Street, 56), new(22, 60, 22), TowerStyle.Copper);
        s.FarTower(new(52, Street, 58), new(26, 66, 24), TowerStyle.Azure with { Crown = Crown.Plant });
        // Opened only now because the calls above add Street themselves; inside this frame it
        // would count twice.
        using var frame = s.At(new(0, Street, 0));
        s.Skyline(-110, 150, 300, 112, 0x9A86B4);
        s.Mountains(-180, 180, 820, 130, 0x7A6AA8);
    }

    // East of the building site. Its west wall takes a window cleaners' lift, north of the balconies.
    private static void Hotel(Scenery s)
    {
        s.Tower(new(70, -34, 94, -8), Street, 27, TowerStyle.Deco with { Frame = 0xF0DDBE, Pier = 0.6f });
        s.NeonSign(new(70, 17, -21), 270, "ZENITH", 2.2f, Neon.Gold, Neon.Ice);
        // Balconies 3.6 apart leave 0.4 between each awning, 3.2 up, and the balcony above.
        foreach (float y in new[] { 3.6f, 7.2f, 10.8f })
        {
            s.Balcony(new(70, y, -26), 270, 8, Rail.Pipe with { Paint = 0x39434E, Bar = 0.04f }, 2);
            s.Awning(new(70, y + 3.2f, -26), 270, 7.6f, 0x2A9D9A, 1.2f);
            s.Pot(new(69.3f, y, -29.3f), 1.2f);
        }
    }
}
