/*
 * Builds the slug for the bullet camera, with a trail and rings of particles behind it. Build
 * takes the mesh from MeshSource under a fixed key, with Draw as its maker, and hangs the wake on
 * a child at the base. Draw works upright, from base at 0 to tip at Length, and relies on one
 * transform to lay the shape along Z.
 */
using Scopeward.Authoring.Effects;
using Scopeward.Authoring.Kit;
using Scopeward.Engine.Rendering;

namespace Scopeward.Authoring.Weapons;

/// <summary>
/// The slug that the bullet camera follows, larger than life, with its wake. Its tip is at the origin, pointing along +Z.
/// </summary>
public static class BulletModel
{
    private const float Length = 0.15f;
    private const float Radius = 0.02f;

    public static SceneObject Build()
    {
        var bullet = new SceneObject("Slug");
        bullet.Add(new MeshView { Mesh = MeshSource.Shared("Weapons/Slug", () => MeshBuilder.Build(Draw)), CastsShadow = false });

        var tail = bullet.Child("Wake", new(0, 0, -Length));
        tail.Add(new Trail
        {
            Width = Radius * 1.5f,
            Lifetime = 0.3f,
            Additive = 0.6f,
            Colors = Ramps.Of((0xFFE9B0, 0.8f), (0xFFFFFF, 0.3f), (0xFFFFFF, 0)),
        });
        tail.Add(new ParticleEmitter
        {
            Shape = ParticleShape.Ring,
            Looping = true,
            Rate = 22,
            Lifetime = 0.32f,
            Speed = 0,
            Size = 0.05f,
            Growth = 5,
            Colors = Ramps.Of((0xFFFFFF, 0.35f), (0xFFFFFF, 0)),
        });
        return bullet;
    }

    private static void Draw(MeshBuilder m)
    {
        // Turns the upright axis on to +Z and draws it back by Length, which brings the tip to the
        // origin.
        using var along = m.At(new(0, 0, -Length), pitch: 90);
        m.Lathe(default, [new(Radius * 0.75f, 0), new(Radius, 0.018f), new(Radius, 0.075f)], Paint.Glow(0xF0BE52, 0.35f), 12);
        // Starts from the ring where the case ended, radius 0.02 at 0.075, so the two paints meet
        // without a gap.
        m.Lathe(
            default,
            [new(Radius, 0.075f), new(Radius * 0.82f, 0.105f), new(Radius * 0.45f, 0.132f), new(0, Length)],
            Paint.Glow(0xE58A4A, 0.35f),
            12);
        m.Cylinder(new(0, 0.068f, 0), Radius * 1.04f, 0.006f, 0x8A5524, 12)
            .Cylinder(new(0, -0.001f, 0), Radius * 0.55f, 0.002f, Paint.Glow(0xFFB04A), 12);

        // Rifling marks, without which the spin would not show.
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            // Each mark slants 0.008 across and is sunk slightly, at 0.0188 from the axis, so it
            // lies on the case rather than floating over it.
            using (m.At(default, yaw))
                m.Beam(new(-0.004f, 0.02f, Radius * 0.94f), new(0.004f, 0.066f, Radius * 0.94f), 0.003f, 0x9A6A28);
        }
    }
}
