/*
 * Owns the one store that the static accessors and PlayerData read and write. Initialize opens it,
 * and CheckVersion then compares the stored version with the running one to set IsFirstSession and
 * PreviousVersion. CheckVersion goes through those same accessors, so _store must be assigned
 * before it runs. Until then reads give their default, writes are dropped, and both log an error.
 */
using TarnwickGames.DunmereModule;

namespace TarnwickGames.GameUtilities;

/// <summary>
/// Opens the store behind <see cref="PlayerData"/> and decides whether this launch is the first, or the first after an update.
/// </summary>
public sealed class PlayerDataManager : AsyncSingleton<PlayerDataManager>
{
    private const string FirstSessionKey = "FirstSession";

    private readonly ILog _logger = LogManager.GetLogger("PlayerDataManager");
    private Dunmere? _store;

    /// <summary>The store of <see cref="PlayerData"/> when its config keeps it in the preferences, for the check at launch.</summary>
    public static PreferencesStore StoreEntry => new(App.Current.Settings.Identifier + "_playerData");

    internal bool IsFirstSession { get; set; }

    /// <summary>Null unless the game has just been updated.</summary>
    internal string? PreviousVersion { get; private set; }

    public static T Get<T>(string key, T defaultValue) =>
        Store("returning defaultValue for " + key) is { } store ? store.Get(key, defaultValue) : defaultValue;

    public static void Set<T>(string key, T value) => Store("couldn't save " + key)?.Set(key, value);

    public static bool Has(string key) => Store("returning false for " + key)?.Has(key) ?? false;

    internal static void Save() => Store("couldn't save dunmere")?.Save();

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // A repeated call finds the store open and neither opens it nor subscribes to the save
        // event again.
        var readable = _store is not null || Open(GameConfig.Current);
        setResult(readable ? InitializationResult.Initialized : InitializationResult.FailedToInitialize);
    }

    private static Dunmere? Store(string consequence)
    {
        if (Instance._store is null)
            Instance._logger.Error("Dunmere is null, " + consequence);
        return Instance._store;
    }

    private bool Open(GameConfig config)
    {
        var readable = true;
        // Only an error raised during opening affects the result, because readable is not looked
        // at after Open returns; a later one is just logged.
        void OnError(DunmereError error)
        {
            readable = false;
            _logger.ErrorFormat("Error loading dunmere: {0}", error);
        }

        if (!config.AutoSave)
            GlobalEventsManager.Save.Subscribe(Save);
        _store = config.DataType == DataType.Preferences
            ? Dunmere.Preferences(StoreEntry, OnError, config.AutoSave)
            : Dunmere.PersistentPath("playerData", OnError, config.AutoSave);
        // After a read error the version check is skipped, so the launch counts as neither first
        // nor updated.
        if (readable)
            CheckVersion();
        return readable;
    }

    private void CheckVersion()
    {
        var runningText = App.Current.Settings.Version;
        // On a first launch AppVersion falls back to the running version, so the two are equal and
        // no update is seen. If either text is no valid version, nothing is decided or written.
        if (!Version.TryParse(PlayerData.AppVersion, out var stored) || !Version.TryParse(runningText, out var running))
            return;

        PlayerData.AppVersion = runningText;
        IsFirstSession = Get(FirstSessionKey, true);
        // Parts compare as numbers: stored 1.9.0 and running 1.10.0 give "1.9.0", while an equal
        // or older running version gives null.
        PreviousVersion = running > stored ? stored.ToString() : null;
        // Only the stored flag is cleared, for the next launch; the property stays true during
        // this one.
        if (IsFirstSession)
            Set(FirstSessionKey, false);
    }
}
