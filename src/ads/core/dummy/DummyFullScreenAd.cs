namespace TarnwickGames.ZellaryModule.Dummy;

/// <summary>The dummy interstitial, rewarded video and app-open ad. A show closes again before it returns.</summary>
/// <param name="showName">The name in the messages about showing, where it is another.</param>
internal sealed class DummyFullScreenAd(string name, Func<DummyMediationServiceConfig, DummyScript> script, string? showName = null)
    : DummyAd(name, script), IAdFullScreen
{
    public override void Load()
    {
        if (IsLoaded || IsLoading)
            return;

        IsLoading = InternetConnectionManager.IsOnline;
        if (IsLoading)
            SimulateLoad().Start();
        else
            OnFailedToLoad();
    }

    public override void Show(string? adTag = null)
    {
        var subject = "Dummy " + (showName ?? Name);
        IsLoaded = false;
        if (Script.Shows)
        {
            Logger.Info(subject + " Shown");
            OnShown();
            Logger.Info(subject + " Closed");
            OnClosed(Script.ClosesWatched);
        }
        else
        {
            Logger.Error(subject + " is failed to be shown");
            OnFailedToShow();
        }
        OnLoadedStatusChanged();
    }
}
