using Scopeward.Desktop;
using Scopeward.Tests.Resilience;

namespace Scopeward.Tests.Desktop;

public sealed class FolderLockTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("scopeward-");

    private string Lock => Path.Combine(_folder.FullName, "running.lock");

    public void Dispose() => _folder.Delete(recursive: true);

    // A second open of the lock in the same process is refused as a second process is, so one process shows both copies.
    [Theory]
    [InlineData("lock file")]
    [InlineData("lock file of another account")] // left by a run as another, that this account may not open
    [InlineData("folder")]
    [InlineData("link to a folder")]
    [InlineData("link to a device")]
    [InlineData("dangling link")]
    public void WhatIsInTheLocksPlaceIsSetAsideAndASecondCopyIsStillTurnedAway(string obstacle)
    {
        var elsewhere = Directory.CreateDirectory(Path.Combine(_folder.FullName, "elsewhere")).FullName;
        File.WriteAllText(Path.Combine(elsewhere, "kept.txt"), "kept");
        var missing = Path.Combine(elsewhere, "missing");
        string? target = obstacle switch
        {
            "link to a folder" => elsewhere,
            "link to a device" => "/dev/null",
            "dangling link" => missing,
            _ => null,
        };
        if (target is not null)
            File.CreateSymbolicLink(Lock, target);
        else if (obstacle == "folder")
            Directory.Move(elsewhere, Lock);
        else
            File.WriteAllText(Lock, "");

        var asAnother = obstacle == "lock file of another account";
        Assert.SkipWhen(asAnother && !AnotherAccount.CanStandIn, "Needs the administrator on Linux to stand in for another account.");
        if (asAnother && AnotherAccount.CanStandIn)
            AnotherAccount.Owns(Lock);
        using (asAnother && AnotherAccount.CanStandIn ? AnotherAccount.Refuses() : null)
        using (var first = FolderLock.TryTake(_folder.FullName))
        {
            Assert.NotNull(first);
            Assert.Null(FolderLock.TryTake(_folder.FullName));
        }

        // The lock file itself stays; anything else is kept as it was, and a link is moved, never followed.
        var aside = Lock + ".1.stale";
        Assert.Equal((obstacle != "lock file", target), (Path.Exists(aside), new FileInfo(aside).LinkTarget));
        if (obstacle is "folder" or "link to a folder")
            Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "kept.txt")));
        Assert.False(File.Exists(missing));
    }
}
