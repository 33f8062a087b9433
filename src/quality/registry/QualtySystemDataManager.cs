/*
 * Gives the quality code one place to load and save levels, switches and numbers by key. Each call
 * goes to the current store, which is a PreferenceStore over the application's preferences until
 * SetCustomSystem replaces it. The store is shared by all callers, so replacing it affects every
 * later load and save.
 */
namespace Scopeward.Quality;

/// <summary>Where quality levels are kept: the preferences, saved at every write, unless a custom store is set.</summary>
public sealed class QualtySystemDataManager
{
    private ICustomQualtySystemDataManager _store = new PreferenceStore(App.Current.Preferences);

    public static QualtySystemDataManager GetInstance() => App.Current.Shared<QualtySystemDataManager>();

    /// <summary>
    /// Null goes back to the preferences. Nothing is copied between stores, and settings that have
    /// already loaded keep the levels they hold, so a custom store should be set before the
    /// settings wake.
    /// </summary>
    public static void SetCustomSystem(ICustomQualtySystemDataManager? customSystem) =>
        GetInstance()._store = customSystem ?? new PreferenceStore(App.Current.Preferences);

    public void SaveData(string qualtyName, QualtySetting qualty) => _store.SaveData(qualtyName, qualty);

    /// <summary>Unlike the other loads, writes the default when the key is absent.</summary>
    public QualtySetting LoadData(string qualtyName, QualtySetting defultValue) => _store.LoadData(qualtyName, defultValue);

    public void SaveData(string key, int value) => _store.SaveData(key, value);

    public int LoadData(string key, int defultValue) => _store.LoadData(key, defultValue);

    public void SaveData(string key, float value) => _store.SaveData(key, value);

    public float LoadData(string key, float defultValue) => _store.LoadData(key, defultValue);

    private sealed class PreferenceStore(Preferences preferences) : ICustomQualtySystemDataManager
    {
        /// <summary>
        /// The cast selects the integer overload, which also saves. Mid is kept as 2, so reordering
        /// the enum would change the meaning of stored levels.
        /// </summary>
        public void SaveData(string qualtyName, QualtySetting qualty) => SaveData(qualtyName, (int)qualty);

        public QualtySetting LoadData(string qualtyName, QualtySetting defultQualty)
        {
            // The read below passes no default, so an absent key is first filled with the one
            // given.
            if (!preferences.Has(qualtyName))
                SaveData(qualtyName, defultQualty);
            return (QualtySetting)preferences.GetInt(qualtyName);
        }

        public void SaveData(string key, int value)
        {
            preferences.SetInt(key, value);
            preferences.Save();
        }

        public int LoadData(string key, int defultValue) => preferences.GetInt(key, defultValue);

        public void SaveData(string key, float value)
        {
            preferences.SetFloat(key, value);
            preferences.Save();
        }

        public float LoadData(string key, float defultValue) => preferences.GetFloat(key, defultValue);
    }
}
