/*
 * Opens the menu at chosen levels and checks the zone map, the rating popup, the first loading and
 * the settings. A Host launches the game, taps widgets by name or path and runs time forward, and
 * the tests then read what the screens show. Consent and the rating's opt-out are static values,
 * so the tests that depend on them set them after the launch.
 */
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Screens;
using Scopeward.Engine.UI;
using TarnwickGames.DataUsageConsent;

namespace Scopeward.Tests.Screens;

public sealed class MenuTests
{
    /// <summary>
    /// The six pins are shared between the two paths. At level 3 the third pin is the current one,
    /// so three points lie behind and three ahead; at level 1 the path behind has 0 points, not 1.
    /// </summary>
    [Theory]
    [InlineData(1, "pin-current pin-target pin-empty pin-empty pin-empty pin-boss chest-weapon", 0, 5, false)]
    [InlineData(3, "pin-done pin-done pin-current pin-target pin-empty pin-boss chest-weapon", 3, 3, false)]
    [InlineData(10, "pin-done pin-done pin-done pin-done pin-boss pin-target chest-outfit", 5, 1, true)]
    [InlineData(82, "pin-done pin-current pin-target pin-empty pin-empty pin-boss", 2, 4, true)]
    public void TheMapShowsWhereThePlayerStandsInTheZone(int level, string pins, int behind, int ahead, bool hasGift)
    {
        using var host = new Host().LaunchToGame().OpenMenuAt(level);

        Assert.Equal(pins.Split(' '), host.Widget("Pins").Transform.Children.Skip(2).Select(pin => pin.Object.Name));
        Assert.Equal((behind, ahead),
            (host.Widget("Path Behind").Require<Line>().Points.Count, host.Widget("Path Ahead").Require<Line>().Points.Count));
        Assert.Equal(($"Level {level}", hasGift), (host.TextOf("Play/Level"), host.Shows("Open Gift")));
    }

    /// <summary>
    /// Each stretch of 10.9 is cut to 10 before the sum, which gives 20; cutting only the total of
    /// 21.8 would give 21.
    /// </summary>
    [Fact]
    public void EachStretchOfAPathCountsInWholeUnits() =>
        Assert.Equal(20, MapGenerator.GetTotalDistance([Vector2.Zero, new Vector2(10.9f, 0), new Vector2(10.9f, 10.9f)]));

    [Theory]
    [InlineData("Star 5", true)]
    [InlineData("Star 4", false)]
    public void TheRatingIsAskedOnceFromLevelThreeAndOnlyTheLastStarLeadsToAReview(string star, bool reviews)
    {
        using var host = new Host().LaunchToGame();
        TarnwickGames.VimbleModule.Vimble.DontAskAgain = false;
        Assert.False(host.OpenMenuAt(2).Shows("Rate Us"));

        host.OpenMenuAt(3).Run(1);
        host.Tap(star);
        Assert.True(host.Shows("Thanks"));
        Assert.False(host.CanTap("Star 1") || host.CanTap("Star 5"));
        // The popup closes by itself after the thanks. The three seconds that follow give a review
        // time to appear, or show that four stars bring none.
        Assert.InRange(host.RunUntil(() => !host.Shows("Rate Us")), 1.5f, 2.2f);
        host.Run(3);

        Assert.Equal(reviews, host.Shows("Review"));
        Assert.False(host.OpenMenuAt(4).Shows("Rate Us"));
    }

    [Fact]
    public void TheFirstLoadingWaitsForConsentAndThenForItsTime()
    {
        using var host = new Host().LaunchToGame().OpenMenuAt(2);
        DataUsageConsentManager.UserConsent = UserResponse.Unknown;
        UIController.Instance.OpenPanel(PanelNames.Loading);
        host.Widget(PanelNames.Loading).Require<LoadingPanel>().OpenFirstLoading();
        // Ten seconds without an answer must not count towards the loading time: the menu comes
        // three seconds after the answer, and a refusal is answer enough.
        host.Run(10);

        DataUsageConsentManager.UserConsent = UserResponse.No;
        Assert.InRange(host.RunUntil(() => host.PanelName == PanelNames.Menu), 3, 3.1f);
    }

    [Fact]
    public void ASwitchIsAppliedStoredAndShownAgainAfterARelaunch()
    {
        using var host = new Host().LaunchToGame().OpenMenuAt(2);
        host.Tap("Open Settings");
        Assert.False(host.Shows("Popups/Restart") || host.Shows("To Menu") || host.Shows("AdSettingsButton"));
        // Music is tapped twice and so ends switched on again, while Sound and Haptics end
        // switched off.
        foreach (var row in new[] { "Sound", "Haptics", "Music", "Music" })
        {
            host.Tap("Popups/" + row);
            host.Run(0.3f);
        }

        Assert.Equal((false, true), (AudioController.Instance.IsOnSfx, AudioController.Instance.IsOnMusic));
        // The fallback is 1, so a 0 can only come from a stored value.
        Assert.Equal(0, host.App.Preferences.GetInt(SettingsPopup.HapticKey, 1));

        host.Restart().LaunchToGame().OpenMenuAt(2).Tap("Open Settings");
        host.Step();
        Assert.Equal([false, true, false],
            new[] { "Sound", "Music", "Haptics" }.Select(row => host.Widget($"{row}/Handle").Position.X > 0));
    }

    [Theory]
    [InlineData("Popups/Restart", PanelNames.Game)]
    [InlineData("To Menu", PanelNames.Menu)]
    public void DuringALevelTheSettingsRestartItOrLeaveIt(string button, string panel)
    {
        using var host = new Host().LaunchToGame().OpenLevel(2);
        host.Tap("Game/Settings");
        host.Tap(button);
        // Both buttons load the scene anew, so the panel is read only after that.
        host.WaitForReload();
        host.Run(0.5f);

        Assert.Equal(panel, host.PanelName);
    }
}
