using _Scopeward.Scripts.Flow;

namespace _Scopeward.Scripts.Screens;

/// <summary>Leaves the level by reloading the game scene.</summary>
public static class LevelExit
{
    /// <param name="autoStart">Goes straight into the level instead of showing the menu.</param>
    public static void Reload(bool autoStart)
    {
        if (autoStart) App.Current.Preferences.SetInt(GameManager.AutoStartKey, 0);
        GameManager.Instance.LoadLevel(autoStart);
    }
}
