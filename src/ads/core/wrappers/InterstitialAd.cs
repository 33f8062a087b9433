/*
 * Puts the cap in front of the provider's interstitial and keeps the banner hidden while the ad is
 * up. A capped show goes straight to OnFailedToShow, where the base class logs the wait and raises
 * Capped.
 */
namespace TarnwickGames.ZellaryModule;

/// <summary>The module's interstitial. A show during the cap fails without reaching the provider.</summary>
public sealed class InterstitialAd() : CappedAdWrapper(
    "Interstitial", "InterstitialAdNextShowTime", "AutoLoadInterstitialAfterClose is enabled. Loading interstitial automatically.")
{
    private readonly BannerCover _banner = new();

    private protected override IAdFullScreen? Current => Zellary.Service?.Interstitial;

    internal override RevenueEvents RevenueEvents => Config.InterstitialRevenueEvents;

    private protected override (int First, int AfterClose, bool Reloads) Rules =>
        (Config.FirstInterstitialShowCap, Config.InterstitialShowCap, Config.AutoLoadInterstitialAfterClose);

    public override void Show(string? adTag = null)
    {
        // A disabled or already showing ad goes to the base instead, which logs the refusal and
        // raises no failure.
        if (Enabled && !IsShowing && IsCapped)
            OnFailedToShow();
        else
            base.Show(adTag);
    }

    private protected override void LogCapped() => Logger.WarnFormat("Won't show interstitial. Wait {0} seconds...", Cooldown);

    /// <summary>
    /// Harmless after a capped show, because Uncover does nothing unless Cover hid the banner.
    /// </summary>
    private protected override void Leave() => _banner.Uncover();

    protected override void OnShown()
    {
        base.OnShown();
        _banner.Cover();
    }
}
