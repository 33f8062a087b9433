using Scopeward.Engine.UI;
using TarnwickGames.DataUsageConsent;

namespace _Scopeward.Scripts.Screens;

/// <summary>Stands between the menu and the level. A scene can also use it as a timed wait that ends in the menu.</summary>
public sealed class LoadingPanel : BasePanel
{
    public required Image loadingFillBar;
    public float waitTime = 3;

    /// <summary>Waits for the player's consent answer, however long that takes, before the timed wait.</summary>
    public void OpenFirstLoading()
    {
        loadingFillBar.Fill = 0;
        DataUsageConsentManager.Instance.WhenReady(_ => Run(WaitForConsent()));
    }

    public void OpenLoading() => After(Wait.Seconds(waitTime), () => UIController.Instance.OpenUIPanel(PanelNames.Menu));

    private IEnumerator<Wait> WaitForConsent()
    {
        yield return Wait.While(() => DataUsageConsentManager.UserConsent == UserResponse.Unknown);
        Object.Tween(0, 1, waitTime, fill => loadingFillBar.Fill = fill).Eased(Ease.InOutCirc).PingPong();
        OpenLoading();
    }
}
