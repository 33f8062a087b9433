namespace Scopeward.Quality;

/// <summary>The registry as the setters see it: the only way they change a level.</summary>
public interface SettingToSetter
{
    /// <summary>Registers those settings of the object that are not registered yet.</summary>
    void AddSystem(SceneObject system);

    /// <summary>Sets the general level and gives it to every setting.</summary>
    void SetQualty(QualtySetting qualty);

    void SetQualty(string setting, QualtySetting qualty);

    QualtySetting GetQualtySetting();

    QualtySetting GetQualtySetting(string setting);

    /// <summary>Lowers by one level every setting that reacts to the bottleneck.</summary>
    void DowngradeSystems(PerformanceBottleneck bottleneck);
}
