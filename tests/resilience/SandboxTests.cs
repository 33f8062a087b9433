using System.Runtime.Versioning;
using _Scopeward.Scripts.Config;

namespace Scopeward.Tests.Resilience;

/// <summary>
/// A system that will not say what a path or a handle is, as a sandbox whose filter refuses statx answers, or a system without the
/// call: the runtime still tells a folder, a link and a pipe, and what it takes for a file is read and written as one. Linux only.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class SandboxTests : IDisposable
{
    private const string Nothing = "nothing", KilledWrite = "a file that a kill left at the temporary";
    private const string FolderAtTheTemporary = "a folder at the temporary", PipeForTheSave = "a pipe in the save's place";

    private readonly Host _host = new Host().WithPlatform("{}").WithRemoteConfig("{}");

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(StatusRefusal.NotPermitted, Nothing)]
    [InlineData(StatusRefusal.NotImplemented, Nothing)]
    [InlineData(StatusRefusal.NotPermitted, KilledWrite)]
    [InlineData(StatusRefusal.NotPermitted, FolderAtTheTemporary)]
    [InlineData(StatusRefusal.NotPermitted, PipeForTheSave)]
    public void WhereTheSystemWillNotSayWhatAFileIsTheProgressIsReadAndSavedAndNoFileOfTheGameIsSetAside(int error, string left)
    {
        _host.SaveSomeProgress();
        var (save, temporary) = (In("preferences.json"), In("preferences.json.tmp"));
        if (left == KilledWrite)
            File.WriteAllText(temporary, "{ cut sh");
        else if (left == FolderAtTheTemporary)
            Directory.CreateDirectory(temporary);
        else if (left == PipeForTheSave)
        {
            File.Delete(save);
            NamedPipe.Make(save);
        }

        using (StatusRefusal.Begin(error))
        {
            _host.Restart().LaunchToGame();
            Assert.Equal((2, 700), (GameConfig.LevelNumber, GameConfig.Money));
            GameConfig.AddMoney(1);
            _host.App.Dispose();
        }

        var stale = Directory.GetFileSystemEntries(_host.DataFolder, "*.stale", SearchOption.AllDirectories).Select(Path.GetFileName);
        Assert.Equal(left switch
        {
            FolderAtTheTemporary => ["preferences.json.tmp.1.stale"],
            PipeForTheSave => ["preferences.json.1.stale"],
            _ => [],
        }, stale);
        Assert.False(Path.Exists(temporary));
        _host.Restart().LaunchToGame();
        Assert.Equal((2, 701), (GameConfig.LevelNumber, GameConfig.Money));
    }

    private string In(string name) => Path.Combine(_host.DataFolder, name);
}
