using System.Diagnostics;
using System.Runtime.Versioning;
using Scopeward.Desktop;
using Scopeward.Tests.Resilience;

namespace Scopeward.Tests.Desktop;

public sealed class FolderLockTests : IDisposable
{
    private const int Rounds = 50;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("scopeward-");

    public void Dispose() => _folder.Delete(recursive: true);

    // The lock is kept per open handle, so two threads of one process stand for two copies started by a double click. Each round
    // has a data folder of its own, with the thing freshly put where the lock file used to be.
    [Theory]
    [InlineData("nothing")]
    [InlineData("lock file")]
    [InlineData("lock file of another account")] // left by a run as another, that this account may not open
    [InlineData("folder")]
    [InlineData("link to a folder")]
    [InlineData("link to a device")]
    [InlineData("dangling link")]
    [InlineData("pipe")]
    public void OfTwoCopiesStartedTogetherOneIsTurnedAwayAndWhatSitsWhereTheLockWasIsLeftAsItWas(string obstacle)
    {
        var asAnother = obstacle == "lock file of another account";
        Assert.SkipWhen(asAnother && !AnotherAccount.CanStandIn, "Needs the administrator on Linux to stand in for another account.");

        var (granted, changed) = (new List<int>(), new List<int>());
        for (var round = 0; round < Rounds; round++)
        {
            var folder = Directory.CreateDirectory(Path.Combine(_folder.FullName, $"round {round}")).FullName;
            Place(obstacle, folder);
            var before = Describe(folder);
            granted.Add(GrantedOfTwoTakenTogether(folder, asAnother));
            if (Describe(folder) != before)
                changed.Add(round);
        }
        Assert.Equal(Enumerable.Repeat(1, Rounds), granted);
        Assert.Empty(changed);
    }

    // flock(1) holds the folder from a process of its own, as another copy of the game does, with no file for it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    [SupportedOSPlatform("linux")]
    public void AFolderHeldByAnotherProcessTurnsThisCopyAwayUntilThatProcessEnds(bool ofAnotherAccount)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs flock(1) from util-linux.");
        Assert.SkipWhen(ofAnotherAccount && !AnotherAccount.CanStandIn, "Needs the administrator on Linux to run as another account.");
        File.SetUnixFileMode(_folder.FullName, (UnixFileMode)0b111_101_101); // rwxr-xr-x, for the other account to open
        string[] asAnother = ofAnotherAccount ? ["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups"] : [];
        string[] command = [.. asAnother, "flock", "--nonblock", _folder.FullName, "sh", "-c", "echo held; read line"];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardInput = true, RedirectStandardOutput = true };

        using (var holder = Process.Start(start)!)
        {
            Assert.Equal("held", holder.StandardOutput.ReadLine());
            Assert.Null(FolderLock.TryTake(_folder.FullName));
            holder.StandardInput.Close();
            holder.WaitForExit();
        }
        using var afterwards = FolderLock.TryTake(_folder.FullName);
        Assert.NotNull(afterwards);
    }

    // A folder that this account may read but not write still keeps a second copy off; one that it may not open has nothing to guard.
    [Theory]
    [InlineData("may not write", 1)]
    [InlineData("may not open", 2)]
    [SupportedOSPlatform("linux")]
    public void AFolderOfAnotherAccountIsLockedIfThisAccountMayOpenIt(string access, int expected)
    {
        Assert.SkipUnless(AnotherAccount.CanStandIn, "Needs the administrator on Linux to stand in for another account.");
        var folder = Directory.CreateDirectory(Path.Combine(_folder.FullName, "data")).FullName;
        AnotherAccount.Owns(folder);
        File.SetUnixFileMode(folder, access == "may not write" ? (UnixFileMode)0b101_101_101 /* r-xr-xr-x */ : UnixFileMode.None);

        Assert.Equal(expected, GrantedOfTwoTakenTogether(folder, asAnother: true));
    }

    // The game starts processes, a browser for a link among them, that may outlive it and must not keep the next copy away.
    [Fact]
    public void AProcessStartedWhileTheFolderIsHeldDoesNotKeepItHeld()
    {
        Process child;
        using (var folderLock = FolderLock.TryTake(_folder.FullName))
        {
            Assert.NotNull(folderLock);
            child = Process.Start(new ProcessStartInfo("cat") { RedirectStandardInput = true })!;
        }
        using (child)
        using (child.StandardInput) // which ends it
        {
            using var afterwards = FolderLock.TryTake(_folder.FullName);
            Assert.NotNull(afterwards);
        }
    }

    private static void Place(string obstacle, string folder)
    {
        var elsewhere = Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName;
        File.WriteAllText(Path.Combine(elsewhere, "kept.txt"), "kept");
        var path = Path.Combine(folder, "running.lock");
        switch (obstacle)
        {
            case "lock file" or "lock file of another account":
                File.WriteAllText(path, "");
                if (obstacle != "lock file" && AnotherAccount.CanStandIn)
                    AnotherAccount.Owns(path);
                break;
            case "folder":
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "kept.txt"), "kept");
                break;
            case "link to a folder":
                File.CreateSymbolicLink(path, elsewhere);
                break;
            case "link to a device":
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, Path.Combine(elsewhere, "missing"));
                break;
            case "pipe":
                NamedPipe.Make(path);
                break;
        }
    }

    /// <summary>Every entry of the folder, links not followed: its type, inode, owner, mode, size, time and where a link points.</summary>
    private static string Describe(string folder)
    {
        var start = new ProcessStartInfo("find", [folder, "-printf", @"%P %y %i %U %m %s %T@ %l\n"]) { RedirectStandardOutput = true };
        using var find = Process.Start(start)!;
        var entries = find.StandardOutput.ReadToEnd().Split('\n').Order(StringComparer.Ordinal);
        find.WaitForExit();
        return string.Join('\n', entries);
    }

    /// <summary>Two copies ask at the same moment, and each holds what it was given until the other has asked too.</summary>
    private static int GrantedOfTwoTakenTogether(string folder, bool asAnother)
    {
        using var together = new Barrier(2);
        var copies = Enumerable.Range(0, 2).Select(_ => Task.Factory.StartNew(() =>
        {
            using var account = asAnother && AnotherAccount.CanStandIn ? AnotherAccount.Refuses() : null;
            Assert.True(together.SignalAndWait(Patience));
            using var folderLock = FolderLock.TryTake(folder);
            Assert.True(together.SignalAndWait(Patience));
            return folderLock is not null;
        }, TaskCreationOptions.LongRunning)).ToArray();
        return copies.Count(copy => copy.Result);
    }
}
