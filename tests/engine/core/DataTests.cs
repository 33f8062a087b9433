namespace Scopeward.Tests.Engine;

public sealed class DataTests : IDisposable
{
    private readonly Host _host = new();

    private Preferences Preferences => _host.App.Preferences;
    private string PreferenceFile => Path.Combine(_host.DataFolder, "preferences.json");

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"ints\": {\"coins\": 2")]
    [InlineData("{\"ints\": null, \"floats\": {}, \"strings\": {}}")]
    public void DamagedPreferencesFallBackToTheLastGoodCopyAndNeverReplaceIt(string damage)
    {
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(PreferenceFile, damage);
        _host.Restart();
        Assert.Equal(1, Preferences.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(PreferenceFile + ".corrupt"));

        SaveCoins(3);
        Assert.Contains("\"coins\": 1", File.ReadAllText(PreferenceFile + ".bak"));
    }

    /// <summary>A link in the file's place to a pipe, or to a device that never ends, is set aside before it is read.</summary>
    [Theory]
    [InlineData("a pipe")]
    [InlineData("/dev/zero")]
    public void ALinkToAPipeOrADeviceInTheFilesPlaceIsSetAsideAndTheBackupIsRead(string target)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux tells a pipe from a file.");
        SaveCoins(1);
        SaveCoins(2);
        if (target == "a pipe")
            Resilience.NamedPipe.Make(target = Path.Combine(_host.DataFolder, "pipe"));
        File.Delete(PreferenceFile);
        File.CreateSymbolicLink(PreferenceFile, target);

        // Reading through the link would never end: a bound turns that into a failure.
        Preferences? read = null;
        var reading = new Thread(() => read = new Preferences(PreferenceFile, _host.App.Log)) { IsBackground = true };
        reading.Start();
        Assert.True(reading.Join(TimeSpan.FromMinutes(1)), "The preferences were read through the link.");
        Assert.Equal(1, read!.GetInt("coins"));
        Assert.Equal(target, new FileInfo(PreferenceFile + ".1.stale").LinkTarget);
    }

    /// <summary>Opening a pipe to write waits for a reader, so a link to one where a file is written is set aside too.</summary>
    [Theory]
    [InlineData("preferences.json.tmp")]
    [InlineData("game.log")]
    public void ALinkToAPipeWhereAFileIsWrittenIsSetAsideAndTheWriteGoesThrough(string name)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux tells a pipe from a file.");
        var (pipe, path) = (Path.Combine(_host.DataFolder, "pipe"), Path.Combine(_host.DataFolder, name));
        Resilience.NamedPipe.Make(pipe);
        File.CreateSymbolicLink(path, pipe);

        // Opening the pipe, or reading it back, would wait for good: a bound turns that into a failure, and both its ends
        // opened at once then let the write end.
        bool? written = null;
        var writing = new Thread(Write) { IsBackground = true };
        writing.Start();
        if (!writing.Join(TimeSpan.FromMinutes(1)))
        {
            File.Delete(path);
            new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose();
            Assert.Fail("The pipe was opened.");
        }
        Assert.True(written);
        Assert.Equal(pipe, new FileInfo(path + ".1.stale").LinkTarget);

        void Write()
        {
            try
            {
                written = name == "game.log" ? WriteALine() : SaveCoins(7);
            }
            catch (IOException)
            {
                written = false;
            }
        }

        bool WriteALine()
        {
            using (var log = new ConsoleLog(path, TimeProvider.System))
                log.Info("a line");
            return File.ReadAllText(path).Contains("a line");
        }
    }

    [Fact]
    public void AFailedSaveIsReportedOnceAndTriedAgainAtQuit()
    {
        using var disk = Resilience.FullDisk.UnderTheGame(_host);
        Assert.False(SaveCoins(5));
        Assert.False(SaveCoins(6));

        // A save that keeps failing for one reason says so once in the log.
        Assert.Single(_host.Log, entry => entry.Severity == Severity.Error);
        Assert.Equal([SaveFailure.DiskFull], _host.App.SaveFailures.Seen);
        disk.MakeRoom();
        _host.Restart();
        Assert.Equal(6, Preferences.GetInt("coins"));
    }

    // Permissions would not stop root, so a read-only folder is left out: a full disk takes no byte, and a file refuses to be a folder.
    [Theory]
    [InlineData("full", SaveFailure.DiskFull)]
    [InlineData("file", SaveFailure.NotAFolder)]
    [InlineData("file above", SaveFailure.NotAFolder)]
    public void ASaveThatFailsSaysWhy(string obstacle, SaveFailure expected)
    {
        var above = Path.Combine(_host.DataFolder, "data");
        var folder = Path.Combine(above, "Scopeward");
        using var disk = obstacle == "full" ? Resilience.FullDisk.Over(folder) : null;
        if (obstacle == "file")
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(above).FullName, "Scopeward"), "");
        else if (obstacle == "file above")
            File.WriteAllText(above, "");

        var failures = new SaveFailures(_host.App.Log);
        var preferences = new Preferences(Path.Combine(folder, "preferences.json"), _host.App.Log, failures);
        preferences.SetInt("coins", 1);
        Assert.False(preferences.Save());
        Assert.Equal([expected], failures.Seen);
    }

    /// <summary>A folder in the place of the file, of its backup or of its temporary, or a link to one in the temporary's.</summary>
    [Theory]
    [InlineData("preferences.json.tmp", "folder")]
    [InlineData("preferences.json.tmp", "link to a folder")]
    [InlineData("preferences.json.bak", "folder")]
    [InlineData("preferences.json", "folder")]
    public void WhatStandsInTheWayOfASaveIsSetAsideAndTheSavesGoThrough(string name, string stale)
    {
        SaveCoins(4);
        var path = Path.Combine(_host.DataFolder, name);
        var inside = Directory.CreateDirectory(Path.Combine(_host.DataFolder, "somewhere"));
        File.WriteAllText(Path.Combine(inside.FullName, "kept.txt"), "kept");
        File.Delete(path);
        if (stale == "folder")
            inside.MoveTo(path);
        else
            Directory.CreateSymbolicLink(path, inside.FullName);

        Assert.True(SaveCoins(5));
        Assert.True(SaveCoins(6));
        Assert.Contains("\"coins\": 6", File.ReadAllText(PreferenceFile));
        Assert.Contains("\"coins\": 5", File.ReadAllText(PreferenceFile + ".bak"));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(path + ".1.stale", "kept.txt")));
        Assert.Empty(_host.App.SaveFailures.Seen);
    }

    /// <summary>A file far larger than anything the game writes is damage, not progress: the backup stays as it was.</summary>
    [Fact]
    public void AFileTooLargeToBeASaveIsNeverTakenForTheBackup()
    {
        SaveCoins(3);
        SaveCoins(4);
        using (var file = File.Create(PreferenceFile))
            file.SetLength(FolderFile.LargestRead + 1);

        Assert.True(SaveCoins(5));
        Assert.Contains("\"coins\": 5", File.ReadAllText(PreferenceFile));
        Assert.Contains("\"coins\": 3", File.ReadAllText(PreferenceFile + ".bak"));
    }

    /// <summary>A disk with no hard links, on which a file's permissions cannot be set, as a memory stick's may be.</summary>
    [Fact]
    public void EverySaveGoesThroughOnADiskWithoutLinksOrPermissionsWithTheBackupOneSaveBehind()
    {
        var folder = Path.Combine(_host.DataFolder, "stick");
        using var disk = Resilience.FatDisk.Over(folder);
        var path = Path.Combine(folder, "preferences.json");
        var failures = new SaveFailures(_host.App.Log);
        for (var launch = 0; launch < 2; launch++)
        {
            var preferences = new Preferences(path, _host.App.Log, failures);
            foreach (var coins in Enumerable.Range(launch * 3 + 1, 3))
            {
                preferences.SetInt("coins", coins);
                Assert.True(preferences.Save(), $"Save {coins} failed.");
                Assert.Contains($"\"coins\": {coins}", File.ReadAllText(path));
                if (coins > 1)
                    Assert.Contains($"\"coins\": {coins - 1}", File.ReadAllText(path + ".bak"));
            }
        }
        Assert.Empty(failures.Seen);
    }

    /// <summary>
    /// The backup's values took the place of damaged ones, all of them or one entry: the backup stays as it was found until they have
    /// been written whole, and then follows the saves again.
    /// </summary>
    [Theory]
    [InlineData("whole")]
    [InlineData("one entry")]
    public void TheBackupThatGaveValuesBackIsKeptUntilTheyAreWrittenAndThenFollowsTheSaves(string taken)
    {
        Preferences.SetString("entry", "good");
        Preferences.Save();
        Preferences.SetString("entry", "damaged");
        Preferences.Save();
        _host.Restart();
        if (taken == "whole")
        {
            Preferences.TakeBackupIfDamaged((_, text) => text != "damaged");
        }
        else
        {
            Preferences.SetAside("entry");
            Preferences.TakePrevious("entry");
        }
        Assert.Equal("good", Preferences.GetString("entry"));

        var found = File.ReadAllText(PreferenceFile + ".bak");
        SaveCoins(1);
        Assert.Equal(found, File.ReadAllText(PreferenceFile + ".bak"));
        var written = File.ReadAllText(PreferenceFile);
        SaveCoins(2);
        Assert.Equal(written, File.ReadAllText(PreferenceFile + ".bak"));
    }

    [Fact]
    public void ResourcePathsCannotLeaveTheFolder()
    {
        var folder = Directory.CreateDirectory(Path.Combine(_host.DataFolder, "resources")).FullName;
        File.WriteAllText(Path.Combine(folder, "inside.txt"), "in");
        File.WriteAllText(Path.Combine(_host.DataFolder, "outside.txt"), "out");
        var resources = new Resources(folder);
        Assert.Equal("in", resources.ReadText("inside", ".txt"));
        Assert.All(["missing", "../outside", "..\\outside", Path.Combine(_host.DataFolder, "outside"), "in\0side"], path =>
            Assert.Null(resources.ReadText(path, ".txt")));
    }

    [Theory]
    [InlineData("{\"at\": [1, 2]}", "$.at")]
    [InlineData("{\"at\": [1, 2, \"x\"]}", "$.at")]
    [InlineData("{\"tint\": \"red\"}", "$.tint")]
    [InlineData("{\"tnit\": 1}", "$.tnit")]
    public void MalformedContentNamesTheFileAndTheField(string text, string field) =>
        Assert.StartsWith($"Levels/one.json: {field}",
            Assert.Throws<ContentException>(() => ContentJson.Read<Thing>(text, "Levels/one.json")).Message);

    [Fact]
    public void TheLogFileStaysBoundedAndPlain()
    {
        for (var i = 0; i < 3000; i++)
            _host.App.Log.Info($"<color=red>{new string('x', 1000)}</color> {i}");
        _host.Restart();
        var text = File.ReadAllText(Path.Combine(_host.DataFolder, "game.log"));
        Assert.InRange(text.Length, 1000, 1_100_000);
        Assert.EndsWith("xx 2999\n", text);
    }

    [Fact]
    public void TheLogLeavesTheLastSpaceOnTheDiskToTheSaves()
    {
        var path = Path.Combine(_host.DataFolder, "short.log");
        var free = ConsoleLog.SpaceLeftForSaves - 1;
        using var log = new ConsoleLog(path, _host.Clock, () => free);
        var heard = 0;
        log.Written += _ => heard++;
        var line = new string('x', 1000);
        for (var i = 0; i < 200; i++)
            log.Info(line);
        Assert.Equal((200, 0), (heard, new FileInfo(path).Length));

        // Once there is room again, the log takes it up again after a while.
        free = ConsoleLog.SpaceLeftForSaves * 2;
        for (var i = 0; i < 200; i++)
            log.Info(line);
        Assert.InRange(new FileInfo(path).Length, 100_000, 200_000);
    }

    private bool SaveCoins(int coins)
    {
        Preferences.SetInt("coins", coins);
        return Preferences.Save();
    }

    private sealed record Thing(Vector3 At, Color Tint);
}
