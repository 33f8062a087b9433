using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Italy;

/// <summary>One house of a row: its width along the street, its storeys and its style.</summary>
public readonly record struct House(float Width, int Storeys, BuildingStyle Style);

/// <summary>Tall plastered houses in the colours of the coast, and the rows they stand in.</summary>
public static class ItalianHouses
{
    private static readonly Paint Green = 0x2F7D5B;
    private static readonly Paint Blue = 0x3C7FA8;
    private static readonly Paint Brown = 0x7C5236;
    private static readonly Paint Stone = 0xE2D2B2;

    public static BuildingStyle Ochre { get; } = Plaster(0xF0B84E, Green) with { Quoins = true };
    public static BuildingStyle Coral { get; } = Plaster(0xEE8F6C, Green) with { Base = Stone };
    public static BuildingStyle Cream { get; } = Plaster(0xF6E3B8, Blue) with { Bands = true, Trim = 0xFFFAEE };
    public static BuildingStyle Rose { get; } = Plaster(0xF0A9A0, Brown) with { Quoins = true };
    public static BuildingStyle Lemon { get; } = Plaster(0xF7DA7A, Brown) with { Base = Stone };
    public static BuildingStyle Sky { get; } = Plaster(0x9CC9D6, 0xF3EBD8) with { Bands = true };
    public static BuildingStyle Apricot { get; } = Plaster(0xF3A45E, Blue) with { Bands = true };
    public static BuildingStyle Sage { get; } = Plaster(0xB9CC94, Brown) with { Quoins = true };

    public static IReadOnlyList<Paint> Walls { get; } =
        [Ochre.Wall, Coral.Wall, Cream.Wall, Rose.Wall, Lemon.Wall, Apricot.Wall, Cream.Wall];

    public static BuildingStyle Shop(this BuildingStyle style, string sign, Paint? awning = null) =>
        style with { Frontage = Frontage.Shop, Sign = sign, Awning = awning };

    /// <summary>With a tiled roof terrace that has a parapet on the given sides.</summary>
    public static BuildingStyle Terraced(this BuildingStyle style, Sides parapet = Sides.All) =>
        style with { Roof = RoofKind.Flat, Deck = Surface.Terracotta, Parapet = parapet };

    /// <summary>Without the small balconies, to leave the wall free for a large one.</summary>
    public static BuildingStyle Bare(this BuildingStyle style) => style with { Balconies = 0 };

    /// <summary>Houses side by side, going east or north from <paramref name="corner"/>, which lies on their front line.</summary>
    public static void Row(this Scenery s, Vector3 corner, Sides front, params House[] houses)
    {
        const float Depth = 9;
        var back = Compass.Heading(front.Yaw() + 180) * Depth;
        var along = front is Sides.North or Sides.South ? Vector3.UnitX : Vector3.UnitZ;
        var rear = front switch { Sides.North => Sides.South, Sides.South => Sides.North, Sides.East => Sides.West, _ => Sides.East };
        foreach (var house in houses)
        {
            var far = corner + along * house.Width + back;
            Vector3 low = Vector3.Min(corner, far), high = Vector3.Max(corner, far);
            s.Building(new(low.X, low.Z, high.X, high.Z), corner.Y, house.Storeys, house.Style, front, rear);
            corner += along * house.Width;
        }
    }

    private static BuildingStyle Plaster(Paint wall, Paint shutters) =>
        new(wall) { Shutters = shutters, Door = shutters.Shade(0.85f), ArchedDoors = true, Bay = 2.4f, Balconies = 0.2f, Flowers = 0.4f };
}
