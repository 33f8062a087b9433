using _Scopeward.Scripts.Enemies;

namespace Scopeward.Authoring.Actors;

/// <summary>An enemy or a boss, as a level file describes it.</summary>
public sealed record EnemyPlan : StageEntry
{
    /// <summary>Which of the theme's outfits; by default they take turns.</summary>
    public int? Outfit { get; init; }

    /// <summary>Which boss this is. A boss neither wanders nor runs for cover.</summary>
    public int? Boss { get; init; }

    /// <summary>A swimmer's <see cref="StageEntry.At"/> is on the surface of the water.</summary>
    public EnemyIdleAnimationType Idle { get; init; }

    /// <summary>Metres that it strays from its spot until it is alerted.</summary>
    public float Wander { get; init; }

    /// <summary>A beat that it walks in straight lines, round and round, until it is alerted.</summary>
    public IReadOnlyList<Vector3> Patrol { get; init; } = [];

    /// <summary>Where it runs when alerted, in order. Without any it crouches and fires where it is.</summary>
    public IReadOnlyList<CoverPlan> Cover { get; init; } = [];

    /// <summary>Where it walks, in a straight line, when cued.</summary>
    public Vector3? WalkTo { get; init; }

    /// <summary>Never fires.</summary>
    public bool Unarmed { get; init; }

    /// <summary>Shows its weapon only when alerted.</summary>
    public bool Holstered { get; init; }

    /// <summary>Shut in somewhere: never aims, fires or cries out.</summary>
    public bool Invisible { get; init; }
}
