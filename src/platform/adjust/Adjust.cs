using System.Globalization;

namespace Scopeward.Platform.Attribution;

/// <summary>
/// The Adjust stand-in (section "adjust"); it writes outbox/adjust.jsonl.
/// What it is given before its start or in offline mode is held back until it may send.
/// </summary>
public sealed class Adjust() : StandIn(Section)
{
    private const string Section = "adjust";
    private const int MaxHeld = 1000;

    private readonly Queue<Action> _held = [];
    private AdjustOptions? _options;
    private AdjustAttribution? _attribution;
    private bool _offline;

    public static Adjust Default => App.Current.Shared<Adjust>();

    public Outbox Outbox { get; } = new(Section);

    public static void start(AdjustOptions options)
    {
        var sdk = Default;
        sdk._options = options;
        sdk.Outbox.Append("start", options);
        if (options.LogLevel <= AdjustLogLevel.Info)
            options.Log?.Invoke($"Started in the {options.Environment} environment.");
        sdk.Answer(() => sdk.Attribute(options));
        sdk.Flush();
    }

    /// <summary>The device id; empty before the start.</summary>
    public static string getAdid() => Default._options is null ? "" : InstallIds.Device;

    /// <summary>Null until the service has answered.</summary>
    public static AdjustAttribution? getAttribution() => Default._attribution;

    /// <param name="callback">Called on another thread with the advertising id, which is empty when the stand-in fails.</param>
    public static void getGoogleAdId(Action<string> callback)
    {
        var id = Default.Fails ? "" : InstallIds.Advertising;
        Default.AnswerOffThread(() => callback(id));
    }

    public static void trackEvent(AdjustEvent adjustEvent) => Default.WhenSending(() => Default.Send(adjustEvent));

    public static void trackAdRevenue(AdjustAdRevenue revenue) => Default.Record("adRevenue", revenue);

    public static void trackAdRevenue(string? source, string payload) => Default.Record("adRevenue", new { source, payload });

    public static void appWillOpenUrl(string url) => Default.Record("deeplink", new { url });

    public static void setDeviceToken(string token) => Default.Record("pushToken", new { token });

    public static void setOfflineMode(bool offline)
    {
        Default._offline = offline;
        Default.Flush();
    }

    internal void Record(string kind, object? data = null) => WhenSending(() => Outbox.Append(kind, data));

    private void Attribute(AdjustOptions options)
    {
        if (Fails)
            return;
        var attribution = _attribution = new() { DeviceId = InstallIds.Device, Network = "Organic", TrackerName = "Organic" };
        options.AttributionChanged?.Invoke(attribution);
        if (PlatformSettings.Current.Section<Links>(Section).DeferredDeeplink is { } url)
            options.DeferredDeeplink?.Invoke(url);
    }

    private void Send(AdjustEvent adjustEvent)
    {
        var accepted = !Fails && !string.IsNullOrEmpty(adjustEvent.Token);
        if (accepted)
            Outbox.Append("event", adjustEvent);

        var time = App.Current.Clock.GetUtcNow().ToString("O", CultureInfo.InvariantCulture);
        var result = new AdjustEventResult(accepted ? "Event stored." : "Event refused.", time, InstallIds.Device, adjustEvent.Token);
        var callback = accepted ? _options?.EventTracked : _options?.EventFailed;
        AnswerOffThread(() => callback?.Invoke(result));
    }

    private void WhenSending(Action send)
    {
        if (_held.Count == MaxHeld)
            _held.Dequeue();
        _held.Enqueue(send);
        Flush();
    }

    private void Flush()
    {
        while (_options is not null && !_offline && _held.TryDequeue(out var send))
            send();
    }

    /// <summary>The section's own setting.</summary>
    public sealed class Links
    {
        /// <summary>The link that the player followed before installing the game.</summary>
        public string? DeferredDeeplink { get; set; }
    }
}

/// <summary>Tells the Adjust SDK when a session stops and goes on.</summary>
public static class AdjustAndroid
{
    public static void OnPause() => Adjust.Default.Record("pause");

    public static void OnResume() => Adjust.Default.Record("resume");
}
