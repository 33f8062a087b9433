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
        Walk(studio);
    }

    /// <summary>The notice, the mark that it leaves, the notice again at a tap on the mark, and the next launch, which saves again.</summary>
    private static void Tell(Studio studio)
    {
        var host = studio.NewHost().LaunchToGame();
        host.OpenMenuAt(4);
        var unblock = Block(host);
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

        unblock();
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
    /// Every screen with the mark on it, as a player who dismissed the notice at once sees them. It fails if anything is clipped
    /// or overlapping.
    /// </summary>
    private static void Walk(Studio studio)
    {
        var host = studio.NewHost();
        Action? unblock = null;
        host.FrameStarting += () =>
        {
            host.App.FindShared<SaveNotice>()?.Object.Destroy();
            if (unblock is null && host.App.Scenes.Active?.Index == 1)
                unblock = Block(host);
        };
        List<string> faults = [];
        try
        {
            new ScreenWalk(host, name =>
            {
                studio.Shot("walk-" + name);
                faults.AddRange(UiAudit.Faults(host.App).Select(fault => $"{name}: {fault}"));
            }).Run();
        }
        finally
        {
            unblock?.Invoke();
        }
        if (faults.Count > 0) throw new InvalidOperationException(string.Join('\n', faults));
    }

    /// <summary>Moves the data folder away and puts a file in its place, which no save gets past; the action puts the folder back.</summary>
    private static Action Block(Host host)
    {
        var folder = Path.TrimEndingDirectorySeparator(host.DataFolder);
        var away = folder + ".away";
        Directory.Move(folder, away);
        File.WriteAllText(folder, "");
        return () =>
        {
            File.Delete(folder);
            Directory.Move(away, folder);
        };
    }

    private static void Save(Host host)
    {
        host.App.Preferences.SetInt("something", host.App.Preferences.GetInt("something") + 1);
        host.App.SetFocus(false);
        host.App.SetFocus(true);
    }
}
