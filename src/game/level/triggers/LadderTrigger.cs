using _Scopeward.Scripts.Player;

namespace _Scopeward.Scripts.Level;

/// <summary>The foot of a ladder.</summary>
public sealed class LadderTrigger : PlayerTrigger
{
    /// <summary>Where the climb ends; it faces the ladder.</summary>
    public required Transform targetPoint;

    /// <summary>Where the player steps off.</summary>
    public required Transform targetLandingPoint;

    /// <summary>Clear of the edge, where the run goes on.</summary>
    public required Transform targetTolerancePoint;

    protected override void OnPlayerEntered(Character character) =>
        character.StartClimbing(targetPoint, targetLandingPoint, targetTolerancePoint);
}
