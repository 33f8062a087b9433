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

    /// <summary>The share of the way under which a camera that <see cref="climbs"/> would rather look down from above.</summary>
    private const float Cramped = 0.65f;

    /// <summary>Degrees, and degrees a second.</summary>
    private const float SteepestClimb = 65, ClimbStep = 5, ClimbSpeed = 480, SinkSpeed = 90;

    /// <summary>A place in the open from which the camera must be visible.</summary>
    public Transform? focus;

    /// <summary>With a wall close behind, as after a jump from a roof, it swings up over the focus before it moves in.</summary>
    public bool climbs;

    private readonly RayHit[] _hits = new RayHit[Shot.MostHits];
    private float _reach = 1;
    private float _climb;

    protected override void OnEnable() => (_reach, _climb) = (1, 0);

    protected override void OnLateUpdate()
    {
        if (!focus.IsAlive() || Transform.Parent is not { } mount)
            return;
        if (climbs)
            Climb(LeastClimb(focus.Position, mount));

        var place = Swung(focus.Position, mount, _climb);
        _reach = MathF.Min(FreeShare(focus.Position, place), _reach + ReturnSpeed * Time.RealDelta);
        Transform.Position = Vector3.Lerp(focus.Position, place, _reach);
    }

    private void Climb(float degrees)
    {
        // Room won by climbing is taken at once, or the head would fill the view all the way up.
        if (degrees > _climb)
            _reach = MathF.Max(_reach, Cramped);
        _climb += Math.Clamp(degrees - _climb, -SinkSpeed * Time.RealDelta, ClimbSpeed * Time.RealDelta);
        Transform.LocalAngles = new(_climb, 0, 0);
    }

    private static Vector3 Swung(Vector3 pivot, Transform mount, float degrees) =>
        pivot + Rotations.Around(mount.Right, degrees).Rotate(mount.Position - pivot);

    /// <summary>0 also where no climb helps, as under a roof.</summary>
    private float LeastClimb(Vector3 pivot, Transform mount)
    {
        for (float degrees = 0; degrees <= SteepestClimb; degrees += ClimbStep)
        {
            if (FreeShare(pivot, Swung(pivot, mount, degrees)) >= Cramped)
                return degrees;
        }

        return 0;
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
