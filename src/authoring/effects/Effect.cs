/*
 * Builds the effects of shots, splashes and steam, and holds the helpers that the rest of the
 * class shares. Effects made of particles pass their emitters to Lasting, which puts them on one
 * object in drawing order and ties each to the quality setting. Brief wraps Lasting and adds a
 * timer that removes the object once its layers have run out, so it suits bursts, while Steam
 * loops and uses Lasting directly. Mark makes decals, which get no timer here and stay until
 * something else removes them. Flash and Embers supply layers that several effects reuse.
 */
using Scopeward.Authoring.Quality;
using Scopeward.Engine.Rendering;
using _Scopeward.Scripts.Flow;

namespace Scopeward.Authoring.Effects;

/// <summary>
/// Templates of effects. Each plays when it is spawned, along its +Z where it has a direction, and one that ends removes itself.
/// This file holds what shots leave behind.
/// </summary>
public static partial class Effect
{
    /// <summary>
    /// These are plain RGB values without alpha: Ramps takes the alpha as a separate number for
    /// each stop, and Mark passes the value to Color.Hex.
    /// </summary>
    private const uint Crimson = 0xD21F2B;
    private const uint DarkCrimson = 0x8E1420;

    /// <summary>
    /// Fires along +Z, unlike the player's, and its flame is over in 0.08 seconds.
    /// </summary>
    public static SceneObject EnemyMuzzle() => Muzzle(Vector3.UnitZ, size: 1, seconds: 0.08f);

    /// <summary>Fires along +X, and lingers for the bullet camera.</summary>
    public static SceneObject PlayerMuzzle() => Muzzle(Vector3.UnitX, size: 0.8f, seconds: 0.2f);

    /// <summary>The burst where a bullet meets a body.</summary>
    public static SceneObject HitPuff() => Brief(
        "HitPuff",
        Flash(size: 0.55f, seconds: 0.1f),
        new ParticleEmitter
        {
            Shape = ParticleShape.Puff,
            Burst = 7,
            Lifetime = new(0.3f, 0.55f),
            Speed = new(0.6f, 2.6f),
            ConeAngle = 80,
            Drag = 6,
            Size = new(0.14f, 0.24f),
            Growth = 2.4f,
            Spin = new(-90, 90),
            Colors = Ramps.Of((Crimson, 0.9f), (Crimson, 0.6f), (DarkCrimson, 0)),
        });

    /// <summary>The drops that follow the burst.</summary>
    public static SceneObject HitSpray() => Brief(
        "HitSpray",
        new ParticleEmitter
        {
            Shape = ParticleShape.Drop,
            Burst = 18,
            Rate = 40,
            Duration = 0.25f,
            Lifetime = new(0.4f, 0.75f),
            Speed = new(1.2f, 4.2f),
            ConeAngle = 140,
            Gravity = 8,
            Size = new(0.03f, 0.065f),
            Growth = 0.5f,
            Stretch = 0.015f,
            Colors = Ramps.Solid(Crimson),
        });

    /// <summary>It is placed a little off the hit box, and sinks back onto the cloth.</summary>
    public static SceneObject Wound() => Mark("Wound", DecalShape.Splat, 0.13f, DarkCrimson, offset: -0.045f);

    /// <summary>
    /// With no offset the decal lies exactly where the effect is placed, unlike Wound, which is
    /// pushed back.
    /// </summary>
    public static SceneObject WallSplat() => Mark("WallSplat", DecalShape.Splat, 0.85f, 0xA81A24);

    /// <summary>The hole stays; chips and dust fly.</summary>
    public static SceneObject BulletHole()
    {
        var hole = Mark("BulletHole", DecalShape.BulletHole, 0.22f, 0x1E1A19);
        // Dust and Sparks come from Brief, so each carries its own AutoDestroyer on its own
        // object. They remove themselves and leave the hole, and as its children they follow its
        // position and direction.
        Dust().Transform.SetParent(hole.Transform);
        Sparks().Transform.SetParent(hole.Transform);
        return hole;
    }

    /// <summary>
    /// At speed 7 the embers live up to 0.49 seconds against the flash's 0.09, so they decide when
    /// the effect goes.
    /// </summary>
    public static SceneObject Sparks() => Brief("Sparks", Flash(size: 0.5f, seconds: 0.09f), Embers(count: 16, speed: 7, coneAngle: 75));

    /// <summary>
    /// The high Drag stops the puffs soon after they leave the surface, and the slight negative
    /// Gravity then lets them drift upwards.
    /// </summary>
    public static SceneObject Dust() => Brief(
        "Dust",
        new ParticleEmitter
        {
            Shape = ParticleShape.Puff,
            Burst = 6,
            Lifetime = new(0.5f, 0.95f),
            Speed = new(0.6f, 2.4f),
            ConeAngle = 65,
            Drag = 4,
            Gravity = -0.7f,
            Size = new(0.18f, 0.32f),
            Growth = 2.8f,
            Spin = new(-60, 60),
            Colors = Ramps.Thinning(0xDCCDB4, 0.6f),
        });

    /// <summary>
    /// A narrow column of foam within a wider spray of drops: cones of 20 and 42. The drops live
    /// longest, up to 1.15 seconds, and so set the time of removal.
    /// </summary>
    public static SceneObject Splash() => Brief(
        "Splash",
        new ParticleEmitter
        {
            Shape = ParticleShape.Puff,
            Burst = 12,
            Lifetime = new(0.6f, 1),
            Speed = new(2, 5.5f),
            ConeAngle = 20,
            Radius = 0.35f,
            Gravity = 8,
            Size = new(0.35f, 0.6f),
            Growth = 2,
            Spin = new(-60, 60),
            Colors = Ramps.Of((0xFFFFFF, 0.95f), (0xE4F5FC, 0.8f), (0xBFE4F5, 0)),
        },
        new ParticleEmitter
        {
            Shape = ParticleShape.Drop,
            Burst = 36,
            Lifetime = new(0.7f, 1.15f),
            Speed = new(3, 6.5f),
            ConeAngle = 42,
            Radius = 0.3f,
            Gravity = 10,
            Size = new(0.06f, 0.13f),
            Stretch = 0.02f,
            Colors = Ramps.Solid(0xE9F8FF),
        });

    /// <summary>A jet that blows until it is hidden.</summary>
    public static SceneObject Steam() => Lasting(
        "Steam",
        new ParticleEmitter
        {
            Shape = ParticleShape.Puff,
            Looping = true,
            Rate = 26,
            Lifetime = new(0.7f, 1),
            Speed = new(6, 8),
            ConeAngle = 9,
            Drag = 2.2f,
            Gravity = -2,
            Size = 0.22f,
            Growth = 6,
            Spin = new(-120, 120),
            Colors = Ramps.Thinning(0xF6F9FB, 0.85f),
        });

    /// <summary>
    /// Smoke, flame and a flash, in drawing order. The flame's Speed is divided by seconds, so its
    /// reach stays at 0.1 to 0.55 however long it lasts: 0.08 seconds gives speeds of 1.25 to
    /// 6.875, and 0.2 seconds gives 0.5 to 2.75. For that reason seconds must be above zero. The
    /// smoke keeps its own lifetime of up to 0.7 seconds, so it outlasts the flame in both muzzles.
    /// </summary>
    private static SceneObject Muzzle(Vector3 direction, float size, float seconds) => Brief(
        "MuzzleFlash",
        new ParticleEmitter
        {
            Shape = ParticleShape.Puff,
            Burst = 3,
            Lifetime = new(0.4f, 0.7f),
            Direction = direction,
            Speed = new(0.8f, 2.4f),
            ConeAngle = 18,
            Drag = 4,
            Gravity = -1,
            Size = 0.12f * size,
            Growth = 3.2f,
            Colors = Ramps.Thinning(0xD8D4CE, 0.4f),
        },
        new ParticleEmitter
        {
            Shape = ParticleShape.Puff,
            Burst = 5,
            Lifetime = seconds,
            Direction = direction,
            Speed = new(0.1f / seconds, 0.55f / seconds),
            ConeAngle = 7,
            Size = new(0.14f * size, 0.24f * size),
            Additive = 0.5f,
            Colors = Ramps.Of((0xFFF3B0, 1), (0xFFB02E, 1), (0xFF6A1A, 0)),
        },
        new ParticleEmitter
        {
            Shape = ParticleShape.Flash,
            Burst = 1,
            Lifetime = seconds,
            Speed = 0,
            Size = 0.7f * size,
            Growth = 1.3f,
            Additive = 0.25f,
            Colors = Ramps.Of((0xFFE9A0, 1), (0xFFA82E, 1), (0xFF7A1A, 0)),
        });

    /// <summary>
    /// A single particle that stays put, swells and fades over exactly the given seconds.
    /// </summary>
    private static ParticleEmitter Flash(float size, float seconds) => new()
    {
        Shape = ParticleShape.Flash,
        Burst = 1,
        Lifetime = seconds,
        Speed = 0,
        Size = size,
        Growth = 1.7f,
        Additive = 0.7f,
        Colors = Ramps.Thinning(0xFFEFB8),
    };

    /// <summary>
    /// Lifetime and Size follow from speed, so faster embers also live longer and look bigger.
    /// Speed 7 gives lives of 0.21 to 0.49 seconds and sizes of 0.042 to 0.07; speed 15 gives 0.45
    /// to 1.05 and 0.09 to 0.15. A change of speed therefore also shifts the moment when Brief
    /// removes the effect.
    /// </summary>
    private static ParticleEmitter Embers(int count, float speed, float coneAngle) => new()
    {
        Shape = ParticleShape.Spark,
        Burst = count,
        Lifetime = new(speed * 0.03f, speed * 0.07f),
        Speed = new(speed * 0.35f, speed),
        ConeAngle = coneAngle,
        Gravity = 9,
        Drag = 1,
        Size = new(speed * 0.006f, speed * 0.01f),
        Stretch = 0.03f,
        Additive = 0.7f,
        Colors = Ramps.Of((0xFFF6C8, 1), (0xFFC13B, 1), (0xFF6A1A, 0)),
    };

    /// <summary>
    /// The decal sits on a child, so that offset can move it along the mark's own Z while the root
    /// stays where the caller placed it.
    /// </summary>
    private static SceneObject Mark(string name, DecalShape shape, float size, uint rgb, float offset = 0)
    {
        var mark = new SceneObject(name);
        mark.Child("Mark", new(0, 0, offset)).Add(new Decal { Shape = shape, Size = size, Color = Color.Hex(rgb) });
        return mark;
    }

    /// <summary>Later layers are drawn over earlier ones.</summary>
    private static SceneObject Lasting(string name, params ParticleEmitter[] layers)
    {
        var effect = new SceneObject(name);
        foreach (var layer in layers)
            effect.Add(layer).FollowingQuality();
        return effect;
    }

    /// <summary>
    /// For layers that come to an end: the timer takes no account of Looping and would cut a
    /// looping layer off.
    /// </summary>
    private static SceneObject Brief(string name, params ParticleEmitter[] layers)
    {
        var effect = Lasting(name, layers);
        // A particle born at the very end of Duration may still live for Lifetime.Max, so the two
        // are added, and the slowest layer counts. HitSpray's 0.25 and 0.75 come to 1 second,
        // besides any Delay. At least one layer is needed, because Max throws on an empty list.
        effect.Add(new AutoDestroyer { destroyDelay = layers.Max(layer => layer.Delay + layer.Duration + layer.Lifetime.Max) });
        return effect;
    }
}
