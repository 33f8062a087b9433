namespace TarnwickGames.ZellaryModule;

/// <summary>The module's app-open ad; disabled when the provider offers none. Its cap is for callers to heed: a show ignores it.</summary>
public sealed class AppOpenAd() : CappedAdWrapper(
    "App open", "AppOpenAdNextShowTime", "AutoLoadAppOpenAfterClose is enabled. Loading open ads automatically.")
{
    private protected override IAdFullScreen? Current => (Zellary.Service as IAppOpenAdHandler)?.AppOpen;

    internal override RevenueEvents RevenueEvents => Config.AppOpenRevenueEvents;

    private protected override (int First, int AfterClose, bool Reloads) Rules =>
        (Config.FirstAppOpenShowCap, Config.AppOpenShowCap, Config.AutoLoadAppOpenAfterClose);

    private protected override void LogCapped() => Logger.ErrorFormat("Can't show open ads. Wait {0} seconds...", Cooldown);
}
