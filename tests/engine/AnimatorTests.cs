/*
 * Checks how an animator moves through its graph of states, using clips simple enough that each
 * expected pose can be worked out by hand. Every test has its own host, graph and animator, and
 * adds states to the graph that the animator already holds. A driven callback stores the latest
 * pose in a field, which most tests read after stepping the animator by hand; the event test lets
 * the host's clock run instead.
 */
using Scopeward.Engine.Animation;

namespace Scopeward.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    private readonly Host _host = new();
    private readonly AnimatorGraph _graph = new();
    private readonly Animator _animator;
    /// <summary>
    /// Starts as NaN so that a pose that was never driven fails the comparison instead of passing
    /// as 0.
    /// </summary>
    private float _shown = float.NaN;

    public AnimatorTests()
    {
        _animator = new SceneObject("Animated").Add(new Animator { Graph = _graph });
        _animator.Drive<float>(value => _shown = value);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AFadeThatInterruptsAnotherStartsFromThePoseOnShow()
    {
        var (low, high) = (_graph.Add("Low", AnimationClip.Hold(0f)), _graph.Add("High", AnimationClip.Hold(10f)));
        low.To(high, 1, When.On("Up"));
        high.To(low, 1, When.Off("Up"));
        _animator.Step(0.1f);

        _animator.SetBool("Up", true);
        Assert.Equal(5, After(0.5f), 0.001f);
        _animator.SetBool("Up", false);
        // A step of no time begins the fade back: the pose must stay at the blended 5, not jump to
        // High's 10, and then halve to 2.5.
        Assert.Equal(5, After(0), 0.001f);
        Assert.Equal(2.5f, After(0.5f), 0.001f);
        Assert.Equal(0, After(0.5f), 0.001f);
    }

    [Fact]
    public void ATriggerWaitsForItsTransitionAndIsUsedOnce()
    {
        var heard = new List<string>();
        var idle = _graph.Add("Idle", AnimationClip.Hold(0f));
        var wave = _graph.Add("Wave", AnimationClip.Once(1, phase => phase)).Observe(() => new Recorder(heard));
        idle.To(wave, 0, When.Trigger("Wave"), When.On("Awake"));
        wave.To(idle, 0, When.Finished);

        _animator.SetTrigger("Wave");
        Assert.Equal(0, After(0.5f));
        _animator.SetBool("Awake", true);
        // The third step finds Wave past its end at 1.5 and leaves it without another update.
        // Awake is still on in the fourth, so only the spent trigger keeps Idle playing.
        Assert.Equal([0.75f, 1, 0, 0], [After(0.75f), After(0.75f), After(0.75f), After(0.75f)]);
        Assert.Equal(["enter", "at 75", "at 150", "exit"], heard);
    }

    [Fact]
    public void OnlyATriggerRestartsThePlayingStateFromAnywhere()
    {
        _graph.Add("Idle", AnimationClip.Hold(0f));
        var rise = _graph.Add("Rise", AnimationClip.Keyed(1, (0, 2f), (0.5f, 4f), (1, 8f)));
        // State stays 1 throughout, so the second step must go on to phase 0.75, midway between 4
        // and 8, rather than restart.
        _graph.FromAny(rise, 0, When.Is("State", 1)).FromAny(rise, 0, When.Trigger("Again"));

        _animator.SetInt("State", 1);
        Assert.Equal([3, 6], [After(0.25f), After(0.5f)]);
        _animator.SetTrigger("Again");
        Assert.Equal(3, After(0.25f));
        Assert.False(_animator.Play("Missing"));
        Assert.True(_animator.Play("Rise"));
        // Play shows the first key's pose at once, without a step.
        Assert.Equal(2, _shown);
    }

    /// <summary>
    /// Speed 1 lies a quarter of the way from 0 to 4, so the loop lasts 1 + 0.25 * 4 = 2 seconds.
    /// Half a second reaches phase 0.25, and the poses mix to 0.75 * 0.25 + 0.25 * 100.25 = 25.25.
    /// </summary>
    [Theory]
    [InlineData(-1, 0.5f)]
    [InlineData(1, 25f + 0.25f)]
    [InlineData(9, 100f + 0.1f)]
    public void ABlendMixesPosesAndDurationsAndHoldsItsEnds(float speed, float expected)
    {
        _graph.Add(
            "Move", new Blend("Speed", (0, AnimationClip.Loop(1, phase => phase)), (4, AnimationClip.Loop(5, phase => 100 + phase))));
        _animator.SetFloat("Speed", speed);
        Assert.Equal(expected, After(0.5f), 0.001f);
    }

    [Fact]
    public void EventsSoundOncePerPassAtThePlaybackSpeedAndNotWhileDisabled()
    {
        var heard = new List<string>();
        _graph.Add("Walk", AnimationClip.Loop(1, phase => phase).WithEvent(0, "left").WithEvent(0.5f, "right"));
        _animator.ClipEvent += heard.Add;
        _animator.Speed = 2;
        _animator.Spawn();

        // At double speed this covers 1.4 passes: past the second "left" at 1, short of the second
        // "right" at 1.5.
        _host.Run(0.7f);
        _animator.Enabled = false;
        _host.Run(1);

        Assert.Equal(["left", "right", "left"], heard);
        Assert.Equal(0.4f, _shown, 0.001f);
    }

    [Fact]
    public void DampingDoesNotDependOnTheFrameRate()
    {
        // Both values are damped for 0.1 seconds in all, one whole damping time, and so reach 1 -
        // 1/e, about 0.632.
        _animator.SetFloat("Coarse", 1, 0.1f, 0.1f);
        for (var frame = 0; frame < 10; frame++)
            _animator.SetFloat("Fine", 1, 0.1f, 0.01f);

        Assert.Equal(0.632f, _animator.GetFloat("Coarse"), 0.001f);
        Assert.Equal(0.632f, _animator.GetFloat("Fine"), 0.001f);
    }

    private float After(float seconds)
    {
        _animator.Step(seconds);
        return _shown;
    }

    private sealed class Recorder(List<string> heard) : IStateObserver
    {
        public void OnEnter(Animator animator) => heard.Add("enter");

        /// <summary>
        /// The time is not capped at the clip's end, hence "at 150" for a clip that plays once.
        /// </summary>
        public void OnUpdate(Animator animator) => heard.Add($"at {animator.NormalizedTime * 100:0}");

        public void OnExit(Animator animator) => heard.Add("exit");
    }
}
