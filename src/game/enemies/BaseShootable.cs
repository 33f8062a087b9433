using Scopeward.Engine.Physics;

namespace _Scopeward.Scripts.Enemies;

/// <summary>Whether a shootable is part of an enemy or a prop.</summary>
public enum ShootableType
{
    Enemy,
    Props,
}

/// <summary>Anything that reacts to the player's shot.</summary>
public abstract class BaseShootable(ShootableType kind) : Component
{
    public readonly ShootableType shootableType = kind;

    /// <summary>Whether a shot now would kill an enemy, so that the hub will report a death.</summary>
    public virtual bool HasLivingVictims => false;

    /// <summary>Takes a shot. The direction may have any length.</summary>
    public abstract void OnEnemyShot(Vector3 shootDirection, RayHit hit);

    public virtual void StopAnimation() { }

    /// <summary>Marks the spot that was hit. Props show no mark.</summary>
    public virtual void SpawnDecal(RayHit hit) { }
}
