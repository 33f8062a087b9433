/*
 * Checks how texts are parsed, which language is chosen, how labels follow a change, and how the
 * language file's copy on disk is kept up to date. Most tests launch the demo scene through Start,
 * change a preference, the configuration or the copy, and restart the host to see what the next
 * launch makes of it. The disk tests put the copies on a simulated full disk, so that a launch has
 * to cope with the copy it finds. Configuration set after Restart and before Start is what that
 * launch reads.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Screens;
using CsCheck;
using Scopeward.Authoring.Demos;
using Scopeward.Engine.UI;
using TarnwickGames.Localization;

namespace Scopeward.Tests.UI;

public sealed class LocalizationTests : IDisposable
{
    private const string Key = "rating.rate";

    private readonly Host _host = new();

    private static string Copy => LocalizationUtility.PersistentLanguageFilePath("en");

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("Play = Oyna", "[Play|Oyna]")]
    [InlineData("a = b = c ", "[a|b = c ]")]
    [InlineData("Play= Oyna", "[Pla|Oyna]")]
    [InlineData("Play =", "empty")]
    [InlineData("Play = ", "empty")]
    [InlineData("= Oyna", "")]
    [InlineData("Play", "")]
    public void ALineIsCutAtItsFirstEqualsSign(string line, string expected)
    {
        // Stays empty when the line yields neither a pair nor a call for an empty text. The parser
        // drops one character on either side of the sign without looking at it: in "Play= Oyna"
        // the sign is at index 4, so the key is the first three characters, "Pla", and the text
        // starts at index 6.
        var outcome = "";
        foreach (var (key, text) in LanguageFile.Parse([line], _ => outcome = "empty"))
            outcome = $"[{key}|{text}]";
        Assert.Equal(expected, outcome);
    }

    [Theory]
    [InlineData("tr-TR", null, "Puan ver")]
    [InlineData("ja-JP", null, "Rate")]
    [InlineData("tr-TR", "es", "Valorar")]
    [InlineData("tr-TR", "dropped", "Rate")]
    public void TheStoredLanguageGoesBeforeTheSystemsAndThatBeforeTheDefault(string culture, string? stored, string expected)
    {
        // A stored code that is not known, such as "dropped", leads to the default language and
        // not back to the system's, which is why the last row expects "Rate" under a Turkish
        // culture.
        if (stored is not null)
            _host.App.Preferences.SetString(LocalizationUtility.PrefActiveLanguage, stored);
        Start(_host.WithCulture(culture));
        Assert.Equal(expected, Texts.Get(Key));
    }

    [Fact]
    public void LabelsFollowTheLanguageAndHiddenOnesCatchUp()
    {
        Start(_host);
        var formatted = new SceneObject("Formatted").Add(new Label()).Localize("review.title", 1.5).Spawn();
        var bound = new SceneObject("Bound").Add(new Label());
        // The view is hidden before the language changes, so its label keeps "Rate" until Show
        // makes it catch up on both text and font.
        bound.Object.Add(new LocalizedView { localizedTexts = { [Key] = bound } }).Spawn().Object.Hide();
        Lisoria.Config!.SpecialFonts["Spanish"] = nameof(Font.Bold);

        Assert.True(Lisoria.Require().ChangeLanguageByCode("es"));
        // An unknown code is refused and leaves Spanish active, as the texts below confirm.
        Assert.False(Lisoria.Require().ChangeLanguageByCode("xx"));
        Assert.Equal(("Valora 1.5", "Rate"), (formatted.Text, bound.Text));
        bound.Object.Show();
        Assert.Equal(("Valorar", Font.Bold), (bound.Text, bound.Font));

        Start(_host.Restart());
        Assert.Equal("es", Lisoria.ActiveLanguageCode);
    }

    [Fact]
    public void AnInactiveLanguageLoadsTheDefaultAndAStoreFallsBackToIt()
    {
        Start(_host.WithCulture("es"));
        // The key has an English text only, so the store keeps Spanish as its active language and
        // still answers in English.
        var store = new BasicLocalizeHelper(new BaseDataStore { Data = { ["k"] = new() { ["en"] = "English only" } } });
        store.InitializeDefault();
        Assert.Equal(("es", "English only"), (store.ActiveLanguage, store.Get("k")));

        // Locales are switched off by their name, not their code. The active code still becomes
        // "tr" afterwards; only the texts come from the default language.
        Lisoria.Config!.ActiveLocaleSettings["Turkish"] = false;
        Lisoria.Require().ChangeLanguageByCode("tr");
        Assert.Equal(("tr", "Rate"), (Lisoria.ActiveLanguageCode, Texts.Get(Key)));
        Assert.True(_host.HasLogged("Selected Language tr is not among active locales, resetting to default en."));
    }

    [Fact]
    public void AnOutdatedCopyIsReplacedAndAFailedCopyIsTriedAgain()
    {
        Start(_host);
        using var disk = CopiesOnADiskOfTheirOwn();
        // WithRoom lets the test itself write to the disk, which is full again for the launch that
        // follows.
        disk.WithRoom(() => File.WriteAllText(Copy, $"{Key} = Old copy"));
        Assert.Equal("Old copy", NextLaunch("update"));
        disk.MakeRoom();
        // The listing is the same as in the launch before. The copy is replaced now only because
        // the failed attempt did not record that listing as done.
        Assert.Equal("Rate", NextLaunch("update"));

        File.Delete(Copy);
        disk.Fill();
        // With no copy on disk and no room to write one, the text still has to come from the
        // language file that ships with the game.
        Assert.Equal("Rate", NextLaunch("update"));

        string NextLaunch(string checksum)
        {
            _host.Restart();
            Lisoria.Config!.Md5Hashes["en"] = checksum;
            Start(_host);
            return Texts.Get(Key);
        }
    }

    [Fact]
    public void ACopyIsMadeOnceForEachListingWhateverItsCaseOrFreshness()
    {
        var old = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        Start(_host);
        // Upper case must count as the same checksum, so the first two launches copy nothing.
        var listed = Lisoria.Config!.Md5Hashes["en"].ToUpperInvariant();
        // The launches run one after another while the results are compared, and each builds on
        // the listing recorded by the one before. A new listing makes one copy and its repetition
        // none, even though "stale" is not the checksum of any content.
        Assert.Equal(
            [false, false, true, false, true, false],
            new[] { listed, listed, "stale", "stale", "staler", "staler" }.Select(Copies));

        File.AppendAllText(Copy, "damage");
        // The listing has not changed since the last launch, so it is the damaged file itself that
        // causes the new copy.
        Assert.Equal((true, "Rate"), (Copies("staler"), Texts.Get(Key)));

        bool Copies(string listing)
        {
            // A fixed old write time serves as the marker: if it differs after the launch, the
            // file was written again.
            File.SetLastWriteTimeUtc(Copy, old);
            _host.Restart();
            Lisoria.Config!.Md5Hashes["en"] = listing;
            Start(_host);
            return File.GetLastWriteTimeUtc(Copy) != old;
        }
    }

    [Fact]
    public void ADamagedCopyNeverStopsTheLanguageFromLoadingOrALabelFromShowing()
    {
        Start(_host);
        var (app, good) = (_host.App, File.ReadAllBytes(Copy));

        // So that the copy cannot be replaced, and has to be read as it is.
        using var disk = CopiesOnADiskOfTheirOwn();
        // Each change is a position and a byte, either arbitrary or one of the signs that matter
        // to the format: equals sign, braces, line ends and the null character. The length drawn
        // below also cuts the file short at any point.
        var damage = Gen.Select(Gen.Int[0, good.Length - 1], Gen.OneOf(Gen.Byte, Gen.Char["={}\n\r\0"].Select(sign => (byte)sign)));
        Gen.Select(damage.Array[0, 400], Gen.Int[0, good.Length]).Sample((changes, length) =>
        {
            app.MakeCurrent();
            var bytes = good.ToArray();
            foreach (var (index, value) in changes)
                bytes[index] = value;
            disk.WithRoom(() => File.WriteAllBytes(Copy, bytes[..length]));

            // Leaving English and coming back makes the game read the damaged copy again, which a
            // change to the active language might not do.
            Lisoria.Require().ChangeLanguageByCode("es");
            Lisoria.Require().ChangeLanguageByCode("en");
            Assert.Equal("en", Lisoria.Require().MainService!.ActiveLanguage);
            var shown = Texts.Format("rating.ask", "Scopeward");
            // The exact text can be expected only if its line survived. In the other samples it is
            // enough that nothing throws.
            if (Untouched(good, changes, length, "rating.ask"))
                Assert.Equal("If you enjoy Scopeward, a rating would mean a lot to us.", shown);
            // The result is ignored: damaged placeholders may give any text but must not raise an
            // exception.
            Texts.Format("cmp.links", "a", "b");
        }, iter: 60, threads: 1);
    }

    /// <summary>The copies alone on a full disk: they cannot be written, while the preferences that record them save on.</summary>
    private static Resilience.FullDisk CopiesOnADiskOfTheirOwn() => Resilience.FullDisk.Over(LocalizationUtility.PersistentLanguagesFolder);

    [Fact]
    public void AKeyThatTheLanguageLacksShowsNothingButIsNamedInTheLog()
    {
        Start(_host);
        // The patterns include the equals sign, so that longer keys beginning with "level" stay in
        // the file.
        var lines = File.ReadAllLines(Copy).Where(line => !line.StartsWith("level =") && !line.StartsWith("tutorial_italy =")).ToArray();
        _host.Restart();
        using var disk = CopiesOnADiskOfTheirOwn();
        disk.WithRoom(() => File.WriteAllLines(Copy, lines));

        _host.LaunchToGame().WaitForPanel(PanelNames.Tutorial);
        var tutorial = (TutorialPanel)BaseUIController.Instance.CurrentPanel!;
        var hud = (GamePanel)BaseUIController.Instance.GetPanel(PanelNames.Game)!;
        var label = new SceneObject("Lost").Add(new Label()).Localize("level").Spawn();

        // The title's key is still present and shows that the file was read. The number keeps its
        // leading space because only the word before it is missing.
        Assert.Equal(
            ("New Mission", "", $" {GameConfig.LevelNumber}", ""),
            (tutorial.tutorialTitleText.Text, tutorial.tutorialDescriptionText.Text, hud.levelNumberTextMesh.Text, label.Text));
        Assert.True(_host.HasLogged(Texts.MissingWarning + "tutorial_italy") && _host.HasLogged(Texts.MissingWarning + "level"));
    }

    [Fact]
    public void ASheetIsReadAroundItsFaults()
    {
        var sheet = Path.Combine(_host.DataFolder, "sheet.tsv");
        File.WriteAllLines(sheet, ["\tEnglish\tKlingon\tTurkish\tEnglish", "a\tA\t?\tTa", "a\tagain", "b\tB"]);
        // The trailing comma adds an empty path to the list, which the import has to pass over
        // without a message.
        var store = new RawDataStore { importPaths = sheet + "," };

        store.Import();

        var cells = store.Data.SelectMany(row => row.Value, (row, cell) => $"{row.Key}:{cell.Key}={cell.Value}");
        // The unknown and the repeated column are left out, the second "a" row does not overwrite
        // the first, and the short "b" row fills only the column it has.
        Assert.Equal("a:en=A a:tr=Ta b:en=B", string.Join(' ', cells));
        Assert.Equal(
            ["Klingon title is not a valid language.", "English title not unique.", "a key not unique."],
            _host.Log.Select(entry => entry.Text));
    }

    private static void Start(Host host) => host.Launch(ViewDemoScene.Name);

    /// <summary>
    /// Whether each line that starts with <paramref name="key"/>, and the line ends around it, came through the damage: a longer key
    /// such as "rating.askStars" turns into this one when an equals sign lands one past it.
    /// </summary>
    private static bool Untouched(byte[] good, (int Index, byte Value)[] changes, int length, string key)
    {
        // The leading line feed ties the match to the start of a line, so the key inside another
        // line's text does not count.
        var start = System.Text.Encoding.UTF8.GetBytes("\n" + key);
        return Enumerable.Range(0, good.Length).Where(from => good.AsSpan(from).StartsWith(start)).All(from =>
        {
            var to = Array.IndexOf(good, (byte)'\n', from + 1);
            // The closing line feed at index to must survive the cut, hence length > to. A change
            // that writes the byte already there is no damage.
            return length > to && changes.All(change => change.Index < from || change.Index > to || change.Value == good[change.Index]);
        });
    }
}
