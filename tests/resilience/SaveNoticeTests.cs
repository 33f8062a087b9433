using System.Runtime.Versioning;
using _Scopeward.Scripts.Screens;
using Scopeward.Engine.UI;
using TarnwickGames.GameUtilities;
using TarnwickGames.DataUsageConsent;
using TarnwickGames.DunmereModule;
using TarnwickGames.Localization;

namespace Scopeward.Tests.Resilience;

public sealed class SaveNoticeTests : IDisposable
{
    private readonly Host _host = new Host().WithPlatform("{}").WithRemoteConfig("{}");

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("full", "es", "Tu progreso no se está guardando", "El disco está lleno.")]
    [InlineData("full", "tr", "İlerlemen kaydedilmiyor", "Disk dolu.")]
    [InlineData("file", "en", "Your progress is not being saved", "A file stands where the game's data folder should be.")]
    public void ThePlayerIsToldOnceInTheirLanguageWhyNothingIsSaved(string obstacle, string language, string title, string reason)
    {
        var folder = _host.DataFolder.TrimEnd(Path.DirectorySeparatorChar);
        _host.App.Dispose();
        using var disk = obstacle == "full" ? FullDisk.Over(folder) : null;
        if (obstacle == "file")
        {
            Directory.Delete(folder, recursive: true);
            File.WriteAllText(folder, "");
        }

        // The player chose the language in an earlier launch; a system language of Spain would bring up another consent prompt.
        _host.Restart().App.Preferences.SetString(LocalizationUtility.PrefActiveLanguage, language);
        _host.LaunchToGame();
        _host.WaitFor("Save Notice/Body");
        Assert.Equal(title, _host.TextOf("Save Notice/Title"));
        Assert.StartsWith(reason, _host.TextOf("Save Notice/Body"));

        // The game plays on under it, the saves keep failing, and the player is not told again.
        _host.Tap("Save Notice/Dismiss");
        for (var i = 0; i < 3; i++)
        {
            _host.App.SetFocus(false);
            _host.App.SetFocus(true);
            _host.Run(1);
        }
        Assert.False(_host.Shows("Save Notice"));
        Assert.True(_host.HasLogged("could not be saved"));

        _host.App.Dispose();
        if (obstacle == "file")
        {
            File.Delete(folder);
            Directory.CreateDirectory(folder);
        }
    }

    [Fact]
    public void ASecondOutageInOneLaunchIsToldAgain()
    {
        using var disk = DataFolderWithRoom();
        _host.LaunchToGame();
        for (var outage = 1; outage <= 2; outage++)
        {
            disk.Fill();
            SaveSomething(outage);
            _host.WaitFor("Save Notice/Body");
            Assert.StartsWith("The disk is full.", _host.TextOf("Save Notice/Body"));
            _host.Tap("Save Notice/Dismiss");
            SaveSomething(outage + 10);
            Assert.False(_host.Shows("Save Notice"));

            disk.MakeRoom();
            SaveSomething(outage + 20);
            Assert.False(_host.Shows("Save Notice"));
        }
    }

    [Theory]
    [InlineData(false, "Part of your progress is not being saved", "Part of your saved progress cannot be read")]
    [InlineData(true, "Your progress is not being saved", "Your saved progress cannot be read")]
    [SupportedOSPlatform("linux")]
    public void AStoreInAFileOfItsOwnThatCannotBeReadIsToldAsAPartUnlessNothingIsSaved(bool isAllRefused, string title, string reason)
    {
        Assert.SkipUnless(AnotherAccount.CanStandIn, "Needs the administrator on Linux to stand in for another account.");
        LaunchOnFilesOfTheirOwn();
        PlayerData.Level = 4;
        var (store, preferences) = (DunmereUtils.GetPersistentPath("playerData"), Path.Combine(_host.DataFolder, "preferences.json"));
        string[] refused = isAllRefused ? [store, preferences, preferences + ".bak"] : [store];
        _host.App.Dispose();
        AnotherAccount.Owns(refused);
        using (AnotherAccount.Refuses())
        {
            _host.Restart();
            LaunchOnFilesOfTheirOwn();
            _host.WaitFor("Save Notice/Body");
            Assert.Equal(title, _host.TextOf("Save Notice/Title"));
            Assert.StartsWith($"{reason}: access to its file is refused.", _host.TextOf("Save Notice/Body"));

            // What cannot be read stays true through the launch, however the rest is saved.
            _host.Tap("Save Notice/Dismiss");
            _host.OpenMenuAt(4);
            SaveSomething(1);
            Assert.True(_host.Shows("Menu/Save Mark"));
            _host.App.Dispose();
        }
    }

    /// <summary>The rest of the progress is saved on, and a failure to write it only covers for a while what stays true.</summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void APartThatCannotBeReadIsStillToldAfterSavesGoThroughOrFail()
    {
        Assert.SkipUnless(AnotherAccount.CanStandIn, "Needs the administrator on Linux to stand in for another account.");
        using var disk = DataFolderWithRoom();
        LaunchOnFilesOfTheirOwn();
        PlayerData.Level = 4;
        var store = DunmereUtils.GetPersistentPath("playerData");
        _host.App.Dispose();
        AnotherAccount.Owns([store]);
        using (AnotherAccount.Refuses())
        {
            _host.Restart();
            LaunchOnFilesOfTheirOwn();
            _host.WaitFor("Save Notice/Body");
            string[] seen = [Shown(1), Shown(2, full: true), Shown(3)];
            _host.App.Dispose();

            Assert.Equal(["Part of your progress is not being saved", "Your progress is not being saved", "Part of your progress is not being saved"], seen);

            string Shown(int value, bool full = false)
            {
                if (full)
                    disk.Fill();
                else
                    disk.MakeRoom();
                SaveSomething(value);
                return _host.Shows("Save Notice") ? _host.TextOf("Save Notice/Title") : "";
            }
        }
    }

    private void LaunchOnFilesOfTheirOwn()
    {
        GameConfig.Current.DataType = DataType.PersistentData;
        _host.LaunchToGame();
    }

    [Fact]
    public void ASaveThatGoesThroughTakesTheNoticeOfAFailureToWriteAway()
    {
        using var disk = DataFolderWithRoom();
        _host.LaunchToGame();
        disk.Fill();
        SaveSomething(1);
        _host.WaitFor("Save Notice/Body");

        disk.MakeRoom();
        SaveSomething(2);
        Assert.False(_host.Shows("Save Notice"));
    }

    [Fact]
    public void WhileSavesKeepFailingAMarkStaysInTheBarUntilOneGoesThrough()
    {
        using var disk = DataFolderWithRoom();
        _host.LaunchToGame().OpenMenuAt(4);
        disk.Fill();
        SaveSomething(1);
        _host.WaitFor("Save Notice/Body");
        Assert.False(_host.Shows("Save Mark"));

        // The notice goes by itself; the mark stays, in the menu and at the next level, and a tap on it tells again.
        _host.RunUntil(() => !_host.Shows("Save Notice"), limit: 11);
        _host.WaitFor("Menu/Save Mark", limit: 0.1f);
        _host.OpenLevel(2);
        SaveSomething(2);
        _host.Tap("Game/Save Mark");
        Assert.StartsWith("The disk is full.", _host.TextOf("Save Notice/Body"));
        Assert.False(_host.Shows("Save Mark"));
        _host.Tap("Save Notice/Dismiss");
        _host.WaitFor("Game/Save Mark", limit: 1);

        disk.MakeRoom();
        SaveSomething(3);
        Assert.False(_host.Shows("Save Mark"));
        Assert.False(_host.Shows("Save Notice"));
    }

    /// <summary>
    /// From 9:20 to 16:9: the notice hangs below the bar in a narrow window and stands beside the screens in a wide one, and the
    /// mark stands in the bar.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400)]
    [InlineData(540, 960)]
    [InlineData(1536, 2048)]
    [InlineData(1920, 1200)]
    [InlineData(1280, 720)]
    public void NeitherTheNoticeNorTheMarkHidesTheMoneyOrTheSettingsButton(int width, int height)
    {
        _host.App.Screen.Resize(width, height);
        using var disk = DataFolderWithRoom();
        _host.LaunchToGame().OpenMenuAt(4);
        disk.Fill();
        SaveSomething(1);
        _host.WaitFor("Save Notice/Body");
        _host.Run(0.5f);
        Assert.Empty(Hidden("Save Notice/Card", "Wallet", "Open Settings"));
        _host.Tap("Save Notice/Dismiss");
        _host.WaitFor("Save Mark", limit: 1);
        Assert.Empty(Hidden("Save Mark", "Wallet", "Open Settings"));

        _host.OpenLevel(2);
        Assert.Empty(Hidden("Save Mark", "Game/Settings"));
        _host.Tap("Save Mark");
        _host.Run(0.5f);
        Assert.Empty(Hidden("Save Notice/Card", "Game/Settings"));
    }

    /// <summary>
    /// Every screen and popup that the player can open, with the notice kept on it, in windows from 9:20 to 16:9: the screens make
    /// room for the notice where it hangs over them, so that it hides neither a button nor a title.
    /// </summary>
    [Theory]
    [InlineData(1000, 700)]
    [InlineData(540, 960)]
    [InlineData(1080, 2400)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1100, 1000)]
    public void TheNoticeHidesNoButtonNorTitleOfAnyScreen(int width, int height)
    {
        _host.App.Screen.Resize(width, height);
        _host.FailSavesInGame(keepsNotice: true);
        List<string> faults = [];

        new ScreenWalk(_host, name => faults.AddRange(_host.FindWidget("Save Notice/Card") is { } card
            ? UiAudit.HiddenBy(_host.App, card).Concat(UiAudit.Faults(_host.App)).Select(fault => $"{name}: {fault}")
            : [$"{name}: the notice is not shown"])).Run();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The notice stands over the top of the window, where a short one has the title of a popup in the middle, and below the top
    /// bar of the game's screens.
    /// </summary>
    [Theory]
    [InlineData("es-ES", 1280, 720)]
    [InlineData("es-ES", 1000, 700)]
    [InlineData("tr-TR", 1080, 1920)]
    public void TheConsentPanelsStayReadableUnderTheNotice(string culture, int width, int height)
    {
        _host.App.Screen.Resize(width, height);
        _host.WithPlatform("""{ "region": "ES" }""").ShowsPrompts = true;
        using var disk = FullDisk.UnderTheGame(_host);
        _host.WithCulture(culture);
        _host.Launch().WaitFor("Details");
        SaveSomething(1);
        _host.WaitFor("Save Notice/Body");
        List<string> faults = [.. UiAudit.Faults(_host.App)];

        // The policy behind a link scrolls, and gives up the top of its page rather than its bottom.
        _host.ClickLink("Well/Links", DetailedConsentView.PrivacyLink);
        _host.WaitFor("Policy/Page");
        _host.Run(0.5f);
        faults.AddRange(UiAudit.Faults(_host.App));
        _host.Tap("Policy/Close");
        _host.RunUntil(() => !_host.Shows("Policy"), limit: 1);

        _host.Tap("Details");
        _host.WaitFor("Save");
        _host.Run(0.5f);
        Assert.True(_host.Shows("Save Notice"));
        faults.AddRange(UiAudit.Faults(_host.App));

        // Opened again from the settings of a level, whose top bar the notice then hangs below.
        _host.Tap("Save");
        _host.FinishStartUp();
        _host.OpenLevel(2).Tap("Game/Settings");
        _host.Tap("AdSettingsButton");
        _host.WaitFor("Consent Details");
        SaveNotice.TellAgain();
        _host.Run(0.5f);
        faults.AddRange([.. UiAudit.Faults(_host.App), .. UiAudit.HiddenBy(_host.App, _host.Widget("Save Notice/Card"))]);
        Assert.Empty(faults);
    }

    /// <summary>Every reason, in every language, fits the notice in the narrowest window and in a wide one.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("tr")]
    public void EveryReasonFitsTheNoticeInEveryLanguage(string language)
    {
        _host.App.Preferences.SetString(LocalizationUtility.PrefActiveLanguage, language);
        _host.LaunchToGame();
        _host.App.SaveFailures.Report("preferences.json", new IOException("Refused."), "Refused.");
        _host.WaitFor("Save Notice/Body");
        var notice = _host.App.FindShared<SaveNotice>()!;

        List<string> faults = [];
        foreach (var (width, height) in ((int, int)[])[(540, 1200), (1920, 1080)])
        {
            _host.App.Screen.Resize(width, height);
            foreach (var failure in Enum.GetValues<SaveFailure>())
            {
                notice.Title.Localize(SaveNotice.TitleKey(failure));
                notice.Body.Localize(SaveNotice.ReasonKey(failure));
                _host.Run(0.1f);
                faults.AddRange(((Label[])[notice.Title, notice.Body]).Where(label => label.Overflows)
                    .Select(label => $"{failure} at {width}×{height}: \"{label.Text}\" does not fit"));
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>The data folder on a disk of its own, with room until it is filled.</summary>
    private FullDisk DataFolderWithRoom()
    {
        var disk = FullDisk.UnderTheGame(_host);
        disk.MakeRoom();
        return disk;
    }

    private IEnumerable<string> Hidden(string over, params string[] under) =>
        under.Where(each => _host.Widget(over).ScreenRect.Overlaps(_host.Widget(each).ScreenRect)).Select(each => $"{over} hides {each}");

    private void SaveSomething(int value)
    {
        _host.App.Preferences.SetInt("something", value);
        _host.App.SetFocus(false);
        _host.App.SetFocus(true);
        _host.Run(0.5f);
    }
}
