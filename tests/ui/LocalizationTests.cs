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
        bound.Object.Add(new LocalizedView { localizedTexts = { [Key] = bound } }).Spawn().Object.Hide();
        Lisoria.Config!.SpecialFonts["Spanish"] = nameof(Font.Bold);

        Assert.True(Lisoria.Instance.ChangeLanguageByCode("es"));
        Assert.False(Lisoria.Instance.ChangeLanguageByCode("xx"));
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
        var store = new BasicLocalizeHelper(new BaseDataStore { Data = { ["k"] = new() { ["en"] = "English only" } } });
        store.InitializeDefault();
        Assert.Equal(("es", "English only"), (store.ActiveLanguage, store.Get("k")));

        Lisoria.Config!.ActiveLocaleSettings["Turkish"] = false;
        Lisoria.Instance.ChangeLanguageByCode("tr");
        Assert.Equal(("tr", "Rate"), (Lisoria.ActiveLanguageCode, Texts.Get(Key)));
        Assert.True(_host.HasLogged("Selected Language tr is not among active locales, resetting to default en."));
    }

    [Fact]
    public void AnOutdatedCopyIsReplacedAndAFailedCopyIsTriedAgain()
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "Needs a device that is always full.");
        Start(_host);
        File.WriteAllText(Copy, $"{Key} = Old copy");
        var obstacle = FillTheDisk();
        Assert.Equal("Old copy", NextLaunch("update"));
        obstacle.Delete();
        Assert.Equal("Rate", NextLaunch("update"));

        File.Delete(Copy);
        FillTheDisk();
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
    public void ADamagedCopyNeverStopsTheLanguageFromLoadingOrALabelFromShowing()
    {
        Start(_host);
        var (app, good) = (_host.App, File.ReadAllBytes(Copy));

        // So that the copy cannot be replaced, and has to be read as it is.
        Assert.SkipUnless(File.Exists("/dev/full"), "Needs a device that is always full.");
        FillTheDisk();
        var damage = Gen.Select(Gen.Int[0, good.Length - 1], Gen.OneOf(Gen.Byte, Gen.Char["={}\n\r\0"].Select(sign => (byte)sign)));
        Gen.Select(damage.Array[0, 400], Gen.Int[0, good.Length]).Sample((changes, length) =>
        {
            app.MakeCurrent();
            var bytes = good.ToArray();
            foreach (var (index, value) in changes)
                bytes[index] = value;
            File.WriteAllBytes(Copy, bytes[..length]);

            Lisoria.Instance.ChangeLanguageByCode("es");
            Lisoria.Instance.ChangeLanguageByCode("en");
            Assert.Equal("en", Lisoria.Instance.MainService!.ActiveLanguage);
            Assert.NotEmpty(Texts.Format("cmp.links", "a", "b") + Texts.Format("rating.ask", "a"));
        }, iter: 60, threads: 1);
    }

    /// <summary>The copy can no longer be written: /dev/full takes no byte.</summary>
    private FileSystemInfo FillTheDisk() => File.CreateSymbolicLink(Copy + ".tmp", "/dev/full");

    [Fact]
    public void ASheetIsReadAroundItsFaults()
    {
        var sheet = Path.Combine(_host.DataFolder, "sheet.tsv");
        File.WriteAllLines(sheet, ["\tEnglish\tKlingon\tTurkish\tEnglish", "a\tA\t?\tTa", "a\tagain", "b\tB"]);
        var store = new RawDataStore { importPaths = sheet + "," };

        store.Import();

        var cells = store.Data.SelectMany(row => row.Value, (row, cell) => $"{row.Key}:{cell.Key}={cell.Value}");
        Assert.Equal("a:en=A a:tr=Ta b:en=B", string.Join(' ', cells));
        Assert.Equal(
            ["Klingon title is not a valid language.", "English title not unique.", "a key not unique."],
            _host.Log.Select(entry => entry.Text));
    }

    private static void Start(Host host) => host.Launch(ViewDemoScene.Name);
}
