/*
 * Drives a host that has not been launched through the tutorial, wins, losses, menu, store, daily
 * reward and story, and reports a name at each stop. Run launches the game and calls the legs in a
 * fixed order; they share one host, so each starts from the screen that the last one left. Wins,
 * Losses, Menu and Store begin by reloading the scene, while Calendar and Story tap buttons of the
 * menu and rely on it being open. Every stop goes through Look.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Screens;
using TarnwickGames.KettrinModule;
using TarnwickGames.VimbleModule;

namespace Scopeward.Testing;

/// <summary>Walks a new install through every screen and page of the game scene, and stops on each to have it looked at.</summary>
/// <param name="host">Not yet launched.</param>
/// <param name="look">Given a name for what is on screen.</param>
public sealed class ScreenWalk(Host host, Action<string> look)
{
    private const float SettleSeconds = 0.7f;

    /// <summary>Words that no language file holds.</summary>
    public static IEnumerable<string> ProperNames => ItemDatabase.GetItems().Select(item => item.title);

    public void Run()
    {
        host.LaunchToGame().WaitForPanel(PanelNames.Tutorial);
        Look("tutorial");
        Wins();
        Losses();
        Menu();
        Store();
        Calendar();
        Story();
    }

    private void Wins()
    {
        host.OpenLevel(2).Win();
        Look("win", 3.2f);
        host.Tap("Success/Continue");
        // Must end before the scene is replaced: WaitForReload takes the GameManager it finds when
        // called as the one that has to go.
        Look("win-coins", 0.75f);
        host.WaitForReload();

        // The kind only names the stops; the game decides what is earned. Progress is first raised
        // to at least 80, so that a single win leads to the item.
        foreach (var kind in new[] { "weapon", "outfit" })
        {
            while (GameConfig.CurrentProgressPercent < 80) GameConfig.IncreaseProgressValue();
            host.OpenLevel(2).Win();
            Look($"win-{kind}-earned", 3.2f);
            host.Tap("Success/Continue");
            host.WaitFor("Progress/Continue");
            Look($"item-{kind}");
        }
    }

    private void Losses()
    {
        host.OpenLevel(2).Tap("Game/Settings");
        Look("settings-in-level");
        host.Tap("Popups/Close");
        host.End(GameOverFailType.OutOfAmmo);
        Look("out-of-ammo", 2.5f);
        host.Watch("Three Bullets");
        host.WaitForPanel(PanelNames.Game);
        // Ends the same attempt again, with no reload since the video.
        host.End(GameOverFailType.OutOfAmmo);
        Look("out-of-ammo-again");
        host.OpenLevel(2).End(GameOverFailType.CivilianKilled);
        Look("civilian");
        host.OpenLevel(2).End(GameOverFailType.Died);
        Look("died", 2.5f);
    }

    private void Menu()
    {
        host.OpenMenuAt(4);
        Look("menu");
        host.Tap("Open Settings");
        host.Tap("Popups/Music");
        Look("settings");
        host.Tap("Popups/Close");
        UIController.Instance.SendAlert(TarnwickGames.Localization.Texts.Get("ads.none"), 0.5f);
        host.Tap("Open Contracts");
        Look("contracts-and-alert");
        Look("contracts", 1.2f);
        host.Tap("Mission/Close");

        // Launch sets this to true unless the host shows prompts, so it is cleared before asking
        // for a rating.
        Vimble.DontAskAgain = false;
        Vimble.RequestJudgement(() => { });
        Look("rating");
        host.Tap("Star 4");
        Look("rating-thanks");
        host.RunUntil(() => !host.Shows("Rate Us"));
        UIController.Instance.OpenUIPanel(PanelNames.Loading);
        Look("loading");
    }

    private void Store()
    {
        host.OpenMenuAt(4).Tap("Open Store");
        Look("store-selected");
        // BrowseTo only steps forward, so the items stand in carousel order; "Outfits" switches
        // the tab for those after it.
        string[] stops = ["Scout", "Woodsman", "Sandstorm", "Tigerclaw", "Corsair", "Sovereign", "Outfits", "Woodland", "Vanguard"];
        foreach (var title in stops)
        {
            if (title == "Outfits") host.Tap("Outfits Tab");
            else host.BrowseTo(title);
            Look("store-" + title.ToLowerInvariant());
        }

        var middle = host.Widget("Preview").ScreenRect.Center;
        host.Tap("Weapons Tab");
        // Drag does not wait as Tap does, so the new tab gets time to settle first.
        host.Run(SettleSeconds);
        host.Drag(middle, middle + new Vector2(130, 0));
        Look("store-turned");
        host.Tap("Store/Close");
    }

    private void Calendar()
    {
        host.Tap("Open Gift");
        Look("daily");
        host.Tap("DailyReward/Claim");
        Look("daily-claimed");
        host.WaitForPanel(PanelNames.Menu);
    }

    private void Story()
    {
        host.Tap("Open Story");
        Look("story-1", 12);
        // Counted from the stop before, so about 22 seconds after the tap.
        Look("story-2", 10);
        host.WaitForPanel(PanelNames.Menu);
    }

    /// <summary>
    /// The time is run as frames before the callback: 0.7 s at 1/60 s each is 42 frames.
    /// </summary>
    private void Look(string name, float after = SettleSeconds)
    {
        host.Run(after);
        look(name);
    }
}
