/*
 * Names shared by the player's code when it drives the animator, kept here so that each is spelled
 * once; the strings must match the animator's own parameters.
 */
using Scopeward.Engine.Animation;

namespace _Scopeward.Scripts.Player;

/// <summary>The parameters of the player's animator.</summary>
public static class PlayerAnimation
{
    public static readonly AnimatorParameter Forward = new("Forward");
    public static readonly AnimatorParameter Turn = new("Turn");
    public static readonly AnimatorParameter Cover = new("Cover");
    public static readonly AnimatorParameter Aiming = new("Aiming");
    public static readonly AnimatorParameter Crawling = new("Crawling");
    public static readonly AnimatorParameter Sliding = new("Sliding");
    public static readonly AnimatorParameter JumpOnWall = new("JumpOnWall");
    public static readonly AnimatorParameter Climbing = new("Climbing");
    public static readonly AnimatorParameter ClimbingLanding = new("ClimbingLanding");
    /// <summary>
    /// Set as a trigger, unlike the two climbing flags before it, so StartClimbing never switches
    /// it off.
    /// </summary>
    public static readonly AnimatorParameter ClimbingTolerance = new("ClimbingTolerance");
}
