/*
 * Keeps the on-screen counters and hints in step with play by listening to the event hub. Init
 * hides the banner and the run hint, and StartGame subscribes the handlers, which then update the
 * widgets whenever an event is raised. StartGame also tries the zone greeting, while the level
 * text is refreshed in OnEnable.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Level;
using Scopeward.Engine.UI;
using TarnwickGames.Localization;

namespace _Scopeward.Scripts.Screens;

/// <summary>
/// The HUD: the level number, the bullets and their reload, the run hint and the boss banner. It opens a zone's greeting too.
/// </summary>
public sealed class GamePanel : BasePanel
{
    private const int LevelsPerZone = 5;
    private const int LowAmmunition = 2;
    private const float PulseTime = 0.25f;
    private const float HintPulseScale = 1.05f;

    private static readonly Color CalmHolder = new(0, 0, 0, 0.5f);
    private static readonly Color AlarmedHolder = new(1, 0, 0, 0.5f);

    public required Image bulletHolderImage;
    public required Label bulletCountText;

    /// <summary>The counter that is seen in the scope.</summary>
    public required Image bulletHolderImageInGame;

    public required Label bulletCountTextInGame;
    public required Image reloadTimerImage;
    public required Label levelNumberTextMesh;
    public required Widget tapToRunText;
    public required BossBanner bossBanner;

    private Tween? _hintPulse;
    private bool _isSubscribed;
    private bool _isAlert;
    private bool _initTutorialIsShow;

    public override void Init()
    {
        base.Init();
        bossBanner.bossImage.Object.Hide();
        tapToRunText.Object.Hide();
    }

    /// <summary>At the start of play, and again after a continue.</summary>
    public void StartGame()
    {
        // StartGame can run more than once, and a second subscription would make each event call
        // its handler twice.
        if (!_isSubscribed)
        {
            _isSubscribed = true;
            var hub = EventController.Hub;
            hub.OnBulletCountEvent.Subscribe(ChangeBulletCount);
            hub.OnReloadTimerEvent.Subscribe(ChangeReloadTimer);
            hub.OnBossLevelEvent.Subscribe(OnBossLevel);
            hub.OnShowTapToRun.Subscribe(OnShowTapToRun);
        }

        if (!_initTutorialIsShow)
            InitTutorial();
    }

    public void ChangeBulletCount(int current, int total)
    {
        bulletCountText.Text = bulletCountTextInGame.Text = $"{current} / {total}";
        // The pulse starts on the first count of 2 or less; at 1 and 0 the flag stops a second
        // tween from competing for the same colours.
        if (current > LowAmmunition || _isAlert)
            return;

        _isAlert = true;
        // One tween drives both holders: the HUD's is drawn opaque, while the scope's keeps the
        // half-transparent alpha.
        Object.Tween(CalmHolder, AlarmedHolder, PulseTime,
                color => (bulletHolderImage.Color, bulletHolderImageInGame.Color) = (color.WithAlpha(1), color))
            .PingPong();
    }

    /// <summary>
    /// The value is the share of the reload that is done: 0.375 seconds of a 0.75-second reload
    /// fill half the image.
    /// </summary>
    public void ChangeReloadTimer(float value) => reloadTimerImage.Fill = value;

    public void OnBossLevel() => bossBanner.Show(BaseLevelController.Instance.CurrentLevelData?.levelIndex ?? 0);

    public void OnShowTapToRun(bool show)
    {
        // The old pulse is finished first, so two tweens never drive the hint's scale together.
        _hintPulse?.Cancel(complete: true);
        tapToRunText.Object.Active = show;
        if (show)
            _hintPulse = tapToRunText.Transform.ScaleTo(HintPulseScale, PulseTime).PingPong();
    }

    /// <summary>Opens the zone's greeting, at the first level of a zone that is reached for the first time.</summary>
    public void InitTutorial()
    {
        // Level 6 gives zone 1, place 0 and may greet; level 7 gives place 1 and returns. A zone
        // beyond the end of the keys yields null and opens nothing.
        var (zone, place) = Math.DivRem(GameConfig.LevelNumber - 1, LevelsPerZone);
        if (place != 0 || TutorialController.ZoneKeys.ElementAtOrDefault(zone) is not { } key
            || TutorialController.Instance.GetTutorialData(key) is not { } greeting)
            return;

        // Set only once a greeting opens, so that a continue does not open it again.
        _initTutorialIsShow = true;
        BaseUIController.Instance.OpenTutorial(greeting);
    }

    protected override void OnEnable() => levelNumberTextMesh.Text = $"{Texts.Get("level")} {GameConfig.LevelNumber}";
}
