namespace _Scopeward.Scripts.Player;

/// <summary>Slows game time for the bullet camera. The fixed step shrinks with it, so that physics stays smooth.</summary>
public sealed class TimeScaleController : Component
{
    public float scaleFactor = 0.3f;

    private float _resetTimeScale;
    private float _resetFixedTimeScale;

    public void SlowDownTime() => (Time.Scale, Time.FixedStep) = (Time.Scale * scaleFactor, Time.FixedStep * scaleFactor);

    /// <summary>Restores the values that the scene started with.</summary>
    public void SpeedUpTime() => (Time.Scale, Time.FixedStep) = (_resetTimeScale, _resetFixedTimeScale);

    protected override void OnWake() => (_resetTimeScale, _resetFixedTimeScale) = (Time.Scale, Time.FixedStep);
}
