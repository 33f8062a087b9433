using Scopeward.Engine.Physics;

namespace _Scopeward.Scripts.Player;

/// <summary>The visible bullet of a slow-motion shot. It gathers speed from rest, and delivers the hit when it arrives.</summary>
public sealed class Bullet : Component
{
    private const float Acceleration = 10;

    /// <summary>Degrees a second.</summary>
    private const float Spin = 1200;

    /// <summary>Carries the model and the camera's track; it glides between the fixed steps in which the bullet itself moves.</summary>
    public required Transform glider;

    public required Transform visualTransform;

    private RayHit _hit;
    private float _shootingForce;
    private float _currentForce;
    private Vector3 _previousPosition;

    public bool HasArrived { get; private set; }

    public void Launch(float shootingForce, RayHit hit) =>
        (_shootingForce, _hit, _previousPosition, HasArrived) = (shootingForce, hit, Transform.Position, false);

    /// <summary>The top speed, in metres a second.</summary>
    public float GetBulletSpeed() => _shootingForce;

    public Transform? GetHitEnemyTransform() => _hit.Collider?.Transform;

    protected override void OnFixedStep()
    {
        _previousPosition = Transform.Position;
        _currentForce = MathF.Min(_currentForce + Acceleration * Time.FixedStep, _shootingForce);
        Transform.Position = Vectors.MoveTowards(Transform.Position, _hit.Point, _currentForce * Time.FixedStep);
        visualTransform.Turn(0, 0, Spin * Time.FixedStep);
        if (Transform.Position == _hit.Point)
            Arrive();
    }

    protected override void OnUpdate() => glider.Position = Vector3.Lerp(_previousPosition, Transform.Position, Time.StepFraction);

    private void Arrive()
    {
        HasArrived = true;
        Object.Hide();
        if (Shot.TargetOf(_hit) is not { } target)
            return;
        target.OnEnemyShot(Transform.Forward, _hit);
        target.SpawnDecal(_hit);
    }
}
