/*
 * Keeps three preferences, their switches and the listeners on EventController.Hub in step.
 * OnStart loads each stored value through Bind and raises it once; after that each flip goes
 * through Change, which saves and raises it again. PopupsController calls OnOpen at each opening
 * to choose the visible buttons and stop a running level, and OnDisable resumes it.
 */
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Player;
using Scopeward.Engine.UI;
using TarnwickGames.DataUsageConsent;

namespace _Scopeward.Scripts.Screens;

/// <summary>
/// The sound, music and haptic switches; during a level also restart and menu; where consent law applies, the ad settings.
/// A level stands still while it is open.
/// </summary>
public sealed class SettingsPopup : BasePopup
{
    public const string SfxKey = "SFXValue";
    public const string MusicKey = "MusicValue";
    public const string HapticKey = "HapticValue";

    public required ToggleController sfxToggleController;
    public required ToggleController musicToggleController;
    public required ToggleController hapticToggleController;
    public required Toggle sfxToggle;
    public required Toggle musicToggle;
    public required Toggle hapticToggle;
    public required Button restartLevelButton;
    public required Button menuButton;
    public required SceneObject adSettingsButton;

    public override void OnOpen()
    {
        // With no current panel the comparison is null against the menu's name, so both buttons
        // show.
        restartLevelButton.Object.Active = menuButton.Object.Active = BaseUIController.Instance.CurrentPanel?.panelName != PanelNames.Menu;
        adSettingsButton.Active = DataUsageConsentManager.IsGDPRRequired;
        if (BaseUIController.Instance.CurrentPanel is GamePanel) TimeController.Instance.StopGame();
    }

    public void OnChangeSfx(bool value) => Change(SfxKey, value, sfxToggleController, EventController.Hub.OnChangeSfxEvent.Raise);

    public void OnChangeMusic(bool value) => Change(MusicKey, value, musicToggleController, EventController.Hub.OnChangeMusicEvent.Raise);

    public void OnChangeHaptic(bool value) =>
        Change(HapticKey, value, hapticToggleController, EventController.Hub.OnChangeHapticEvent.Raise);

    protected override void OnStart()
    {
        GameLogger.LogMessage("popup start");
        restartLevelButton.Clicked += () => RestartLevel(autoStart: true);
        menuButton.Clicked += () => RestartLevel(autoStart: false);

        var hub = EventController.Hub;
        // Raised even though nothing has changed, so that listeners begin with the stored value.
        hub.OnChangeSfxEvent.Raise(Bind(SfxKey, sfxToggle, sfxToggleController, OnChangeSfx));
        hub.OnChangeMusicEvent.Raise(Bind(MusicKey, musicToggle, musicToggleController, OnChangeMusic));
        hub.OnChangeHapticEvent.Raise(Bind(HapticKey, hapticToggle, hapticToggleController, OnChangeHaptic));
    }

    protected override void OnDisable()
    {
        // Goes through Live with a null test, as hiding can happen when no TimeController exists,
        // and leaves a clock that is not stopped alone.
        if (SceneSlot<TimeController>.Live is { IsStopped: true } time) time.ResumeGame();
    }

    /// <summary>
    /// With autoStart, LevelExit writes AutoStartKey, whose mere presence makes
    /// BaseUIController.Init start the level instead of opening the menu.
    /// </summary>
    private static void RestartLevel(bool autoStart)
    {
        LevelExit.Reload(autoStart);
        HapticController.TriggerLight();
    }

    /// <summary>
    /// A key that was never saved reads as 1, so the switch starts on. IsOn is set before the
    /// handler is attached; the other way round, loading could count as a flip and go through
    /// Change.
    /// </summary>
    private bool Bind(string key, Toggle toggle, ToggleController widget, Action<bool> changed)
    {
        toggle.IsOn = App.Preferences.GetInt(key, 1) == 1;
        toggle.Changed += changed;
        widget.Rest(toggle.IsOn);
        return toggle.IsOn;
    }

    private void Change(string key, bool value, ToggleController widget, Action<bool> announce)
    {
        widget.isOn = value;
        // Saved before the announcement, so a listener that reads the preference finds the new
        // value.
        App.Preferences.SetInt(key, value ? 1 : 0);
        announce(value);
        HapticController.TriggerLight();
    }
}
