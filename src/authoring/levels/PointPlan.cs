using Scopeward.Authoring.Actors;
using Scopeward.Authoring.Props;

namespace Scopeward.Authoring.Levels;

/// <summary>A stop point: the way there, where the player stands, and what is to be shot from it.</summary>
public sealed record PointPlan
{
    public const string NoCover = "none";

    public required Vector3 At { get; init; }

    /// <summary>What the player meets on the way here.</summary>
    public IReadOnlyList<RoutePlan> Route { get; init; } = [];

    /// <summary>The piece of dressing that is put in front of the player.</summary>
    public string Cover { get; init; } = "sandbags";

    /// <summary>Where the player lands, for a point that is left by a jump.</summary>
    public Vector3? Jump { get; init; }

    public IReadOnlyList<EnemyPlan> Enemies { get; init; } = [];
    public IReadOnlyList<CivilianPlan> Civilians { get; init; } = [];
    public IReadOnlyList<PropPlan> Props { get; init; } = [];

    /// <summary>Ids that are cued when the player gets here.</summary>
    public IReadOnlyList<string> OnReach { get; init; } = [];

    /// <summary>Ids that are cued by the first shot here.</summary>
    public IReadOnlyList<string> OnShot { get; init; } = [];

    // In degrees. Each is worked out from the enemies' places unless it is given.
    public float? Yaw { get; init; }
    public float? Pitch { get; init; }
    public float? Fov { get; init; }
    public float? Limit { get; init; }
}
