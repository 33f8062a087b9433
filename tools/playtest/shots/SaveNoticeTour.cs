using _Scopeward.Scripts.Screens;

namespace Scopeward.Playtest;

/// <summary>
/// The notice that the progress is not being saved, and the mark that stays of it on the screens while the saves keep failing,
/// until one goes through. A folder in the place of the preferences keeps every save from being renamed into place.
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
        Walk(studio);
    }

    /// <summary>The notice, the mark that it leaves, the notice again at a tap on the mark, and the save that ends them.</summary>
    private static void Tell(Studio studio)
    {
        var host = studio.NewHost().LaunchToGame();
        host.OpenMenuAt(4);
        var preferences = host.BlockSaves();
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

        Directory.Delete(preferences);
        host.OpenMenuAt(4);
        Save(host);
        Shot("menu-saved");

        void Shot(string name, float after = Settling)
        {
            host.Run(after);
            studio.Shot(name);
        }
    }

    /// <summary>
    /// Every screen with the mark on it, as a player who dismissed the notice at once sees them. It fails if anything is clipped
    /// or overlapping.
    /// </summary>
    private static void Walk(Studio studio)
    {
        var host = studio.NewHost();
        host.FailSavesInGame(keepsNotice: false);
        List<string> faults = [];
        new ScreenWalk(host, name =>
        {
            studio.Shot("walk-" + name);
            faults.AddRange(UiAudit.Faults(host.App).Select(fault => $"{name}: {fault}"));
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
