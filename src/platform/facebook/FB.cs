namespace Scopeward.Platform.Facebook;

/// <summary>The Facebook stand-in (section "facebook"); it writes outbox/facebook.jsonl.</summary>
public sealed class FB() : StandIn("facebook")
{
    private bool _initialized;

    public static FB Default => App.Current.Shared<FB>();

    public static bool IsInitialized => Default._initialized;

    public Outbox Outbox { get; } = new("facebook");

    /// <param name="onInitComplete">Called after a failed start too: <see cref="IsInitialized"/> tells which it was.</param>
    public static void Init(Action onInitComplete) => Default.Answer(() =>
    {
        Default._initialized = !Default.Fails;
        onInitComplete();
    });

    public static void ActivateApp() => Default.Outbox.Append("activate");

    /// <summary>The calls that concern the device.</summary>
    public static class Mobile
    {
        public static void SetAdvertiserTrackingEnabled(bool enabled) => Default.Outbox.Append("advertiserTracking", new { enabled });
    }
}
