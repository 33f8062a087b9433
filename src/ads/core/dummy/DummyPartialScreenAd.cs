/*
 * Plays a partial-screen ad without a network provider, by setting state flags and raising the
 * matching events. A load hands over to the inherited simulation, while show, hide and destroy
 * finish within the call.
 */
namespace TarnwickGames.ZellaryModule.Dummy;

/// <summary>The dummy banner and medium rectangle. Every load runs to its own end, also one asked for during another.</summary>
internal sealed class DummyPartialScreenAd(string name, Func<DummyMediationServiceConfig, DummyScript> script)
    : DummyAd(name, script), IAdPartialScreen
{
    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Resets the destroyed flag too, so an ad can be loaded again after Destroy.
    /// </summary>
    public override void Load()
    {
        (IsLoaded, IsLoading, IsShowing, IsDestroyed) = (false, true, false, false);
        OnLoadedStatusChanged();
        if (InternetConnectionManager.IsOnline)
        {
            SimulateLoad().Start();
            return;
        }

        // Offline, the load ends within this call: subscribers get two status changes, loading on
        // and loading off, and then the failure.
        IsLoading = false;
        OnLoadedStatusChanged();
        OnFailedToLoad();
    }

    public override void Show(string? adTag = null)
    {
        if (!Script.Shows)
        {
            Logger.Error($"Dummy {Name} is failed to be shown");
            return;
        }

        Logger.Info($"Dummy {Name} is shown");
        IsShowing = true;
        OnShown();
    }

    public void Hide()
    {
        if (!IsShowing)
            return;
        Logger.Info($"Dummy {Name} is hidden");
        IsShowing = false;
        OnHidden();
    }

    public void Destroy()
    {
        Logger.Info($"Dummy {Name} is destroyed");
        (IsLoaded, IsLoading, IsShowing, IsDestroyed) = (false, false, false, true);
        OnDestroyed();
    }
}
