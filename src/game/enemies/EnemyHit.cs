using Scopeward.Engine.Physics;

namespace _Scopeward.Scripts.Enemies;

/// <summary>The zones of a body that a shot tells apart.</summary>
public enum BodyPart
{
    Head,
    Body,
    Arm,
    Leg,
}

/// <summary>One hit box of an enemy.</summary>
public sealed class EnemyHit() : BaseShootable(ShootableType.Enemy)
{
    public required EnemyController enemyController;
    public BodyPart bodyPart;

    public override bool HasLivingVictims => enemyController.CanBeKilled;

    public override void OnEnemyShot(Vector3 shootDirection, RayHit hit) => enemyController.Hit(shootDirection, hit, bodyPart, false);

    public override void StopAnimation() => enemyController.animController.StopAnimation();

    public override void SpawnDecal(RayHit hit) => enemyController.SpawnDecal(hit);
}
