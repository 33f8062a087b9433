using Scopeward.Engine.Physics;

namespace _Scopeward.Scripts.Player;

/// <summary>
/// Keeps a camera out of walls. It stands where its parent is, unless scenery lies between there and <see cref="focus"/>; then it jumps
/// in front of that, and eases back once the way is free. Bodies and shootables are no obstacle.
/// </summary>
public sealed class CameraClearance : Component
{
    /// <summary>Metres kept from a wall: more than the near plane needs.</summary>
    private const float Margin = 0.25f;

    /// <summary>Shares of the way regained in a second.</summary>
    private const float ReturnSpeed = 1.2f;

    /// <summary>A place in the open from which the camera must be visible.</summary>
    public Transform? focus;

    private readonly RayHit[] _hits = new RayHit[Shot.MostHits];
    private float _reach = 1;

    protected override void OnEnable() => _reach = 1;

    protected override void OnLateUpdate()
    {
        if (!focus.IsAlive() || Transform.Parent is not { } mount)
            return;
        _reach = MathF.Min(FreeShare(focus.Position, mount.Position), _reach + ReturnSpeed * Time.RealDelta);
        Transform.Position = Vector3.Lerp(focus.Position, mount.Position, _reach);
    }

    private float FreeShare(Vector3 from, Vector3 to)
    {
        var distance = Vector3.Distance(from, to);
        if (distance < Margin)
            return 1;

        foreach (var hit in _hits.AsSpan(0, PhysicsWorld.Current.CastRayAll(Ray.Through(from, to), distance + Margin, _hits)))
        {
            if (hit.Body is null && Shot.TargetOf(hit) is null)
                return Maths.Clamp01((hit.Distance - Margin) / distance);
        }

        return 1;
    }
}
