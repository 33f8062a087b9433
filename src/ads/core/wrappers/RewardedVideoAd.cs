namespace TarnwickGames.ZellaryModule;

/// <summary>The module's rewarded video. It has no cap, and stays available to a player who has bought the other ads away.</summary>
public sealed class RewardedVideoAd() : AdWrapper<IAdFullScreen>("Rewarded Video"), IAdFullScreen
{
    private readonly BannerCover _banner = new();
    private (Action? OnWatched, Action? OnAborted) _pending;

    private protected override IAdFullScreen? Current => Zellary.Service?.RewardedVideo;

    internal override RevenueEvents RevenueEvents => Config.RewardedVideoRevenueEvents;

    private protected override bool StopsWithNoAds => false;

    public override void Show(string? adTag = null) => Show(null, null, adTag);

    /// <summary>One of the callbacks runs, once, when the video ends or cannot be shown, unless a later show replaces them first.</summary>
    public void Show(Action? onWatched, Action? onAborted, string? adTag = null)
    {
        _pending = (onWatched, onAborted);

        // While the module is not running nobody listens to the provider, so its answer would never arrive.
        if (Enabled)
            Current?.Show(adTag);
        else
            Resolve(watched: false);
    }

    protected override void OnShown()
    {
        base.OnShown();
        _banner.Cover();
    }

    protected override void OnClosed(bool watched)
    {
        Resolve(watched);
        _banner.Uncover();
        base.OnClosed(watched);
        Reload();
    }

    protected override void OnFailedToShow()
    {
        Resolve(watched: false);
        _banner.Uncover();
        base.OnFailedToShow();
        Reload();
    }

    private void Resolve(bool watched)
    {
        var callback = watched ? _pending.OnWatched : _pending.OnAborted;
        _pending = default;
        callback?.Invoke();
    }

    private void Reload()
    {
        if (!Config.AutoLoadRewardedVideoAfterClose)
            return;
        Logger.Debug("AutoLoadRewardedVideoAfterClose is enabled. Loading rewarded video automatically.");
        Load();
    }
}
