using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Enemies;
using TarnwickGames;

namespace _Scopeward.Scripts.Flow;

/// <summary>The part of the event hub that is about building levels.</summary>
public abstract class BaseEventController : BaseController
{
    public readonly GameEvent levelGenerateCompleteEvent = new();
    public readonly GameEvent beforeLevelCreateEvent = new();
    public readonly GameEvent afterLevelCreateEvent = new();

    public static BaseEventController Instance => SceneSlot<BaseEventController>.Instance;

    protected override void OnWake() => SceneSlot<BaseEventController>.Claim(this);
}

/// <summary>The game scene's event hub. Listeners need not unsubscribe: it goes with the scene.</summary>
public sealed class EventController : BaseEventController
{
    public readonly GameEvent<Database> OnStoreChangedEvent = new();
    public readonly GameEvent OnVisualChangeEvent = new();
    public readonly GameEvent<MissionList, MissionSerializeList> OnMissionChangeEvent = new();

    /// <summary>An enemy's death has played out.</summary>
    public readonly GameEvent<EnemyController> OnEnemyDeadEvent = new();

    /// <summary>An enemy has just been hit.</summary>
    public readonly GameEvent<EnemyController> OnArrowCloseEvent = new();

    /// <summary>The deaths of all the enemies of one explosion have played out.</summary>
    public readonly GameEvent<List<EnemyController>> OnMultipleEnemyDeadEvent = new();

    /// <summary>Bullets left, and bullets in total.</summary>
    public readonly GameEvent<int, int> OnBulletCountEvent = new();

    /// <summary>Reload progress, from 0 to 1 when the weapon is ready.</summary>
    public readonly GameEvent<float> OnReloadTimerEvent = new();

    public readonly GameEvent OnStartStoryLevel = new();
    public readonly GameEvent<Mission> OnStartVehicleLevel = new();
    public readonly GameEvent OnStartContractLevel = new();
    public readonly GameEvent<int> OnMoneyChangeEvent = new();
    public readonly GameEvent OnBossLevelEvent = new();
    public readonly GameEvent<bool> OnShowTapToRun = new();
    public readonly GameEvent<int, GameStatType> OnChangeGameStatData = new();
    public readonly GameEvent<bool> OnChangeMusicEvent = new();
    public readonly GameEvent<bool> OnChangeSfxEvent = new();
    public readonly GameEvent<bool> OnChangeHapticEvent = new();

    public static EventController Hub => (EventController)Instance;
}
