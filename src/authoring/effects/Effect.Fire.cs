using Scopeward.Authoring.Kit;
using Scopeward.Engine.Rendering;

namespace Scopeward.Authoring.Effects;

// Explosions, and the fire and smoke that they leave.
public static partial class Effect
{
    private static ColorRamp FlameColors => Ramps.Of((0xFFF1A0, 0.9f), (0xFFC02E, 1), (0xFF7A1A, 0.95f), (0xD8351A, 0.7f), (0x40302C, 0));

    public static SceneObject Explosion() => Brief(
        "Explosion",
        new ParticleEmitter
        {
            Shape = ParticleShape.Puff, Delay = 0.1f, Burst = 8, Lifetime = new(1.3f, 2.1f), Direction = Vector3.UnitY, Speed = new(2, 6), ConeAngle = 75,
            Radius = 0.5f, Drag = 2.6f, Gravity = -3, Size = new(0.9f, 1.4f), Growth = 2.1f, Spin = new(-40, 40),
            Colors = Ramps.Of((0x8A3A1C, 0.9f), (0x3A3331, 0.9f), (0x4E4846, 0.6f), (0x6E6966, 0)),
        },
        new ParticleEmitter
        {
            Shape = ParticleShape.Puff, Burst = 14, Lifetime = new(0.5f, 0.9f), Direction = Vector3.UnitY, Speed = new(3, 10), ConeAngle = 105,
            Radius = 0.3f, Drag = 5.5f, Gravity = -7, Size = new(0.7f, 1.2f), Growth = 2.1f, Spin = new(-90, 90), Additive = 0.15f, Colors = FlameColors,
        },
        new ParticleEmitter
        {
            Mesh = MeshSource.Shared("Effects/Shard", () => MeshBuilder.Build(Shard)), Burst = 10, Lifetime = new(1, 1.5f), Direction = Vector3.UnitY,
            Speed = new(5, 11), ConeAngle = 65, Gravity = 14, Size = new(0.14f, 0.34f), Spin = new(200, 700), Colors = new(Color.White, Color.White),
        },
        Embers(count: 26, speed: 15, coneAngle: 180),
        new ParticleEmitter { Shape = ParticleShape.Ring, Burst = 1, Lifetime = 0.3f, Speed = 0, Size = 1, Growth = 7, Additive = 0.6f, Colors = Ramps.Thinning(0xFFE9C0, 0.6f) },
        new ParticleEmitter { Shape = ParticleShape.Flash, Burst = 1, Lifetime = 0.16f, Speed = 0, Size = 3.5f, Growth = 1.6f, Additive = 0.9f, Colors = Ramps.Thinning(0xFFF4C8) });

    /// <summary>The blaze where something blew up.</summary>
    public static SceneObject GroundFire() => Lasting("GroundFire", Flames(size: 1));

    /// <summary>A small fire on a piece of wreckage.</summary>
    public static SceneObject Fire() => Lasting("Fire", Flames(size: 0.6f));

    /// <summary>A column that stays thin enough to aim through.</summary>
    public static SceneObject Smoke() => Lasting(
        "Smoke",
        new ParticleEmitter
        {
            Shape = ParticleShape.Puff, Looping = true, Rate = 3.5f, Lifetime = new(2.8f, 3.6f), Direction = new(0.15f, 1, 0), Speed = new(1.6f, 2.2f),
            ConeAngle = 9, Radius = 0.2f, Size = new(0.55f, 0.8f), Growth = 3, Spin = new(-30, 30),
            Colors = Ramps.Of((0x2E2927, 0), (0x383331, 0.6f), (0x55504E, 0.42f), (0x77736F, 0.2f), (0x8E8A86, 0)),
        });

    private static ParticleEmitter Flames(float size) => new()
    {
        Shape = ParticleShape.Puff, Looping = true, Rate = 24 * size, Lifetime = new(0.5f, 0.8f), Direction = Vector3.UnitY, Speed = new(0.5f * size, 1.2f * size),
        ConeAngle = 14, Radius = 0.32f * size, Gravity = -3.5f * size, Size = new(0.55f * size, 0.85f * size), Growth = 0.35f, Spin = new(-110, 110),
        Additive = 0.25f, Colors = FlameColors,
    };

    private static void Shard(MeshBuilder m) =>
        m.Extrude([new(-0.5f, -0.3f), new(0.45f, -0.4f), new(0.2f, 0.1f), new(-0.1f, 0.55f)], 0.18f, Paint.Gradient(0x2A2524, 0x6A4030));
}
