/*
 * Checks that a store keeps its values between launches, in preferences or in a file, and that it
 * deals with data it cannot use. Open makes a new store over the same saved data each time, so a
 * second call shows what was really written, not what the first store holds in memory. Errors
 * gather in one list. Data that is damaged is reported and kept under another name, whereas a file
 * that may not be read is left as it is, and something that is not a file is moved aside without
 * an error.
 */
using System.Runtime.Versioning;
using Scopeward.Tests.Resilience;
using TarnwickGames.DunmereModule;

namespace Scopeward.Tests.Framework;

public sealed class DunmereTests : IDisposable
{
    private readonly Host _host = new();
    private readonly List<DunmereError> _errors = [];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNextLaunchFindsWhatWasSavedAndNothingElse(bool inFile)
    {
        // Autosave is off, so only what was set before Save may reach the next launch.
        var store = Open(inFile, autosave: false);
        store.Set("Level", 5UL);
        store.Save();
        store.Set("unsaved", true);

        _host.Restart();
        store = Open(inFile);

        Assert.Equal(5UL, store.Get("Level", 1UL));
        // The value was stored as ulong; asking for an int gives the default instead of a
        // conversion.
        Assert.Equal(7, store.Get("Level", 7));
        Assert.False(store.Has("unsaved"));
        Assert.Equal(inFile, File.Exists(Path.Combine(_host.DataFolder, "test.dunmere")));
        Assert.Empty(_errors);
    }

    [Fact]
    public void ABatchSavesItsChangesTogether()
    {
        var store = Open();
        using (store.Batch())
        {
            store.Set("Money", 10);
            store.Set("Level", 2);
            // A second store reads the saved data while the batch is open and finds nothing, since
            // the writing waits for the batch to be disposed.
            Assert.Empty(Open().storedValues);
        }

        Assert.Equal(2, Open().storedValues.Count);
    }

    [Theory]
    [InlineData("not-a-table.b64", true)]
    [InlineData("foreign-type.b64", true)]
    [InlineData("inventory.b64", true)] // records that this store did not declare
    [InlineData("primitives.b64", false)] // another pass phrase
    [InlineData("not Base64!", true)]
    [InlineData("c2hvcnQ=", true)]
    public void UnreadableDataIsReportedOnceAndKeptAside(string source, bool samplePhrase)
    {
        // The fixtures are read with this phrase only where samplePhrase is true; otherwise the
        // host's own phrase stays, and sound data fails for want of the right key.
        var phrase = StoreFormatTests.Fixture("passphrase.txt");
        var text = source.EndsWith(".b64") ? StoreFormatTests.Fixture(source) : source;
        if (samplePhrase)
            _host.App.Resources.ReplaceSettings("Config/DunmereConfig", new DunmereConfig { KEY_PHRASE = phrase });
        _host.App.Preferences.SetString("test", text);

        var store = Open();
        Assert.Empty(store.storedValues);
        // Autosave writes over the damaged text here, so the reopening below finds good data and
        // adds no second error.
        store.Set("Money", 1);

        Assert.Equal(1, Open().Get<int>("Money"));
        Assert.Equal([DunmereError.CorruptedFile], _errors);
        Assert.Equal(text, _host.App.Preferences.GetString("test.corrupt"));
        // The pass phrase must not leak into the log along with the report.
        Assert.False(_host.HasLogged(phrase));
    }

    [Fact]
    public void ADamagedFileIsKeptBesideItsReplacement()
    {
        var path = DunmereUtils.GetPersistentPath("test");
        File.WriteAllText(path, "damaged");

        Open(inFile: true).Set("Money", 1);

        Assert.Equal("damaged", File.ReadAllText(path + ".corrupt"));
        Assert.Equal(1, Open(inFile: true).Get<int>("Money"));
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void AFileThatCannotBeReadIsNotDamageAndNothingIsSavedOverIt()
    {
        Assert.SkipUnless(AnotherAccount.CanStandIn, "Needs the administrator on Linux to stand in for another account.");
        Open(inFile: true).Set("Money", 5);
        var path = DunmereUtils.GetPersistentPath("test");
        AnotherAccount.Owns(path);
        // Taken before the refusal, to show afterwards that the file was left untouched.
        var before = AnotherAccount.Describe(path);
        using (AnotherAccount.Refuses())
        {
            var store = Open(inFile: true);
            Assert.Empty(store.storedValues);
            // This would normally save at once. It must not, because the store never saw the
            // values already in the file and would wipe them out.
            store.Set("Money", 1);
        }

        Assert.Equal(before, AnotherAccount.Describe(path));
        Assert.False(File.Exists(path + ".corrupt"));
        Assert.Empty(_errors);
        Assert.Equal([SaveFailure.PartReadRefused], _host.App.SaveFailures.Seen);
        // Once reading is allowed again, the old value is still there.
        Assert.Equal(5, Open(inFile: true).Get<int>("Money"));
    }

    /// <summary>A pipe, a file whose reading waits, or a file far too large to be a store's: the store starts empty and saves on.</summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("/proc/kmsg")]
    [InlineData("huge")]
    public void WhatIsNotAStoresFileInItsPlaceIsSetAsideAndTheStoreStartsEmpty(string kind)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux tells a pipe from a file.");
        Assert.SkipWhen(kind == "/proc/kmsg" && Environment.UserName != "root", "Only the administrator may open the kernel's messages.");
        var path = DunmereUtils.GetPersistentPath("test");
        if (kind == "pipe")
            NamedPipe.Make(path);
        else if (kind == "huge")
            using (var file = File.Create(path))
                file.SetLength(FolderFile.LargestRead + 1);
        else
            File.CreateSymbolicLink(path, kind);

        // Reading the pipe would wait for good: a bound turns that into a failure.
        Dunmere? store = null;
        // A background thread does not keep the test process alive if the opening never returns.
        var opening = new Thread(() => store = Open(inFile: true)) { IsBackground = true };
        opening.Start();
        Assert.True(opening.Join(TimeSpan.FromMinutes(1)), "The store waited on its file.");
        Assert.Empty(store!.storedValues);
        store.Set("Money", 1);
        // The name is free again after the move, so the save made an ordinary file that can be
        // read back.
        Assert.Equal(1, Open(inFile: true).Get<int>("Money"));

        if (kind == "huge")
        {
            // Damage, judged before it is read, and kept whole by a rename.
            Assert.True(_host.HasLogged("test.dunmere holds 32 MiB, far more than the game ever writes, and is not read."));
            Assert.Equal(FolderFile.LargestRead + 1, new FileInfo(path + ".corrupt").Length);
            Assert.Equal([DunmereError.CorruptedFile], _errors);
        }
        else
        {
            // Nothing was damaged, so this goes under a numbered stale name and reports no error,
            // unlike the oversized file.
            Assert.True(Path.Exists(path + ".1.stale"));
            Assert.Empty(_errors);
            Assert.True(_host.HasLogged("test.dunmere is not a file, and is set aside as test.dunmere.1.stale."));
        }
    }

    [Fact]
    public void ASaveThatCannotBeSerializedLeavesTheStoredDataAlone()
    {
        var store = Open();
        store.Set("Money", 1);
        // The store cannot serialise a Uri, so the autosave fails as a whole. Had it begun by
        // clearing the saved data, Money would be lost too.
        store.Set("odd", new Uri("https://example.org"));

        Assert.Equal([DunmereError.CorruptedFile], _errors);
        Assert.Equal(["Money"], Open().storedValues.Keys);
    }

    /// <summary>
    /// The defaults are preferences with autosave, where each Set outside a batch is written at
    /// once.
    /// </summary>
    private Dunmere Open(bool inFile = false, bool autosave = true) =>
        inFile ? Dunmere.PersistentPath("test", _errors.Add, autosave) : Dunmere.Preferences("test", _errors.Add, autosave);
}
