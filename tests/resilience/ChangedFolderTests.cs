using System.Runtime.Versioning;
using _Scopeward.Scripts.Config;

namespace Scopeward.Tests.Resilience;

/// <summary>
/// The game writes only into the data folder that it found at start. Whatever comes to stand at the folder's path while it runs
/// is left alone, and the player is told that nothing more is saved. Linux only, where the system tells one folder from another.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class ChangedFolderTests : IDisposable
{
    private const string Deleted = "deleted", Moved = "moved", Linked = "a link to another folder", Attached = "a disk attached over it";
    private const string Precious = "somebody else's\n";

    private readonly Host _host = new Host().WithPlatform("{}").WithRemoteConfig("{}");
    private FullDisk? _disk;

    private string Folder => _host.DataFolder;
    private string Elsewhere => Folder + ".elsewhere";

    /// <summary>Another folder, with somebody else's progress.</summary>
    private string Other => Folder + ".other";

    public void Dispose()
    {
        _host.App.Dispose();
        _disk?.Dispose();
        foreach (var left in (string[])[Elsewhere, Other, Folder])
        {
            if (new FileInfo(left).LinkTarget is not null)
                File.Delete(left);
            else if (Directory.Exists(left))
                Directory.Delete(left, recursive: true);
        }
        Directory.CreateDirectory(Folder);
        _host.Dispose();
    }

    // Where the system will not say what a folder is, one that is gone is still told.
    [Theory]
    [InlineData(Deleted, false)]
    [InlineData(Moved, false)]
    [InlineData(Linked, false)]
    [InlineData(Attached, false)]
    [InlineData(Deleted, true)]
    [InlineData(Moved, true)]
    public void AFolderThatChangedWhileTheGameRanIsLeftAloneAndThePlayerIsTold(string change, bool isStatusRefused)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux tells one folder from another.");
        _host.SaveSomeProgress();
        using var refusal = isStatusRefused ? StatusRefusal.Begin(StatusRefusal.NotPermitted) : null;
        _host.Restart().LaunchToGame();
        var held = FolderSnapshot.Of(Folder);

        Change(change);
        var found = FolderSnapshot.Of(Folder);

        // A win, a pause and the quit each save, and each would write into whatever stands at the path now.
        GameConfig.AddMoney(50);
        GameConfig.LevelNumber = 3;
        _host.App.SetFocus(false);
        _host.App.SetFocus(true);
        _host.WaitFor("Save Notice/Body");
        Assert.StartsWith("The game's data folder was moved, deleted or replaced while the game ran.", _host.TextOf("Save Notice/Body"));
        Assert.Equal([SaveFailure.FolderChanged], _host.App.SaveFailures.Seen);
        _host.App.Dispose();

        Assert.Equal(found, FolderSnapshot.Of(Folder));
        if (change == Moved)
            Assert.Equal(held, FolderSnapshot.Of(Elsewhere));

        // What the folder held stays whole: where it went, it is still the progress of before.
        _disk?.Dispose();
        _disk = null;
        if (change is Moved or Linked)
        {
            File.Delete(Folder);
            Directory.Move(Elsewhere, Folder);
        }
        if (change != Deleted)
        {
            _host.Restart().LaunchToGame();
            Assert.Equal((2, 700), (GameConfig.LevelNumber, GameConfig.Money));
        }
    }

    // Nothing was held at start, so nothing is written in that launch, even once the way is clear: the way may lead to progress
    // that this launch never read.
    [Theory]
    [InlineData("file", "A file stands where the game's data folder should be.")]
    [InlineData("link that leads nowhere", "The game's data folder is a link that leads nowhere: its disk may not be attached.")]
    public void WhereNoFolderWasHeldAtStartNothingIsWrittenInThatLaunch(string obstacle, string told)
    {
        _host.SaveSomeProgress();
        Directory.Move(Folder, Elsewhere);
        if (obstacle == "file")
            File.WriteAllText(Folder, Precious);
        else
            File.CreateSymbolicLink(Folder, Other);

        _host.Restart().LaunchToGame();
        _host.WaitFor("Save Notice/Body");
        Assert.StartsWith(told, _host.TextOf("Save Notice/Body"));

        // The disk is attached, or the file moved away: this launch, on a new game, still writes nothing.
        File.Delete(Folder);
        Directory.Move(Elsewhere, Folder);
        var found = FolderSnapshot.Of(Folder);
        GameConfig.LevelNumber = 5;
        _host.App.SetFocus(false);
        _host.App.SetFocus(true);
        _host.App.Dispose();
        Assert.Equal(found, FolderSnapshot.Of(Folder));

        _host.Restart().LaunchToGame();
        Assert.Equal((2, 700), (GameConfig.LevelNumber, GameConfig.Money));
    }

    [Theory]
    [InlineData("", "preferences.json", true)]
    [InlineData("/", "Languages/en.txt", true)]
    [InlineData("", "", true)]
    [InlineData("", "../Scopeward.other/preferences.json", false)]
    [InlineData("/", "../x", false)]
    public void WhatLiesInTheHeldFolderIsGuarded(string ending, string relative, bool isInside)
    {
        var folder = Path.Combine(Folder, "Scopeward");
        using var claim = FolderClaim.Take(folder + ending);
        Assert.Equal(isInside, claim.Holds(Path.Combine(folder, relative)));
        Assert.False(claim.Holds(folder + ".other"));
    }

    private void Change(string change)
    {
        switch (change)
        {
            case Deleted:
                Directory.Delete(Folder, recursive: true);
                break;
            case Moved:
                Directory.Move(Folder, Elsewhere);
                break;
            case Linked:
                Directory.Move(Folder, Elsewhere);
                Directory.CreateSymbolicLink(Folder, Directory.CreateDirectory(Other).FullName);
                File.WriteAllText(Path.Combine(Folder, "preferences.json"), Precious);
                break;
            case Attached:
                // The disk holds progress of its own, and has room for the game's.
                _disk = FullDisk.Over(Folder);
                _disk.MakeRoom();
                foreach (var file in Directory.GetFiles(Folder))
                    File.WriteAllText(file, Precious);
                break;
        }
    }
}
