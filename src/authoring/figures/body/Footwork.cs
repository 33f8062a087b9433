namespace Scopeward.Authoring.Figures;

/// <summary>Tells a figure's animator how fast it really moves, so that its steps match the ground whoever moves it.</summary>
internal sealed class Footwork(Figure figure) : Component
{
    private const float SmoothingTime = 0.06f;
    private const float SlowestStep = 0.2f;

    // Anything faster was put there and did not walk.
    private const float FastestRun = 12;

    private Vector3 _lastPosition;

    /// <summary>Movement of the parent does not count: the figure stands on it, as on a boat.</summary>
    public bool RidesParent { get; init; }

    private Vector3 Position => RidesParent ? Transform.LocalPosition : Transform.Position;

    protected override void OnEnable() => _lastPosition = Position;

    protected override void OnUpdate()
    {
        if (Time.Delta <= 0)
            return;
        var speed = (Position - _lastPosition).Flat.Length() / Time.Delta / figure.Physique.Scale;
        _lastPosition = Position;
        figure.Animator.SetFloat(Cues.GroundSpeed, speed < FastestRun ? speed : 0, SmoothingTime, Time.Delta);
        figure.Animator.SetBool(Cues.Moving, figure.Animator.GetFloat(Cues.GroundSpeed) > SlowestStep);
    }
}
