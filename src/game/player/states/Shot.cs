using _Scopeward.Scripts.Enemies;
using Scopeward.Engine.Physics;
using Scopeward.Engine.Rendering;

namespace _Scopeward.Scripts.Player;

/// <summary>What one bullet passes through. Nothing stops it: walls, props and enemies behind one another are all hit.</summary>
public sealed class Shot
{
    public const int MostHits = 20;
    public const float Range = 200;

    /// <param name="hitsAlongRay">Nearest first.</param>
    public Shot(ReadOnlySpan<RayHit> hitsAlongRay)
    {
        var zones = new List<EnemyHit>();
        foreach (var hit in hitsAlongRay)
        {
            var node = hit.Transform?.Object;
            var isEnemyPart = node?.FindInParents<EnemyController>() is not null;
            var shootable = node?.Get<BaseShootable>();
            EnemyPartsStruck += isEnemyPart ? 1 : 0;
            TouchesShootable |= isEnemyPart || TargetOf(hit) is not null;
            if (shootable is EnemyHit zone)
            {
                if (zones.Exists(nearer => nearer.enemyController == zone.enemyController))
                    continue;
                zones.Add(zone);
            }

            Hits.Add(hit);
        }

        zones.RemoveAll(zone => zone.enemyController.IsDead);
        KillText = zones switch
        {
            [_, _, ..] => KillTextType.MultiKill,
            [{ bodyPart: BodyPart.Head }] => KillTextType.HeadShot,
            _ => KillTextType.None,
        };
    }

    /// <summary>Nearest first, with only the nearest zone of each enemy.</summary>
    public List<RayHit> Hits { get; } = [];

    /// <summary>Colliders of enemies on the ray, of which one enemy can have several.</summary>
    public int EnemyPartsStruck { get; }

    public bool TouchesShootable { get; }
    public KillTextType KillText { get; }

    /// <summary>Fills the buffer with what lies under a camera's crosshair, nearest first, and gives the count.</summary>
    public static int Cast(Camera camera, Span<RayHit> hits) => PhysicsWorld.Current.CastRayAll(camera.ViewportRay(new(0.5f)), Range, hits);

    /// <summary>Who takes the hit; none for scenery.</summary>
    public static BaseShootable? TargetOf(RayHit hit) => hit.Collider?.FindInParents<BaseShootable>();
}
