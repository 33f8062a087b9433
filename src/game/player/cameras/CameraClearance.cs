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

    /// <summary>The shares of the way under which a camera that <see cref="sidesteps"/> swings aside, and cuts there.</summary>
    private const float Cramped = 0.75f, TooClose = 0.45f;

    /// <summary>Degrees, and degrees a second.</summary>
    private const float WidestSwing = 110, SwingStep = 5, SwingSpeed = 330, SettleSpeed = 80;

    /// <summary>A place in the open from which the camera must be visible.</summary>
    public Transform? focus;

    /// <summary>With a wall close behind, as after a jump from a roof, it swings round the focus before it moves in.</summary>
    public bool sidesteps;

    private readonly RayHit[] _hits = new RayHit[Shot.MostHits];
    private float _reach = 1;
    private float _swing;

    protected override void OnEnable() => (_reach, _swing) = (1, 0);

    protected override void OnLateUpdate()
    {
        if (!focus.IsAlive() || Transform.Parent is not { } mount)
            return;
        if (sidesteps)
            Swing(focus.Position, mount);

        var place = Swung(focus.Position, mount, _swing);
        _reach = MathF.Min(FreeShare(focus.Position, place), _reach + ReturnSpeed * Time.RealDelta);
        Transform.Position = Vector3.Lerp(focus.Position, place, _reach);
    }

    private void Swing(Vector3 pivot, Transform mount)
    {
        // Where the head would fill the view all the way round, a cut is kinder than a swing.
        var wanted = LeastSwing(pivot, mount);
        if (wanted != 0 && FreeShare(pivot, Swung(pivot, mount, _swing)) < TooClose)
            (_swing, _reach) = (wanted, MathF.Max(_reach, Cramped));
        var speed = MathF.Abs(wanted) > MathF.Abs(_swing) ? SwingSpeed : SettleSpeed;
        _swing = Maths.MoveTowards(_swing, wanted, speed * Time.RealDelta);
        Transform.Rotation = Rotations.Yaw(_swing) * mount.Rotation;
    }

    private static Vector3 Swung(Vector3 pivot, Transform mount, float degrees) =>
        pivot + Rotations.Yaw(degrees).Rotate(mount.Position - pivot);

    /// <summary>Prefers the side that it is on. 0 also where no swing helps, as in an alley.</summary>
    private float LeastSwing(Vector3 pivot, Transform mount)
    {
        ReadOnlySpan<float> sides = _swing < 0 ? [-1, 1] : [1, -1];
        for (float degrees = 0; degrees <= WidestSwing; degrees += SwingStep)
        {
            foreach (var side in sides)
            {
                if (FreeShare(pivot, Swung(pivot, mount, side * degrees)) >= Cramped)
                    return side * degrees;
            }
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
