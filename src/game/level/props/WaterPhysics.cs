using _Scopeward.Scripts.Enemies;
using Scopeward.Engine.Physics;

namespace _Scopeward.Scripts.Level;

/// <summary>A trigger volume that pushes enemies' bodies up.</summary>
public sealed class WaterPhysics : Component, ITriggerListener
{
    /// <summary>Without it a body would be tossed out of the water for ever.</summary>
    private const float WaterDrag = 4;

    /// <summary>Newtons on each body part.</summary>
    public float force = 10;

    public void OnStaying(Collider other)
    {
        if (other.Object.Tag != EnemyController.BodyTag || other.Body is not { } body)
            return;

        body.Drag = WaterDrag;
        body.AddForce(Vector3.Up * force);
    }
}
