namespace _Scopeward.Scripts.Flow;

/// <summary>Destroys an effect some time after it appears.</summary>
public sealed class AutoDestroyer : Component
{
    /// <summary>Seconds of game time.</summary>
    public float destroyDelay = 20;

    protected override void OnEnable() => Object.DestroyAfter(destroyDelay);
}
