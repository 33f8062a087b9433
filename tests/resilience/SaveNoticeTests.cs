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
        Assert.SkipUnless(File.Exists("/dev/full"), "Needs a device that is always full.");
        var folder = _host.DataFolder.TrimEnd(Path.DirectorySeparatorChar);
        _host.App.Dispose();
        if (obstacle == "full")
        {
            File.CreateSymbolicLink(Path.Combine(folder, "preferences.json.tmp"), "/dev/full");
        }
        else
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
        Assert.SkipUnless(File.Exists("/dev/full"), "Needs a device that is always full.");
        _host.LaunchToGame();
        var temporary = Path.Combine(_host.DataFolder, "preferences.json.tmp");
        for (var outage = 1; outage <= 2; outage++)
        {
            File.CreateSymbolicLink(temporary, "/dev/full");
            SaveSomething(outage);
            _host.WaitFor("Save Notice/Body");
            Assert.StartsWith("The disk is full.", _host.TextOf("Save Notice/Body"));
            _host.Tap("Save Notice/Dismiss");
            SaveSomething(outage + 10);
            Assert.False(_host.Shows("Save Notice"));

            File.Delete(temporary);
            SaveSomething(outage + 20);
            Assert.False(_host.Shows("Save Notice"));
        }
    }

    private void SaveSomething(int value)
    {
        _host.App.Preferences.SetInt("something", value);
        _host.App.SetFocus(false);
        _host.App.SetFocus(true);
        _host.Run(0.5f);
    }
}
