/*
 * Builds the particle effects for the traps as scene objects that Traps.cs takes as factories: one
 * for the jet at the trap, one for what plays on a victim. The public methods choose the numbers,
 * and the private builders hold the settings that a pair of effects has in common. Emitting then
 * gathers the emitters under one root, so that a caller can hide, move or parent an effect as a
 * whole. Nothing is cached, so a call gives a new object that belongs to its caller.
 */
using Scopeward.Authoring.Quality;
using Scopeward.Engine.Rendering;

namespace Scopeward.Authoring.Props;

/// <summary>What the traps throw along +Z, and what then surrounds their victims.</summary>
internal static class TrapEffects
{
    /// <summary>
    /// Emitting gives this to the emitters of jets and victim effects alike, so changing it here
    /// keeps the two in step.
    /// </summary>
    private const float Duration = 4;

    private static readonly Color Electric = Color.Hex(0x7FD8FF);
    private static readonly Color Poison = Color.Hex(0x9BE23C);
    private static readonly Color Spray = Color.Hex(0xBFE8FF);

    /// <summary>
    /// The first layer is a fast, narrow stream and the second a slow crackle around the source, so
    /// the trap looks live as well as aimed.
    /// </summary>
    public static SceneObject Discharge() => Emitting(
        Sparks(rate: 90, speed: new(9, 15), cone: 16),
        Sparks(rate: 50, speed: new(2, 6), cone: 180),
        Flicker(2.6f));

    /// <summary>
    /// Has no narrow layer, because it plays on the victim and has no direction to show.
    /// </summary>
    public static SceneObject Shock() => Emitting(Sparks(rate: 45, speed: new(2, 5), cone: 180), Flicker(1.8f));

    /// <summary>
    /// Drag slows the puffs while Growth swells them, so the jet leaves thin and ends as a bank of
    /// gas. Gravity is negative, against the water jet's 9, so the gas drifts up.
    /// </summary>
    public static SceneObject GasJet() => Emitting(new ParticleEmitter
    {
        Shape = ParticleShape.Puff,
        Burst = 8,
        Rate = 22,
        Lifetime = new(0.9f, 1.4f),
        Speed = new(5, 10),
        Drag = 2,
        ConeAngle = 20,
        Size = new(0.25f, 0.4f),
        Growth = 4.5f,
        Gravity = -0.5f,
        Spin = new(-60, 60),
        Colors = Fading(Poison, 0.75f),
    });

    public static SceneObject GasCloud() => Emitting(new ParticleEmitter
    {
        Shape = ParticleShape.Puff,
        Burst = 4,
        Rate = 4,
        Lifetime = new(1.2f, 1.8f),
        Speed = new(0.2f, 0.7f),
        ConeAngle = 180,
        Radius = 0.4f,
        Size = new(0.4f, 0.6f),
        Growth = 2.2f,
        Gravity = -0.4f,
        Spin = new(-40, 40),
        Colors = Fading(Poison, 0.55f),
    });

    public static SceneObject BeeStream() => Emitting(Bees(rate: 70, speed: new(3, 7), cone: 28, radius: 0.3f));

    public static SceneObject Swarm() => Emitting(Bees(rate: 90, speed: new(0.6f, 1.8f), cone: 180, radius: 0.7f));

    public static SceneObject WaterJet() => Emitting(
        new ParticleEmitter
        {
            Shape = ParticleShape.Drop,
            Burst = 20,
            Rate = 120,
            Lifetime = new(0.5f, 0.8f),
            Speed = new(8, 13),
            ConeAngle = 13,
            Size = new(0.1f, 0.2f),
            Stretch = 0.03f,
            Gravity = 9,
            Colors = Fading(Spray, 0.95f),
        },
        new ParticleEmitter
        {
            Shape = ParticleShape.Puff,
            Rate = 26,
            Lifetime = new(0.4f, 0.7f),
            Speed = new(6, 11),
            Drag = 1,
            ConeAngle = 9,
            Size = 0.25f,
            Growth = 4,
            Gravity = 4,
            Colors = Fading(Color.White, 0.7f),
        });

    /// <summary>
    /// The cone decides between a jet and a burst around the source. At the top speed of 15 and the
    /// longest life of 0.45, a spark gets at most 6.75 from where it started.
    /// </summary>
    private static ParticleEmitter Sparks(float rate, Spread speed, float cone) => new()
    {
        Shape = ParticleShape.Spark,
        Burst = 14,
        Rate = rate,
        Lifetime = new(0.2f, 0.45f),
        Speed = speed,
        ConeAngle = cone,
        Radius = 0.25f,
        Size = new(0.06f, 0.11f),
        Stretch = 0.06f,
        Gravity = 4,
        Additive = 0.6f,
        Colors = new ColorRamp(Color.White, Electric, Electric.WithAlpha(0)),
    };

    /// <summary>
    /// Rate times Lifetime is 9 * 0.08 = 0.72, so on average less than one flash is alive and dark
    /// gaps remain between them. Sizes run from half the argument up to it: 2.6 gives 1.3 to 2.6.
    /// </summary>
    private static ParticleEmitter Flicker(float size) => new()
    {
        Shape = ParticleShape.Flash,
        Burst = 1,
        Rate = 9,
        Lifetime = 0.08f,
        Speed = 0,
        Radius = 0.3f,
        Size = new(size / 2, size),
        Additive = 0.8f,
        Colors = Electric,
    };

    /// <summary>
    /// The ramp swaps dark and yellow over a particle's life, which reads as stripes and wingbeats,
    /// and it ends without fading out.
    /// </summary>
    private static ParticleEmitter Bees(float rate, Spread speed, float cone, float radius) => new()
    {
        Shape = ParticleShape.Drop,
        Burst = 25,
        Rate = rate,
        Lifetime = new(0.5f, 0.9f),
        Speed = speed,
        ConeAngle = cone,
        Radius = radius,
        Size = new(0.06f, 0.1f),
        Stretch = 0.015f,
        Colors = new ColorRamp(Color.Hex(0x20180A), Color.Hex(0xFFC81E), Color.Hex(0x20180A), Color.Hex(0xFFC81E), Color.Hex(0x20180A)),
    };

    /// <summary>
    /// Keeps the hue and lowers just the alpha, so puffs thin out without darkening: 0.75 gives
    /// 0.75, 0.6 and 0.
    /// </summary>
    private static ColorRamp Fading(Color colour, float alpha) =>
        new(colour.WithAlpha(alpha), colour.WithAlpha(alpha * 0.8f), colour.WithAlpha(0));

    private static SceneObject Emitting(params ParticleEmitter[] emitters)
    {
        var effect = new SceneObject("Trap effect");
        // A child for each emitter lets one effect mix shapes that need different settings.
        foreach (var emitter in emitters)
            effect.Child("Emitter").Add(emitter).FollowingQuality().Duration = Duration;
        return effect;
    }
}
