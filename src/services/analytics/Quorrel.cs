/*
 * Keeps the list of analytics adapters and runs their start. Inject sets up the debug page,
 * registers the configuration with Ambrix and begins the module's start, which waits for consent,
 * then for Ambrix, and then starts the adapters in order of registration. Adapters have to be
 * registered before that last step, which goes through the list once.
 */
using TarnwickGames.AmbrixModule;
using TarnwickGames.DataUsageConsent;

namespace TarnwickGames.QuorrelModule;

/// <summary>
/// The analytics hub: a registry of adapters, which it starts after consent and remote configuration.
/// It fans nothing out; a caller takes one adapter by its interface.
/// </summary>
public sealed class Quorrel : Module<Quorrel, QuorrelConfig, QuorrelDebugger>
{
    private readonly List<IAnalyticsService> _services = [];

    public static IReadOnlyList<IAnalyticsService> Services => Instance._services;

    public override ILog Logger { get; } = LogManager.GetLogger(nameof(Quorrel));

    public static void Inject()
    {
        Instance.InitializeDebugger();
        Ambrix.RegisterConfig(FindConfig());
        Instance.AutoInitialize();
    }

    public static void RegisterService(IAnalyticsService service)
    {
        // Contains uses Equals, which for a plain class means the same object; a second object of
        // the same type is accepted, and Service still returns the first.
        if (Services.Contains(service))
        {
            Instance.Logger.Warn($"{service.GetType().Name} is already added to Quorrel");
            return;
        }
        Instance._services.Add(service);
        Instance.Logger.Debug($"{service.GetType().Name} is registered to Quorrel");
    }

    /// <summary>The first adapter with that interface, whether or not it has started.</summary>
    public static T? Service<T>() where T : class, IAnalyticsService => Services.OfType<T>().FirstOrDefault();

    [Obsolete("Use Quorrel.Service instead")]
    public static T? GetService<T>() where T : class, IAnalyticsService => Service<T>();

    protected override void Initialize(Action<InitializationResult> setResult) =>
        WaitFor(DataUsageConsentManager.Instance, _ => WaitFor(Ambrix.Instance, _ => StartAdapters(setResult)));

    private void StartAdapters(Action<InitializationResult> setResult)
    {
        // With no adapters the loop below would get no answer and setResult would never be called,
        // so the failure is reported here.
        if (_services.Count == 0)
        {
            Logger.Error("There is no service registered!");
            setResult(InitializationResult.FailedToInitialize);
            return;
        }

        var answers = 0;
        foreach (var service in _services)
        {
            var name = service.GetType().Name;
            Logger.Info($"Initializing {name}");
            service.Initialize();
            service.WhenReady(result =>
            {
                answers++;
                Logger.Info($"Service {answers} / {_services.Count}: \"{name}\" initialization result: {result}");
                // A failure counts as an answer too, so the hub becomes Initialized even if
                // adapters failed. Comparing with the whole list keeps an adapter that answers at
                // once from finishing early: 1 of 3 is not enough.
                if (answers >= _services.Count)
                    setResult(InitializationResult.Initialized);
            });
        }
    }
}
