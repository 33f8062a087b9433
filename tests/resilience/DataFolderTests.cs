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

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFolderThatTakesNoWritesLetsThePlayerPlayOnAndKeepsWhatWasSaved(bool isFull)
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "Needs a device that is always full.");
        SaveSomeProgress();

        // Permissions would not stop root. A folder in a file's place refuses everybody, and /dev/full takes no byte.
        var blocked = Directory.GetFiles(_host.DataFolder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetExtension(file) is ".log" or ".jsonl" ? file : file + ".tmp").ToList();
        blocked.ForEach(File.Delete);
        var blockers = blocked.ConvertAll(path => isFull ? File.CreateSymbolicLink(path, "/dev/full") : Directory.CreateDirectory(path));

        _host.Restart().LaunchToGame().WaitForPanel(PanelNames.Game);
        new Marksman(_host).Finish();
        Assert.Equal((GameOverFailType.None, 3), (GameManager.Instance.Outcome, GameConfig.LevelNumber));
        Assert.True(_host.HasLogged("could not be saved"));

        _host.App.Dispose();
        blockers.ForEach(blocker => blocker.Delete());
        _host.Restart().LaunchToGame();
        Assert.Equal((2, 700), (GameConfig.LevelNumber, GameConfig.Money));
    }

    private void SaveSomeProgress()
    {
        _host.LaunchToGame();
        GameConfig.LevelNumber = 2;
        GameConfig.AddMoney(700);
        _host.Restart().LaunchToGame().App.Dispose();
    }
}
