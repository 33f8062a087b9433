using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Scopeward.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorGraph"/> after each frame's updates and hands the blended pose to its driver.
/// While it is disabled it writes nothing and keeps its state and parameters. A parameter that was never set reads as 0.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<AnimatorParameter, float> _parameters = [];
    private Dictionary<AnimatorState, IStateObserver>? _observers;
    private Action<float[]>? _driver;
    private float[] _pose = [];
    private float[] _fadingPose = [];
    private Playhead _current;
    private Playhead _fading;
    private float _fadeDuration;
    private float _fadeTime;

    /// <summary>Playback passed an event of the current state's clip.</summary>
    public event Action<string>? ClipEvent;

    /// <summary>Setting it starts over at the graph's first state.</summary>
    public AnimatorGraph? Graph
    {
        get;
        set
        {
            field = value;
            (_current, _fadeDuration) = (default, 0);
        }
    }

    /// <summary>Playback rate, 0 or more.</summary>
    public float Speed { get; set; } = 1;

    public bool UsesRealTime { get; set; }

    /// <summary>The phase at which looping states begin, so that neighbours do not move in step.</summary>
    public float LoopOffset { get; set; }

    /// <summary>The state being played or faded into; null before the first step.</summary>
    public string? StateName => _current.State?.Name;

    /// <summary>How many times the current state has played through; it goes on counting past 1.</summary>
    public float NormalizedTime => _current.Passes;

    private bool IsFading => _fadeTime < _fadeDuration;

    /// <summary>Names who shows the poses. <typeparamref name="TPose"/> is the pose type of the graph's clips.</summary>
    public void Drive<TPose>(Action<TPose> show) where TPose : unmanaged
    {
        _pose = new float[Unsafe.SizeOf<TPose>() / sizeof(float)];
        _fadingPose = new float[_pose.Length];
        _driver = pose => show(MemoryMarshal.Cast<float, TPose>(pose.AsSpan())[0]);
    }

    public float GetFloat(AnimatorParameter parameter) => _parameters.TryGetValue(parameter, out var value) ? value : 0;

    public int GetInt(AnimatorParameter parameter) => (int)GetFloat(parameter);

    public bool GetBool(AnimatorParameter parameter) => GetFloat(parameter) != 0;

    public void SetFloat(AnimatorParameter parameter, float value) => _parameters[parameter] = value;

    /// <summary>One frame's approach to a value: about two thirds of the way are covered in <paramref name="dampTime"/> seconds.</summary>
    public void SetFloat(AnimatorParameter parameter, float value, float dampTime, float deltaTime) =>
        SetFloat(parameter, dampTime > 0 ? float.Lerp(value, GetFloat(parameter), MathF.Exp(-deltaTime / dampTime)) : value);

    public void SetInt(AnimatorParameter parameter, int value) => SetFloat(parameter, value);

    public void SetBool(AnimatorParameter parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>The trigger stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(AnimatorParameter trigger) => SetBool(trigger, true);

    public void ResetTrigger(AnimatorParameter trigger) => SetBool(trigger, false);

    /// <summary>Cuts to the start of a state and shows it at once. Answers false when the graph has no such state.</summary>
    public bool Play(string stateName)
    {
        if (Graph?.Find(stateName) is not { } state)
            return false;
        Enter(state, fade: 0);
        Show();
        return true;
    }

    /// <summary>Advances by a span of seconds; every frame does this by itself.</summary>
    public void Step(float deltaTime)
    {
        if (Graph is not { States.Count: > 0 } graph)
            return;

        // Parameters set before the first step choose the first pose without a fade.
        var isFirstStep = _current.State is null;
        if (isFirstStep)
            Enter(graph.States[0], fade: 0);
        if (graph.TakeTransition(_current.State!, this) is { } transition)
            Enter(transition.Target, isFirstStep ? 0 : transition.Fade);

        deltaTime *= Speed;
        var before = _current;
        _current.Advance(this, deltaTime);
        if (IsFading)
        {
            _fadeTime += deltaTime;
            _fading.Advance(this, deltaTime);
        }

        Show();
        RaiseEvents(before, _current.Position);
        ObserverOf(_current.State)?.OnUpdate(this);
    }

    protected internal override void OnLateUpdate() => Step(UsesRealTime ? Time.RealDelta : Time.Delta);

    private void Enter(AnimatorState state, float fade)
    {
        var left = _current.State;

        // A fade that interrupts another starts from the pose last shown, frozen, so that nothing jumps.
        _fading = IsFading ? default : _current;
        _pose.CopyTo(_fadingPose, 0);
        (_fadeTime, _fadeDuration) = (0, fade);
        _current = new(state, state.Motion.Loops ? LoopOffset : 0);

        ObserverOf(left)?.OnExit(this);
        ObserverOf(state)?.OnEnter(this);
    }

    private void Show()
    {
        if (_driver is null || _current.State is null)
            return;
        _current.Sample(this, _pose);
        if (IsFading)
        {
            _fading.Sample(this, _fadingPose);
            Motion.Mix(_pose, _fadingPose, 1 - Maths.SmoothStep(_fadeTime / _fadeDuration));
        }

        _driver(_pose);
    }

    private void RaiseEvents(Playhead before, float position)
    {
        if (ClipEvent is null || before.State?.Motion is not { } motion)
            return;
        foreach (var (phase, name) in motion.LeadingClip(this).Events)
        {
            var next = motion.Loops ? phase + MathF.Ceiling(before.Position - phase) : phase;
            if (next >= before.Position && next < position)
                ClipEvent?.Invoke(name);
        }
    }

    private IStateObserver? ObserverOf(AnimatorState? state)
    {
        if (state?.CreateObserver is not { } create)
            return null;
        _observers ??= [];
        if (!_observers.TryGetValue(state, out var observer))
            _observers[state] = observer = create();
        return observer;
    }

    /// <summary>A place in one state's motion. Without a state it stands still and samples nothing.</summary>
    private record struct Playhead(AnimatorState? State, float StartPhase)
    {
        public float Passes { get; private set; }

        public readonly float Position => StartPhase + Passes;

        public void Advance(Animator animator, float seconds)
        {
            if (State is not null)
                Passes += seconds / State.Motion.DurationFor(animator);
        }

        public readonly void Sample(Animator animator, Span<float> pose) =>
            State?.Motion.Sample(animator, State.Motion.Loops ? Position % 1 : MathF.Min(Position, 1), pose);
    }
}
