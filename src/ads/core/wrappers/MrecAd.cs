namespace TarnwickGames.ZellaryModule;

/// <summary>The module's medium rectangle; disabled when the provider offers none.</summary>
public sealed class MrecAd() : PartialScreenWrapper("Mrec")
{
    private protected override IAdPartialScreen? Current => (Zellary.Service as IMrecAdHandler)?.Mrec;

    internal override RevenueEvents RevenueEvents => Config.MrecRevenueEvents;
}
