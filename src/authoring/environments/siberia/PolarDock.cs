/*
 * Builds the polar harbour as one EnvironmentDesign, whose callback lays the shore and then runs a
 * method for each district on the same Scenery. Land lies at 0, loose floes at SeaLevel and the
 * frozen field at IceLevel, and the districts join only where their plots share an edge. Floes
 * scatters drifting ice for both Basin and Horizon, and Height shapes the land beyond the shore.
 */
using Scopeward.Authoring.Figures;
using Scopeward.Authoring.Kit;
using static Scopeward.Authoring.Environments.Siberia.Quarters;

namespace Scopeward.Authoring.Environments.Siberia;

/// <summary>
/// A submarine dock under the aurora. The boat lies across a basin of broken ice, between the quay and the mole; east of the pier an
/// icebreaker is frozen in. Behind the quay, the log village lies to the west and the fuel farm to the east.
/// </summary>
public static class PolarDock
{
    /// <summary>
    /// The frozen field lies 0.3 above the water, and the quay walls go 3 down from 0, past both
    /// levels, so no lower edge shows.
    /// </summary>
    private const float SeaLevel = -1.4f;
    private const float IceLevel = -1.1f;
    private const float QuayWall = 3;

    private static readonly Plot Shore = new(-64, -76, 68, 0);
    private static readonly Paint Blue = 0x4F86B8;
    private static readonly Paint Teal = 0x2F9A9A;

    private static readonly Lighting PolarNight = Lighting.Night with
    {
        SunYaw = 205,
        SunElevation = 38,
        Sun = Color.Hex(0xA4AECC),
        SkyLight = Color.Hex(0x6486A8),
        GroundLight = Color.Hex(0x8C8498),
        Zenith = Color.Hex(0x070E30),
        Horizon = Color.Hex(0x1C4466),
        CloudCover = 0,
        FogDensity = 0.0017f,
        LitWindows = 0.8f,
    };

    /// <summary>
    /// PolarNight has to be declared above this property, because static initialisers run from top
    /// to bottom.
    /// </summary>
    public static EnvironmentDesign Design { get; } = new("siberia2", Theme.Snow, PolarNight, s =>
    {
        // The snow stops at z -14, where the paved quay in Quay begins. The two together cover
        // Shore without overlapping.
        s.Ground(Shore with { North = -14 }, 0, Winter.Field);
        Quay(s);
        Basin(s);
        IceField(s);
        FuelFarm(s);
        Village(s);
        Horizon(s);
    });

    private static void Quay(Scenery s)
    {
        var quay = Shore with { South = -14 };
        s.Terrace(quay, 0, QuayWall, Winter.Slabs, Sides.North);
        s.Dusting(quay, 0, 60);
        float roof = s.Bunker(new(-12, -12, -1, -4), 0, 1, Blockhouse with { Sign = "PORT OFFICE" }, Sides.North | Sides.West);
        s.Vent(new(-2.5f, roof, -10), 90);
        s.Lodge(new(-20, -34, -4, -25), 0, 1, Barracks with { Wall = Blue, Storey = 4, Frontage = Frontage.Garage, Bay = 5 },
            Sides.South | Sides.North);
        s.Lodge(new(2, -36, 10, -22), 0, 2, Barracks, Sides.East | Sides.West);
        s.SnowyFreight(new(4, 0, -11), 5, Teal, "NORD");
        s.SnowyFreight(new(-27, 0, -12), 0, Steelwork.Orange, "POLAR");
        s.Snowcat(new(-16, 0, -19), 60);
        s.Lantern(new(-9.5f, 0, -14.5f));
        s.Watchtower(new(-58, 0, -4), 90);
        foreach (float x in new[] { -36, -19, 23, 45, 60 })
            s.Floodlight(new(x, 0, -0.8f), 180);
        // The bollards keep to x -38 to 10, the stretch of quay that faces the basin, since the
        // west arm joins the quay up to -41 and the pier from 12.
        foreach (var spot in Compass.Along(new(-38, 0, -0.6f), new(10, 0, -0.6f), 6.8f))
            s.Bollard(spot);
        s.FirWood(new(-16, -70, 16, -44), 8);
    }

    private static void Basin(Scenery s)
    {
        s.Sea(SeaLevel, 0x16507A);
        s.Submarine(new(-14, SeaLevel, 28));
        // The three plots meet edge to edge and close the basin on x -41 to 12 and z 0 to 33, with
        // the quay as the fourth side. If one moves, its neighbours must follow.
        Plot west = new(-50, 0, -41, 44), mole = new(-41, 33, 12, 44), pier = new(12, 0, 21, 44);
        s.Terrace(west, 0, QuayWall, Winter.Slabs, Sides.East | Sides.West);
        s.Terrace(mole, 0, QuayWall, Winter.Slabs, Sides.South);
        s.Terrace(pier, 0, QuayWall, Winter.Slabs, Sides.East | Sides.West);
        foreach (var plot in new[] { west, mole, pier })
            s.Dusting(plot, 0, 14);

        s.Lodge(new(-15, 37, 4, 43.5f), 0, 1, Barracks with { Wall = Teal, Storey = 4.6f }, Sides.South);
        s.Sign(new(-9, 3.6f, 36.9f), 180, "DOCK 3", 0.5f, Paint.Glow(0xFFDD94), 0x27384C);
        s.Bunker(new(12.5f, 36, 20.5f, 43.5f), 0, 2, Blockhouse with { Wall = 0x6FA3B8 }, Sides.South);
        s.Balcony(new(16.5f, 3.5f, 36), 180, 7, Rail.Pipe);
        // This height is a written number, not the value Bunker returns, so it must be kept in
        // step by hand if the building's storeys change.
        s.Radome(new(16.5f, 6.4f, 40), 2.4f, 1);
        s.Lodge(new(-49.5f, 8, -45, 22), 0, 1, Barracks with { Wall = 0xE0B667 }, Sides.East);
        s.PortalCrane(new(-23, 0, 39), 130);
        s.SnowyFreight(new(-31, 0, 38), 0, Blue, "NORD");
        s.SnowyFreight(new(-37.5f, 0, 38.4f), 4, Steelwork.Orange, "POLAR");
        s.Freight(new(8, 0, 39), 0, Steelwork.Olive);
        // This box stands on the plain one placed just before it, hence the y of 2.6; move the two
        // together.
        s.SnowyFreight(new(8.2f, 2.6f, 39), -4, Blue, "ICE");
        s.RadioMast(new(-46, 0, 39), 20);
        s.Floodlight(new(-27.5f, 0, 34), 150, 10);
        s.Floodlight(new(-6, 0, 34), 180, 10);
        s.Floodlight(new(20.4f, 0, 33), 235);
        s.Floodlight(new(20.4f, 0, 4), 270);
        s.Floodlight(new(-49, 0, 4), 90);
        s.Lantern(new(-44.4f, 0, 23));
        s.Lantern(new(-44.4f, 0, 7));
        // The spots stay 3 m away from the walls at x -41 and 12. A floe of radius 1.5 can stretch
        // to 1.3 times that, 1.95 m, and so keeps off the stone.
        Floes(s, new(-38, 3, 9, 8), 13, 1.5f);
        Floes(s, new(-38, 21.5f, 9, 23), 12, 1.3f);
    }

    private static void IceField(Scenery s)
    {
        var ice = Winter.Field with { Top = 0xB4D6EC, Variation = 0.06f, Edge = 0x7FC0E0 };
        // The ice starts at x 21, the pier's east face, and at z 0, the quay's edge.
        s.Ground(new(21, 0, 76, 52), IceLevel, ice);
        s.Dusting(new(21, 0, 76, 30), IceLevel, 45);
        // The way between the two levels: it climbs 1.1 m from the ice at z 3 to the quay at z 0.
        s.Stairs(new(38, IceLevel, 3), new(38, 0, 0), 4, 0xAAB3C2);
        s.Icebreaker(new(47, IceLevel, 38));
        foreach (var spot in Compass.Along(new(27, IceLevel, 36), new(33, IceLevel, 32), 2.4f))
            s.Hummock(spot, spot.X * 40, 2.2f);
        s.Snowbank(new(34, IceLevel, 33), new(66, IceLevel, 33));
        (float X, float Z)[] hummocks = [(25, 8), (28, 19), (53, 5), (61, 12), (67, 21), (43, 19), (71, 9), (72, 33), (24, 46)];
        // The yaw comes from x, so neighbours are turned differently yet the same on every build:
        // x 25 gives 325 degrees and x 28 gives 364, which is 4.
        foreach (var (x, z) in hummocks)
            s.Hummock(new(x, IceLevel, z), x * 13, 2.4f);
        s.Snowcat(new(59.5f, IceLevel, 29), 240);
        s.Ruts(new(38, IceLevel, 4), new(58, IceLevel, 26));
        s.Floodlight(new(45.5f, IceLevel, 30.5f), 250, 8);
        s.Floodlight(new(69, IceLevel, 29), 260, 8);
    }

    private static void FuelFarm(Scenery s)
    {
        // The tanks stand at x 31, 43 and 55 and are numbered from 1; only the middle one is
        // orange.
        for (int tank = 0; tank < 3; tank++)
            s.FuelTank(new(31 + tank * 12, 0, -21), 5, 9, tank == 1 ? Steelwork.Orange : Teal, $"{tank + 1}");
        s.Bridge(new(27, 3.6f, -27.4f), new(59, 3.6f, -27.4f), 2, Surface.Steel, Rail.Pipe, legs: 3.6f);
        s.Pipeline(new(24, 0, -26.4f), new(62, 0, -26.4f), 0.8f);
        s.Patch(new(16, -76, 24, -14), 0, Winter.Trodden);
        s.Patch(new(24, -44, 62, -29), 0, Winter.Trodden);
        s.Ruts(new(20, 0, -76), new(20, 0, -14));
        s.Ruts(new(24, 0, -37), new(62, 0, -36));
        // The pipe crosses the road, which runs from x 16 to 24, so it is carried at 5 and not
        // near the ground like the other one.
        s.Pipeline(new(11, 0, -18), new(26, 0, -18), 5);
        float roof = s.Bunker(new(46, -62, 56, -54), 0, 1, Blockhouse with { Wall = 0x6FA3B8, Sign = "PUMPS" }, Sides.North);
        s.Vent(new(54.5f, roof, -60), 90);
        s.Truck(new(60, 0, -33), 250, Teal, "FUEL");
        s.Floodlight(new(25.5f, 0, -30), 120);
        // The lamps at x 37 and 49 stand halfway between the tanks, so a new tank spacing has to
        // be repeated here.
        s.Floodlight(new(37, 0, -25.4f), 180, 10);
        s.Floodlight(new(49, 0, -25.4f), 180, 10);
        s.StreetLight(new(15, 0, -30), 90);
        s.StreetLight(new(29, 0, -54), 90);
        s.StreetLight(new(43.5f, 0, -60), 0);
        s.StreetLight(new(15, 0, -38), 90);
        s.Firs(0, (26.5f, -62), (27, -48), (40, -70), (62, -52), (64, -42), (60, -66), (65, -28), (13, -40));
        s.Footprints(new(33, 0, -74), new(33, 0, -45));
    }

    private static void Village(Scenery s)
    {
        s.Chapel(new(-42, 0, -25));
        // The street ends at z -40 where the square begins, and the square ends at -25 at the
        // chapel's door. Cabins west of the street face east and those east of it face west.
        s.Patch(new(-45.5f, -76, -38.5f, -40), 0, Winter.Trodden);
        s.Patch(new(-52, -40, -30, -25), 0, Winter.Trodden);
        s.Cabin(new(-55, -68, -47.5f, -62), Sides.East, Teal);
        s.Cabin(new(-55, -58, -47.5f, -52), Sides.East, Blue);
        s.Cabin(new(-53.5f, -48, -47.5f, -41), Sides.South | Sides.East, 0x5FA85A, "BAKER");
        s.Cabin(new(-61, -36, -53.5f, -29), Sides.East, Blue, "INN");
        s.Cabin(new(-36.5f, -66, -29, -60), Sides.West, 0x5FA85A);
        s.Cabin(new(-36.5f, -52, -30.5f, -45), Sides.South | Sides.West, Teal, "FURS");
        s.Cabin(new(-28, -36, -21.5f, -28), Sides.West, Teal, "BANYA");
        s.FestiveFir(new(-49, 0, -29));
        // The poles at x -46.4 and -37.6 stand just off the street, between its edges at -45.5 and
        // -38.5 and the cabin fronts at -47.5 and -36.5.
        s.Garland(new(-46.4f, 0, -60), new(-37.6f, 0, -58));
        s.Garland(new(-46.4f, 0, -49.5f), new(-37.6f, 0, -53.5f));
        s.Garland(new(-36, 0, -26), new(-29, 0, -27));
        s.Stall(new(-33, 0, -26.4f), 190, Teal);
        s.Snowman(new(-38, 0, -43), 220);
        s.Logs(new(-46.6f, 0, -55), 90);
        s.Logs(new(-28.7f, 0, -37.6f), 60);
        foreach (var spot in new Vector3[] { new(-46, 0, -39), new(-36.5f, 0, -40), new(-29.4f, 0, -29.5f) })
            s.Lantern(spot);
        s.Firs(0, (-55, -22), (-60, -18), (-29, -20), (-23, -22), (-60, -44), (-60, -60), (-25, -44), (-24, -56), (-33, -71), (-51, -73));
    }

    private static void Horizon(Scenery s)
    {
        s.Snowfields(new(-260, -220, 260, 140), Shore with { North = 60 }, Height, trees: 1300, above: -0.5f);
        s.Peaks(62, 300, 340, 85);
        s.Peaks(-40, 40, 430, 42);
        Floes(s, new(-110, 56, 130, 200), 170, 8);
        Floes(s, new(-90, 6, -56, 56), 16, 4);
        s.Scatter(new(-150, 95, 170, 260), 20, (_, _) => SeaLevel, (m, dice, spot) =>
            m.Rock(spot, new(dice.Between(9, 18), dice.Between(7, 17), 10), Paint.Glow(Winter.Ice, 0.15f), dice.Seed, 6));
        // Together the curtains go round the whole sky, from -130 to 250 degrees. Each fades over
        // 18 degrees at its ends, and the overlaps of 20 or more hide that. Their heights also set
        // the phase of the waves, so equal heights would give curtains that ripple alike.
        s.Curtain(-130, 60, 330, 52);
        s.Curtain(-35, 140, 300, 71);
        s.Curtain(120, 250, 310, 85);
    }

    private static void Floes(Scenery s, Plot plot, int count, float radius) =>
        s.Scatter(plot, count, (_, _) => SeaLevel, (m, dice, spot) =>
    {
        var outline = Outlines.Blob(new(spot.X, spot.Z), new Vector2(dice.Between(0.6f, 1.3f), dice.Between(0.5f, 1)) * radius, 6, 0.25f);
        // The top ends 0.1 to 0.26 above the water, always lower than IceLevel, while the
        // underside is sunk by 0.1 so that no gap shows beneath. The dice are drawn in order, so
        // an added or swapped draw reshapes the floes.
        float top = SeaLevel + dice.Between(0.1f, 0.26f);
        m.Prism(outline, SeaLevel - 0.1f, top, Paint.Gradient(0x4FA8D0, Winter.Snow));
    });

    private static float Height(float x, float z)
    {
        // Raising North to 500 keeps the way out to sea from counting as distance, so hills rise
        // only to the south, east and west. Beyond 85 m to either side, coast moves the shoreline
        // north by 0.7 m for each metre.
        float distance = (Shore with { North = 500 }).DistanceTo(x, z), coast = MathF.Max(0, MathF.Abs(x) - 85) * 0.7f;
        // Hills level off near 110 m and beyond, and the last factor eases them in over the first
        // 40 m.
        float hills = 40 * (1 - MathF.Exp(-distance / 110)) * (0.45f + 0.9f * Dice.Noise(x, z, 50)) * MathF.Min(1, distance / 40);
        // The land sinks to -3, under the sea, where z reaches coast + 6, and high hills get a
        // longer slope. At x 185, z 20 with noise at 0.5, hills is 23.6 and coast 70, so the share
        // is 56 / 61.1 = 0.92 and the height about 21; at z 76 it is -3.
        return distance == 0 ? -0.6f : float.Lerp(-3, hills - 0.3f, Math.Clamp((coast + 6 - z) / (14 + hills * 2), 0, 1));
    }
}
