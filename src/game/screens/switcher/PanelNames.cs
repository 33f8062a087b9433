/*
 * Holds the strings that name panels and popups, so that code which opens a screen and code which
 * compares names share one spelling.
 */
namespace _Scopeward.Scripts.Screens;

/// <summary>The names by which panels and popups are opened.</summary>
public static class PanelNames
{
    public const string Menu = "Menu";
    public const string DailyReward = "DailyReward";
    public const string Loading = "Loading";
    public const string Game = "Game";
    public const string VehicleGame = "VehicleGame";
    public const string GameOver = "GameOver";
    public const string Finish = "Finish";
    public const string Tutorial = "Tutorial";
    public const string Mission = "Mission";
    public const string Store = "Store";
    public const string Story = "Story";
    /// <summary>
    /// The value is "Settings", without the suffix of the constant.
    /// </summary>
    public const string SettingsPopup = "Settings";
}
