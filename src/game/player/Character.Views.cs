using _Scopeward.Scripts.Enemies;
using Scopeward.Engine.Audio;
using Scopeward.Engine.Physics;
using Scopeward.Engine.Rendering;

namespace _Scopeward.Scripts.Player;

public sealed partial class Character
{
    private const float CameraZoneTime = 1;
    private const float MuzzleDelay = 0.075f;
    private const float RifleShownTime = 0.25f;

    /// <summary>The model hangs under it.</summary>
    public required SceneObject thirdPersonParent;

    public required ThirdPersonCamera thirdPersonStateCamera;
    public required SceneObject thirdPersonCameraObject;
    public required Camera thirdPersonCamera;
    public Vector3 firstThirdPersonCameraPosition;

    /// <summary>Where the third-person camera flies before the scope opens.</summary>
    public required Transform firstPersonThirdPersonTransitionPoint;

    public required SceneObject firstPersonParent;
    public required Camera firstPersonCamera;

    /// <summary>Turns the rifle, its muzzle and the bullet's start towards a slow-motion shot's target.</summary>
    public required Transform firstPersonAim;

    public required Transform firstPersonWeaponHolder;
    public required Transform bulletSpawnTransform;
    public required Transform muzzleSpawnTransform;
    public required BulletTimeController bulletTimeController;
    public required Func<Bullet> bulletTemplate;
    public required Func<SceneObject> muzzleTemplate;
    public required Func<KillTextController> killTextController;

    /// <summary>The puff that shows where a miss went.</summary>
    public required Func<SceneObject> missTemplate;

    /// <summary>The slow-motion bullet's top speed, in metres a second.</summary>
    public float shootingForce = 10;

    public SceneObject? vehicleParent;
    public Camera? vehicleCamera;
    public AudioSource? vehicleAudioSource;
    public SceneObject? vehicleScopeCanvas;

    private float _cameraZoneScale = 1;
    private Tween? _cameraFlight;

    /// <summary>The third-person camera's local position, as scaled by the camera zones that the player stands in.</summary>
    private Vector3 CameraRestPosition => firstThirdPersonCameraPosition * new Vector3(1, _cameraZoneScale, _cameraZoneScale);

    /// <summary>Scales the third-person camera's height and distance.</summary>
    public void SetThirdPersonCameraValue(float multiple)
    {
        _cameraZoneScale *= multiple;
        ReturnCamera(CameraZoneTime, Ease.InSine);
    }

    /// <summary>Launches a visible bullet and has the bullet camera follow it.</summary>
    public void SpawnBullet(RayHit hit, bool topCamera, EnemyController? enemyController)
    {
        thirdPersonStateCamera.Object.Hide();
        firstPersonCamera.Object.Hide();
        characterStatusData.isBulletCamera = true;
        firstPersonAim.LookAt(hit.Point);
        var bullet = bulletTemplate().Spawn(bulletSpawnTransform.Position, bulletSpawnTransform.Rotation);
        Run(FlashMuzzle());
        bullet.Launch(shootingForce, hit);
        bulletTimeController.StartSequence(bullet, hit.Point, topCamera, enemyController);
    }

    public void ShowKillText(Vector3 spawnPosition, KillTextType killTextType)
    {
        if (killTextType != KillTextType.None)
            killTextController().Spawn().SetKillSprite(killTextType, spawnPosition, firstPersonCamera.Transform);
    }

    /// <summary>Back from the bullet camera to the scope, or to whichever view has taken its place.</summary>
    internal void EndBulletCamera()
    {
        characterStatusData.isBulletCamera = false;
        bulletTimeController.ReleaseCamera();
        firstPersonCamera.Object.Show();
        thirdPersonStateCamera.Object.Show();
    }

    internal void ShowThirdPersonView()
    {
        firstPersonParent.Hide();
        thirdPersonParent.Show();
        thirdPersonStateCamera.Object.Show();
        thirdPersonCameraObject.Show();
    }

    internal void FlyCameraToScope(float duration) =>
        FlyCamera(thirdPersonCameraObject.Transform.MoveTo(firstPersonThirdPersonTransitionPoint.Position, duration).Eased(Ease.InExpo));

    internal void ReturnCamera(float duration, Ease ease) =>
        FlyCamera(thirdPersonCameraObject.Transform.MoveLocalTo(CameraRestPosition, duration).Eased(ease));

    private void FlyCamera(Tween flight)
    {
        _cameraFlight?.Cancel();
        _cameraFlight = flight;
    }

    private IEnumerator<Wait> FlashMuzzle()
    {
        // The flash is built to fire along its +X.
        var rotation = Rotations.Euler(muzzleSpawnTransform.Angles - new Vector3(0, 90, 0));
        var flash = muzzleTemplate().Spawn(muzzleSpawnTransform.Position, rotation).AllInChildren<ParticleEmitter>();
        flash.ForEach(emitter => emitter.Pause());
        firstPersonWeaponHolder.Object.Show();
        yield return Wait.Seconds(MuzzleDelay);
        flash.ForEach(emitter => emitter.Play());
        yield return Wait.Seconds(RifleShownTime);
        firstPersonWeaponHolder.Object.Hide();
    }
}
