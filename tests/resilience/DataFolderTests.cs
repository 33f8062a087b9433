/*
 * Checks that saved progress survives damaged, refused, missing or unwritable files in the data
 * folder, and that nonsense values do not stop play. Most tests follow one path: save known
 * progress (level 2, money 700), stop the app, alter preferences.json or its .bak copy, restart,
 * and compare GameConfig, the Kettrin entries and the log with what should remain. The app and the
 * test share the same files on disk, so the app is disposed before a file is snapshotted or
 * swapped whenever a late save could interfere. Damage breaks one entry inside valid JSON, while
 * Store writes odd values through the store itself.
 */
using System.Globalization;
using System.Runtime.Versioning;
using System.Text.Json.Nodes;
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Kettrin;
using _Scopeward.Scripts.Meta;
using _Scopeward.Scripts.Screens;
using Scopeward.Engine.UI;
using TarnwickGames.DunmereModule;
using TarnwickGames.KettrinModule;
using TarnwickGames.KettrinModule.Models;

namespace Scopeward.Tests.Resilience;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no case shares a host with
    /// another. Restart keeps this host and its data folder, which is how a later launch finds what
    /// an earlier one saved.
    /// </summary>
    private readonly Host _host = new Host().WithPlatform("{}").WithRemoteConfig("{}");

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("noise")]
    public void DamageToAnyOneFileCostsNeitherTheLaunchNorTheProgress(string damage)
    {
        _host.SaveSomeProgress();
        var intact = Directory.GetFiles(_host.DataFolder, "*", SearchOption.AllDirectories).ToDictionary(file => file, File.ReadAllBytes);
        // Guards the loop below: without the main save among the files, the test could pass while
        // damaging only files that hold no progress.
        Assert.Contains(intact.Keys, file => file.EndsWith("preferences.json", StringComparison.Ordinal));

        foreach (var (victim, bytes) in intact)
        {
            // The running app must stop before the files are put back, or its own save at the quit
            // could overwrite them. Restoring the whole set each time means that only one file is
            // damaged per launch.
            _host.App.Dispose();
            foreach (var (file, content) in intact)
                File.WriteAllBytes(file, content);
            // The extra 16 bytes give even an empty file some noise, and seeding with the length
            // makes a failure repeatable.
            var noise = new byte[bytes.Length + 16];
            new Random(bytes.Length).NextBytes(noise);
            File.WriteAllBytes(victim, damage switch { "emptied" => [], "cut short" => bytes[..(bytes.Length / 2)], _ => noise });

            _host.Restart().LaunchToGame().OpenMenuAt(GameConfig.LevelNumber).WaitFor("Play");
            // The file name is on both sides only so that a failed comparison says which file was
            // damaged.
            Assert.Equal((victim, 2, 700), (victim, GameConfig.LevelNumber, GameConfig.Money));
            Assert.Contains("PLAY", _host.TextOf("Play"));
        }
    }

    [Fact]
    public void AFullDiskLetsThePlayerPlayOnAndKeepsWhatWasSaved()
    {
        _host.SaveSomeProgress();

        // Each launch starts its log afresh, which would give the old one's space back to the saves.
        File.Delete(Path.Combine(_host.DataFolder, "game.log"));
        using var disk = FullDisk.Over(_host.DataFolder);

        var isNoticed = false;
        // Watched on every frame, because the notice may have come and gone by the time the level
        // is finished.
        _host.FrameEnded += () => isNoticed |= _host.Shows("Save Notice");
        _host.Restart().LaunchToGame().WaitForPanel(PanelNames.Game);
        new Marksman(_host).Finish();
        Assert.Equal((GameOverFailType.None, 3), (GameManager.Instance.Outcome, GameConfig.LevelNumber));
        Assert.True(_host.HasLogged("could not be saved"));
        Assert.Equal([SaveFailure.DiskFull], _host.App.SaveFailures.Seen);
        Assert.True(isNoticed);

        // The app quits while the disk is still full. Were room made first, the save at the quit
        // could write level 3, and the check for the older progress (2, 700) would fail.
        _host.App.Dispose();
        disk.MakeRoom();
        _host.Restart().LaunchToGame();
        Assert.Equal((2, 700), (GameConfig.LevelNumber, GameConfig.Money));
    }

    [Theory]
    [InlineData("GameConfig", "one character")]
    [InlineData("kettrin", "one character")]
    [InlineData("GameConfig", "null")]
    public void ADamagedEntryIsTakenFromThePreviousGoodCopyWhichSurvivesTheSession(string entry, string damage)
    {
        _host.SaveSomeProgress();
        // Entries can remain with a quantity of zero, so only positive ones count as held.
        var held = Kettrin.GetEntries().Count(each => each.quantity > 0);
        Assert.True(held > 2);
        var file = Path.Combine(_host.DataFolder, "preferences.json");
        Damage(file, entry, damage);

        _host.Restart().LaunchToGame().OpenMenuAt(GameConfig.LevelNumber).WaitFor("Play");
        Assert.Equal((2, 700, held), (GameConfig.LevelNumber, GameConfig.Money, Kettrin.GetEntries().Count(each => each.quantity > 0)));
        // Exactly one log line may name the set-aside entry: the recovery is reported, and not
        // repeated as the session goes on.
        Assert.Single(_host.Log, line => line.Text.Contains(entry + ".corrupt", StringComparison.Ordinal));

        // Each of the two copies that the session leaves holds the progress on its own.
        _host.App.Dispose();
        foreach (var (kept, lost) in new[] { (file, file + ".bak"), (file + ".bak", file) })
        {
            var (keptBytes, lostBytes) = (File.ReadAllBytes(kept), File.ReadAllBytes(lost));
            File.Delete(lost);
            _host.Restart().LaunchToGame();
            Assert.Equal((kept, 2, 700, held), (kept, GameConfig.LevelNumber, GameConfig.Money, Kettrin.GetEntries().Count(each => each.quantity > 0)));
            _host.App.Dispose();
            // The launch just made may have written to either file, so both are put back as the
            // session left them before the roles are swapped.
            File.WriteAllBytes(kept, keptBytes);
            File.WriteAllBytes(lost, lostBytes);
        }
    }

    [Fact]
    public void ADamagedEntryBringsBackTheWholeSaveBeforeItSoThatAPurchaseNeverHalfReturns()
    {
        _host.SaveSomeProgress();
        var weapon = ItemDatabase.Filter<WeaponItem>().First(item => !Unlocks.IsHeld(item) && item.priceType.HasFlag(PriceType.Money));
        var file = Path.Combine(_host.DataFolder, "preferences.json");
        _host.Restart().LaunchToGame();
        GameConfig.AddMoney(weapon.price);
        _host.App.Dispose();
        // Taken after the money is added and before it is spent, so this copy holds 700 plus the
        // price and no weapon.
        var beforePurchase = File.ReadAllBytes(file);

        _host.Restart().LaunchToGame();
        // The batch groups the payment, the grant and the selection, so that they belong to one
        // save.
        using (_host.App.Preferences.Batch())
        {
            GameConfig.SpendMoney(weapon.price);
            Unlocks.Grant(weapon);
            Unlocks.Select(weapon);
        }
        _host.App.Dispose();
        File.WriteAllBytes(file + ".bak", beforePurchase);
        // Only the inventory is broken; the GameConfig entry beside it still reads and says that
        // the money was spent. Taking just the inventory from the backup would lose both the
        // weapon and its price.
        Damage(file, "kettrin", "one character");

        _host.Restart().LaunchToGame();
        Assert.Equal((700 + weapon.price, false), (GameConfig.Money, Unlocks.IsHeld(weapon)));
        Assert.NotEqual(weapon.id, GameConfig.ActiveWeaponId);
        Assert.True(_host.HasLogged("\"kettrin\" could not be read, and is kept under \"kettrin.corrupt\" with the whole file as "
            + "preferences.json.corrupt; the backup takes its place whole."));
        Assert.Contains("GameConfig", File.ReadAllText(file + ".corrupt"));
    }

    /// <summary>A key holds one value of one kind, and no store writes a number.</summary>
    private const string NumberForText = "a number in the place of its text";

    /// <summary>
    /// The older save holds level 5, 11111 and items 1 and 20, the newer level 8, 22222 and items 1, 2, 20 and 21, save for one entry
    /// that decodes as a table and that its store refuses, or that holds a number.
    /// </summary>
    [Theory]
    [InlineData(Kettrin.DefaultDunmereID, RefusedTables.ForeignType)]
    [InlineData(Kettrin.DefaultDunmereID, RefusedTables.NullGap)]
    [InlineData(Kettrin.DefaultDunmereID, RefusedTables.NumberAsText)]
    [InlineData(Kettrin.DefaultDunmereID, RefusedTables.ObjectArray)]
    [InlineData("GameConfig", RefusedTables.ForeignType)]
    [InlineData("GameConfig", RefusedTables.NullGap)]
    [InlineData("GameConfig", RefusedTables.NumberAsText)]
    [InlineData("GameConfig", RefusedTables.ObjectArray)]
    [InlineData(Kettrin.DefaultDunmereID, NumberForText)]
    [InlineData("GameConfig", NumberForText)]
    public void AnEntryThatItsStoreRefusesBringsBackTheWholeSaveBeforeIt(string entry, string refusal)
    {
        var file = Path.Combine(_host.DataFolder, "preferences.json");
        _host.LaunchToGame();
        GameConfig.LevelNumber = 5;
        GameConfig.AddMoney(11111);
        // The test encrypts with the game's own key phrase, so that the planted entry decodes
        // properly and it is the store that has to refuse its content.
        var cipher = new Encryptor(TarnwickGames.TWUtility.RequireConfig<DunmereConfig>().KEY_PHRASE);
        _host.App.Dispose();
        var older = File.ReadAllBytes(file);
        _host.Restart().LaunchToGame();
        GameConfig.LevelNumber = 8;
        GameConfig.AddMoney(11111);
        Unlocks.Grant(ItemDatabase.Find<GameBaseItem>("2")!);
        Unlocks.Grant(ItemDatabase.Find<GameBaseItem>("21")!);
        _host.App.Dispose();

        File.WriteAllBytes(file + ".bak", older);
        // Each store keeps its own type of record, so the planted table is built from the type
        // that belongs to the entry under test.
        Func<string, object> record = entry == Kettrin.DefaultDunmereID
            ? id => new InventoryEntry { itemId = id, quantity = 1 }
            : id => new GameItemStorage { id = id, isUnlocked = true };
        var json = JsonNode.Parse(File.ReadAllText(file))!;
        var damaged = "";
        if (refusal == NumberForText)
        {
            json["strings"]!.AsObject().Remove(entry);
            json["ints"]![entry] = 8;
        }
        else
        {
            json["strings"]![entry] = damaged = Convert.ToBase64String(cipher.Encrypt(RefusedTables.Plain(refusal, record)));
        }
        File.WriteAllText(file, json.ToJsonString());

        _host.Restart().LaunchToGame();
        // Both stores must return to the older save although only one was spoiled. A mixed
        // recovery would show level 8 or 22222, or an item 2 or 21 in one of the two lists.
        Assert.Equal((5, 11111, "1 20", "1 20"), (GameConfig.LevelNumber, GameConfig.Money, Held(), Unlocked()));
        Assert.Equal(damaged, _host.App.Preferences.GetString(entry + ".corrupt"));

        // Saves go on from the older save, and the backup follows them whole.
        GameConfig.AddMoney(1);
        // The second save pushes a save made after the recovery towards the backup, which the test
        // then puts in the place of the main file and reads alone.
        GameConfig.AddMoney(1);
        _host.App.Dispose();
        File.Move(file + ".bak", file, overwrite: true);
        _host.Restart().LaunchToGame();
        Assert.Equal(("1 20", "1 20"), (Held(), Unlocked()));
        // The backup may trail the last save, so any amount from the recovered 11111 to the final
        // 11113 is accepted.
        Assert.InRange(GameConfig.Money, 11111, 11113);

        static string Held() => string.Join(' ', Kettrin.GetEntries().Where(each => each.quantity > 0).Select(each => each.item.Id).Order());

        static string Unlocked() =>
            string.Join(' ', ItemDatabase.Filter<GameBaseItem>().Where(Unlocks.IsUsable).Select(item => item.id).Order());
    }

    [Fact]
    public void AfterARecoveryTheBackupFollowsTheSavesAgain()
    {
        _host.SaveSomeProgress();
        var file = Path.Combine(_host.DataFolder, "preferences.json");
        Damage(file, "GameConfig", "one character");
        _host.Restart().LaunchToGame();
        Assert.Equal(2, GameConfig.LevelNumber);
        // Three wins, at levels 2, 3 and 4, lead to level 5 and give the backup several saves to
        // follow.
        for (var level = 2; level < 5; level++)
        {
            _host.OpenLevel(level);
            _host.Win();
        }
        _host.App.Dispose();

        var bytes = File.ReadAllBytes(file);
        // Half a file is no longer valid JSON, so this launch depends on the backup.
        File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
        _host.Restart().LaunchToGame();
        // At most the last of the saves is lost.
        Assert.InRange(GameConfig.LevelNumber, 4, 5);
    }

    [Fact]
    public void AnEntryDamagedInBothCopiesStartsAfreshAndLeavesTheBackupAsItWas()
    {
        _host.SaveSomeProgress();
        var file = Path.Combine(_host.DataFolder, "preferences.json");
        Damage(file, "GameConfig", "one character");
        Damage(file + ".bak", "GameConfig", "one character");
        var backup = File.ReadAllBytes(file + ".bak");

        _host.Restart().LaunchToGame();
        Assert.Equal((1, 0), (GameConfig.LevelNumber, GameConfig.Money));
        Assert.True(_host.HasLogged("\"GameConfig.corrupt\", could not be read; the store starts empty."));
        // A change is needed to make the session save; otherwise an untouched backup would prove
        // nothing.
        GameConfig.AddMoney(5);
        _host.App.Dispose();
        Assert.Equal(backup, File.ReadAllBytes(file + ".bak"));
    }

    [Theory]
    [InlineData("both", 1, 0)]
    [InlineData("file", 2, 700)]
    [InlineData("broken file", 2, 700)]
    [SupportedOSPlatform("linux")]
    public void SavedProgressThatCannotBeReadIsLeftAsItIsAndThePlayerIsTold(string refused, int level, int money)
    {
        Assert.SkipUnless(AnotherAccount.CanStandIn, "Needs the administrator on Linux to stand in for another account.");
        _host.SaveSomeProgress();
        var file = Path.Combine(_host.DataFolder, "preferences.json");
        var saves = new[] { file, file + ".bak" };
        var kept = file + ".kept";
        if (refused == "broken file")
        {
            // Reading the memory of a process at its start fails in the device, as a failing disk does.
            File.Move(file, kept);
            File.CreateSymbolicLink(file, "/proc/self/mem");
        }

        // The broken file case changes no owner, since reading through its link fails by itself.
        AnotherAccount.Owns(refused == "both" ? saves : refused == "file" ? [file] : []);
        // Described before the thread gives up its rights, because Describe has to read the files
        // too.
        var before = saves.ToDictionary(save => save, AnotherAccount.Describe);
        using (AnotherAccount.Refuses())
        {
            var isNoticed = false;
            _host.FrameEnded += () => isNoticed |= _host.Shows("Save Notice");
            _host.Restart().LaunchToGame().OpenMenuAt(GameConfig.LevelNumber).WaitFor("Play");
            Assert.Equal((level, money), (GameConfig.LevelNumber, GameConfig.Money));
            Assert.True(isNoticed);
            var reason = refused == "broken file" ? "the disk reports an error" : "access to its file is refused";
            Assert.StartsWith($"Your saved progress cannot be read: {reason}.", _host.TextOf("Save Notice/Body"));

            _host.OpenLevel(2);
            _host.Win();
            // Disposed inside the block, so that the save at the quit also meets the refusal.
            _host.App.Dispose();
        }

        foreach (var save in saves)
            Assert.Equal((save, before[save]), (save, AnotherAccount.Describe(save)));
        // A file that cannot be read is not treated as damaged, so no copy of it is set aside.
        Assert.Empty(Directory.GetFiles(_host.DataFolder, "*.corrupt"));

        // Deleting the path removes only the link; the real save then returns under its own name
        // for the final check.
        if (refused == "broken file")
        {
            File.Delete(file);
            File.Move(kept, file);
        }
        _host.Restart().LaunchToGame();
        Assert.Equal((2, 700), (GameConfig.LevelNumber, GameConfig.Money));
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void ABackupThatCannotBeReadIsLeftAsItIsWhileTheFileSavesOn()
    {
        Assert.SkipUnless(AnotherAccount.CanStandIn, "Needs the administrator on Linux to stand in for another account.");
        _host.SaveSomeProgress();
        var backup = Path.Combine(_host.DataFolder, "preferences.json.bak");
        AnotherAccount.Owns(backup);
        var before = AnotherAccount.Describe(backup);
        using (AnotherAccount.Refuses())
        {
            _host.Restart().LaunchToGame().OpenLevel(2);
            _host.Win();
            // Losing only the backup stops no saving, so the player is not bothered with a notice.
            Assert.False(_host.Shows("Save Notice"));
            _host.App.Dispose();
        }

        Assert.Equal(before, AnotherAccount.Describe(backup));

        _host.Restart().LaunchToGame();
        Assert.Equal(3, GameConfig.LevelNumber);
    }

    /// <summary>
    /// The value 4UL would be a valid level but has the wrong type, so it falls back to 1 just as 0
    /// and -5 do. Only the bad key falls back: the other one keeps its saved value.
    /// </summary>
    [Theory]
    [InlineData("Level", 0, 1, 700)]
    [InlineData("Level", -5, 1, 700)]
    [InlineData("Level", 4UL, 1, 700)]
    [InlineData("Money", "lots", 2, 0)]
    [InlineData("Money", null, 2, 0)]
    public void ANonsenseValueReadsAsItsDefaultAndThePlayerPlaysOn(string key, object? value, int level, int money)
    {
        _host.SaveSomeProgress();
        _host.Restart().LaunchToGame();
        Store(key, value);

        _host.Restart().LaunchToGame();
        Assert.Equal((level, money, 3), (GameConfig.LevelNumber, GameConfig.Money, Kettrin.GetEntries().Count(each => each.quantity > 0)));
        _host.RunUntil(() => _host.PanelName is not null);
        // The launch may show the menu or go straight into a level, so the label is checked only
        // when there is a menu to read.
        if (_host.PanelName == PanelNames.Menu)
        {
            Assert.Equal($"Level {level}", _host.TextOf("Play/Level"));
            _host.Tap("Play");
        }

        _host.RunUntil(() => _host.PanelName is PanelNames.Game or PanelNames.Tutorial);
        Assert.False(_host.HasLogged("cannot be played"));
    }

    /// <summary>The item being earned, and the unlock records, each read as their default when the store holds nothing for them.</summary>
    [Theory]
    [InlineData("Current_Progress_Item")]
    [InlineData("Item_Storages")]
    public void ANullTextOrListReadsAsItsDefaultSoThatAWinIsPaidAndLeadsOn(string key)
    {
        _host.SaveSomeProgress();
        Store(key, null);

        _host.Restart().LaunchToGame().OpenLevel(2).Win();
        _host.Tap("Success/Continue");
        _host.WaitForReload();
        // With nothing stored for the item being earned, progress starts on the default item, 15,
        // and one win brings it to 20 percent.
        Assert.Equal(("15", 20), (GameConfig.CurrentProgressItemId, GameConfig.CurrentProgressPercent));
        Assert.True(GameConfig.Money > 700);

        _host.OpenMenuAt(GameConfig.LevelNumber).Tap("Open Store");
        Assert.Equal(GameConfig.ActiveWeapon!.title, _host.TextOf("Item Name"));
    }

    [Fact]
    public void TheLevelAndTheMoneyStopAtTheTopOfTheirRange()
    {
        _host.LaunchToGame();
        // Leaves room for just 100 more, so that the reward for the win reaches the top of the
        // range.
        GameConfig.AddMoney(int.MaxValue - 100);
        _host.OpenLevel(int.MaxValue).Win();
        _host.Tap("Success/Continue");
        // The earnings count down to zero as they are paid out, so the wallet is read only once
        // they have finished.
        _host.RunUntil(() => _host.TextOf("Earnings") == "+ 0");
        Assert.Equal("2,147,483,647", _host.TextOf("Wallet"));

        _host.Restart().LaunchToGame().OpenMenuAt(GameConfig.LevelNumber);
        Assert.Equal((int.MaxValue, int.MaxValue), (GameConfig.LevelNumber, GameConfig.Money));
        Assert.Equal("Level 2147483647", _host.TextOf("Play/Level"));
        var pins = _host.Widget("Pins").Transform.Children.Select(pin => pin.Object.FindInChildren<Label>()?.Text).OfType<string>();
        // A pin number that ran past the top would wrap round to a negative one and fall outside
        // this range.
        Assert.All(pins, pin => Assert.InRange(int.Parse(pin, CultureInfo.InvariantCulture), int.MaxValue - 5, int.MaxValue));
    }

    /// <summary>
    /// Writes through the store and not through GameConfig, so that values which its properties
    /// would not take, such as a text for the money, still reach the disk.
    /// </summary>
    private static void Store(string key, object? value)
    {
        var store = Dunmere.Preferences("GameConfig", null, false, typeof(GameItemStorage));
        store.Set(key, value);
        store.Save();
    }

    /// <summary>
    /// Spoils one entry and leaves the JSON around it valid. The middle character becomes A, or B
    /// if it was A already, so the text always changes but keeps its length: "QUJD" becomes "QUAD".
    /// The entry must hold a text of at least one character.
    /// </summary>
    private static void Damage(string file, string entry, string damage)
    {
        var json = JsonNode.Parse(File.ReadAllText(file))!;
        var text = (string)json["strings"]![entry]!;
        var middle = text.Length / 2;
        json["strings"]![entry] = damage == "null" ? null : text[..middle] + (text[middle] == 'A' ? 'B' : 'A') + text[(middle + 1)..];
        File.WriteAllText(file, json.ToJsonString());
    }

    [Fact]
    public void FoldersLeftInTheWayOfTheSavesAreSetAsideAndCostNothing()
    {
        _host.SaveSomeProgress();
        // A folder now occupies the .tmp name beside each saved file, where a file of that name
        // could not be created until the folder is moved.
        foreach (var file in SavedFiles())
            Directory.CreateDirectory(file + ".tmp");

        _host.Restart().LaunchToGame().WaitForPanel(PanelNames.Game);
        new Marksman(_host).Finish();
        // The reward is not fixed here, so the amount after the win is remembered and compared
        // after the restart.
        var money = GameConfig.Money;
        Assert.False(_host.HasLogged("could not be saved"));
        Assert.False(_host.Shows("Save Notice"));

        _host.Restart().LaunchToGame();
        Assert.Equal((3, money), (GameConfig.LevelNumber, GameConfig.Money));
    }

    /// <summary>
    /// Logs are left out, because they hold no progress that a launch would have to bring back.
    /// </summary>
    private List<string> SavedFiles() =>
        [.. Directory.GetFiles(_host.DataFolder, "*", SearchOption.AllDirectories).Where(file => Path.GetExtension(file) is not (".log" or ".jsonl"))];
}
