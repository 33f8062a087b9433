using Scopeward.Authoring.Actors;

namespace Scopeward.Authoring.Props;

/// <summary>A prop, as a level file describes it. Each kind reads the fields that make sense for it.</summary>
public sealed record PropPlan : StageEntry
{
    public required PropKind Kind { get; init; }

    /// <summary>Ids of what a shot at it takes along: enemies and, for an explosion, also civilians and other props.</summary>
    public IReadOnlyList<string> Kills { get; init; } = [];

    /// <summary>Where a vehicle, a lift or the helicopter goes when cued, in a straight line.</summary>
    public Vector3? To { get; init; }

    /// <summary>Metres per second on the way to <see cref="To"/>.</summary>
    public float? Speed { get; init; }

    /// <summary>Sets off as the level starts, without a cue.</summary>
    public bool MovesAtOnce { get; init; }

    /// <summary>Metres from the ground to the underside of a hanging container.</summary>
    public float Height { get; init; } = 3.2f;

    /// <summary>The width, depth and length of water, which lies below <see cref="StageEntry.At"/>.</summary>
    public Vector3 Size { get; init; } = new(10, 3, 10);

    /// <summary>Water draws its own surface; otherwise the environment is expected to.</summary>
    public bool ShowsSurface { get; init; }

    /// <summary>Picks the paintwork of a vehicle or a container.</summary>
    public int Paint { get; init; }

    /// <summary>The attribution event that a shot at it sends, if any.</summary>
    public string EventToken { get; init; } = "";
}
