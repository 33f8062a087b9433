/*
 * Holds the colour and window styles of the city's ordinary buildings, and two things they carry:
 * a roof tank and a fire escape. The styles are copies of one brick style with some values
 * replaced, and a shop front can be laid over any of them. The tank and the fire escape are
 * recorded into the scenery passed in.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.City;

/// <summary>The low and middling buildings of the city, and what they carry.</summary>
public static class CityBlocks
{
    private static readonly Paint Iron = 0x2F3740;

    public static BuildingStyle Brick { get; } = new(0xBE7658)
    {
        Trim = 0xEFE4D0,
        Base = 0x4E5A66,
        Roof = RoofKind.Flat,
        Bay = 2.8f,
        Window = new(1.3f, 1.7f),
        Door = 0x2F4A5E,
    };

    /// <summary>
    /// Static initialisers run in textual order, so Brick must stay above the styles copied from
    /// it.
    /// </summary>
    public static BuildingStyle Brownstone { get; } = Brick with { Wall = 0x96705C, Base = 0x7A5A4A, Bands = true };
    public static BuildingStyle Limestone { get; } = Brick with { Wall = 0xE6D5B4, Base = 0xB9A888, Trim = 0xFBF4E4, Bands = true };
    public static BuildingStyle Slate { get; } = Brick with { Wall = 0x7F9BB5, Base = 0x3C4A5C };
    public static BuildingStyle Mint { get; } = Brick with { Wall = 0x93C2AE, Base = 0x3F6660 };
    public static BuildingStyle Concrete { get; } = Brick with { Wall = 0xD3D2CC, Trim = 0x7C8792, Bay = 3.2f, Window = new(2.6f, 1.5f) };

    /// <summary>
    /// Without an awning the sign board falls back to a fixed dark colour, and an awning that the
    /// style already had is cleared.
    /// </summary>
    public static BuildingStyle Shop(this BuildingStyle style, string sign, Paint? awning = null) =>
        style with { Frontage = Frontage.Shop, Sign = sign, Awning = awning, SignBoard = awning?.Shade(0.5f) ?? 0x232C3A };

    /// <summary>A wooden water tank on stilts, for a flat roof.</summary>
    public static void WaterTank(this Scenery s, Vector3 at) => s.Piece(at, 0, new(2.4f, 5, 2.4f), (m, _) =>
    {
        for (int leg = 0; leg < 4; leg++)
        {
            // The brace climbs from this leg's foot to the next leg; for the last leg, 135 + 270 =
            // 405 degrees comes round to the first.
            Vector3 foot = Compass.Heading(45 + leg * 90) * 1.3f, next = Compass.Heading(135 + leg * 90) * 1.3f;
            m.Block(foot, new(0.14f, 1.9f, 0.14f), Iron).Beam(foot, next with { Y = 1.8f }, 0.06f, Iron);
        }
        m.Cylinder(new(0, 1.8f, 0), 1.45f, 2.4f, Paint.Grounded(0xB08356), 10);
        m.Cylinder(new(0, 2.3f, 0), 1.48f, 0.08f, Iron, 10).Cylinder(new(0, 3.5f, 0), 1.48f, 0.08f, Iron, 10);
        m.Cone(new(0, 4.2f, 0), 1.65f, 0.95f, 0x55606C, 10);
    });

    /// <summary>Iron landings that can be stood on, one a storey from <paramref name="at"/> up a wall that faces the yaw.</summary>
    public static void FireEscape(this Scenery s, Vector3 at, float yaw, int landings, float storey = 3.2f)
    {
        var rail = Rail.Iron with { Bars = 2, PicketSpacing = 0 };
        for (int i = 0; i < landings; i++)
        {
            // The frame ends with each pass, so heights count from the starting spot: three
            // landings stand at 0, 3.2 and 6.4 m.
            using var frame = s.At(at + Vector3.UnitY * i * storey, yaw);
            var landing = new Plot(-2.3f, 0, 2.3f, 1.5f);
            s.Ground(landing, 0, Surface.Steel with { Top = 0x4A545E, Edge = Iron, Slab = new(5, 2) }, 0.12f);
            // The south edge lies at z = 0, against the wall, and so needs no rail.
            s.Railing(landing, 0, Sides.All & ~Sides.South, rail);
            // A stair leads up to the next landing, so the top one gets none.
            if (i < landings - 1)
                s.Draw((m, _) =>
                {
                    Vector3 foot = new(-1.8f, 0, 0.35f), top = new(1.2f, storey, 0.35f), half = new(0, 0, 0.28f);
                    m.Beam(foot + half, top + half, 0.08f, Iron).Beam(foot - half, top - half, 0.08f, Iron);
                    foreach (var tread in Compass.Along(foot, top, 0.55f))
                        m.Box(tread, new(0.24f, 0.04f, 0.56f), Iron);
                });
        }
    }
}
