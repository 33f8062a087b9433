/*
 * Runs the main menu. Init draws the zone map, fills the labels and attaches Play to the button;
 * OnOpen then either clicks that button itself, on the first opening, or prepares the next
 * progress item and perhaps asks for a rating. MenuVisits carries the first-open flag across scene
 * loads.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Level;
using _Scopeward.Scripts.Meta;
using Scopeward.Engine.UI;
using TarnwickGames.Localization;
using TarnwickGames.VimbleModule;

namespace _Scopeward.Scripts.Screens;

/// <summary>The zone map and the play button. The first time it opens in a run it presses play itself.</summary>
public sealed class MenuPanel : BasePanel
{
    private const string RatingAskedKey = "IsRateUsShow";
    private const int FirstLevelWithRating = 3;
    private const int FirstLevelWithGift = 4;

    public required Button playButton;
    public required Button dailyGiftButton;
    public required MapGenerator mapGenerator;
    public required Label zoneNameText;
    public required Label levelNumberText;

    public override void Init()
    {
        base.Init();
        // Without zone data, the map and the zone name stay as the scene has them.
        if (ZoneConfig.GetZoneData(GameConfig.LevelNumber) is { } zone)
        {
            mapGenerator.Generate(zone);
            if (Texts.OrEmpty("zone_" + zone.zoneMapTextureName) is { Length: > 0 } name) zoneNameText.Text = name;
        }

        levelNumberText.Text = $"{Texts.OrEmpty("level")} {GameConfig.LevelNumber}";
        dailyGiftButton.Object.Active = GameConfig.LevelNumber >= FirstLevelWithGift;
        // Must be attached before the first OnOpen, whose simulated click relies on it.
        playButton.Clicked += Play;
    }

    protected override void OnOpen()
    {
        LevelTemplateController.Require().HideScene();
        var run = App.Shared<MenuVisits>();
        if (run.isFirstOpen)
        {
            // Cleared before the click, so that a later opening stays on the menu. The return
            // below leaves the progress item and the rating to such an opening.
            run.isFirstOpen = false;
            playButton.Click();
            return;
        }

        if (GameConfig.CurrentProgressItemId == GameConfig.NoProgressItemId) GameConfig.DefineProgressItem();
        // The stored key keeps the request from being made twice, even in a later run.
        if (GameConfig.LevelNumber < FirstLevelWithRating || App.Preferences.Has(RatingAskedKey)) return;
        Vimble.RequestJudgement(() => { });
        App.Preferences.SetInt(RatingAskedKey, 1);
    }

    private static void Play()
    {
        UIController.Instance.OpenUIPanel(PanelNames.Loading);
        HapticController.TriggerLight();
        EventController.Hub.OnStartStoryLevel.Raise();
        AnalyticsManager.SendStartEvent();
    }
}

/// <summary>What the menu remembers from one scene load to the next.</summary>
public sealed class MenuVisits
{
    public bool isFirstOpen = true;
}
