/*
 * Plays the game through a Host in rough conditions: uneven frame times, lost focus and resizes,
 * other cultures, and long play by a seeded Monkey. Each test builds its own host and drives it to
 * a win or through a set time. The outcome is then checked against an undisturbed run, a count
 * kept by the test, or the progress in GameConfig.
 */
using System.Globalization;
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Screens;

namespace Scopeward.Tests.Resilience;

public sealed class RoughConditionsTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(144)]
    public void LevelsAreWonAndTakeTheirTimeAtAnyFrameRateAndThroughStalls(int rate)
    {
        foreach (var level in Enumerable.Range(1, 5))
        {
            var usual = LevelRun.Play(level, seed: 1);
            using var host = new Host { FrameTime = 1f / rate }.StartLevel(level);
            var steps = 0;
            var run = LevelRun.Play(host, level, new Marksman(host), watch: () =>
            {
                // Counted by the rate, so stalls stay equally far apart in frame time: every 100th
                // call at 20, every 720th at 144.
                if (++steps % (5 * rate) == 0)
                    host.Frame(2);
            });
            Assert.Null(run.Failure);
            Assert.Equal(usual.LongestRun, run.LongestRun, 0.5f);
        }
    }

    [Fact]
    public void LosingFocusAndResizingAtEveryTurnFiresNothingAndCostsNoReward()
    {
        using var host = new Host().LaunchToGame();
        host.WaitForPanel(PanelNames.Tutorial);
        var (player, marksman, frames, releases) = (host.Player, new Marksman(host), 0, 0);
        marksman.AboutToFire += () => releases++;
        void Disturb()
        {
            // The count runs on across both uses below. Call 97 is odd and leaves the width at
            // 432, call 194 is even and leaves it at 1280.
            if (++frames % 97 != 0)
                return;
            host.App.SetFocus(false);
            // Queued after focus is lost, so the release arrives while the game is in the
            // background.
            host.App.Input.QueueRelease(host.PointerPosition);
            host.App.Screen.Resize(0, 0);
            host.App.Frame(30);
            host.App.Screen.Resize(frames % 2 == 0 ? 1280 : 432, 720);
            host.App.SetFocus(true);
        }

        Assert.Null(LevelRun.Play(host, 1, marksman, Disturb).Failure);
        // A shot set off by a disturbance would spend a bullet that no counted release explains.
        Assert.Equal(releases, player.totalBulletCount - player.leftBulletCount);

        host.Release();
        host.RunUntil(() => GameConfig.Money > 0);
        var prize = GameConfig.Money;
        host.Tap("Double");
        host.RunUntil(() =>
        {
            Disturb();
            return host.Shows("House Ad/Finished/Close");
        });
        host.CloseAd();
        Assert.Equal(2 * prize, GameConfig.Money);
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void WhatIsPlayedAndSavedUnderOneCultureIsFoundUnderAnother(string culture)
    {
        var usual = CultureInfo.CurrentCulture;
        using var host = new Host();
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            host.WithCulture(culture).WithPlatform("""{ "region": "TR" }""").LaunchToGame().WaitForPanel(PanelNames.Tutorial);
            new Marksman(host).Finish();
            host.RunUntil(() => GameConfig.Money > 0);
            Assert.DoesNotContain(host.Log, entry => entry.Severity == Severity.Error && !entry.Text.Contains("Already initialized!"));
            // Turkish casing turns a plain i into a dotted capital, which is not ASCII.
            Assert.DoesNotContain(host.FirebaseEventNames(), name => !name.All(char.IsAscii));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }

        // The thread's usual culture is back by now, so the restart reads the save under it.
        var money = GameConfig.Money;
        host.Restart().LaunchToGame();
        Assert.Equal((2, money), (GameConfig.LevelNumber, GameConfig.Money));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AMonkeyFindsNoFaultInTenMinutes(int seed)
    {
        using var host = new Host(seed);
        var monkey = new Monkey(host, seed);
        monkey.Play(600);
        // Guards against a run that passes only because the monkey got nowhere.
        Assert.True(monkey.Ledger.Wins > 0);
    }
}
