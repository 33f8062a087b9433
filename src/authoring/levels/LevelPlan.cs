namespace Scopeward.Authoring.Levels;

/// <summary>A level, as its file in "Levels/" describes it. docs/adding-a-level.md explains every field.</summary>
public sealed record LevelPlan
{
    public required string Environment { get; init; }
    public required Vector3 Spawn { get; init; }
    public required IReadOnlyList<PointPlan> Points { get; init; }
    public IReadOnlyList<DressingPlan> Dressing { get; init; } = [];

    /// <summary>What a win pays; by default it grows with the level's number.</summary>
    public int? Money { get; init; }
}
