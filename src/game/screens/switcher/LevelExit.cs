using _Scopeward.Scripts.Flow;

namespace _Scopeward.Scripts.Screens;

/// <summary>Leaves the level by reloading the game scene.</summary>
public static class LevelExit
{
    /// <summary>While this preference is present, the game scene starts its level without showing the menu.</summary>
    public const string AutoStartKey = "AutoStart";

    public static void Reload(bool autoStart)
    {
        if (autoStart) App.Current.Preferences.SetInt(AutoStartKey, 0);
        GameManager.Instance.LoadLevel(autoStart);
    }
}
