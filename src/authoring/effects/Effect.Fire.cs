/*
 * Builds an explosion, two sizes of fire and a smoke column from layered particle emitters.
 * Explosion goes through Brief, which adds an AutoDestroyer timed by the slowest layer: here the
 * delayed smoke, at 0.22 + 1.8 = 2.02 seconds plus the emitter's Duration. The fires and the smoke
 * loop and go through Lasting, which adds no such timer, so they burn until something else stops
 * them. Both fires share Flames, which lays a smaller, partly additive set of Tongues over a
 * larger one. The meshes for fireballs and shards are built by the methods at the end and
 * requested by key through MeshSource.Shared.
 */
using Scopeward.Authoring.Kit;
using Scopeward.Engine.Rendering;

namespace Scopeward.Authoring.Effects;

// Explosions, and the fire and smoke that they leave.
public static partial class Effect
{
    /// <summary>A flash and a shock wave, faceted fireballs in a glow that give way to smoke, shards and embers.</summary>
    public static SceneObject Explosion() => Brief(
        "Explosion",
        new ParticleEmitter
        {
            Mesh = MeshSource.Shared("Effects/Fireball", () => MeshBuilder.Build(Fireball)),
            Burst = 22,
            Lifetime = new(0.35f, 0.95f),
            Direction = Vector3.UnitY,
            Speed = new(3, 12),
            ConeAngle = 100,
            Radius = 0.35f,
            Drag = 5.5f,
            Gravity = -7,
            Size = new(0.3f, 0.62f),
            Growth = 2.2f,
            Spin = new(40, 120),
            Colors = Ramps.Of((0xFFFAC8, 1), (0xFFDE4A, 1), (0xFFB42E, 1), (0xFF7A22, 1), (0xB83A1C, 1)),
        },
        new ParticleEmitter
        {
            Shape = ParticleShape.Puff,
            Delay = 0.22f,
            Burst = 8,
            Lifetime = new(1.1f, 1.8f),
            Direction = Vector3.UnitY,
            Speed = new(3, 7),
            ConeAngle = 60,
            Radius = 0.6f,
            Drag = 2.6f,
            Gravity = -4,
            Size = new(0.7f, 1.2f),
            Growth = 2.2f,
            Spin = new(-40, 40),
            Colors = Ramps.Of((0x8A3A1C, 0.1f), (0x3A3331, 0.85f), (0x4E4846, 0.55f), (0x6E6966, 0)),
        },
        new ParticleEmitter
        {
            Mesh = MeshSource.Shared("Effects/Shard", () => MeshBuilder.Build(Shard)),
            Burst = 9,
            Lifetime = new(1, 1.5f),
            Direction = Vector3.UnitY,
            Speed = new(5, 11),
            ConeAngle = 65,
            Gravity = 14,
            Size = new(0.14f, 0.34f),
            Spin = new(200, 700),
        },
        new ParticleEmitter
        {
            Shape = ParticleShape.Puff,
            Burst = 7,
            Lifetime = new(0.45f, 0.7f),
            Speed = new(5, 9),
            ConeAngle = 180,
            Drag = 5,
            Gravity = -6,
            Size = new(0.8f, 1.2f),
            Growth = 2,
            Spin = new(-90, 90),
            Additive = 0.85f,
            Colors = Ramps.Of((0xFFF6C0, 0.9f), (0xFFC840, 0.7f), (0xFF8020, 0.45f), (0xE04010, 0)),
        },
        new ParticleEmitter
        {
            Shape = ParticleShape.Ring,
            Burst = 1,
            Lifetime = 0.3f,
            Speed = 0,
            Size = 1.5f,
            Growth = 6,
            Additive = 0.6f,
            Colors = Ramps.Of((0xFFF0D0, 0.7f), (0xFFFFFF, 0)),
        },
        Embers(count: 26, speed: 15, coneAngle: 180),
        Flash(size: 3, seconds: 0.13f));

    /// <summary>The blaze where something blew up.</summary>
    public static SceneObject GroundFire() => Flames("GroundFire", size: 1.15f);

    /// <summary>A small fire on a piece of wreckage.</summary>
    public static SceneObject Fire() => Flames("Fire", size: 0.7f);

    /// <summary>A column that stays thin enough to aim through.</summary>
    public static SceneObject Smoke() => Lasting(
        "Smoke",
        new ParticleEmitter
        {
            Shape = ParticleShape.Puff,
            Looping = true,
            Rate = 3.5f,
            Lifetime = new(2.8f, 3.6f),
            Speed = new(0.2f, 0.6f),
            ConeAngle = 180,
            Gravity = -3.2f,
            Drag = 1.3f,
            Radius = 0.2f,
            Size = new(0.55f, 0.8f),
            Growth = 3,
            Spin = new(-30, 30),
            Colors = Ramps.Of((0x2E2927, 0), (0x383331, 0.6f), (0x55504E, 0.42f), (0x77736F, 0.2f), (0x8E8A86, 0)),
        });

    // Red tongues round a yellow heart. They rise by buoyancy alone, so it does not matter how the wreck lies.
    private static SceneObject Flames(string name, float size) => Lasting(
        name,
        Tongues(size, 20, new(0.6f, 0.9f), Ramps.Of((0xFF9A1E, 0.6f), (0xFF7A1A, 1), (0xF0481A, 0.95f), (0xC02A18, 0.7f), (0x40302C, 0))),
        Tongues(size * 0.62f, 14, new(0.45f, 0.7f), Ramps.Of((0xFFE86A, 0.6f), (0xFFD23A, 1), (0xFFA51E, 0.9f), (0xFF7A1A, 0)), 0.2f));

    /// <summary>
    /// Radius, Gravity and Size all grow with size, so a fire keeps its proportions, while rate and
    /// lifetime are given apart. Speed is 0, so the negative Gravity alone sets the puffs moving.
    /// For Fire, at 0.7, the outer layer gets a Radius of 0.196, a Gravity of -4.2 and puffs of
    /// 0.455 to 0.665. Its heart is called with 0.7 * 0.62 = 0.434, so it rises more slowly, and
    /// its shorter lifetime keeps it low among the red. At 20 puffs a second that live 0.75 seconds
    /// on average, about 15 outer tongues show at once.
    /// </summary>
    private static ParticleEmitter Tongues(float size, float rate, Spread lifetime, ColorRamp colors, float additive = 0) => new()
    {
        Shape = ParticleShape.Puff,
        Looping = true,
        Rate = rate,
        Lifetime = lifetime,
        Speed = 0,
        Radius = 0.28f * size,
        Gravity = -6 * size,
        Size = new(0.65f * size, 0.95f * size),
        Growth = 0.35f,
        Spin = new(-110, 110),
        Additive = additive,
        Colors = colors,
    };

    /// <summary>
    /// The seed is fixed, so each build gives the same facets; the variety between fireballs comes
    /// from the emitter's Size, Spin and Speed.
    /// </summary>
    private static void Fireball(MeshBuilder m) =>
        m.Rock(default, new(0.55f), Paint.Glow(Paint.Gradient(0xFF9070, 0xFFFFFF), 0.5f), seed: 3, 7);

    /// <summary>
    /// The outline spans 0.95 each way, from -0.5 to 0.45 across and from -0.4 to 0.55 up. That is
    /// close to one unit, so the emitter's Size of 0.14 to 0.34 is roughly the width of a finished
    /// shard. Keep new corners within about the same span, or the shards change size.
    /// </summary>
    private static void Shard(MeshBuilder m) =>
        m.Extrude([new(-0.5f, -0.3f), new(0.45f, -0.4f), new(0.2f, 0.1f), new(-0.1f, 0.55f)], 0.18f, Paint.Gradient(0x2A2524, 0x6A4030));
}
