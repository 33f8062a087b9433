using _Scopeward.Scripts.Enemies;
using Scopeward.Engine.Physics;

namespace _Scopeward.Scripts.Level;

/// <summary>A trap that a shot sets off. It always earns the bullet camera.</summary>
public sealed class SwatterShootable() : BaseShootable(ShootableType.Props)
{
    /// <summary>Hidden until the trap goes off.</summary>
    public List<SceneObject> particleObjects = [];

    public List<EnemyController> affectedEnemies = [];
    public string adjustEventKey = "";

    public override bool HasLivingVictims => PropKills.AnyAlive(affectedEnemies);

    public override void OnEnemyShot(Vector3 shootDirection, RayHit hit)
    {
        particleObjects.ForEach(effect => effect.Active = true);
        PropKills.SendEvents(adjustEventKey);
        PropKills.Kill(affectedEnemies, Vector3.Zero, multipleKill: false);
    }

    protected override void OnStart() => particleObjects.ForEach(effect => effect.Active = false);
}
