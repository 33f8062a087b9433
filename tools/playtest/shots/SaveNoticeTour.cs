using _Scopeward.Scripts.Screens;

namespace Scopeward.Playtest;

/// <summary>
/// The notice that the progress is not being saved, and the mark that stays of it on the screens while the saves keep failing,
/// until one goes through. The data folder moved away while the game runs, with a file in its place, keeps every save of the launch
/// from being written.
/// </summary>
public sealed class SaveNoticeTour : ITour
{
    private const float Settling = 0.7f;

    /// <summary>Longer than the notice stays.</summary>
    private const float Looking = 11;

    public string Name => "save-notice";

    public void Run(Studio studio)
    {
        Tell(studio);
        Consent(studio);
        Walk(studio, keepsNotice: false);
        Walk(studio, keepsNotice: true);
    }

    /// <summary>The notice, the mark that it leaves, the notice again at a tap on the mark, and the next launch, which saves again.</summary>
    private static void Tell(Studio studio)
    {
        var host = studio.NewHost().LaunchToGame();
        host.OpenMenuAt(4);
        host.BlockSaves();
        Save(host);
        host.WaitFor("Save Notice/Body");
        Shot("menu-told");
        Shot("menu-marked", Looking);
        host.Tap("Open Store");
        Shot("store-marked");
        host.Tap("Store/Close");

        host.OpenLevel(2);
        Shot("level-marked");
        host.Tap("Save Mark");
        Shot("level-told-again");
        host.Win();
        Shot("win-marked", Looking);

        host.App.Dispose();
        host.UnblockSaves();
        host.Restart().LaunchToGame().OpenMenuAt(4);
        Save(host);
        Shot("menu-saved");

        void Shot(string name, float after = Settling)
        {
            host.Run(after);
            studio.Shot(name);
        }
    }

    /// <summary>
    /// The choices about data, which a new install in Europe is asked for before the game scene, with the notice over them, and
    /// again as the settings of a level open them.
    /// </summary>
    private static void Consent(Studio studio)
    {
        var host = studio.NewHost().WithPlatform("""{ "region": "DE" }""");
        host.ShowsPrompts = true;
        host.Launch().WaitFor("Details");
        host.BlockSaves();
        Save(host);
        host.WaitFor("Save Notice/Body");
        Shot("consent-told");
        host.Tap("Accept All");
        host.FinishStartUp();
        host.OpenLevel(2).Tap("Game/Settings");
        host.Tap("AdSettingsButton");
        host.WaitFor("Consent Details");
        SaveNotice.TellAgain();
        Shot("consent-in-level-told");

        void Shot(string name)
        {
            host.Run(Settling);
            studio.Shot(name);
        }
    }

    /// <summary>
    /// Every screen with the mark on it, as a player who dismissed the notice at once sees them, or with the notice over it. It
    /// fails if anything is clipped or overlapping, or if the notice hides a button or a title.
    /// </summary>
    private static void Walk(Studio studio, bool keepsNotice)
    {
        var host = studio.NewHost();
        host.FailSavesInGame(keepsNotice);
        List<string> faults = [];
        new ScreenWalk(host, name =>
        {
            studio.Shot((keepsNotice ? "told-" : "walk-") + name);
            var hidden = keepsNotice && host.FindWidget("Save Notice/Card") is { } card ? UiAudit.HiddenBy(host.App, card) : [];
            faults.AddRange(UiAudit.Faults(host.App).Concat(hidden).Select(fault => $"{name}: {fault}"));
        }).Run();
        if (faults.Count > 0) throw new InvalidOperationException(string.Join('\n', faults));
    }

    private static void Save(Host host)
    {
        host.App.Preferences.SetInt("something", host.App.Preferences.GetInt("something") + 1);
        host.App.SetFocus(false);
        host.App.SetFocus(true);
    }
}
