using _Scopeward.Scripts.Flow;

namespace _Scopeward.Scripts.Player;

/// <summary>Slow motion and pause, for the controls of a scene to bind.</summary>
public sealed class TimeController : Component
{
    public float slowdownFactor = 0.05f;

    public static TimeController Instance => SceneSlot<TimeController>.Instance;

    /// <summary>Paused for the settings screen.</summary>
    public bool IsStopped { get; private set; }

    public void DoSlowmotion() => (Time.Scale, Time.FixedStep) = (Time.Scale * slowdownFactor, Time.FixedStep * slowdownFactor);

    public void StopGame() => (IsStopped, Time.Scale) = (true, 0);

    public void ResumeGame() => (IsStopped, Time.Scale, Time.FixedStep) = (false, 1, GameTime.DefaultFixedStep);

    protected override void OnWake() => SceneSlot<TimeController>.Claim(this);
}
