using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Meta;

/// <summary>One contract on the board: its button while it is active, and its countdown while it is locked.</summary>
public sealed class MissionCard : Component
{
    public required Button takeButton;
    public required SceneObject activeView;
    public required SceneObject lockedView;
    public required Label countdownText;

    private Countdown Countdown => field ??= new Countdown(countdownText);

    public void Show(bool isActive) => (activeView.Active, lockedView.Active) = (isActive, !isActive);

    public void ShowTimeLeft(TimeSpan left) => Countdown.Show(left);
}
