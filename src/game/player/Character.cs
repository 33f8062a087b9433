using System.Diagnostics.CodeAnalysis;
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Kettrin;
using _Scopeward.VehicleLevel.Scripts;
using Scopeward.Engine.Animation;
using Scopeward.Engine.Navigation;
using Scopeward.Engine.Physics;
using Scopeward.Engine.Rendering;
using TarnwickGames.KettrinModule;

namespace _Scopeward.Scripts.Player;

/// <summary>The player: runs from stop point to stop point, clears each through the scope, and wins or loses the level.</summary>
public sealed partial class Character : BaseController
{
    public const string PlayerTag = "Player";
    public const string ModelPath = "MAIN_CHAR_FULL_NEW";

    /// <summary>Metres from the ground to the scope camera.</summary>
    public const float ScopeHeight = 1.5f;

    private const int CompletionReward = 1000;
    private const int ContinueBullets = 3;

    /// <summary>Real seconds.</summary>
    private const float ContinueDelay = 0.2f;

    public readonly StateMachine CharacterStateMachine = new();
    public readonly CharacterStatusData characterStatusData = new();

    public ThirdPersonState ThirdPersonState = new();
    public JumpState JumpState = new();
    public required FirstPersonState FirstPersonState;

    /// <summary>Like the rest of the vehicle's view, only where the scene has a vehicle.</summary>
    public VehicleDrivingState? VehicleDrivingState;

    public required CapsuleCollider m_Capsule;
    public required NavAgent Agent;
    public required PlayerAudioController audioController;
    public required BloodScreen bloodScreen;

    public int leftBulletCount;
    public int totalBulletCount;
    public int totalEnemyCount;

    /// <summary>From the end of play until a continue has taken hold. The player stays put meanwhile.</summary>
    public bool extraLifeAfterTransition;

    private bool _isLooping;

    public static Transform? characterPos => SceneSlot<Character>.Live?.Transform;
    public static Camera? FPSCamera => SceneSlot<Character>.Live?.firstPersonCamera;

    /// <summary>The animator of the model that <see cref="Init"/> loads.</summary>
    [field: MaybeNull]
    public Animator m_Animator
    {
        get => field ?? throw new InvalidOperationException("The player's model is not loaded yet.");
        private set;
    }

    public override void Init()
    {
        LoadModel();
        firstPersonParent.Hide();
        thirdPersonParent.Hide();
        Agent.Enabled = false;
        firstThirdPersonCameraPosition = thirdPersonCameraObject.Transform.LocalPosition;
        ThirdPersonState.Init(this);
        FirstPersonState.Init(this);
        JumpState.Init(this);
        VehicleDrivingState?.Init(this);
    }

    public override void StartGame()
    {
        _isLooping = true;
        if (isNormalLevel)
        {
            var hub = EventController.Hub;
            leftBulletCount = totalBulletCount = Maths.AddClamped(GameConfig.ActiveWeapon?.bulletCount ?? 0, GameConfig.BulletCount);
            PreparingCharacter();
            AnnounceBullets();
            hub.OnVisualChangeEvent.Raise();
            hub.OnChangeGameStatData.Raise(CompletionReward, GameStatType.LevelCompletion);
            hub.OnChangeGameStatData.Raise(0, GameStatType.Headshot);
            hub.OnChangeGameStatData.Raise(0, GameStatType.Explosion);
        }

        CharacterStateMachine.CurrentState.Enter();
    }

    public override void GameOver(bool isSuccess, int multiple, int score, GameOverFailType gameOverFailType)
    {
        bloodScreen.RestartClock();
        _isLooping = false;
        extraLifeAfterTransition = true;
        FirstPersonState.LowerWeapon();
        m_Animator.SetFloat(PlayerAnimation.Forward, 0);
        m_Animator.SetFloat(PlayerAnimation.Turn, 0);
        ChangeState(ThirdPersonState);
        Agent.Enabled = false;
        ShowThirdPersonView();
        vehicleAudioSource?.Stop();
        vehicleScopeCanvas?.Hide();
    }

    public override void OnExtraLives()
    {
        leftBulletCount = Maths.AddClamped(leftBulletCount, ContinueBullets);
        totalBulletCount = Math.Max(totalBulletCount, leftBulletCount);
        AnnounceBullets();
        After(Wait.RealSeconds(ContinueDelay), () =>
        {
            ChangeState(FirstPersonState);
            _isLooping = true;
            extraLifeAfterTransition = false;
        });
        FirstPersonState.LowerWeapon();
        FirstPersonState.PrepareWeapon();
        m_Animator.SetBool(PlayerAnimation.Cover, true);
    }

    public void ChangeState(State state)
    {
        if (state == CharacterStateMachine.NextState)
            return;
        GameLogger.LogMessage($"ChangeState : {CharacterStateMachine.CurrentState.GetType().Name}->{state.GetType().Name}");
        Run(CharacterStateMachine.ChangeState(state));
    }

    /// <summary>An enemy's shot. The first one at a point starts the clock that ends the level.</summary>
    public void OnHitPlayer() => bloodScreen.Begin();

    internal void AnnounceBullets() => EventController.Hub.OnBulletCountEvent.Raise(leftBulletCount, totalBulletCount);

    internal void Lose(GameOverFailType reason) => GameManager.Instance.GameOver(false, 1, 0, true, reason);

    protected override void OnWake()
    {
        SceneSlot<Character>.Claim(this);
        CharacterStateMachine.Initialize(ThirdPersonState);
    }

    protected override void OnUpdate()
    {
        if (!_isLooping)
            return;

        // The clock is for clearing the point: it stops once the point's last enemy has fallen, before the report of his death.
        // It runs on through a bullet camera but ends nothing until the camera has: the point is frozen meanwhile, nobody
        // fires, and the shot that it shows may be the one that clears the point.
        if (!IsPointCleared && bloodScreen.HasRunFor(GameConfig.LifeTime, Time.Delta) && !characterStatusData.isBulletCamera)
        {
            Lose(GameOverFailType.Died);
            return;
        }

        CharacterStateMachine.CurrentState.HandleInput();
        CharacterStateMachine.CurrentState.LogicUpdate();
    }

    protected override void OnDestroy()
    {
        GameConfig.OnChangeActiveWeapon -= OnChangeActiveWeapon;
        GameConfig.OnChangeActiveOutfit -= OnChangeActiveOutfit;
    }

    private void Win() => GameManager.Instance.GameOver(true, 1, Level.moneyValue, true, GameOverFailType.None);
}
