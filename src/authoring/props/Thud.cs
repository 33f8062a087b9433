using Scopeward.Authoring.Effects;
using Scopeward.Engine.Audio;
using Scopeward.Engine.Physics;

namespace Scopeward.Authoring.Props;

/// <summary>Raises dust and a bang when the falling container beside it hits the ground.</summary>
internal sealed class Thud(AudioSource sound, Transform ground) : Component
{
    /// <summary>Metres per second.</summary>
    private const float HardFall = 3;

    private bool _isFalling;

    protected override void OnUpdate()
    {
        var speed = -Get<Body>()?.Velocity.Y ?? 0;
        _isFalling |= speed > HardFall;
        if (!_isFalling || speed > HardFall)
            return;

        Enabled = false;
        sound.Play();
        foreach (var corner in (Vector3[])[new(-1.3f, 0.2f, -1.6f), new(1.3f, 0.2f, -1.6f), new(-1.3f, 0.2f, 1.6f), new(1.3f, 0.2f, 1.6f)])
            Effect.Dust().Spawn(ground.PointToWorld(corner), Rotations.Look(ground.DirectionToWorld(corner)));
    }
}
