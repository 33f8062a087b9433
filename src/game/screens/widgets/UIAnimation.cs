namespace _Scopeward.Scripts.Screens;

/// <summary>A scale pulse that goes on while game time stands still.</summary>
public sealed class UIAnimation : Component
{
    public required Transform animationObject;
    public float scaleFactor = 0.75f;
    public Ease tweenType;
    public float delayTime;
    public float time = 0.5f;

    /// <summary>Pulses for ever instead of <see cref="loopTimes"/> times.</summary>
    public bool isPingPongLoop;

    public int loopTimes;

    private Tween? _pulse;

    protected override void OnStart() => _pulse = animationObject.ScaleTo(scaleFactor, time)
        .Eased(tweenType).Delayed(delayTime).PingPong(isPingPongLoop ? Tween.ForEver : loopTimes).InRealTime();

    protected override void OnDestroy() => _pulse?.Cancel();
}
