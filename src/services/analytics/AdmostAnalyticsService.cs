/*
 * Turns the start of another SDK into a result for the hub: initialized when the SDK calls back,
 * failed when the start timeout runs out. Inject enters the shared instance in the hub, which
 * starts it later.
 */
using TarnwickGames.AdmostBridge;

namespace TarnwickGames.QuorrelModule;

/// <summary>The Admost SDK's place in the hub. It only reports whether that SDK started; it has no custom events.</summary>
public sealed class AdmostAnalyticsService : Service<AdmostAnalyticsService, Quorrel, QuorrelConfig, QuorrelDebugger>, IAnalyticsService
{
    public override ILog Logger { get; } = LogManager.GetLogger("Quorrel-Admost");

    public static void Inject() => Instance.RegisterToModule();

    public void SendCustom(string? eventName, EventParameters? parameters = null) =>
        WhenInitialized(() => Logger.Warn("Sending custom events is not available"), nameof(SendCustom));

    protected override void RegisterToModule() => Quorrel.RegisterService(this);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // Armed before the SDK is asked, so that stopWaiting is already assigned if the SDK calls
        // back at once.
        var stopWaiting = StartTimeout.Listen(() =>
        {
            Logger.Info("Initialized with failure. Reason: Timeout");
            setResult(InitializationResult.FailedToInitialize);
        });
        DUDizuruVaviva.Instance.WhenInitialized(() =>
        {
            stopWaiting();
            setResult(InitializationResult.Initialized);
        });
    }
}
