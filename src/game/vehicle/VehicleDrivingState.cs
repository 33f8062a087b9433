/*
 * Carries the player along on the truck and works the mounted gun. Enter seats the character's
 * model beside the gun; HandleInput casts a ray through the middle of the view and keeps the hit;
 * LogicUpdate reads that hit to decide on a shot, and then moves the character forward. The camera
 * controller feeds AimGun separately. A shot is thus judged by the crosshair, not by where the gun
 * model points.
 */
using _Scopeward.Scripts.Player;
using Scopeward.Engine.Audio;
using Scopeward.Engine.Physics;

namespace _Scopeward.VehicleLevel.Scripts;

/// <summary>The ride of the player's truck.</summary>
public sealed class VehicleDrivingData
{
    public float moveSpeed = 30;
}

/// <summary>The player rides on, and the mounted gun fires by itself while, and shortly after, a car is under the crosshair.</summary>
public sealed class VehicleDrivingState : State
{
    private const float Range = 15;
    private const float GunFollowRate = 15;

    public VehicleDrivingData data = new();

    /// <summary>The gun's swivel. The gun points along its -Z, at the pursuers.</summary>
    public required Transform vehicleWeaponHolder;

    public required Transform minigunModel;
    public required Transform muzzlePoint;
    public required AudioSource weaponAudioSource;
    public required Func<SceneObject> weaponMuzzleTemplate;
    public required Func<SceneObject> metalImpactTemplate;
    public required Func<SceneObject> concreteImpactTemplate;
    public LayerMask vehicleLayer = LayerMask.All;

    /// <summary>Seconds between shots.</summary>
    public float fireRate = 0.225f;

    /// <summary>Seconds that the gun fires on after losing its target.</summary>
    public float weaponActiveTime = 0.75f;

    private RayHit _currentHit;
    private float _fireRateTimer;
    /// <summary>
    /// Endless at first, so that the gun stays silent until a car has been under the crosshair.
    /// </summary>
    private float _weaponActiveTimer = float.PositiveInfinity;

    private bool IsTargetEnemy => _currentHit.Collider?.Object.Tag == EnemyVehicleController.Tag;

    public override void Enter()
    {
        base.Enter();
        // Without a figure there is nobody to seat, but the ride and the gun still work.
        if (character.characterCustomization is not { Transform: var characterModel } figure)
            return;
        characterModel.SetParent(minigunModel.Parent);
        characterModel.LocalPosition = characterModel.LocalPosition with { X = 0 };
        figure.weaponHolder.Object.Hide();
    }

    public override void HandleInput()
    {
        // With no camera or nothing within range the hit is emptied, so an old target cannot be
        // shot at.
        if (character.vehicleCamera is not { } camera
            || !PhysicsWorld.Current.CastRay(camera.ViewportRay(new(0.5f)), Range, out _currentHit, vehicleLayer))
            _currentHit = default;
    }

    public override void LogicUpdate()
    {
        _weaponActiveTimer = IsTargetEnemy ? 0 : _weaponActiveTimer + Time.Delta;
        // After the target is lost, the gun fires on at whatever the ray strikes, and not at all
        // if it strikes nothing. The fire timer stands still meanwhile, because it is added to
        // last. With frames of 0.1 seconds it reaches 0.1, 0.2 and 0.3, and the third frame
        // shoots.
        if (_weaponActiveTimer < weaponActiveTime && _currentHit.Collider is { } struck && (_fireRateTimer += Time.Delta) >= fireRate)
        {
            // The excess over fireRate is dropped, so shots come at fireRate or a little slower.
            _fireRateTimer = 0;
            Shoot(struck);
        }

        character.Transform.Position += character.Transform.Forward * (data.moveSpeed * Time.Delta);
    }

    /// <param name="aim">The camera's Euler angles.</param>
    public void AimGun(Vector3 aim) => vehicleWeaponHolder.LocalRotation =
        Rotations.Slerp(vehicleWeaponHolder.LocalRotation, Rotations.Euler(-aim.X, aim.Y, 0), GunFollowRate * Time.Delta);

    /// <summary>
    /// Damage goes only to a car; another surface gets the concrete impact.
    /// </summary>
    private void Shoot(Collider struck)
    {
        weaponAudioSource.Play();
        weaponMuzzleTemplate().Spawn(muzzlePoint);
        if (IsTargetEnemy)
            struck.Get<EnemyVehicleController>()?.TakeShot();
        var impact = IsTargetEnemy ? metalImpactTemplate : concreteImpactTemplate;
        // Spawned under the struck object, so that the mark travels with a moving car.
        impact().Spawn(_currentHit.Point, Rotations.Look(_currentHit.Normal), struck.Transform);
    }
}
