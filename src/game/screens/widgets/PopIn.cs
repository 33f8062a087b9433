namespace _Scopeward.Scripts.Screens;

/// <summary>Springs its object up to full size each time it is shown, in real time.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.28f;

    public float fromScale = 0.8f;
    public float delay;

    private Tween? _spring;

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(fromScale);
        _spring = Transform.ScaleTo(1, Seconds).Eased(Ease.OutBack).Delayed(delay).InRealTime();
    }

    protected override void OnDisable() => _spring?.Cancel();
}
