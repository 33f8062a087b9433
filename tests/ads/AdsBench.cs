using Scopeward.Platform.Ads;
using TarnwickGames;
using TarnwickGames.GameUtilities;
using TarnwickGames.ZellaryModule;
using TarnwickGames.ZellaryModule.Applovin;

namespace Scopeward.Tests.Ads;

/// <summary>The shipped start-up and ad settings, handing over to a scene with nothing in it.</summary>
public abstract class AdsBench : IDisposable
{
    /// <summary>Long enough for a chain of loads at the stand-in's usual latency.</summary>
    protected const float LoadTime = 2;

    protected Host Host { get; } = new() { FrameTime = 0.05f };

    protected List<string> Heard { get; } = [];

    protected static AdOptions Network => AdNetwork.Current.Options;

    protected static ApplovinMediationServiceConfig Provider => TWUtility.RequireConfig<ApplovinMediationServiceConfig>();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static AdUnit Unit(string id) => AdNetwork.Current.Units.Single(unit => unit.Id == id);

    protected static int Requests(string id) => AdNetwork.Current.Units.Where(unit => unit.Id == id).Sum(unit => unit.Requests);

    protected static string? Showing(AdFormat format) =>
        AdNetwork.Current.Units.SingleOrDefault(unit => unit.Format == format && unit.IsShowing)?.Id;

    protected static void LiftCaps()
    {
        var config = Zellary.RequireConfig();
        config.FirstInterstitialShowCap = config.InterstitialShowCap = config.RewardedVideoInterstitialCap = 0;
    }

    /// <summary>Runs until the ads module has reported, and then for some seconds more.</summary>
    protected void Start(float thenRun = LoadTime)
    {
        GameConfig.Current.sceneId = Host.App.Scenes.Names.Count();
        Host.App.Scenes.Register("empty", () => new SceneObject("Empty"));
        Host.Launch();
        var reported = false;
        Zellary.Instance.WhenReady(_ => reported = true);
        Host.RunUntil(() => reported);
        Host.Run(thenRun);
    }

    protected void SetOnline(bool online)
    {
        Host.App.Device.IsReachable = () => online;
        Host.RunUntil(() => InternetConnectionManager.IsOnline == online);
    }

    /// <summary>Asks for a show, and says which unit came on screen.</summary>
    protected string? Show(IAd ad, AdFormat format)
    {
        ad.Show();
        Host.Step(3);
        return Showing(format);
    }

    protected void ShowRewarded() => Zellary.RewardedVideo.Show(Hear("watched"), Hear("aborted"));

    protected Action Hear(string what) => () => Heard.Add(what);
}
