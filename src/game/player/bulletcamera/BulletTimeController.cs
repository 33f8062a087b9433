using _Scopeward.Scripts.Enemies;
using Scopeward.Engine.Cameras;

namespace _Scopeward.Scripts.Player;

/// <summary>The bullet camera: rides beside the bullet, cuts to its target just before the hit, and shows the hit in slow motion.</summary>
public sealed class BulletTimeController : Component
{
    /// <summary>Metres from an enemy's feet to where the camera looks.</summary>
    private const float ChestHeight = 1;

    /// <summary>The HUD, which is hidden meanwhile.</summary>
    public required SceneObject canvas;

    public required SceneObject scopeCanvas;
    public required CameraBrain cameraBrain;
    public required TimeScaleController timeScaleController;
    public required BulletTimeCamBugFixer camBugFixer;

    /// <summary>The ways to follow the bullet, of which one is drawn.</summary>
    public TargetTrackingSetup[] bulletTackingSetup = [];

    /// <summary>The camera at the target, then the one above it.</summary>
    public TargetTrackingSetup?[] enemyTrackingSetup = [];

    public float distanceToChangeCamera;

    /// <summary>Real seconds from the cut to the end.</summary>
    public float finishingCameraDuration;

    private DollyPathController? _trackInstance;
    private CameraCartController? _dollyInstance;
    private Bullet? _activeBullet;
    private Vector3 _targetPosition;
    private EnemyController? _enemyController;
    private bool _topCamera;

    public bool IsPlaying => _activeBullet is not null;

    /// <summary>The cut has happened.</summary>
    public bool isLastCameraActive { get; private set; }

    public void StartSequence(Bullet activeBullet, Vector3 targetPosition, bool topCamera, EnemyController? enemyController)
    {
        DestroyDollySetup();
        camBugFixer.Disarm();
        (_activeBullet, _targetPosition, _topCamera, _enemyController) = (activeBullet, targetPosition, topCamera, enemyController);
        isLastCameraActive = false;
        scopeCanvas.Hide();
        canvas.Hide();
        cameraBrain.Enabled = true;
        cameraBrain.Object.Show();

        var start = activeBullet.Transform;
        var clearTracks = Array.FindAll(bulletTackingSetup, setup => setup.avaliableTrack().CheckIfPathISClear(start, start.Rotation));
        if (clearTracks.Length == 0)
            return;

        // The dolly covers its track in the time that the bullet would need at top speed.
        var chosen = App.CosmeticChance.Pick(clearTracks);
        _trackInstance = chosen.avaliableTrack().Spawn(activeBullet.glider);
        var speed = activeBullet.GetBulletSpeed() * _trackInstance.path.Length / Vector3.Distance(start.Position, targetPosition);
        _dollyInstance = chosen.avaliableDolly().Spawn();
        _dollyInstance.InitDolly(_trackInstance.path, activeBullet.glider, speed);
    }

    public void DestroyDollySetup()
    {
        _trackInstance?.Object.Destroy();
        _dollyInstance?.Object.Destroy();
        (_trackInstance, _dollyInstance) = (null, null);
    }

    /// <summary>Hands the view back. The camera stays on the target after the sequence, until the player has learnt the outcome.</summary>
    public void ReleaseCamera()
    {
        cameraBrain.Object.Hide();
        DestroyDollySetup();
    }

    protected override void OnUpdate()
    {
        if (_activeBullet is { } bullet && !isLastCameraActive
            && (bullet.HasArrived || Vector3.Distance(bullet.Transform.Position, _targetPosition) < distanceToChangeCamera))
            ChangeCamera(bullet);
    }

    private void ChangeCamera(Bullet bullet)
    {
        isLastCameraActive = true;
        DestroyDollySetup();
        var struck = bullet.GetHitEnemyTransform();
        if (struck.IsAlive() && enemyTrackingSetup.ElementAtOrDefault(_topCamera ? 1 : 0) is { } setup)
        {
            _trackInstance = setup.avaliableTrack().Spawn(_targetPosition, Rotations.Yaw(bullet.Transform.Angles.Y));
            _dollyInstance = setup.avaliableDolly().Spawn();
            _dollyInstance.InitDolly(_trackInstance.path, _enemyController?.Transform ?? struck, 0);
            if (_enemyController is not null)
                _dollyInstance.virtualCamera.LookOffset = Vector3.Up * ChestHeight;
            camBugFixer.StartSystem(_dollyInstance, DestroyDollySetup);
            timeScaleController.SlowDownTime();
        }

        Run(FinishSequence(bullet));
    }

    private IEnumerator<Wait> FinishSequence(Bullet bullet)
    {
        yield return Wait.RealSeconds(finishingCameraDuration);

        // Game time may have been held meanwhile, and a shot at close range starts slowly: the hit must not be lost.
        yield return Wait.Until(() => bullet.HasArrived);
        canvas.Show();
        scopeCanvas.Show();
        timeScaleController.SpeedUpTime();
        bullet.Object.Destroy();
        (_activeBullet, isLastCameraActive) = (null, false);
    }
}
