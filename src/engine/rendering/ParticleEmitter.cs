namespace Scopeward.Engine.Rendering;

/// <summary>Throws particles in game time: a burst at the start of each run, and a steady stream for its duration.</summary>
public sealed class ParticleEmitter : Component
{
    private const int MaxParticles = 512;

    private Particle[] _particles = [];
    private int _count;
    private float _clock;
    private float _owed;
    private bool _burstDue;
    private bool _emitting;
    private bool _paused;

    public ParticleShape Shape { get; set; }

    /// <summary>When set, each particle is a tumbling, lit copy of this mesh in place of a flat shape.</summary>
    public MeshSource? Mesh { get; set; }
    public ColorRamp Colors { get; set; } = ColorRamp.Fading;

    /// <summary>From 0, which covers what lies behind like smoke, to 1, which adds light like fire.</summary>
    public float Additive { get; set; }

    public bool PlayOnEnable { get; set; } = true;
    public bool Looping { get; set; }
    public float Delay { get; set; }
    public float Duration { get; set; } = 1;
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>A factor on the burst and the rate, for the quality settings.</summary>
    public float Amount { get; set; } = 1;

    public Spread Lifetime { get; set; } = 1;
    public Spread Speed { get; set; } = 1;

    /// <summary>Metres across at birth.</summary>
    public Spread Size { get; set; } = 0.3f;

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>The size at death, as a factor of the size at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The axis of the cone, in the emitter's own axes.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitZ;

    /// <summary>Degrees from the axis; 180 throws all round.</summary>
    public float ConeAngle { get; set; } = 25;

    /// <summary>Particles are born anywhere within this distance.</summary>
    public float Radius { get; set; }

    /// <summary>Metres a second squared, downwards; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Draws a particle out over the way it flies in this many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Particles are carried along when the emitter moves.</summary>
    public bool FollowsEmitter { get; set; }

    public bool IsPlaying => !_paused && (_emitting || _count > 0);

    /// <summary>Positions are measured from <see cref="Origin"/>, along the world's axes.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);
    public Vector3 Origin => FollowsEmitter ? Transform.Position : Vector3.Zero;

    /// <summary>Resumes a paused emitter, and starts one that has stopped or run out afresh.</summary>
    public void Play(bool withChildren = true) => Apply(withChildren, static emitter => emitter.Begin());

    /// <summary>Freezes the particles where they are.</summary>
    public void Pause(bool withChildren = true) => Apply(withChildren, static emitter => emitter._paused = true);

    /// <summary>Throws no more; those in the air live out their lives.</summary>
    public void Stop(bool withChildren = true) => Apply(withChildren, static emitter => emitter._emitting = emitter._paused = false);

    public void Clear(bool withChildren = true) => Apply(withChildren, static emitter => emitter._count = 0);

    public void Emit(int count)
    {
        count = Math.Min(count, MaxParticles - _count);
        if (count <= 0)
            return;
        if (_count + count > _particles.Length)
            Array.Resize(ref _particles, Math.Min(MaxParticles, Math.Max((_count + count) * 2, Burst + (int)(Rate * Lifetime.Max) + 2)));

        var axis = Vector3.Normalize(Vector3.Transform(Direction, Transform.Rotation));
        var birthplace = Transform.Position - Origin;
        for (var i = 0; i < count; i++)
        {
            _particles[_count++] = new Particle
            {
                Position = birthplace + App.CosmeticChance.InSphere() * Radius,
                Velocity = InCone(axis, ConeAngle) * Draw(Speed),
                Lifetime = MathF.Max(Draw(Lifetime), 0.001f),
                Size = Draw(Size),
                Angle = Draw(new Spread(0, MathF.Tau)),
                Spin = float.DegreesToRadians(Draw(Spin)),
            };
        }
    }

    /// <summary>Growth eases out, as a puff swells fast and then lingers.</summary>
    public float SizeOf(in Particle particle) => particle.Size * float.Lerp(Growth, 1, (1 - particle.Life) * (1 - particle.Life));

    protected override void OnEnable()
    {
        Stage.Current.Emitters.Add(this);
        if (PlayOnEnable && !_paused)
            Begin();
    }

    protected override void OnDisable()
    {
        Stage.Current.Emitters.Remove(this);
        _count = 0;
        _emitting = false;
    }

    protected internal override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;
        var elapsed = Time.Delta;
        Move(elapsed);
        if (_emitting)
            Throw(elapsed);
    }

    private void Begin()
    {
        var resumes = _emitting || (_paused && _count > 0);
        _paused = false;
        if (resumes)
            return;
        _emitting = _burstDue = true;
        _clock = -Delay;
        _owed = 0;
    }

    private void Move(float elapsed)
    {
        var kept = MathF.Exp(-Drag * elapsed);
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += elapsed;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * (Gravity * elapsed)) * kept;
            particle.Position += particle.Velocity * elapsed;
            particle.Angle += particle.Spin * elapsed;
            if (particle.Age < particle.Lifetime)
                continue;

            // Keeping the order stops overlapping particles from flickering past one another.
            Array.Copy(_particles, i + 1, _particles, i, --_count - i);
        }
    }

    private void Throw(float elapsed)
    {
        var before = MathF.Max(_clock, 0);
        _clock += elapsed;
        if (_clock < 0)
            return;
        if (_burstDue)
            Emit((int)MathF.Ceiling(Burst * Amount));
        _burstDue = false;

        _owed += Rate * Amount * ((Looping ? _clock : MathF.Min(_clock, Duration)) - before);
        Emit((int)_owed);
        _owed %= 1;
        if (_clock < Duration)
            return;
        _emitting = _burstDue = Looping;
        _clock = 0;
    }

    private void Apply(bool withChildren, Action<ParticleEmitter> action)
    {
        if (withChildren)
            Object.AllInChildren<ParticleEmitter>(includeHidden: true).ForEach(action);
        else
            action(this);
    }

    private float Draw(Spread spread) => App.CosmeticChance.Range(spread.Min, spread.Max);

    private Vector3 InCone(Vector3 axis, float degrees)
    {
        var along = Draw(new Spread(MathF.Cos(float.DegreesToRadians(degrees)), 1));
        var (sin, cos) = MathF.SinCos(Draw(new Spread(0, MathF.Tau)));
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        return axis * along + (side * cos + Vector3.Cross(axis, side) * sin) * MathF.Sqrt(MathF.Max(0, 1 - along * along));
    }
}
