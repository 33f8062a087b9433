namespace Scopeward.Authoring.Environments;

/// <summary>A rectangle on the map, from its south-west corner to its north-east corner. North is +Z and east is +X.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public float Width => East - West;
    public float Depth => North - South;
    public Vector2 Size => new(Width, Depth);

    public static Plot Around(float width, float depth) => new(-width / 2, -depth / 2, width / 2, depth / 2);

    public Vector3 Centre(float y) => new((West + East) / 2, y, (South + North) / 2);

    public Plot Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    /// <summary>The four strips that are left when <paramref name="hole"/> is cut out.</summary>
    public Plot[] Without(Plot hole) =>
    [
        this with { North = hole.South },
        this with { South = hole.North },
        hole with { West = West, East = hole.West },
        hole with { West = hole.East, East = East },
    ];

    public bool Contains(float x, float z) => x >= West && x <= East && z >= South && z <= North;

    /// <summary>How far a spot lies outside the plot; 0 inside it.</summary>
    public float DistanceTo(float x, float z) => new Vector2(x - Math.Clamp(x, West, East), z - Math.Clamp(z, South, North)).Length();

    /// <summary>The ends of one side, left then right for somebody who looks at that side from outside.</summary>
    public (Vector3 Left, Vector3 Right) Edge(Sides side, float y) => side switch
    {
        Sides.South => (new(West, y, South), new(East, y, South)),
        Sides.East => (new(East, y, South), new(East, y, North)),
        Sides.North => (new(East, y, North), new(West, y, North)),
        Sides.West => (new(West, y, North), new(West, y, South)),
        _ => throw new ArgumentOutOfRangeException(nameof(side), side, "Name exactly one side."),
    };
}
