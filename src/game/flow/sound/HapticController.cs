namespace _Scopeward.Scripts.Flow;

/// <summary>Haptic pulses in three strengths, while the haptic switch is on. On the desktop a pulse is a gamepad rumble.</summary>
public static class HapticController
{
    public const string HapticKey = "HapticValue";

    public static void TriggerLight() => Pulse(nameof(TriggerLight), strength: 0.25f, seconds: 0.03f);

    public static void TriggerMedium() => Pulse(nameof(TriggerMedium), strength: 0.55f, seconds: 0.08f);

    public static void TriggerHeavy() => Pulse(nameof(TriggerHeavy), strength: 1, seconds: 0.25f);

    private static void Pulse(string name, float strength, float seconds)
    {
        GameLogger.LogMessage(name);
        if (App.Current.Preferences.GetInt(HapticKey, 1) == 1)
            App.Current.Device.Rumble?.Invoke(strength, seconds);
    }
}
