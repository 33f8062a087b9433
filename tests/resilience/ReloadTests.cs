using _Scopeward.Scripts.Flow;
using Scopeward.Engine.Rendering;

namespace Scopeward.Tests.Resilience;

public sealed class ReloadTests
{
    /// <summary>A listener that is never removed keeps its whole scene alive, so it is enough to watch the scenes.</summary>
    [Fact]
    public void TwoHundredReloadsLeaveNothingBehind()
    {
        using var host = new Host().LaunchToGame();
        List<WeakReference> leftBehind = [];
        List<int> objectCounts = [];
        for (var reload = 0; reload < 200; reload++)
        {
            host.OpenLevel(4);
            objectCounts.Add(host.App.Scenes.Roots.Sum(root => root.Tree().Count));
            if (reload % 50 == 1)
            {
                new Marksman(host).Finish();
                host.Run(3);
                if (host.IsAdShowing)
                    host.CloseAd();
            }

            leftBehind.AddRange(new(GameManager.Instance), new(host.Player.points[0]), new(Camera.Main));
        }

        // The scene that stands and the last one played may still be held, but none before them.
        GC.Collect();
        Assert.DoesNotContain(leftBehind.Take(3 * 150), each => each.IsAlive);
        Assert.Equal(objectCounts[10], objectCounts[^1]);
    }
}
