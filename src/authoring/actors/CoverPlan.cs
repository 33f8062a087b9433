namespace Scopeward.Authoring.Actors;

/// <summary>One stop on an alerted enemy's way.</summary>
public sealed record CoverPlan
{
    public Vector3 At { get; init; }

    /// <summary>Seconds until it runs on; at a stop that it never leaves, seconds in hiding.</summary>
    public float Wait { get; init; } = 2;

    /// <summary>Seconds of firing between two waits. Above zero, the enemy never leaves this stop.</summary>
    public float Fire { get; init; }

    /// <summary>Where it steps out to for firing, if not from the hiding place itself.</summary>
    public Vector3? FireFrom { get; init; }

    /// <summary>Stands against a wall instead of crouching.</summary>
    public bool Wall { get; init; }

    /// <summary>Leans out to its left.</summary>
    public bool Left { get; init; }
}
