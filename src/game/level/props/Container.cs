/*
 * Turns the hanging object into a falling body on its first hit, then kills the listed enemies
 * from a timed coroutine. Contact plays no part, so whoever should be crushed must be in the list.
 */
using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Flow;
using Scopeward.Engine.Physics;

namespace _Scopeward.Scripts.Level;

/// <summary>A hanging container that a shot drops on the enemies below.</summary>
public sealed class Container() : BaseShootable(ShootableType.Props)
{
    private const float Mass = 500;
    private const float KillDelay = 0.25f;

    public List<SceneObject> ropeObjects = [];
    public List<EnemyController> enemyControllers = [];
    public string adjustEventKey = "";

    private bool _isHit;

    /// <summary>
    /// False from the moment of the hit, although the victims live on for another 0.25 s until
    /// Crush runs.
    /// </summary>
    public override bool HasLivingVictims => !_isHit && PropKills.AnyAlive(enemyControllers);

    public override void OnEnemyShot(Vector3 shootDirection, RayHit hit)
    {
        if (_isHit)
            return;

        _isHit = true;
        HapticController.TriggerHeavy();
        PropKills.SendEvents(adjustEventKey);
        Debris.FitBox(Object);
        ropeObjects.ForEach(rope => rope.Active = false);
        Object.Add(new Body { Mass = Mass });
        Run(Crush());
    }

    private IEnumerator<Wait> Crush()
    {
        yield return Wait.Seconds(KillDelay);
        PropKills.Kill(enemyControllers, Vector3.Zero, multipleKill: false);
    }
}
