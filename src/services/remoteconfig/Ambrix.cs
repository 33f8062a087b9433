using TarnwickGames.DataUsageConsent;
using TarnwickGames.DunmereModule;

namespace TarnwickGames.AmbrixModule;

/// <summary>
/// Remote configuration. At its start the registered settings objects get the values cached by the previous launch, and once every
/// provider has answered they get the fetched ones. A late start refreshes the cache only, so nothing changes under a running game.
/// </summary>
public sealed class Ambrix : Module<Ambrix, AmbrixConfig, AmbrixDebugger>
{
    private readonly OrderedDictionary<string, IRemoteSettingsService> _services = [];
    private readonly Dictionary<string, object?> _defaults = [];
    private readonly List<object> _configs = [];
    private RemoteCache? _cache;

    /// <summary>The store of the cached remote values, for the check of the preferences at launch.</summary>
    public static readonly PreferencesStore CacheEntry = new(nameof(Ambrix));

    public static IReadOnlyList<object> ConfigList => Instance._configs;

    public static IReadOnlyDictionary<string, IRemoteSettingsService> Services => Instance._services;

    public override ILog Logger { get; } = LogManager.GetLogger(nameof(Ambrix));

    /// <summary>What the providers answer for a key that the server does not set, by cache id.</summary>
    public IReadOnlyDictionary<string, object?> DefaultRemoteVariables => _defaults;

    internal RemoteCache Cache => _cache ??= new RemoteCache();

    public static void Inject()
    {
        Instance.InitializeDebugger();
        Instance.AutoInitialize();
    }

    /// <summary>Must be called before the module starts; a later registration keeps its own values for this launch.</summary>
    public static void RegisterConfig(object? config)
    {
        if (config is null)
            Instance.Logger.Error("You can't register a null object!");
        else if (!Instance._configs.Contains(config, ReferenceEqualityComparer.Instance))
            Instance._configs.Add(config);
    }

    public static void RegisterService(string name, IRemoteSettingsService service)
    {
        if (Instance._services.TryAdd(name, service))
            Instance.Logger.Debug($"{name} is registered to Ambrix");
        else
            Instance.Logger.Warn($"{name} is already added to Ambrix");
    }

    /// <summary>The default of a key; null, after an error through the provider's logger, for a key that was never scanned.</summary>
    internal static object? DefaultOf(string key, ILog logger)
    {
        if (!Instance._defaults.TryGetValue(key, out var value))
            logger.Error($"{key} isn't in defaultValues dictionary. Returning\"default\"...");
        return value;
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (_services.Count == 0)
        {
            Logger.Error("There is no service registered!");
            setResult(InitializationResult.FailedToInitialize);
            return;
        }

        WaitFor(DataUsageConsentManager.Instance, _ =>
        {
            var fields = Scan();
            StartProviders(() =>
            {
                fields.ForEach(Sync);
                Cache.Save();
                setResult(InitializationResult.Initialized);
            });
        });
    }

    private List<RemoteField> Scan()
    {
        Cache.DropUnlessWrittenBy(App.Current.Settings.Version);
        foreach (var path in RequireConfig().ConfigLists)
            RegisterConfig(App.Current.Resources.FindLoaded(path));

        var fields = new List<RemoteField>();
        foreach (var config in _configs)
        {
            Logger.Info($"Starting configuration: {config.GetType().Name}");
            foreach (var field in RemoteField.Of(config))
            {
                Cache.Restore(field);
                if (field.Setting.UseAsDefault || !_defaults.ContainsKey(field.CacheId))
                    _defaults[field.CacheId] = field.ExtractValue();
                Logger.DebugFormat(
                    "Remote variable field \"{0} ({1} - cache id: {2})\" is waiting for configuration with default value: {3}",
                    field.Key, field.Name, field.CacheId, field.Shown(_defaults[field.CacheId]));
                fields.Add(field);
            }
        }
        return fields;
    }

    private void StartProviders(Action allAnswered)
    {
        var answers = 0;
        foreach (var (name, service) in _services)
        {
            service.Initialize();
            service.WhenReady(result =>
            {
                answers++;
                Logger.Info($"{(LateInitialized ? "Late" : "")}Initialized service {answers}/{_services.Count}: {name}; Status: {result}");
                if (answers == _services.Count)
                    allAnswered();
            });
        }
    }

    private void Sync(RemoteField field)
    {
        var setting = $"Remote setting field \"{field.Key}\"";
        var name = RequireConfig().settingProviderMap.GetValueOrDefault(field.Key);
        if (string.IsNullOrWhiteSpace(name))
        {
            Logger.Error($"{setting} doesn't have a provider");
        }
        else if (!_services.TryGetValue(name, out var provider))
        {
            Logger.Error($"{setting} has an invalid provider! (provider: {name})");
        }
        else
        {
            Logger.Debug($"{setting} is provided by {name}{(LateInitialized ? " [LATE INITIALIZE - CACHE UPDATE ONLY]" : "")}");
            Cache.Refresh(field, provider, writeField: !LateInitialized);
        }
    }
}
