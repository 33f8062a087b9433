using TarnwickGames.ZellaryModule;

namespace _Scopeward.Scripts.Meta;

/// <summary>Tries the ads out: shows the banner and then an interstitial, and opens the mediation debugger on the H key.</summary>
public sealed class TwManager : Component
{
    private const float InterstitialDelay = 2;

    protected override void OnStart() => Run(ShowAds());

    protected override void OnUpdate()
    {
        if (!App.Input.WasPressed(Key.H))
            return;
        App.Log.Info("Open Debug Menu");
        Zellary.OpenDebugMenu();
    }

    private IEnumerator<Wait> ShowAds()
    {
        App.Log.Info("ShowAds");
        yield return Wait.Until(() => Zellary.Instance.Ready);
        Zellary.Banner.Show();
        yield return Wait.Seconds(InterstitialDelay);
        App.Log.Info("Zellary.ShowInterstitial");
        Zellary.Interstitial.Show();
    }
}
