namespace Scopeward.Authoring.Actors;

/// <summary>What everything that a level file puts on the stage has in common. Positions are in the level's space.</summary>
public abstract record StageEntry
{
    /// <summary>The name by which other entries of the level refer to this one.</summary>
    public string? Id { get; init; }

    /// <summary>Where its feet or its base stand; for a rider, measured from the middle of its carrier's deck.</summary>
    public Vector3 At { get; init; }

    public float Yaw { get; init; }

    /// <summary>The id of the prop that carries it.</summary>
    public string? Rides { get; init; }

    /// <summary>Ids that are cued when it arrives, opens or blows up.</summary>
    public IReadOnlyList<string> Then { get; init; } = [];
}
