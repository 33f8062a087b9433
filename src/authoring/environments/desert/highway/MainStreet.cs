/*
 * Lays out the old street from south to north: a dirt strip, rows of stores on both sides, a third
 * row closing the north end, and the stable yard by the gate. Lay calls one method per group, all
 * in town coordinates, so the groups fit together only through matching numbers. The store rows,
 * the jail and the saloon doors depend on each other most closely.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Desert;

/// <summary>The old heart of Dry Gulch: false fronts from the gate to the saloon, and the livery stable beside them.</summary>
internal static class MainStreet
{
    private static readonly Paint Teal = 0x1F6F72;
    private static readonly Paint Navy = 0x2C4A78;
    private static readonly Paint Forest = 0x2F6244;
    private static readonly Paint Plum = 0x5E3A62;

    public static void Lay(Scenery s)
    {
        var street = new Plot(-35.8f, -66, -24.2f, 19.8f);
        s.Patch(street, 0, Surface.Dirt with { Top = 0xD2A068, Slab = new(1.8f) });
        // Two pairs of wheel ruts, each 1.5 apart. They drift 0.4 to the east on the way and stop
        // short of the end of the street.
        foreach (float x in new[] { -32.4f, -30.9f, -29, -27.5f })
            s.Stripe(new(x, 0, street.South), new(x + 0.4f, 0, 15), 0.2f, 0xC08E5A);
        s.RanchGate(new(-30, 0, -36), 180, "DRY GULCH");
        Stores(s);
        Jail(s);
        Furnish(s);
        Livery(s);
        s.WaterTower(new(-22, 0, 40), 190, 13, 0xF3EBD8, Teal, "GULCH");
    }

    private static void Stores(Scenery s)
    {
        // A row begins at the given corner and runs to the right as seen by someone facing it, so
        // the stores are listed in reading order. This one runs south from Z 12, and its widths
        // add up to 40.5, ending at -28.5.
        s.Stores(new(-22, 0, 12), 270,
            new("POST", 6.5f, 0x8FC1D4, Crest.Peaked) { Accent = Navy },
            new("DRY GOODS", 8, 0xF0C36A, Crest.Stepped) { Accent = Forest },
            new("BANK", 10.5f, 0x7FB89A, Crest.Round, 2) { Accent = Forest, Frontage = Frontage.Door },
            new("BARBER", 7.5f, 0xF3E6C4) { Accent = Navy },
            new("FEED", 8, 0xC98F58, Crest.Stepped));
        s.Stores(new(-38, 0, -29), 90,
            new("BOOTS", 7.5f, 0xB99AC8, Crest.Round) { Accent = Plum },
            new("GUNS", 7.5f, 0xA9794C, Crest.Peaked));
        // The west side is two rows of 15 with the jail between them: -29 to -14, then the jail
        // from -13 to -4, then -3 to 12. Widening a store in the first row would push it into the
        // jail.
        s.Stores(new(-38, 0, -3), 90,
            new("DENTIST", 7, 0xA8D0C0, Crest.Stepped) { Accent = Teal },
            new("ROOMS", 8, 0xF2B48A, Crest.Square, 2) { Frontage = Frontage.Door });
        s.Stores(new(-46, 0, 22), 180,
            new("GAZETTE", 9.5f, 0x9DB8DC, Crest.Peaked) { Accent = Navy },
            new("SALOON", 13, 0xF0B84E, Crest.Round, 2) { Accent = Teal, Frontage = Frontage.Windows },
            new("HOTEL", 10.5f, 0x6FBDB8, Crest.Stepped, 2) { Accent = Plum, Frontage = Frontage.Door });
        // The doors sit at the middle of the saloon: -46 + 9.5 for the GAZETTE + half of 13 gives
        // -30. Change them together with the widths above.
        s.SwingDoors(new(-30, 0, 22), 180);
    }

    // Its flat roof is a firing position; a ladder fits on the street side.
    private static void Jail(Scenery s)
    {
        s.Adobe(new(-45, -13, -36.5f, -4), 0, 1, Sides.East, Sides.West | Sides.South);
        s.Sign(new(-36.5f, 2.6f, -7), 90, "SHERIFF", 0.36f, 0xFFE9AE, Navy);
    }

    private static void Furnish(Scenery s)
    {
        s.Bunting(new(-38, 5.4f, -20), new(-22, 5.4f, -20));
        // This string hangs higher because it ties two taller fronts, ROOMS on the west and the
        // BANK on the east.
        s.Bunting(new(-38, 8.8f, 8), new(-22, 8.8f, -4));
        s.Trough(new(-24.9f, 0, -23), 90);
        s.Horse(new(-26.3f, 0, -25.6f), 60, 0x9A5F36);
        s.Trough(new(-35, 0, 18.8f), 0);
        s.Horse(new(-37.4f, 0, 17.6f), 50, 0xF1E6D2);
        s.CoveredWagon(new(-18, 0, 16.6f), 170);
        // Props set close against the store fronts are placed at 0.15, while those out in the
        // street are at 0.
        s.Bench(new(-22.5f, 0.15f, -18), 270);
        s.Bench(new(-33, 0.15f, 21.5f), 180);
        Vector3[] spots = [new(-22.6f, 0.15f, 4.6f), new(-22.6f, 0.15f, -27), new(-37.4f, 0.15f, -22), new(-24.4f, 0.15f, 21.3f)];
        foreach (var spot in spots)
            s.Cask(spot);
        s.PricklyPear(new(-36.8f, 0, -37), 1.3f);
        s.PricklyPear(new(-23, 0, -37.2f), 1.2f);
        // This fence and the first one in Livery leave the gap from X -36.6 to -23.4 for the ranch
        // gate.
        s.Railing(new(-48, 0, -36), new(-36.6f, 0, -36), Rail.Timber);
    }

    private static void Livery(Scenery s)
    {
        s.Barn(new(-7, 0, -37), 205, 0x4E8FA6, "LIVERY");
        s.WindPump(new(2.5f, 0, -36), 225);
        s.Railing(new(-23.4f, 0, -36), new(-12.4f, 0, -34.6f), Rail.Timber);
        s.Railing(new(-1.6f, 0, -39.4f), new(3, 0, -47), Rail.Timber);
        s.Horse(new(0.6f, 0, -46.4f), 300, 0x6B4630);
        s.Trough(new(-0.8f, 0, -44.6f), 60);
        s.CoveredWagon(new(-15.5f, 0, -37.4f), 190);
        s.HayBales(new(-11, 0, -36.4f), 25);
    }
}
