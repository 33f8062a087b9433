using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Kettrin;
using _Scopeward.Scripts.Meta;
using TarnwickGames.KettrinModule;

namespace Scopeward.Tests.Resilience;

/// <summary>What belongs together reaches the disk in one write, so a kill at any moment leaves the state before or after it.</summary>
public sealed class SaveEventTests : IDisposable
{
    private readonly Host _host = new Host().WithPlatform("{}").WithRemoteConfig("{}");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void APurchaseIsOneWrite()
    {
        _host.LaunchToGame().OpenMenuAt(4).Tap("Open Store");
        _host.BrowseTo("Scout");
        var scout = ItemDatabase.Filter<GameBaseItem>().Single(item => item.title == "Scout");
        GameConfig.AddMoney(scout.price + 850);
        _host.Tap("Store/Close");
        _host.Tap("Open Store");
        _host.BrowseTo("Scout");

        Assert.Equal(1, CountWrites(() => _host.Tap("Buy")));
        Assert.True(Unlocks.IsUsable(scout));
        AssertTheNextLaunchFinds(money: 850, scout);
    }

    [Fact]
    public void AWinIsOneWrite()
    {
        _host.LaunchToGame().OpenLevel(2);
        var money = GameConfig.Money;

        Assert.Equal(1, CountWrites(_host.Win));
        Assert.True(GameConfig.Money > money);
        AssertTheNextLaunchFinds(GameConfig.Money, level: 3);
    }

    [Fact]
    public void AQuitAndAPauseAreOneWriteEach()
    {
        _host.LaunchToGame().OpenLevel(2);
        GameConfig.AddMoney(5);
        Assert.Equal((1, 1, 1), (CountWrites(() => _host.App.SetFocus(false)), CountWrites(() => _host.App.SetFocus(true)),
            CountWrites(_host.App.Dispose)));
    }

    /// <summary>The renames that put a new <c>preferences.json</c> in place while the action runs.</summary>
    private int CountWrites(Action action)
    {
        using var watcher = new FileSystemWatcher(_host.DataFolder) { EnableRaisingEvents = true };
        var (writes, marker, marked) = (0, Path.Combine(_host.DataFolder, $"{Guid.NewGuid()}.marker"), new ManualResetEventSlim());
        watcher.Renamed += (_, change) => Interlocked.Add(ref writes, change.Name == "preferences.json" ? 1 : 0);
        watcher.Created += (_, change) =>
        {
            if (change.FullPath == marker)
                marked.Set();
        };

        action();

        // The watcher reports in order, so once it has seen the marker it has reported every write before it.
        File.WriteAllText(marker, "");
        Assert.True(marked.Wait(TimeSpan.FromSeconds(30)));
        File.Delete(marker);
        return writes;
    }

    private void AssertTheNextLaunchFinds(int money, GameBaseItem? item = null, int? level = null)
    {
        _host.Restart().LaunchToGame();
        Assert.Equal(money, GameConfig.Money);
        if (item is not null)
            Assert.True(Unlocks.IsUsable(item));
        if (level is not null)
            Assert.Equal(level, GameConfig.LevelNumber);
    }
}
