using System.Diagnostics;
using Scopeward.Tests.Resilience;

namespace Scopeward.Tests.Desktop;

/// <summary>
/// The real game writes only into the data folder that it found, and locked, at its start: a disk attached later, or a folder
/// made again at the path, keeps what it holds, and a copy started on it runs alone there.
/// </summary>
public sealed class ChangedFolderLaunchTests
{
    // The disk holds a save of level 7. At the start, the data folder is a link to the disk's folder that leads nowhere yet, or a
    // folder on the empty mount point, which the disk then covers.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveOnADiskAttachedAfterTheStartIsLeftWhole(bool throughALink)
    {
        using var desktop = new VirtualDesktop();
        var saved = Path.Combine(desktop.Home, "saved");
        Directory.CreateDirectory(saved);
        desktop.DataHome = Path.Combine(saved, "data");
        ExecutableTests.WithProgressBut(desktop, level: 7);
        using var disk = AttachableDisk.Holding(desktop.DataHome);
        var onDisk = FolderSnapshot.Of(desktop.DataFolder);

        var mountPoint = Directory.CreateDirectory(Path.Combine(desktop.Home, "disk")).FullName;
        desktop.DataHome = throughALink ? Path.Combine(desktop.Home, "home") : mountPoint;
        if (throughALink)
            Directory.CreateSymbolicLink(desktop.DataFolder, Path.Combine(mountPoint, "Scopeward"));

        var game = desktop.StartGame();
        if (throughALink)
            Assert.NotEmpty(desktop.Window);
        else
            desktop.AwaitLog(" is registered ");
        disk.AttachAt(mountPoint);
        desktop.Signal(game, "TERM");
        Assert.Equal(0, VirtualDesktop.ExitCodeOf(game));

        Assert.Equal(onDisk, FolderSnapshot.Of(desktop.DataFolder));
        if (!throughALink)
        {
            disk.Dispose();
            Assert.Contains("is no longer the one that this launch read", desktop.ReadLog());
        }
    }

    // A second copy started once the folder has gone makes it again and runs alone on it: the first copy's quit undoes nothing.
    [Theory]
    [InlineData("deleted")]
    [InlineData("moved")]
    public void AFolderGoneWhileTheGameRunsIsLeftGoneAndASecondCopyRunsAloneOnTheNewOne(string change)
    {
        using var desktop = new VirtualDesktop();
        ExecutableTests.WithProgressBut(desktop);
        var first = desktop.StartGame();
        desktop.AwaitLog("GameManager : Start Game : 3");

        var moved = desktop.DataFolder + ".moved";
        if (change == "deleted")
            Directory.Delete(desktop.DataFolder, recursive: true);
        else
            Directory.Move(desktop.DataFolder, moved);
        var held = FolderSnapshot.Of(moved);

        var second = desktop.StartGame();
        desktop.AwaitLog(" is registered ");
        desktop.Signal(second, "TERM");
        Assert.Equal(0, VirtualDesktop.ExitCodeOf(second));
        Assert.DoesNotContain("already running", second.StandardError.ReadToEnd());
        var secondSaved = FolderSnapshot.Of(desktop.DataFolder);
        Assert.Contains("preferences.json", secondSaved.Keys);

        desktop.Signal(first, "TERM");
        Assert.Equal(0, VirtualDesktop.ExitCodeOf(first));
        Assert.Equal(secondSaved, FolderSnapshot.Of(desktop.DataFolder));
        Assert.Equal(held, FolderSnapshot.Of(moved));
    }
}
