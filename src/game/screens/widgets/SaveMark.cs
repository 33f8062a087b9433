using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Screens;

/// <summary>
/// The place in a screen's top bar for a mark that stays while the player's progress is not being saved, so that a player who
/// missed the notice still sees it. It shows once the notice has gone, and a tap on it brings the notice back. It goes at the
/// first save that goes through, except for progress that cannot be read, which stays true for the rest of the launch.
/// </summary>
public sealed class SaveMark : Component
{
    public required Button Mark { get; init; }

    /// <summary>Whether the screen in play has a top bar, from which the notice then keeps clear.</summary>
    public static bool IsBarShown => App.Current.Shared<InPlay>().Count > 0;

    protected override void OnWake() => Mark.Clicked += SaveNotice.TellAgain;

    protected override void OnEnable()
    {
        App.Shared<InPlay>().Count++;
        Follow();
    }

    protected override void OnDisable() => App.Shared<InPlay>().Count--;

    protected override void OnUpdate() => Follow();

    // The notice goes by itself, when its time is up or it is dismissed; looking each frame costs no more than listening.
    private void Follow()
    {
        var isNeeded = App.SaveFailures.Seen.Count > 0 && !SaveNotice.IsShown;
        if (Mark.Object.Active != isNeeded)
            Mark.Object.Active = isNeeded;
    }

    private sealed class InPlay
    {
        public int Count;
    }
}
