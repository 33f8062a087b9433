using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Meta;

namespace _Scopeward.Scripts.Screens;

/// <summary>Shows one panel at a time, and answers each turn of the level loop with the panel that belongs to it.</summary>
public class BaseUIController : BaseController
{
    private static readonly string[] KeysOfOneRun = ["LoadingPanel", "FinishRewardKey", "IsShowDailyReward"];

    public required List<BasePanel> _panels;

    private BasePanel? _previousPanel;

    /// <exception cref="InvalidOperationException">The scene has no switcher.</exception>
    public static BaseUIController Instance => SceneSlot<BaseUIController>.Instance;

    public BasePanel? CurrentPanel { get; private set; }

    public BasePanel? GetPanel(string panelName) => _panels.Find(panel => panel.panelName == panelName);

    /// <summary>A name that no panel carries leaves them all hidden.</summary>
    public void OpenPanel(string panelName, bool openAnimation = false)
    {
        if (CurrentPanel is { } current)
        {
            current.ClosePanel();
            _previousPanel = current;
        }

        // A panel may switch on to another from within its opening, so the others are hidden first and it is current by then.
        foreach (var panel in _panels.Where(panel => panel.panelName != panelName)) panel.Object.Hide();
        foreach (var panel in _panels.Where(panel => panel.panelName == panelName))
        {
            panel.Object.Show();
            CurrentPanel = panel;
            panel.OpenPanel(openAnimation);
        }
    }

    public void BackPanel()
    {
        if (_previousPanel is null) return;
        OpenPanel(_previousPanel.panelName);
        _previousPanel = null;
    }

    public void OpenTutorial(TutorialData tutorialData) => Open<TutorialPanel>(PanelNames.Tutorial)?.OpenTutorial(tutorialData);

    public override void Init()
    {
        foreach (var panel in _panels) panel.Init();

        if (App.Preferences.Has(GameManager.AutoStartKey)) EventController.Hub.OnStartStoryLevel.Raise();
        else if (DailyRewardManager.Instance?.CheckDailyReward() != true) OpenPanel(PanelNames.Menu);
    }

    public override void StartGame()
    {
        if (isNormalLevel) Open<GamePanel>(PanelNames.Game)?.StartGame();
        else OpenPanel(PanelNames.VehicleGame);
    }

    public override void OnExtraLives() => StartGame();

    public override void FinishGame(int score) => Open<FinishPanel>(PanelNames.Finish)?.Finish(score);

    public override void GameOver(bool isSuccess, int multiple, int score, GameOverFailType gameOverFailType) =>
        Open<GameOverPanel>(PanelNames.GameOver)?.GameOver(isSuccess, gameOverFailType);

    protected override void OnWake()
    {
        if (SceneSlot<BaseUIController>.Claim(this)) App.Quitting += ForgetThisRun;
    }

    protected override void OnDestroy() => App.Quitting -= ForgetThisRun;

    private T? Open<T>(string panelName) where T : BasePanel
    {
        OpenPanel(panelName);
        return CurrentPanel as T;
    }

    private void ForgetThisRun()
    {
        foreach (var key in KeysOfOneRun) App.Preferences.Delete(key);
        App.Preferences.SetInt(AnalyticsManager.ShopUniqueFlagKey, 0);
    }
}
