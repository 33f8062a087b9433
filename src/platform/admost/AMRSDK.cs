namespace Scopeward.Platform.Admost;

/// <summary>What the Admost SDK is started with. The flags in text form are "1" or "0".</summary>
public sealed record AMRSdkConfig(
    string ApplicationIdAndroid, string IsUserChild, bool IsHuaweiApp, bool IsApiHttps,
    string UserConsent, string SubjectToGDPR, string SubjectToCCPA);

/// <summary>The Admost stand-in (section "admost"). It fetches remote-config.json while it starts and writes outbox/admost.jsonl.</summary>
public sealed class AMRSDK() : StandIn("admost")
{
    public static AMRSDK Default => App.Current.Shared<AMRSDK>();

    public Outbox Outbox { get; } = new("admost");

    /// <summary>Empty until the start has succeeded.</summary>
    public RemoteValues RemoteConfig { get; private set; } = RemoteValues.Empty;

    /// <param name="onInitialized">Called on another thread with the success flag and an error message.</param>
    public static void Start(AMRSdkConfig config, Action<bool, string?> onInitialized)
    {
        var sdk = Default;
        sdk.Outbox.Append("start", config);
        sdk.Answer(() =>
        {
            var success = !sdk.Fails;
            if (success)
                sdk.RemoteConfig = RemoteValues.Fetch();
            OffThread(() => onInitialized(success, success ? null : "The Admost service is unavailable."));
        });
    }

    public static void setAdjustUserId(string id) => Default.Outbox.Append("adjustUserId", new { id });
}
