using TarnwickGames.GameUtilities;

namespace Scopeward.Playtest;

/// <summary>The splash screen, part of the way through the start-up.</summary>
public sealed class SplashTour : ITour
{
    public string Name => "splash";

    public void Run(Studio studio)
    {
        var host = studio.NewHost().Launch();
        host.RunUntil(() => GameInitializeManager.Require().InitializationProgress > 0);
        studio.Shot("splash");
    }
}
