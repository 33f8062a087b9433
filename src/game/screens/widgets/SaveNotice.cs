using Scopeward.Engine.UI;
using TarnwickGames.Localization;

namespace _Scopeward.Scripts.Screens;

/// <summary>
/// Tells the player that their progress is not being saved, and why: once for each kind of failure in an outage, never at every
/// save. The game plays on underneath, and the saves keep trying, except over saved progress that could not be read. A failure
/// to write is no longer told once a save goes through, and progress that cannot be read, told under it, is told again. Once it
/// has gone, a <see cref="SaveMark"/> stays for as long as the failure does.
/// </summary>
public sealed class SaveNotice : Component
{
    public const string Template = "Prompts/SaveNotice";

    private const float ShownSeconds = 10;

    private Routine? _closing;
    private SaveFailure _failure;

    // Progress that cannot be read, told before a failure to write took its place: still true once the writes go through.
    private SaveFailure? _underneath;

    public required Label Title { get; init; }
    public required Label Body { get; init; }
    public required Button Dismiss { get; init; }

    /// <summary>Whether the notice is on screen now.</summary>
    public static bool IsShown => App.Current.FindShared<SaveNotice>().IsAlive();

    /// <summary>The load hook: tells of the failures that came before it, and of those to come.</summary>
    public static void Watch()
    {
        var failures = App.Current.SaveFailures;
        failures.Found += Tell;
        failures.Ended += Withdraw;
        TellAgain();
    }

    /// <summary>Tells once more of the failures that still hold, as they were told when they were found.</summary>
    public static void TellAgain()
    {
        foreach (var failure in App.Current.SaveFailures.Seen)
            Tell(failure);
    }

    public static string ReasonKey(SaveFailure failure) => failure switch
    {
        SaveFailure.DiskFull => "save.disk_full",
        SaveFailure.ReadOnly => "save.read_only",
        SaveFailure.NotAFolder => "save.not_a_folder",
        SaveFailure.FolderLinkBroken => "save.folder_link_broken",
        SaveFailure.FolderChanged => "save.folder_changed",
        SaveFailure.ReadRefused => "save.read_refused",
        SaveFailure.ReadError => "save.read_error",
        SaveFailure.PartReadRefused => "save.part_read_refused",
        SaveFailure.PartReadError => "save.part_read_error",
        _ => "save.refused",
    };

    public static string TitleKey(SaveFailure failure) =>
        failure is SaveFailure.PartReadRefused or SaveFailure.PartReadError ? "save.part_title" : "save.title";

    protected override void OnWake() => Dismiss.Clicked += Object.Destroy;

    private static void Tell(SaveFailure failure)
    {
        // What fails while quitting would be shown to nobody.
        if (App.Current.IsQuitting)
            return;
        var notice = App.Current.FindShared<SaveNotice>();
        if (!notice.IsAlive())
        {
            if (App.Current.Resources.Template<SaveNotice>(Template)?.Invoke() is not { } made)
                return;
            made.Object.KeepAcrossScenes();
            notice = App.Current.Share(made);
        }
        // Saved progress that cannot be read as a whole already means that nothing is saved: no other failure says more.
        else if (notice._failure is SaveFailure.ReadRefused or SaveFailure.ReadError
            && failure is not (SaveFailure.ReadRefused or SaveFailure.ReadError))
        {
            return;
        }
        // A part that cannot be read stays true under a failure to write, and is told again once that is over.
        else if (SaveFailures.IsUnreadable(notice._failure) && !SaveFailures.IsUnreadable(failure))
        {
            notice._underneath = notice._failure;
        }

        // A second kind of failure takes the place of the first, and is shown as long.
        notice.Show(failure);
    }

    /// <summary>
    /// A save went through: a failure to write that is still shown goes as the notice always goes, or gives way again to the
    /// progress that cannot be read that it covered.
    /// </summary>
    private static void Withdraw()
    {
        if (App.Current.FindShared<SaveNotice>() is not { } notice || !notice.IsAlive() || SaveFailures.IsUnreadable(notice._failure))
            return;
        if (notice._underneath is { } underneath)
            notice.Show(underneath);
        else
            notice.Object.Destroy();
    }

    private void Show(SaveFailure failure)
    {
        if (SaveFailures.IsUnreadable(failure))
            _underneath = null;
        _failure = failure;
        Title.Localize(TitleKey(failure));
        Body.Localize(ReasonKey(failure));
        _closing?.Stop();
        _closing = this.After(Wait.RealSeconds(ShownSeconds), Object.Destroy);
    }
}
