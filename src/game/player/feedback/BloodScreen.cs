using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Player;

/// <summary>The red pulse that shows the player is under fire, and the clock of how long that has gone on at this point.</summary>
public sealed class BloodScreen(Image bloodScreenImage)
{
    private const float PeakAlpha = 0.5f;
    private const float PulseTime = 0.5f;

    private Tween? _pulse;
    private float _activeTime;

    public bool IsOn => _pulse is not null;

    /// <summary>Later calls neither add nor take time.</summary>
    public void Begin() => _pulse ??= bloodScreenImage.Object
        .Tween(0, PeakAlpha, PulseTime, alpha => bloodScreenImage.Alpha = alpha).Eased(Ease.OutSine).PingPong();

    public void End()
    {
        _pulse?.Cancel();
        (_pulse, _activeTime, bloodScreenImage.Alpha) = (null, 0, 0);
    }

    public void RestartClock() => _activeTime = 0;

    /// <summary>Adds a frame's time to a running clock, and says whether it has reached the limit.</summary>
    public bool HasRunFor(float limit, float delta) => IsOn && (_activeTime += delta) >= limit;
}
