/*
 * Checks the contracts board: when contracts unlock, and how their list is stored and read back.
 * The tests move the host's clock instead of waiting, and plant or read the list in the
 * preferences under MissionKey. Planted text has to be in place before the launch that OpenBoard
 * performs.
 */
using System.Text.Json.Nodes;
using _Scopeward.Scripts.Meta;
using _Scopeward.Scripts.Screens;

namespace Scopeward.Tests.Screens;

public sealed class MissionTests : IDisposable
{
    private readonly Host _host = new();

    private string Stored => _host.App.Preferences.GetString(MissionController.MissionKey);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheSecondContractOpensAfterTenMinutesAndATakenOneAfterFourHours()
    {
        OpenBoard();
        Assert.Equal((true, false), (_host.Shows("Contract 1/Take"), _host.Shows("Contract 2/Take")));
        // Only the tens of seconds are fixed, since the launch itself uses up a little of the ten
        // minutes.
        Assert.StartsWith("00:09:5", _host.TextOf("Contract 2/Countdown"));
        Wait(minutes: 10);
        Assert.True(_host.Shows("Contract 2/Take"));

        _host.Tap("Contract 1/Take");
        _host.WaitForPanel(PanelNames.Game);
        // The relaunch under another culture makes the stored unlock time prove independent of the
        // device's format. 239 minutes and one more make the four hours.
        _host.Restart().WithCulture("tr-TR");
        OpenBoard();
        Wait(minutes: 239);
        Assert.False(_host.Shows("Contract 1/Take"));
        Wait(minutes: 1);
        Assert.True(_host.Shows("Contract 1/Take"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"missions\": [")]
    [InlineData("{ \"missions\": null }")]
    [InlineData("{ \"missions\": [null] }")]
    [InlineData("{ \"missions\": [{ \"id\": 9, \"UnlockDateTime\": \"soon\" }] }")]
    public void AnUnreadableListIsMadeAnewInTheStoredShape(string damaged)
    {
        _host.App.Preferences.SetString(MissionController.MissionKey, damaged);
        OpenBoard();

        // The keys are compared in order as well as by name, and the level type must be stored as
        // a number.
        var second = JsonNode.Parse(Stored)!["missions"]![1]!.AsObject();
        Assert.Equal(
            "id levelId missionSprite missionSpriteName missionName missionPrice isActive missionLevelType UnlockDateTime",
            string.Join(' ', second.Select(pair => pair.Key)));
        Assert.Equal(1, (int)second["missionLevelType"]!);
        Assert.StartsWith("2026-03-14T12:10:", (string?)second["UnlockDateTime"]);
    }

    [Fact]
    public void ATimeInTheDevicesOwnFormIsStillReadAndLoadingWritesNothing()
    {
        const string old = """{"missions":[{"id":2,"missionSprite":{"ref":4},"isActive":false,"UnlockDateTime":"14.03.2026 14:00:30"}]}""";
        _host.App.Preferences.SetString(MissionController.MissionKey, old);
        _host.WithCulture("tr-TR").LaunchToGame().OpenMenuAt(4);
        // Reaching the menu must leave the old text untouched, character for character.
        Assert.Equal(old, Stored);

        _host.Tap("Open Contracts");
        // The planted time has 30 spare seconds, so the countdown still reads two hours after a
        // short launch.
        Assert.StartsWith("02:00:", _host.TextOf("Contract 2/Countdown"));
    }

    private void OpenBoard() => _host.LaunchToGame().OpenMenuAt(4).Tap("Open Contracts");

    private void Wait(int minutes)
    {
        _host.Clock.Advance(TimeSpan.FromMinutes(minutes));
        // The screen takes in the new time only when a frame runs.
        _host.Step();
    }
}
