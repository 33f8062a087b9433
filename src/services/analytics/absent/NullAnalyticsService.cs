namespace TarnwickGames.QuorrelModule;

/// <summary>Holds the place of a service that this build does not carry: it never holds up the hub and warns whoever uses it.</summary>
public abstract class NullAnalyticsService(string serviceName) : IAnalyticsService
{
    public bool Ready => false;

    public void Initialize() { }

    public void WhenReady(Action<InitializationResult>? callback) => callback?.Invoke(InitializationResult.Initialized);

    public void SendCustom(string? eventName, EventParameters? parameters = null) => Warn();

    protected void Warn() =>
        LogManager.GetLogger(GetType().Name)
            .Warn($"You are using {serviceName} analytics service without importing it! Is this intentional?");
}
