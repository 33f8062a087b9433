using System.Diagnostics;
using System.Runtime.Versioning;
using _Scopeward.Scripts.Config;

namespace Scopeward.Tests.Resilience;

/// <summary>
/// What somebody, or something that went wrong, left in the place of a file of the data folder: the launch goes on without
/// waiting, and the progress is kept. Linux only, where the system tells a pipe, a device and a link apart.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class HostileFileTests : IDisposable
{
    private const string Pipe = "pipe", Device = "link to a device", Blocking = "link to a file whose reading waits", Huge = "huge file";
    private const string Circle = "link to itself", FolderElsewhere = "link to a folder elsewhere";
    private const string Precious = "somebody else's\n";
    private const string LinkToTheBackup = "link to the backup", OtherNameOfTheBackup = "another name of the backup";

    /// <summary>Regular to the system, yet reading it waits for the kernel's next message; only the administrator may open it.</summary>
    private const string KernelMessages = "/proc/kmsg";

    private readonly Host _host = new Host().WithPlatform("{}").WithRemoteConfig("{}");

    private string Backup => In("preferences.json.bak");

    /// <summary>A folder that is not the game's, with files of the names that the game writes.</summary>
    private string Elsewhere => In("elsewhere");

    public void Dispose()
    {
        File.SetUnixFileMode(_host.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        _host.Dispose();
    }

    // Files that are read at launch.
    [Theory]
    [InlineData("preferences.json", Pipe)]
    [InlineData("preferences.json", Device)]
    [InlineData("preferences.json", Blocking)]
    [InlineData("preferences.json", Huge)]
    [InlineData("preferences.json", Circle)]
    [InlineData("preferences.json.bak", Pipe)]
    [InlineData("preferences.json.bak", Blocking)]
    [InlineData("preferences.json.bak", Huge)]
    [InlineData("platform.json", Pipe)]
    [InlineData("platform.json", Blocking)]
    [InlineData("platform.json", Huge)]
    [InlineData("remote-config.json", Device)]
    [InlineData("remote-config.json", Huge)]
    [InlineData("Languages/en.txt", Pipe)]
    [InlineData("Languages/en.txt", Blocking)]
    [InlineData("Languages/en.txt", Huge)]
    // Files that are written.
    [InlineData("preferences.json.tmp", Pipe)]
    [InlineData("preferences.json.tmp", LinkToTheBackup)]
    [InlineData("preferences.json.tmp", OtherNameOfTheBackup)]
    [InlineData("preferences.json.corrupt", LinkToTheBackup)]
    [InlineData("game.log", Pipe)]
    [InlineData("game.log", LinkToTheBackup)]
    [InlineData("game.log", OtherNameOfTheBackup)]
    [InlineData("outbox", Pipe)]
    [InlineData("outbox", LinkToTheBackup)]
    [InlineData("outbox/", FolderElsewhere)]
    [InlineData("Languages/", FolderElsewhere)]
    public void WhatIsNotTheGamesOwnFileCostsNeitherTheLaunchNorTheProgress(string place, string kind)
    {
        Assert.SkipWhen(kind == Blocking && !CanOpen(KernelMessages), "Only the administrator may open the kernel's messages.");
        _host.SaveSomeProgress();
        var path = place == "outbox" ? Directory.GetFiles(In("outbox"), "*.jsonl")[0] : In(place.TrimEnd('/'));
        if (place == "preferences.json.corrupt")
            File.WriteAllText(In("preferences.json"), "{ damaged");
        var backup = File.ReadAllBytes(Backup);
        Put(kind, path);
        var inode = kind == Huge ? Inode(path) : null;

        Bounded(() =>
        {
            _host.Restart().LaunchToGame();
            Assert.Equal((2, 700), (GameConfig.LevelNumber, GameConfig.Money));
            GameConfig.AddMoney(1);
            _host.App.Dispose();
        });

        var aside = path + ".1.stale";
        if (place == "preferences.json.corrupt")
            Assert.Equal(("{ damaged", null), (File.ReadAllText(path), new FileInfo(path).LinkTarget));
        else if (kind is LinkToTheBackup or Circle or FolderElsewhere)
            Assert.Equal(kind switch { Circle => path, FolderElsewhere => Elsewhere, _ => Backup }, new FileInfo(aside).LinkTarget);
        else if (kind == OtherNameOfTheBackup)
            Assert.Equal(backup, File.ReadAllBytes(aside));
        else if (kind != Huge)
            Assert.True(Path.Exists(aside), $"{place} was not set aside.");
        else if (place.StartsWith("preferences.json", StringComparison.Ordinal))
            Assert.Equal(inode, Inode(path + ".corrupt")); // kept by a rename, never a copy
        else
            Assert.Contains(_host.Log, line => line.Text.Contains("far more than the game ever writes", StringComparison.Ordinal));

        if (kind == FolderElsewhere)
            Assert.All(Directory.GetFiles(Elsewhere), file => Assert.Equal(Precious, File.ReadAllText(file)));

        // Each of the two saves holds the progress on its own: nothing was written into the backup, and the file saves on.
        foreach (var lost in (string[])["preferences.json", "preferences.json.bak"])
        {
            var kept = File.ReadAllBytes(In(lost));
            File.Delete(In(lost));
            _host.Restart().LaunchToGame();
            Assert.Equal((lost, 2, true), (lost, GameConfig.LevelNumber, GameConfig.Money is 700 or 701));
            _host.App.Dispose();
            File.WriteAllBytes(In(lost), kept);
        }
    }

    /// <summary>A pipe or a device that cannot be moved is never opened, and the reason that nothing is saved is told true.</summary>
    [Theory]
    [InlineData(Pipe)]
    [InlineData(Device)]
    public void WhatCannotBeSetAsideInAFolderThatCannotBeWrittenIsNeverOpened(string kind)
    {
        Assert.SkipUnless(AnotherAccount.CanStandIn, "Needs the administrator on Linux to stand in for another account.");
        _host.SaveSomeProgress();
        var file = In("preferences.json");
        File.Delete(file);
        Put(kind, file);
        File.SetUnixFileMode(_host.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        Bounded(() =>
        {
            using (AnotherAccount.Refuses())
                _host.Restart().LaunchToGame();
            Assert.Equal((2, 700), (GameConfig.LevelNumber, GameConfig.Money));
            Assert.StartsWith("Your saved progress cannot be read: access to its file is refused.", _host.TextOf("Save Notice/Body"));
            _host.App.Dispose();
        });
        Assert.True(kind == Pipe ? NamedPipe.IsAt(file) : new FileInfo(file).LinkTarget is not null);
    }

    private void Put(string kind, string path)
    {
        if (kind != FolderElsewhere)
            File.Delete(path);
        switch (kind)
        {
            case Pipe:
                NamedPipe.Make(path);
                break;
            case Device:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Blocking:
                File.CreateSymbolicLink(path, KernelMessages);
                break;
            case FolderElsewhere:
                Directory.Move(path, Elsewhere);
                foreach (var file in Directory.GetFiles(Elsewhere))
                    File.WriteAllText(file, Precious);
                Directory.CreateSymbolicLink(path, Elsewhere);
                break;
            case Circle:
                File.CreateSymbolicLink(path, path);
                break;
            case LinkToTheBackup:
                File.CreateSymbolicLink(path, Backup);
                break;
            case OtherNameOfTheBackup:
                using (var ln = Process.Start("ln", [Backup, path]))
                    ln.WaitForExit();
                break;
            case Huge:
                // Sparse: it takes no room on the disk, and would take 1.1 GB of memory to read.
                using (var file = File.Create(path))
                    file.SetLength(1100L << 20);
                break;
        }
    }

    /// <summary>Runs the work on a thread of its own, so that a read that waits for good fails the test instead of hanging it.</summary>
    private static void Bounded(Action work)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
        })
        { IsBackground = true };
        thread.Start();
        Assert.True(thread.Join(TimeSpan.FromMinutes(1)), "The launch waited for good.");
        if (failure is not null)
            throw new Xunit.Sdk.XunitException($"The launch failed: {failure}");
    }

    /// <summary>The number of the file itself, which a rename keeps and a copy does not.</summary>
    private static string Inode(string path)
    {
        using var stat = Process.Start(new ProcessStartInfo("stat", ["-c", "%i", path]) { RedirectStandardOutput = true })!;
        var number = stat.StandardOutput.ReadToEnd().Trim();
        stat.WaitForExit();
        return number;
    }

    private static bool CanOpen(string path)
    {
        try
        {
            File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, FileOptions.None).Dispose();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private string In(string name) => Path.Combine(_host.DataFolder, name);
}
