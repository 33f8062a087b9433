using Scopeward.Engine.Audio;
using Scopeward.Engine.Rendering;
using TarnwickGames;

namespace _Scopeward.Scripts.Level;

/// <summary>A helicopter that may fly in on cue, hovers round its patrol points and comes apart when shot.</summary>
public sealed class Helicopter : Explosive
{
    private const float ArrivalDistance = 0.1f;

    public List<PropellerData> propellerData = [];

    /// <summary>The engine runs from the start.</summary>
    public bool startInit = true;

    public bool isMove;

    /// <summary>The share of the way to the next patrol point that is covered in a second.</summary>
    public float moveSpeed = 5;

    /// <summary>Patrol points, as offsets from the base position.</summary>
    public List<Vector3> positions = [];

    /// <summary>Waits for <see cref="StartSpecialMove"/> before it patrols.</summary>
    public bool isSpecialMove;

    /// <summary>The end of the special move, as an offset from the base position.</summary>
    public Vector3 specialPoint;

    public float specialMoveSpeed = 1;

    /// <summary>Its own parts, which the explosion tears off.</summary>
    public List<SceneObject> selfObjects = [];

    /// <summary>The blast; <see cref="Explosive.audioSource"/> is the engine.</summary>
    public AudioSource? explosionAudioSource;

    public readonly GameEvent onDestroyEvent = new();

    private Vector3 _initialTransformPosition;
    private int _currentIndex;
    private bool _isEngineOn;
    private bool _isFlyingIn;

    protected override Blast Kind => new(Force: 500, Lift: 2, PushesAlongShot: false);

    public void StartEngine()
    {
        if (HasExploded)
            return;

        _isEngineOn = true;
        if (audioSource is { IsPlaying: false })
            audioSource.Play();
        if (!isSpecialMove)
            ActiveOutline();
    }

    public void ActiveOutline() => propellerData.ForEach(data => data.propeller.Object.Layer = Outline.Layer);

    public void StartSpecialMove()
    {
        if (!isSpecialMove)
            return;

        StartEngine();
        _isFlyingIn = true;
    }

    protected override void OnStart()
    {
        _initialTransformPosition = Transform.Position;
        _isEngineOn |= startInit && !HasExploded;
    }

    protected override void OnUpdate()
    {
        if (!_isEngineOn)
            return;

        foreach (var data in propellerData)
        {
            if (data.isOnPropeller)
                data.propeller.Turn(data.axis, data.propellerRotateSpeed * Time.Delta);
        }

        if (_isFlyingIn)
            FlyIn();
        else if (!isSpecialMove && isMove && positions.Count > 0)
            Patrol();
    }

    protected override void PlayBlast()
    {
        explosionAudioSource?.Play();
        audioSource?.Stop();
    }

    protected override void Wreck()
    {
        base.Wreck();
        foreach (var part in selfObjects)
        {
            Loosen(part, stays: false);
            part.Transform.SetParent(null, keepWorldPose: true);
        }
    }

    protected override void OnWrecked() => onDestroyEvent.Raise();

    protected override void OnExploded() => _isEngineOn = false;

    private void FlyIn()
    {
        var end = _initialTransformPosition + specialPoint;
        Transform.Position = Vectors.MoveTowards(Transform.Position, end, specialMoveSpeed * Time.Delta);
        if (Vector3.Distance(Transform.Position, end) > 0.001f)
            return;

        _isFlyingIn = isSpecialMove = false;
        _initialTransformPosition = end;
        ActiveOutline();
        Get<Outline>()?.Enabled = true;
    }

    private void Patrol()
    {
        var target = _initialTransformPosition + positions[_currentIndex];
        Transform.Position = Vector3.Lerp(Transform.Position, target, Maths.Clamp01(Time.Delta * moveSpeed));
        if (Vector3.Distance(Transform.Position, target) < ArrivalDistance)
            _currentIndex = (_currentIndex + 1) % positions.Count;
    }
}
