/*
 * Carries one graphics setting through its life. Waking hands the object to the registry, which
 * calls back Init to load the switch and the level; after that each new level is stored and, while
 * the setting is on, applied by the subclass's SetQualty(). The setting's name is its key in the
 * store, so two settings must not share one, and a renamed setting no longer finds its stored
 * level.
 */
namespace Scopeward.Quality;

/// <summary>A setting that registers itself when it wakes, stores its level, and applies it while it is switched on.</summary>
public abstract class SystemSettingBase : Component, SystemSetting
{
    public bool settingEnabled = true;
    public PerformanceBottleneck[] effectTo = [];

    protected QualtySetting systemQuality = QualtySetting.Mid;

    protected static QualtySystemDataManager DataManager => QualtySystemDataManager.GetInstance();

    private string EnableKey => GetSettingName() + "Enable";

    public abstract string GetSettingName();

    /// <summary>Applies the current level to the rendering controls.</summary>
    public abstract void SetQualty();

    public virtual void Init()
    {
        // The value set on the component counts only until a switch has been stored. Any stored
        // number but 1 reads as off.
        settingEnabled = DataManager.LoadData(EnableKey, settingEnabled ? 1 : 0) == 1;
        systemQuality = DataManager.LoadData(GetSettingName(), QualtySetting.Mid);
        if (settingEnabled)
            SetQualty();
    }

    public virtual void SetQualty(QualtySetting qualty)
    {
        // The field is set first because SetQualty() applies the current level. A setting that is
        // off still keeps and stores the new level.
        systemQuality = qualty;
        DataManager.SaveData(GetSettingName(), qualty);
        if (settingEnabled)
            SetQualty();
    }

    public void EnableSetting() => Switch(true);

    public void DisableSetting() => Switch(false);

    public QualtySetting GetQualitySetting() => systemQuality;

    public bool IsEffetTo(PerformanceBottleneck performance) => effectTo.Contains(performance);

    /// <summary>
    /// High gives Mid, and VeryLow stays VeryLow. A number outside the enum also becomes VeryLow.
    /// </summary>
    public QualtySetting FindDowngradeQuality() =>
        systemQuality is > QualtySetting.VeryLow and <= QualtySetting.VeryHigh ? systemQuality - 1 : QualtySetting.VeryLow;

    public void DowngradeQuality() => SetQualty(FindDowngradeQuality());

    protected override void OnWake() => PerformanceSettingManager.GetInstance().AddSystem(Object);

    protected override void OnDestroy() => PerformanceSettingManager.GetInstance().RemoveSystem(this);

    private void Switch(bool isOn)
    {
        settingEnabled = isOn;
        DataManager.SaveData(EnableKey, isOn ? 1 : 0);
    }
}
