namespace _Scopeward.Scripts.Player;

/// <summary>What the player is in the middle of.</summary>
public sealed class CharacterStatusData
{
    public bool isGrounded;
    public bool isCrouching;

    /// <summary>From the launch of a slow-motion bullet until its outcome is known.</summary>
    public bool isBulletCamera;

    /// <summary>Has crawled in this level.</summary>
    public bool isCrawling;

    /// <summary>A climb or the start of a crawl owns the character.</summary>
    public bool isAnimation;
}
