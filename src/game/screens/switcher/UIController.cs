/*
 * Opens panels, popups and alerts by name or text. OpenUIPanel reports visits to two of the panels
 * and then hands the name to OpenPanel, while popups go straight to the PopupsController.
 * SendAlert spawns a new AlertController and blocks further alerts through _availableAlert until
 * that controller calls back.
 */
using _Scopeward.Scripts.Meta;
using Scopeward.Platform.Attribution;

namespace _Scopeward.Scripts.Screens;

/// <summary>The game's switcher: panels, the popups above them, and short alerts.</summary>
public sealed class UIController : BaseUIController
{
    public required Transform alertPanel;
    public required Func<AlertController> alertControllerTemplate;
    public required PopupsController popupsController;

    private bool _availableAlert = true;

    /// <inheritdoc cref="BaseUIController.Instance"/>
    public static new UIController Instance => (UIController)BaseUIController.Instance;

    public static void OpenShopEvent()
    {
        AnalyticsManager.SendShopVisitEvent();
        AnalyticsManager.SendShopUniqueVisitEvent();
    }

    public void OpenUIPanel(string panelName)
    {
        if (panelName == PanelNames.Mission) Report("hemtal", "contracts_menu_open");
        if (panelName == PanelNames.Store) Report("pobrik", "shop_open");
        // Reached for all names: the two checks above add events and do not hold the panel back.
        OpenPanel(panelName);
    }

    /// <summary>Shows a line for some seconds of game time. While one is showing, others are dropped.</summary>
    public void SendAlert(string text, float time)
    {
        if (!_availableAlert) return;
        // Taken before the routine starts. The callback passed below gives it back, so alerts stay
        // dropped until it runs.
        _availableAlert = false;
        Run(alertControllerTemplate().Spawn(alertPanel).SendAlert(text, time, () => _availableAlert = true));
    }

    public void OpenPopup(string popupName) => popupsController.OpenPopup(popupName);

    public void ClosePopup(string popupName) => popupsController.ClosePopups(popupName);

    private static void Report(string token, string eventName)
    {
        Adjust.trackEvent(new AdjustEvent(token));
        AnalyticsManager.SendFirebaseCustomEvent(eventName);
    }
}
