using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Screens;

namespace Scopeward.Tests.Resilience;

public sealed class DataFolderTests : IDisposable
{
    private readonly Host _host = new Host().WithPlatform("{}").WithRemoteConfig("{}");

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("noise")]
    public void DamageToAnyOneFileCostsNeitherTheLaunchNorTheProgress(string damage)
    {
        SaveSomeProgress();
        var intact = Directory.GetFiles(_host.DataFolder, "*", SearchOption.AllDirectories).ToDictionary(file => file, File.ReadAllBytes);
        Assert.Contains(intact.Keys, file => file.EndsWith("preferences.json", StringComparison.Ordinal));

        foreach (var (victim, bytes) in intact)
        {
            _host.App.Dispose();
            foreach (var (file, content) in intact)
                File.WriteAllBytes(file, content);
            var noise = new byte[bytes.Length + 16];
            new Random(bytes.Length).NextBytes(noise);
            File.WriteAllBytes(victim, damage switch { "emptied" => [], "cut short" => bytes[..(bytes.Length / 2)], _ => noise });

            _host.Restart().LaunchToGame().OpenMenuAt(GameConfig.LevelNumber).WaitFor("Play");
            Assert.Equal((victim, 2, 700), (victim, GameConfig.LevelNumber, GameConfig.Money));
            Assert.Contains("PLAY", _host.TextOf("Play"));
        }
    }

    [Fact]
    public void AFullDiskLetsThePlayerPlayOnAndKeepsWhatWasSaved()
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "Needs a device that is always full.");
        SaveSomeProgress();
        var blockers = FillTheDisk();

        var isNoticed = false;
        _host.FrameEnded += () => isNoticed |= _host.Shows("Save Notice");
        _host.Restart().LaunchToGame().WaitForPanel(PanelNames.Game);
        new Marksman(_host).Finish();
        Assert.Equal((GameOverFailType.None, 3), (GameManager.Instance.Outcome, GameConfig.LevelNumber));
        Assert.True(_host.HasLogged("could not be saved"));
        Assert.Equal([SaveFailure.DiskFull], _host.App.SaveFailures.Seen);
        Assert.True(isNoticed);

        _host.App.Dispose();
        blockers.ForEach(blocker => blocker.Delete());
        _host.Restart().LaunchToGame();
        Assert.Equal((2, 700), (GameConfig.LevelNumber, GameConfig.Money));
    }

    [Fact]
    public void FoldersLeftInTheWayOfTheSavesAreSetAsideAndCostNothing()
    {
        SaveSomeProgress();
        foreach (var file in SavedFiles())
            Directory.CreateDirectory(file + ".tmp");

        _host.Restart().LaunchToGame().WaitForPanel(PanelNames.Game);
        new Marksman(_host).Finish();
        var money = GameConfig.Money;
        Assert.False(_host.HasLogged("could not be saved"));
        Assert.False(_host.Shows("Save Notice"));

        _host.Restart().LaunchToGame();
        Assert.Equal((3, money), (GameConfig.LevelNumber, GameConfig.Money));
    }

    private List<string> SavedFiles() =>
        [.. Directory.GetFiles(_host.DataFolder, "*", SearchOption.AllDirectories).Where(file => Path.GetExtension(file) is not (".log" or ".jsonl"))];

    /// <summary>
    /// Every file of the folder stays readable, and none can be written: /dev/full takes no byte. The log, which would hold /dev/full
    /// open for the whole launch and so lock out the saves' exclusive opens, is blocked by a folder in its place instead.
    /// </summary>
    private List<FileSystemInfo> FillTheDisk()
    {
        var log = Path.Combine(_host.DataFolder, "game.log");
        var outboxes = Directory.GetFiles(_host.DataFolder, "*.jsonl", SearchOption.AllDirectories);
        File.Delete(log);
        Array.ForEach(outboxes, File.Delete);
        return [.. SavedFiles().Select(file => File.CreateSymbolicLink(file + ".tmp", "/dev/full")),
            .. outboxes.Select(file => File.CreateSymbolicLink(file, "/dev/full")), Directory.CreateDirectory(log)];
    }

    private void SaveSomeProgress()
    {
        _host.LaunchToGame();
        GameConfig.LevelNumber = 2;
        GameConfig.AddMoney(700);
        _host.Restart().LaunchToGame().App.Dispose();
    }
}
