using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Level;
using _Scopeward.Scripts.Meta;
using _Scopeward.Scripts.Player;
using TarnwickGames.DataUsageConsent;

namespace _Scopeward.Scripts.Flow;

/// <summary>Drives the level loop: set-up, start of play, win or loss, and the continue. The scene is reloaded for every level.</summary>
public sealed class GameManager : Component
{
    /// <summary>The preference whose presence makes a reloaded scene start its level without the menu.</summary>
    public const string AutoStartKey = "AutoStart";

    private const string MoneyKey = "Money";
    private const int GameSceneIndex = 1;
    private const int LastLevelWithStartEvents = 300;

    /// <summary>The target frame rate; 0 or less leaves it as it is.</summary>
    public int fpsLock;

    public bool isLogging = true;

    /// <summary>A continue has been granted in this scene.</summary>
    public bool isExtraLives;

    public required GameStatController gameStatController;

    private List<BaseController> _allControllers = [];

    public static GameManager Instance => SceneSlot<GameManager>.Instance;

    /// <summary>How play ended: <see cref="GameOverFailType.None"/> for a win. None while it goes on.</summary>
    public GameOverFailType? Outcome { get; private set; }

    public bool isGameOver => Outcome is not null;
    public Character character => gameStatController.character;

    public void InitLevel()
    {
        _allControllers = [.. App.Scenes.FindAll<BaseController>().OrderBy(controller => controller.priority)];
        foreach (var controller in _allControllers)
        {
            controller.Init();
            controller.Enabled = false;
        }
    }

    public void StartGame(bool isNormalLevel)
    {
        GameLogger.LogMessage($"GameManager : Start Game : {GameConfig.LevelNumber}");
        App.Preferences.Delete(AutoStartKey);
        if (GameConfig.LevelNumber <= LastLevelWithStartEvents)
            AnalyticsManager.SendStartEvent();
        foreach (var controller in _allControllers)
            controller.BeforeStarting(isNormalLevel);
    }

    /// <summary>Ends play. Only the first outcome counts, until a continue.</summary>
    public void GameOver(bool isSuccess, int multiple, int score, bool levelIncrease, GameOverFailType gameOverFailType)
    {
        if (isGameOver)
            return;

        if (isSuccess)
            AnalyticsManager.SendCompleteEvent();
        else
            AnalyticsManager.SendFailEvent(GameConfig.StageNumber, gameOverFailType.ToString());
        GameLogger.LogEvent("GameManager : GameOver");
        Outcome = gameOverFailType;

        // The next level, the prize and the progress that the controllers pay reach the disk together.
        using var _ = App.Preferences.Batch();
        if (levelIncrease && isSuccess)
            GameConfig.AdvanceLevel();
        foreach (var controller in _allControllers)
            controller.BeforeGameOver(isSuccess, multiple, score, gameOverFailType);
    }

    public void ExtraLives()
    {
        Outcome = null;
        isExtraLives = true;
        foreach (var controller in _allControllers)
            controller.BeforeExtraLives(BaseLevelController.Instance.IsNormalLevel);
    }

    public void SkipLevel() => GameConfig.AdvanceLevel();

    /// <summary>Reloads the game scene. For a restart the caller has written <see cref="AutoStartKey"/>.</summary>
    public void LoadLevel(bool autoStart)
    {
        if (autoStart && GameConfig.LevelNumber <= LastLevelWithStartEvents)
            AnalyticsManager.SendRestartEvent();
        Tweens.Current.CancelAll();
        App.Scenes.Load(GameSceneIndex);
        RestoreTime();
    }

    public void OnPressAdSettingsButton() => DataUsageConsentManager.ShowConsentFormInSettings();

    protected override void OnWake()
    {
        if (fpsLock > 0)
            App.Screen.TargetFrameRate = fpsLock;
        if (!SceneSlot<GameManager>.Claim(this))
            Tweens.Current.CancelAll();
        GameLogger.isLogging = isLogging;
        if (!App.Preferences.Has(MoneyKey))
            App.Preferences.SetInt(MoneyKey, 0);
    }

    // The scene runs to the end of the frame after a reload is asked for, and a bullet camera may slow time in that frame.
    protected override void OnDestroy() => RestoreTime();

    private void RestoreTime() => (Time.Scale, Time.FixedStep) = (1, GameTime.DefaultFixedStep);
}
