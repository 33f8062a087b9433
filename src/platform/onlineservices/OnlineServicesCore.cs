namespace Scopeward.Platform.OnlineServices;

/// <summary>How far the core's start has come.</summary>
public enum CoreState { NotInitialized, Initializing, Initialized }

/// <summary>What the core is started with.</summary>
public sealed record StartOptions(string EnvironmentName);

/// <summary>The stand-in for the online-services core (section "onlineServices"); it writes outbox/online-services.jsonl.</summary>
public sealed class OnlineServicesCore() : StandIn("onlineServices")
{
    public static OnlineServicesCore Default => App.Current.Shared<OnlineServicesCore>();

    public Outbox Outbox { get; } = new("online-services");

    public CoreState State { get; private set; }

    public async Task StartAsync(StartOptions options)
    {
        State = CoreState.Initializing;
        await AnswerAsync();
        State = Fails ? CoreState.NotInitialized : CoreState.Initialized;
        if (!Fails)
            Outbox.Append("start", options);
    }

    public void SetExternalUserId(string id) => Outbox.Append("externalUserId", new { id });
}
