using System.Runtime.CompilerServices;

namespace TarnwickGames.ZellaryModule;

/// <summary>
/// The events of an ad, for every layer between the SDK and the game. Each <c>On…</c> method raises its event and is also the
/// handler that <see cref="Relay"/> puts on the layer below, so a layer overrides only those that it has something to add to.
/// </summary>
public abstract class AdSource
{
    public event Action? FailedToLoad;
    public event Action? Loaded;
    public event Action? LoadedStatusChanged;
    public event Action? Shown;
    public event Action? Clicked;
    public event Action<AdDTO>? AdDataObtained;
    public event Action<AdDTO, AdRevenueDTO>? RevenueDataObtained;
    public event Action<AdDTO, AdErrorDTO>? ErrorDataObtained;

    /// <summary>Full-screen ads only.</summary>
    public event Action? FailedToShow;

    /// <summary>Full-screen ads only.</summary>
    public event Action<bool>? Closed;

    /// <summary>Partial-screen ads only.</summary>
    public event Action? Hidden;

    /// <summary>Partial-screen ads only.</summary>
    public event Action? Destroyed;

    protected void Relay(IAd ad)
    {
        ad.FailedToLoad += OnFailedToLoad;
        ad.Loaded += OnLoaded;
        ad.LoadedStatusChanged += OnLoadedStatusChanged;
        ad.Shown += OnShown;
        ad.Clicked += OnClicked;
        ad.AdDataObtained += OnAdDataObtained;
        ad.RevenueDataObtained += OnRevenueDataObtained;
        ad.ErrorDataObtained += OnErrorDataObtained;
        if (ad is IAdFullScreen full)
        {
            full.FailedToShow += OnFailedToShow;
            full.Closed += OnClosed;
        }
        if (ad is IAdPartialScreen partial)
        {
            partial.Hidden += OnHidden;
            partial.Destroyed += OnDestroyed;
        }
    }

    protected void StopRelaying(IAdPartialScreen ad)
    {
        ad.FailedToLoad -= OnFailedToLoad;
        ad.Loaded -= OnLoaded;
        ad.LoadedStatusChanged -= OnLoadedStatusChanged;
        ad.Shown -= OnShown;
        ad.Clicked -= OnClicked;
        ad.AdDataObtained -= OnAdDataObtained;
        ad.RevenueDataObtained -= OnRevenueDataObtained;
        ad.ErrorDataObtained -= OnErrorDataObtained;
        ad.Hidden -= OnHidden;
        ad.Destroyed -= OnDestroyed;
    }

    protected virtual void OnFailedToLoad() => Raise(FailedToLoad);
    protected virtual void OnLoaded() => Raise(Loaded);
    protected virtual void OnLoadedStatusChanged() => Raise(LoadedStatusChanged);
    protected virtual void OnShown() => Raise(Shown);
    protected virtual void OnClicked() => Raise(Clicked);
    protected virtual void OnFailedToShow() => Raise(FailedToShow);
    protected virtual void OnHidden() => Raise(Hidden);
    protected virtual void OnDestroyed() => Raise(Destroyed);
    protected virtual void OnClosed(bool watched) => Traced(Closed)?.Invoke(watched);
    protected virtual void OnAdDataObtained(AdDTO ad) => Traced(AdDataObtained)?.Invoke(ad);
    protected virtual void OnRevenueDataObtained(AdDTO ad, AdRevenueDTO revenue) => Traced(RevenueDataObtained)?.Invoke(ad, revenue);
    protected virtual void OnErrorDataObtained(AdDTO ad, AdErrorDTO error) => Traced(ErrorDataObtained)?.Invoke(ad, error);

    /// <summary>Told the name of each <c>On…</c> method just before it raises its event, for layers that log them.</summary>
    protected virtual void Trace(string handler) { }

    private void Raise(Action? listeners, [CallerMemberName] string handler = "") => Traced(listeners, handler)?.Invoke();

    private T Traced<T>(T listeners, [CallerMemberName] string handler = "")
    {
        Trace(handler);
        return listeners;
    }
}
