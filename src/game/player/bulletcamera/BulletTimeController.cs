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
        ResetVariables();
        (_activeBullet, _targetPosition, _topCamera, _enemyController) = (activeBullet, targetPosition, topCamera, enemyController);
        scopeCanvas.Hide();
        canvas.Hide();
        cameraBrain.Enabled = true;
        cameraBrain.Object.Show();
        if (SelectTrackingSetup(activeBullet.Transform) is not { } setup)
            return;

        var path = CreateBulletPath(setup, activeBullet);
        CreateDolly(setup).InitDolly(path, activeBullet.glider, CalculateDollySpeed(activeBullet, path));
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
        if (_activeBullet is { } bullet && !isLastCameraActive && CheckIfBulletIsNearTarget(bullet))
            ChangeCamera(bullet);
    }

    private static bool CheckIfPathIsClear(TargetTrackingSetup setup, Transform start) =>
        setup.avaliableTrack().CheckIfPathISClear(start, start.Rotation);

    private TargetTrackingSetup? SelectTrackingSetup(Transform start)
    {
        var clearTracks = Array.FindAll(bulletTackingSetup, setup => CheckIfPathIsClear(setup, start));
        return clearTracks.Length == 0 ? null : App.CosmeticChance.Pick(clearTracks);
    }

    private SmoothTrack CreateBulletPath(TargetTrackingSetup setup, Bullet bullet) =>
        (_trackInstance = setup.avaliableTrack().Spawn(bullet.glider)).path;

    private SmoothTrack CreateEnemyPath(TargetTrackingSetup setup, Bullet bullet) =>
        (_trackInstance = setup.avaliableTrack().Spawn(_targetPosition, Rotations.Yaw(bullet.Transform.Angles.Y))).path;

    private CameraCartController CreateDolly(TargetTrackingSetup setup) => _dollyInstance = setup.avaliableDolly().Spawn();

    /// <summary>The dolly covers its track in the time that the bullet would need at top speed.</summary>
    private float CalculateDollySpeed(Bullet bullet, SmoothTrack path) =>
        bullet.GetBulletSpeed() * path.Length / Vector3.Distance(bullet.Transform.Position, _targetPosition);

    private bool CheckIfBulletIsNearTarget(Bullet bullet) =>
        bullet.HasArrived || Vector3.Distance(bullet.Transform.Position, _targetPosition) < distanceToChangeCamera;

    private void ChangeCamera(Bullet bullet)
    {
        isLastCameraActive = true;
        DestroyDollySetup();
        var struck = bullet.GetHitEnemyTransform();
        if (struck.IsAlive() && enemyTrackingSetup.ElementAtOrDefault(_topCamera ? 1 : 0) is { } setup)
        {
            var path = CreateEnemyPath(setup, bullet);
            var dolly = CreateDolly(setup);
            dolly.InitDolly(path, _enemyController?.Transform ?? struck, 0);
            if (_enemyController is not null)
                dolly.virtualCamera.LookOffset = Vector3.Up * ChestHeight;
            camBugFixer.StartSystem(dolly, DestroyDollySetup);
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
        ResetVariables();
    }

    private void ResetVariables() => (_activeBullet, isLastCameraActive) = (null, false);
}
