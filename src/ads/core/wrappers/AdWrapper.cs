namespace TarnwickGames.ZellaryModule;

/// <summary>
/// What the module adds to the provider's ad of any format: the enabled rule, the guarded load with its retries, and the analytics.
/// </summary>
/// <param name="name">The format as log messages call it.</param>
public abstract class AdWrapper<TAd>(string name) : AdProxy<TAd>, IAd, IAdLoadRetryHandler where TAd : class, IAd
{
    private const int MaxRetryExponent = 6;

    public int RetryAttempt { get; set; }

    public override bool Enabled => Zellary.Instance.Ready && base.Enabled && !(Zellary.NoAds && StopsWithNoAds);

    private protected static ZellaryConfig Config => Zellary.RequireConfig();

    private protected static ILog Logger => Zellary.Instance.Logger;

    private protected virtual bool StopsWithNoAds => true;

    internal abstract RevenueEvents RevenueEvents { get; }

    /// <summary>Called once by the module. A wrapper that is disabled at that moment never hears from the provider.</summary>
    public virtual void Initialize()
    {
        if (Usable() is { } ad)
            Relay(ad);
    }

    public void Load() => Usable(unless: IsLoaded, "loaded")?.Load();

    public virtual void Show(string? adTag = null) => Usable(unless: IsShowing, "showing")?.Show(adTag);

    /// <summary>The provider's ad; or null, with the reason logged, when it is disabled or already in the state asked for.</summary>
    private protected TAd? Usable(bool unless = false, string state = "")
    {
        if (Enabled && !unless)
            return Current;
        LogRefusal(Enabled ? "already " + state : "disabled");
        return null;
    }

    private protected void LogRefusal(string state) => Logger.Info($"{name} is {state}");

    protected override void OnLoaded()
    {
        base.OnLoaded();
        RetryAttempt = 0;
    }

    protected override void OnFailedToLoad()
    {
        base.OnFailedToLoad();
        if (!InternetConnectionManager.IsOnline)
            return; // the module reloads when the network returns

        var delay = 1 << Math.Min(++RetryAttempt, MaxRetryExponent);
        Logger.DebugFormat("Retrying to load {0} in {1} seconds", GetType().Name, delay);
        LoadAfter(delay).Start();
    }

    protected override void OnAdDataObtained(AdDTO ad)
    {
        ZellaryUtility.SendAdData(ad);
        base.OnAdDataObtained(ad);
    }

    protected override void OnRevenueDataObtained(AdDTO ad, AdRevenueDTO revenue)
    {
        base.OnRevenueDataObtained(ad, revenue);
        ZellaryUtility.ProcessAndSendRevenueData(ad, revenue, RevenueEvents);
    }

    protected override void OnErrorDataObtained(AdDTO ad, AdErrorDTO error)
    {
        base.OnErrorDataObtained(ad, error);
        ZellaryUtility.SendAdErrorData(ad, error);
    }

    private IEnumerator<Wait> LoadAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Load();
    }
}
