using _Scopeward.Scripts.Level;

namespace Scopeward.Authoring.Actors;

/// <summary>A civilian, as a level file describes it.</summary>
public sealed record CivilianPlan : StageEntry
{
    /// <summary>Which of the theme's outfits; by default they take turns.</summary>
    public int? Outfit { get; init; }

    /// <summary>A swimmer's <see cref="StageEntry.At"/> is on the surface of the water.</summary>
    public CivilianController.AnimationName Does { get; init; }

    /// <summary>A round that it strolls in straight lines until the first shot.</summary>
    public IReadOnlyList<Vector3> Patrol { get; init; } = [];
}
