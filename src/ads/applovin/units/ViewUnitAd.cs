using Scopeward.Platform.Ads;
using static TarnwickGames.ZellaryModule.Applovin.ApplovinMediationService;

namespace TarnwickGames.ZellaryModule.Applovin;

/// <summary>A unit whose ads sit in a view that shares the screen with the game. Once created, the view refreshes by itself.</summary>
internal abstract class ViewUnitAd(AdFormat format, string noticePrefix) : UnitAd(format, noticePrefix), IAdPartialScreen, IApplovinAd
{
    private readonly LoadHold _hold = new();
    private bool _isLoaded;

    public override bool IsLoaded => _isLoaded;

    public bool IsDestroyed { get; private set; } = true;

    protected ViewUnit View => Sdk.View(Format, AdUnitId);

    public void BlockLoad() => _hold.Block();

    public void UnblockLoad() => _hold.Release(Load);

    public override void Load()
    {
        if (_hold.Defers() || IsLoaded || IsLoading)
            return;
        if (!Enabled)
        {
            LogInvalidId();
            return;
        }

        BeginRecords();
        (IsLoading, IsShowing, IsDestroyed) = (true, false, false);
        OnLoadedStatusChanged();
        CreateView();
    }

    public override void Show(string? adTag = null)
    {
        if (!string.IsNullOrEmpty(adTag))
            View.Placement = adTag;
        View.Show();
        IsShowing = true;
        OnShown();
    }

    public virtual void Hide()
    {
        View.Hide();
        IsShowing = false;
        OnHidden();
    }

    public virtual void Destroy()
    {
        View.Destroy();
        (_isLoaded, IsLoading, IsShowing, IsDestroyed) = (false, false, false, true);
        OnDestroyed();
    }

    protected abstract void LogInvalidId();

    protected abstract void CreateView();

    protected override void Handle(AdReport report)
    {
        if (report.Notice is AdNotice.Loaded or AdNotice.LoadFailed)
        {
            if (IsDestroyed)
                return; // the answer was already on its way when the view was destroyed
            _isLoaded = report.Notice == AdNotice.Loaded;
        }

        base.Handle(report);
        if (report.Notice == AdNotice.Loaded)
            Data?.StartLoadingTime = App.Current.Clock.UtcNow; // a refresh counts from the ad before it
    }
}
