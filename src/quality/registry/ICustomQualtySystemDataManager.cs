namespace Scopeward.Quality;

/// <summary>A store that the application may put in place of the preferences.</summary>
public interface ICustomQualtySystemDataManager
{
    void SaveData(string qualtyName, QualtySetting qualty);

    QualtySetting LoadData(string qualtyName, QualtySetting defultQualty);

    void SaveData(string key, int value);

    int LoadData(string key, int defultValue);

    void SaveData(string key, float value);

    float LoadData(string key, float defultValue);
}
