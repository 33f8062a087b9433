using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Level;
using _Scopeward.Scripts.Player;
using Scopeward.Engine.Physics;

namespace Scopeward.Testing;

/// <summary>A place to aim at: the middle of one collider of something that can be shot.</summary>
public sealed record Mark(BaseShootable Target, Collider Collider)
{
    public Vector3 Position => Collider.Bounds.Center;

    /// <summary>The enemy for a hit box, else the prop itself.</summary>
    public Component Owner => OwnerOf(Target);

    public static Component OwnerOf(BaseShootable target) => target is EnemyHit zone ? zone.enemyController : target;
}

/// <summary>What can fairly be shot from where the player stands. Bullets pass through walls, but a person aims at what they see.</summary>
public sealed class Sight(Character player)
{
    /// <summary>Degrees kept between a line of fire and any civilian.</summary>
    private const float SafetyAngle = 0.2f;

    private static readonly Vector2[] SafetyOffsets = [Vector2.Zero, Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    private readonly RayHit[] _hits = new RayHit[Shot.MostHits];

    private Transform Eye => player.firstPersonCamera.Transform;

    public static IEnumerable<Mark> MarksOf(Component owner) =>
        from collider in owner.Object.AllInChildren<Collider>()
        let target = collider.FindInParents<BaseShootable>()
        where target is not null && collider is { IsTrigger: false, IsRunning: true } && Mark.OwnerOf(target) == owner
        orderby (target as EnemyHit)?.bodyPart, collider.Bounds.Center.Y descending
        select new Mark(target, collider);

    /// <summary>Why a mark cannot be shot now; none when it can.</summary>
    public string? Obstacle(Mark mark)
    {
        var way = mark.Position - Eye.Position;
        var local = player.Transform.DirectionToLocal(way);
        var (turn, limit) =
            (MathF.Max(MathF.Abs(Maths.DeltaAngle(0, local.Yaw)), MathF.Abs(local.Pitch)), player.CurrentPoint().scopeRotateLimit);
        return turn > limit ? $"{turn:0} degrees off, beyond the scope's limit of {limit:0}"
            : way.Length() > Shot.Range ? "out of range"
            : ObstacleAlong(way.Normalized, mark.Owner);
    }

    /// <summary>Why a shot in a direction would not be a clean hit on an enemy or a prop; none when it would.</summary>
    public string? ObstacleAlong(Vector3 direction, Component owner)
    {
        var isHit = false;
        foreach (var hit in Cast(direction))
        {
            var target = Shot.TargetOf(hit);
            if (isHit = target is not null && Mark.OwnerOf(target) == owner)
                break;
            if (target is SwatterShootable || (target is null && hit.Body is null))
                return $"hidden behind {hit.Collider?.Object.Name} at {Describe(hit.Point)}";
        }

        if (!isHit)
            return "not under the crosshair";

        foreach (var offset in SafetyOffsets)
        {
            foreach (var hit in Cast((direction + (Eye.Right * offset.X + Eye.Up * offset.Y) * Maths.Tan(SafetyAngle)).Normalized))
            {
                if (Shot.TargetOf(hit) is CivilianController)
                    return $"in line with the civilian at {Describe(hit.Point)}";
            }
        }

        return null;
    }

    internal static string Describe(Vector3 place) => FormattableString.Invariant($"[{place.X:0.#}, {place.Y:0.#}, {place.Z:0.#}]");

    private Span<RayHit> Cast(Vector3 direction) =>
        _hits.AsSpan(0, PhysicsWorld.Current.CastRayAll(new(Eye.Position, direction), Shot.Range, _hits));
}
