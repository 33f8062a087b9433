/*
 * Runs the loading side of an ad unit, while FullScreenUnit and ViewUnit add the showing. Request
 * schedules Answer after the latency, and Answer either reports a failure or stores the new ad,
 * reports it and calls OnLoaded. The subclasses clear Ad once it is used up or dropped, and call
 * Pay when it gets on screen.
 */
namespace Scopeward.Platform.Ads;

/// <summary>One ad unit of the SDK, and how it comes by its ads.</summary>
public abstract class AdUnit(AdNetwork network, AdFormat format, string id)
{
    private const float UsualLatency = 0.4f;

    private Routine? _load;

    public AdFormat Format => format;

    public string Id => id;

    public bool IsLoading => _load is { IsRunning: true };

    public bool IsReady => Ad is not null;

    public abstract bool IsShowing { get; }

    /// <summary>How many loads it has begun.</summary>
    public int Requests { get; private set; }

    /// <summary>How many impressions it has paid for.</summary>
    public int Impressions { get; private set; }

    public string? Placement { get; set; }

    public string? CustomData { get; set; }

    private protected AdNetwork Network => network;

    private protected AdInfo? Ad { get; set; }

    /// <summary>Which house ad the latest load brought; any whole number.</summary>
    private protected int Creative { get; private set; }

    private double UsualRevenue => format switch
    {
        AdFormat.Banner => 0.0004,
        AdFormat.Mrec => 0.001,
        AdFormat.Rewarded => 0.015,
        _ => 0.008,
    };

    private protected void Request()
    {
        // A request made during a load is dropped, not queued.
        if (IsLoading)
            return;
        Requests++;
        var latency = network.Options.Of(id, options => options.LoadLatency) ?? UsualLatency;
        _load = App.Current.After(Wait.RealSeconds(latency), () => Answer(latency));
    }

    private protected void CancelRequest() => _load?.Stop();

    private protected virtual void OnLoaded() { }

    private protected void Pay(AdInfo ad)
    {
        Impressions++;
        Report(AdNotice.RevenuePaid, ad);
    }

    private protected void Report(AdNotice notice, AdInfo? ad = null, AdError? error = null, string? reward = null) =>
        network.Report(new AdReport(format, id, notice, ad, error, reward));

    private void Answer(float latency)
    {
        if (FindError() is { } error)
        {
            // Ad is left alone here, so a banner whose refresh fails keeps showing its earlier ad.
            Report(AdNotice.LoadFailed, error: error);
            return;
        }

        Creative = network.Chance.Range(0, 1000);
        // A set revenue is used as it is, without a random draw. Otherwise a banner pays 0.0004
        // times 0.7 to 1.3, so about 0.00028 to 0.00052 dollars.
        var revenue = network.Options.Of(id, options => options.Revenue) ?? UsualRevenue * network.Chance.Range(0.7f, 1.3f);
        Ad = new AdInfo(id, format.Label(), "House", "house-" + id, Placement ?? "", $"house-{Creative}", revenue, (long)(latency * 1000));
        Report(AdNotice.Loaded, Ad);
        // Must come after Ad is set, because ViewUnit decides from it whether the view can go on
        // screen.
        OnLoaded();
    }

    private AdError? FindError()
    {
        if (!network.IsInitialized)
            return AdError.NotStarted;
        if (!App.Current.Device.IsReachable())
            return AdError.NoNetwork;
        // The share defaults to 1. Loads that fail the checks above take nothing from the random
        // stream.
        if (network.Chance.Roll(network.Options.Of(id, options => options.Fill) ?? 1))
            return null;
        return AdError.NoFill with { Code = network.Options.Of(id, options => options.ErrorCode) ?? AdError.NoFill.Code };
    }
}
