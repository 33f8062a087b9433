/*
 * Decides at start which setters are at work. Init finds and initialises all three, then
 * SetSystemMode enables those that the mode calls for and disables the rest. Settings register on
 * waking and this runs on start, so a profile applied here reaches them. A later change to
 * systemMode takes effect only when SetSystemMode is called.
 */
namespace Scopeward.Quality;

/// <summary>Which setters may change quality levels.</summary>
public enum QualtySystemMode
{
    Manual,
    Device,
    Adaptive,
    DevicePlusAdaptive,
}

/// <summary>Starts the three setters once the settings have registered, and switches on those of its mode.</summary>
public sealed class QualtySetterMainManager : Component
{
    public SceneObject? manuelManagerOBJ;
    public SceneObject? deviceManagerOBJ;
    public SceneObject? adaptiveManagerOBJ;
    public QualtySystemMode systemMode;

    private SettingManager? manuelManager;
    private SettingManager? deviceManager;
    private SettingManager? adaptiveManager;

    /// <summary>The mode of the selector that started last.</summary>
    public static QualtySystemMode SystemMode => App.Current.FindShared<QualtySetterMainManager>()?.systemMode ?? default;

    public void Init()
    {
        App.Share(this);
        manuelManager = Prepare(manuelManagerOBJ, "Manuel Manager Not Found.");
        deviceManager = Prepare(deviceManagerOBJ, "Device Manager Not Found.");
        adaptiveManager = Prepare(adaptiveManagerOBJ, "Adaptive Manager Not Found.");
        // This comes last because the device setter learns in its Init whether it must wait for a
        // score, and EnableSystem acts on that.
        SetSystemMode();
    }

    public void SetSystemMode()
    {
        // An undefined mode leaves the switches as they were.
        if (!Enum.IsDefined(systemMode))
            return;
        Switch(manuelManager, systemMode is QualtySystemMode.Manual);
        // Enabling the device setter again applies its profile again, unless a score is still
        // awaited, and so replaces levels changed since.
        Switch(deviceManager, systemMode is QualtySystemMode.Device or QualtySystemMode.DevicePlusAdaptive);
        Switch(adaptiveManager, systemMode is QualtySystemMode.Adaptive or QualtySystemMode.DevicePlusAdaptive);
    }

    protected override void OnStart() => Init();

    private static void Switch(SettingManager? setter, bool isOn)
    {
        if (isOn)
            setter?.EnableSystem();
        else
            setter?.DisableSystem();
    }

    private SettingManager? Prepare(SceneObject? holder, string whenMissing)
    {
        // A missing setter is logged and stays null, which Switch skips, so the others still work.
        var setter = holder.IsAlive() ? holder.Get<SettingManager>() : null;
        if (setter is null)
            App.Log.Error(whenMissing);
        setter?.Init();
        return setter;
    }
}
