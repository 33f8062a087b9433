/*
 * Pops a sprite up, raises and fades it, then destroys its own object, so an instance serves a
 * single SetKillSprite call.
 */
using Scopeward.Engine.Rendering;
using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Player;

/// <summary>The praise that a kill earns.</summary>
public enum KillTextType
{
    None,
    MultiKill,
    HeadShot,
}

/// <summary>A word of praise that pops up above a fallen enemy and fades.</summary>
public sealed class KillTextController : Component
{
    private const float StartHeight = 2.15f;
    private const float EndHeight = 3;
    private const float StartScale = 0.5f;
    private const float GrowTime = 0.25f;
    private const float RiseTime = 0.45f;
    private const float FadeDelay = 0.55f;
    private const float FadeTime = 0.3f;
    /// <summary>
    /// Must outlast FadeDelay plus FadeTime, 0.85 s, or the word vanishes before it has faded.
    /// </summary>
    private const float Lifetime = 1.5f;

    public required WorldSprite spriteRenderer;

    /// <summary>The head shot's, then the multiple kill's.</summary>
    public required IReadOnlyList<Sprite> sprites;

    public void SetKillSprite(KillTextType killTextType, Vector3 spawnPosition, Transform cameraTransform)
    {
        // The list runs opposite to the enum, so the enum's value can't serve as an index. None
        // keeps the sprite already set and still plays the animation.
        spriteRenderer.Sprite = killTextType switch
        {
            KillTextType.HeadShot => sprites[0],
            KillTextType.MultiKill => sprites[1],
            KillTextType.None => spriteRenderer.Sprite,
            _ => throw new ArgumentOutOfRangeException(nameof(killTextType)),
        };
        // Looking against the camera's forward keeps the word parallel to the view plane; it is
        // set once and doesn't follow later camera turns.
        Transform.SetPose(spawnPosition + Vector3.Up * StartHeight, Rotations.Look(-cameraTransform.Forward));
        Transform.LocalScale = new(StartScale);
        Transform.ScaleTo(1, GrowTime);
        Transform.MoveTo(spawnPosition + Vector3.Up * EndHeight, RiseTime);
        Object.Tween(1, 0, FadeTime, alpha => spriteRenderer.Alpha = alpha).Delayed(FadeDelay);
        Object.DestroyAfter(Lifetime);
    }
}
