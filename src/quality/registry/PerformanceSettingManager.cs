/*
 * Keeps the list of live graphics settings and one general level, and passes level changes on to
 * the settings. Components built on SystemSettingBase join through AddSystem when they wake and
 * leave through RemoveSystem when destroyed, while the setters call in through SettingToSetter.
 * The general level is stored here under its own key and each setting stores its own, so the two
 * can differ once a single setting is changed or downgraded.
 */
namespace Scopeward.Quality;

/// <summary>The registry of graphics settings, and the general quality level.</summary>
public sealed class PerformanceSettingManager : SettingToSetter
{
    private const string GeneralKey = "SystemSetting";

    private readonly List<SystemSetting> systemSettings = [];
    private readonly QualtySystemDataManager dataManager = QualtySystemDataManager.GetInstance();
    private readonly ConsoleLog _log = App.Current.Log;

    public PerformanceSettingManager() => SystemQuality = dataManager.LoadData(GeneralKey, QualtySetting.Mid);

    public QualtySetting SystemQuality { get; private set; }

    public static PerformanceSettingManager GetInstance() => App.Current.Shared<PerformanceSettingManager>();

    public void AddSystem(SceneObject system)
    {
        // Each waking setting passes in its whole object, so Except keeps siblings that are
        // already registered from being initialised again. ToList finishes the query before the
        // loop changes systemSettings, which the query reads.
        foreach (var setting in system.Components.OfType<SystemSetting>().Except(systemSettings).ToList())
        {
            systemSettings.Add(setting);
            setting.Init();
        }
    }

    public void RemoveSystem(SystemSetting setting) => systemSettings.Remove(setting);

    public void SetQualty(QualtySetting qualty)
    {
        SystemQuality = qualty;
        dataManager.SaveData(GeneralKey, qualty);
        // This overwrites levels set one by one, so a profile's exceptions must be applied after
        // it. A setting must not register or leave during the call, because List.ForEach throws
        // when its list changes.
        systemSettings.ForEach(setting => setting.SetQualty(qualty));
    }

    public void SetQualty(string setting, QualtySetting qualty) => FindSystemSetting(setting)?.SetQualty(qualty);

    public SystemSetting? FindSystemSetting(string settingName)
    {
        var found = Named(settingName);
        if (found is null)
            _log.Error(settingName + " setting not found.");
        return found;
    }

    public QualtySetting GetQualtySetting() => SystemQuality;

    public QualtySetting GetSystemQuality() => SystemQuality;

    public QualtySetting GetQualtySetting(string setting) =>
        FindSystemSetting(setting)?.GetQualitySetting()
            ?? FallBack(setting + " setting not found, function return general qualty.", SystemQuality);

    /// <summary>
    /// An unknown name gives Low here, but the general level in GetQualtySetting(string). A setting
    /// at VeryLow is still a found value and does not trigger the fallback.
    /// </summary>
    public QualtySetting GetSettingQuality(string setting) =>
        Named(setting)?.GetQualitySetting() ?? FallBack(setting + " Setting not found.", QualtySetting.Low);

    /// <summary>The names of the settings that react to a bottleneck.</summary>
    public List<string> GetSystemList(PerformanceBottleneck effect) => ReactingTo(effect).ConvertAll(setting => setting.GetSettingName());

    public void DowngradeSystems(PerformanceBottleneck bottleneck) => ReactingTo(bottleneck).ForEach(setting => setting.DowngradeQuality());

    /// <summary>
    /// FindAll returns a new list, so callers walk a copy and not the registry itself.
    /// </summary>
    private List<SystemSetting> ReactingTo(PerformanceBottleneck bottleneck) =>
        systemSettings.FindAll(setting => setting.IsEffetTo(bottleneck));

    private SystemSetting? Named(string name) => systemSettings.Find(setting => setting.GetSettingName() == name);

    private QualtySetting FallBack(string error, QualtySetting level)
    {
        _log.Error(error);
        return level;
    }
}
