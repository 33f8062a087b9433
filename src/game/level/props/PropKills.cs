using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Meta;
using Scopeward.Engine.Physics;
using Scopeward.Platform.Attribution;

namespace _Scopeward.Scripts.Level;

/// <summary>What every deadly prop does to the enemies listed on it, and what it reports.</summary>
internal static class PropKills
{
    public static bool AnyAlive(List<EnemyController> enemies) => enemies.Exists(enemy => enemy.CanBeKilled);

    /// <summary>
    /// Kills the enemies that are still alive. Each listed enemy counts as an explosion kill, a corpse too, every time; an
    /// enemy of a point that the player has not turned to yet is out of harm's way and counts nothing.
    /// </summary>
    public static void Kill(List<EnemyController> enemies, Vector3 direction, bool multipleKill, bool counts = true)
    {
        foreach (var enemy in enemies)
        {
            if (enemy.CanBeKilled)
                enemy.Hit(direction, HitOn(enemy, direction), BodyPart.Body, multipleKill);
            else if (!enemy.IsDead)
                continue;

            if (counts)
                EventController.Hub.OnChangeGameStatData.Raise(1, GameStatType.Explosion);
        }
    }

    public static void SendEvents(string adjustEventKey)
    {
        if (adjustEventKey.Length == 0)
            return;

        Adjust.trackEvent(new AdjustEvent(adjustEventKey));
        AnalyticsManager.SendFirebaseCustomEvent(FormattableString.Invariant($"explosive_kill_level{GameConfig.LevelNumber}"), null);
    }

    /// <summary>The push and the blood go where the hit record points, so it must point at the victim and not at the prop.</summary>
    private static RayHit HitOn(EnemyController enemy, Vector3 direction) =>
        direction != Vector3.Zero && enemy.ragdollController.Bodies is [var trunk, ..]
            ? new RayHit(trunk.Transform.Position, -direction.Normalized, 0, trunk.Get<Collider>())
            : default;
}
