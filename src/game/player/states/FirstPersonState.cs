using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Level;

namespace _Scopeward.Scripts.Player;

/// <summary>The rifle's reload.</summary>
public sealed class FirstPersonCharacterData
{
    /// <summary>Seconds from a shot until the next can be fired.</summary>
    public float fireRate = 0.75f;

    /// <summary>The reload may run.</summary>
    public bool isReadyForFire;
}

/// <summary>The scope is up: a drag aims, a release fires, and the point is left once its last enemy's death is reported.</summary>
public sealed partial class FirstPersonState : State
{
    private const float CameraReturnTime = 0.35f;
    private const float PauseBeforeRunning = 0.15f;

    public FirstPersonCharacterData data = new();
    public required FirstPersonCameraController firstPersonCameraController;

    /// <summary>The current point is cleared.</summary>
    public bool clearAllEnemies;

    private float _fireRateTimer;
    private bool _isEmpty;

    /// <summary>Whether a release now would fire.</summary>
    public bool CanFire => !clearAllEnemies && !_isEmpty && !IsShowingBullet && character.leftBulletCount > 0;

    private bool IsShowingBullet => character.characterStatusData.isBulletCamera;

    public override void Init(Character owner)
    {
        base.Init(owner);
        GameConfig.StageNumber = 0;
        App.Current.Input.MultiTouch = false;
        EventController.Hub.OnEnemyDeadEvent.Subscribe(OnDead);
        EventController.Hub.OnMultipleEnemyDeadEvent.Subscribe(OnDead);
    }

    public override void Enter()
    {
        base.Enter();
        character.Agent.Enabled = false;
        character.CatchUpWithPoint();
        character.firstPersonParent.Show();
        (clearAllEnemies, _fireRateTimer, data.isReadyForFire) = (false, 0, true);
        HapticController.TriggerLight();
        var point = character.CurrentPoint();
        firstPersonCameraController.Init(new(point.Transform.LocalAngles.X, 0, 0), point.scopeRotateLimit, point.fovValue);
        character.thirdPersonStateCamera.Object.Hide();

        // No report will come for a point that has no enemies, or whose last one fell while the level was lost. With enemies
        // and no bullet no release would fire: so it is at the first point, where nothing checked the count on the way, and
        // after a continue that leaves it at or below zero.
        if (character.enemyControllers.Count == 0)
            LeavePoint();
        else
            character.LoseIfUnarmed();
    }

    public override void HandleInput()
    {
        if (PlayerInput.Pointer.WasReleased && CanFire)
            Fire().Forget();
    }

    public override void LogicUpdate()
    {
        if (!data.isReadyForFire || !_isEmpty || IsShowingBullet)
            return;

        _fireRateTimer += Time.Delta;
        if (_fireRateTimer >= data.fireRate)
            PrepareWeapon();
        else
            CalculateReloadTime();
    }

    public override IEnumerator<Wait> Exit()
    {
        yield return Wait.For(base.Exit());
        var animator = character.m_Animator;
        if (character.characterStatusData.isCrawling)
            animator.SetBool(PlayerAnimation.Crawling, false);
        animator.SetBool(PlayerAnimation.Cover, false);
        animator.SetBool(PlayerAnimation.Aiming, false);
        character.ReturnCamera(CameraReturnTime, Ease.InExpo);
        yield return Wait.Seconds(CameraReturnTime);

        character.firstPersonCamera.Transform.LocalRotation = Quaternion.Identity;
        character.ShowThirdPersonView();
        if (clearAllEnemies && !GameManager.Instance.isGameOver)
            character.NextPoint();
        yield return Wait.Seconds(PauseBeforeRunning);
    }

    public void PrepareWeapon()
    {
        (_isEmpty, _fireRateTimer) = (false, 0);
        EventController.Hub.OnReloadTimerEvent.Raise(1);
    }

    public void CalculateReloadTime() => EventController.Hub.OnReloadTimerEvent.Raise(_fireRateTimer / data.fireRate);

    public void ResetVerticalReaction() => firstPersonCameraController.ResetVerticalReaction();

    public void OnDead(EnemyController enemy) => AfterReport(character.DeadEnemy(enemy));

    public void OnDead(List<EnemyController> enemies) => AfterReport(character.DeadEnemy(enemies));

    /// <summary>Stops the recoil and the reload.</summary>
    internal void LowerWeapon()
    {
        ResetVerticalReaction();
        data.isReadyForFire = false;
    }

    private void AfterReport(bool isPointCleared)
    {
        if (isPointCleared && !clearAllEnemies)
            LeavePoint();
    }

    private void LeavePoint()
    {
        clearAllEnemies = true;
        character.Run(Leave());
    }

    private IEnumerator<Wait> Leave()
    {
        yield return Wait.Frame;
        yield return Wait.While(() => IsShowingBullet || _isEmpty);
        if (character.extraLifeAfterTransition || isExiting)
            yield break;

        character.Agent.Enabled = true;
        var jumps = character.CurrentPoint().leaveAnimation == AnimationType.JumpOnWall;
        character.ChangeState(jumps ? character.JumpState : character.ThirdPersonState);
    }
}
