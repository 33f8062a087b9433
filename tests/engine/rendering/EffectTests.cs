/*
 * Checks particle emitters, trails and lazily built meshes over simulated time. Each test creates
 * its own host, spawns the component and advances the clock, then reads the particles, points or
 * bounds it exposes. Nothing is compared as an image.
 */
using Scopeward.Engine.Rendering;

namespace Scopeward.Tests.Rendering;

public sealed class EffectTests
{
    [Fact]
    public void AnEmitterWaitsBurstsStreamsForItsDurationAndRunsOut()
    {
        using var host = new Host();
        var emitter = new SceneObject("Sparks")
            .Add(new ParticleEmitter { Delay = 0.5f, Burst = 5, Rate = 10.5f, Lifetime = 2, ConeAngle = 10 });
        // The yaw turns the cone's axis onto +X, against which the angles are measured below.
        emitter.Spawn(Vector3.Zero, Rotations.Yaw(90));

        host.Run(0.45f);
        Assert.Equal(0, emitter.Particles.Length);
        host.Run(0.1f);
        Assert.Equal(5, emitter.Particles.Length);
        host.Run(1.5f);
        // The 5 burst particles still live, and 10 were streamed. The 1.55 seconds since the delay
        // would have given 16 at this rate, so streaming has already ended.
        Assert.Equal(15, emitter.Particles.Length);
        Assert.All(emitter.Particles.ToArray(), particle => Assert.InRange(Vectors.Angle(particle.Position, Vector3.UnitX), 0, 10.01f));
        // By 3.65 seconds the last streamed particles have outlived their 2 seconds as well, and
        // only then does the emitter count as finished.
        host.Run(1.6f);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void PausingFreezesTheChildrenTooAndPlayingResumesWithoutASecondBurst()
    {
        using var host = new Host();
        var parent = new SceneObject("Fire").Add<ParticleEmitter>();
        // With a duration of 0 the child emits only its burst, so any count other than 3 would
        // reveal a repeat.
        var child = parent.Object.Child("Smoke").Add(new ParticleEmitter { Burst = 3, Duration = 0, Lifetime = 5 });
        parent.Spawn();
        host.Run(0.2f);

        parent.Pause();
        // A copy is needed here, to compare with the state after the pause.
        var frozen = child.Particles.ToArray();
        host.Run(1);
        Assert.Equal(frozen, child.Particles.ToArray());

        parent.Play();
        host.Step();
        Assert.Equal(3, child.Particles.Length);
        Assert.NotEqual(frozen[0].Position, child.Particles[0].Position);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.05f)]
    public void ATrailIsAsLongAsItsLifetimeAtAnyTimeScale(float scale)
    {
        using var host = new Host();
        host.App.Time.Scale = scale;
        var trail = new SceneObject("Bullet").Add(new Trail { Lifetime = 0.3f }).Spawn();
        while (host.App.Time.Now < 1)
        {
            // The position follows game time at 100 units a second, so a lifetime of 0.3 leaves
            // about 30 units at either scale. The slow case just takes more frames to reach one
            // second.
            trail.Transform.Position = Vector3.UnitZ * (float)host.App.Time.Now * 100;
            host.Step();
        }

        // The first point is the oldest, at the tail; the range allows for the spacing between
        // points.
        Assert.InRange(trail.Transform.Position.Z - trail.Points[0].Position.Z, 29, 34);
    }

    [Fact]
    public void AMeshIsNotBuiltUntilItIsNeededAndASharedOneOnlyOnce()
    {
        using var host = new Host();
        var builds = 0;
        // Each view gets its own source call, and only the common key "crate" lets them share a
        // mesh.
        MeshView Spawn() => new SceneObject("Crate").Add(new MeshView { Mesh = MeshSource.Shared("crate", Build) }).Spawn();
        Mesh Build()
        {
            builds++;
            return new Mesh([], []);
        }

        var (first, second) = (Spawn(), Spawn());
        host.Step(3);
        Assert.Equal(0, builds);
        // Reading the bounds is what first needs the mesh; the second view must reuse the one
        // built for the first.
        Assert.Equal(first.Bounds, second.Bounds);
        Assert.Equal(1, builds);
    }
}
