/*
 * Holds the state that the dummy ads share and the coroutine that ends a load.
 * DummyFullScreenAd.Load, for example, sets IsLoading and starts SimulateLoad, which waits,
 * updates the flags and raises the events.
 */
namespace TarnwickGames.ZellaryModule.Dummy;

/// <summary>How the loads and shows of one dummy format end.</summary>
internal readonly record struct DummyScript(int LoadSeconds, bool Loads, bool Shows, bool ClosesWatched = true);

/// <summary>What the dummy formats share: a load that ends as scripted after a delay, and no records.</summary>
internal abstract class DummyAd(string name, Func<DummyMediationServiceConfig, DummyScript> script) : AdSource, IAd
{
    public bool Enabled { get; init; } = true;

    public bool IsLoaded { get; protected set; }

    public bool IsLoading { get; protected set; }

    public bool IsShowing { get; protected set; }

    public AdDTO? Data => null;

    public AdRevenueDTO? RevenueData => null;

    public AdErrorDTO? ErrorData => null;

    protected static ILog Logger => DummyMediationService.Instance.Logger;

    protected string Name => name;

    /// <summary>
    /// Evaluated again at each read. SimulateLoad reads the delay before the wait and the outcome
    /// after it, so a setting changed meanwhile still decides the result.
    /// </summary>
    protected DummyScript Script => script(DummyMediationService.Instance.ServiceConfig);

    public void Initialize() { }

    public abstract void Load();

    public abstract void Show(string? adTag = null);

    protected IEnumerator<Wait> SimulateLoad()
    {
        yield return Wait.RealSeconds(Script.LoadSeconds);
        // Both flags change before any event, so a listener that calls Load again after a failure
        // is not turned away as still loading.
        IsLoading = false;
        IsLoaded = Script.Loads;
        if (IsLoaded)
        {
            Logger.Info($"Dummy {name} Loaded");
            OnLoaded();
            OnLoadedStatusChanged();
        }
        else
        {
            Logger.Error($"Dummy {name} Load Failed");
            OnFailedToLoad();
        }
    }
}
