namespace Scopeward.Quality;

/// <summary>One way of choosing quality levels.</summary>
public interface SettingManager
{
    void Init();

    void EnableSystem();

    void DisableSystem();
}

/// <summary>What the three setters share: a switch, and the registry through which they act.</summary>
public abstract class Setter : Component, SettingManager
{
    public bool isEnabled { get; private set; }

    protected static SettingToSetter Registry => PerformanceSettingManager.GetInstance();

    public virtual void Init() { }

    public virtual void EnableSystem() => isEnabled = true;

    public void DisableSystem() => isEnabled = false;

    protected static void Apply(QualtySetting general, IEnumerable<SettingBaseQualty> exceptions)
    {
        Registry.SetQualty(general);
        foreach (var each in exceptions)
            Registry.SetQualty(each.settingName, each.qualty);
    }
}

/// <summary>The level of one setting, where it differs from a profile's general level.</summary>
public record SettingBaseQualty(string settingName, QualtySetting qualty);
