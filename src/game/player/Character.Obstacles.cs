namespace _Scopeward.Scripts.Player;

public sealed partial class Character
{
    private const float ClimbSecondsPerMetre = 1.25f;
    private const float LandingTime = 0.5f;
    private const float LieDownTime = 1.1f;
    private const float CrawlSpeed = 1;

    private Tween? _climb;

    /// <summary>Climbs to the top of a ladder, steps onto the landing and walks clear of the edge.</summary>
    public void StartClimbing(Transform targetPoint, Transform targetLanding, Transform targetTolerancePoint)
    {
        if (characterStatusData.isAnimation)
            return;

        var (top, landing, clear) = (targetPoint.Position, targetLanding.Position, targetTolerancePoint.Position);
        var climbTime = Vector3.Distance(Transform.Position, top) * ClimbSecondsPerMetre;
        Transform.Rotation = Rotations.Look(targetPoint.Forward);
        m_Animator.SetBool(PlayerAnimation.Climbing, true);
        _climb = Transform.MoveTo(top, climbTime).Then(() =>
        {
            m_Animator.SetBool(PlayerAnimation.Climbing, false);
            m_Animator.SetBool(PlayerAnimation.ClimbingLanding, true);
            _climb = Transform.MoveTo(landing, LandingTime).Then(() =>
            {
                m_Animator.SetBool(PlayerAnimation.ClimbingLanding, false);
                m_Animator.SetTrigger(PlayerAnimation.ClimbingTolerance);
                _climb = Transform.MoveTo(clear, Vector3.Distance(landing, clear));
            });
        });
        var stepOffTime = Vector3.Distance(top, clear) * ClimbSecondsPerMetre / 2;
        Run(Interlude(climbTime + MathF.Max(stepOffTime, LandingTime + GameTime.DefaultFixedStep)));
    }

    public void StartCrawling()
    {
        m_Animator.SetBool(PlayerAnimation.Crawling, true);
        characterStatusData.isCrawling = true;
        Agent.Speed = CrawlSpeed;
        Run(Interlude(LieDownTime));
    }

    public void EndCrawling() => m_Animator.SetBool(PlayerAnimation.Crawling, false);

    /// <summary>Takes the character off its path for a while, and then sets it on its way again from wherever it is.</summary>
    private IEnumerator<Wait> Interlude(float seconds)
    {
        Agent.Enabled = false;
        characterStatusData.isAnimation = true;
        yield return Wait.Seconds(seconds);
        yield return Wait.Frame;
        Agent.Enabled = true;
        yield return Wait.Frame;

        // What is left of the walk from a ladder would pull against the agent.
        _climb?.Cancel();
        SetDestination();
        yield return Wait.Frame;
        characterStatusData.isAnimation = false;
    }
}
