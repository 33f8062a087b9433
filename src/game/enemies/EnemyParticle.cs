/*
 * Spawns the gush at the struck body's own position, facing along the hit normal and parented so
 * that it follows the falling body.
 */
using Scopeward.Engine.Physics;

namespace _Scopeward.Scripts.Enemies;

/// <summary>The spray from an enemy's wound.</summary>
public sealed class EnemyParticle : Component
{
    public Func<SceneObject>? bloodGushParticle;

    public void CreateParticle(RayHit hit, Transform transformParent) =>
        bloodGushParticle.SpawnAt(transformParent.Position, Rotations.Look(hit.Normal), transformParent);
}
