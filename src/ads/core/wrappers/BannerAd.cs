/*
 * Connects the shared wrapper to the provider's banner, and shows it right after a load if the
 * config asks for that.
 */
namespace TarnwickGames.ZellaryModule;

/// <summary>The module's banner.</summary>
public sealed class BannerAd() : PartialScreenWrapper("Banner")
{
    private protected override IAdPartialScreen? Current => Zellary.Service?.Banner;

    internal override RevenueEvents RevenueEvents => Config.BannerRevenueEvents;

    protected override void OnLoaded()
    {
        base.OnLoaded();
        if (Config.AutoShowBannerAfterLoad)
            Show();
    }
}
