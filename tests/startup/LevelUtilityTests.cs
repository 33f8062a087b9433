using TarnwickGames.GameUtilities;

namespace Scopeward.Tests.Startup;

public sealed class LevelUtilityTests : IDisposable
{
    private readonly Host _host = new Host().LaunchToGame();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OneLevelAtATimeIsLoadedBesideTheSceneAndUnloadedAgain(bool isScene)
    {
        List<string> trace = [];
        _host.App.Resources.Register("Test/Level", () => new SceneObject("Test Level").Add<LevelBehaviourBase>());
        _host.App.Scenes.Register("test level", () => new SceneObject("Test Level"));
        LevelBase level = isScene
            ? new SceneLevelBase { _sceneIndex = _host.App.Scenes.Names.Count() - 1, _setAsActiveScene = true }
            : new TemplateLevelBase { _levelTemplate = "Test/Level" };

        LevelUtility.LoadLevel(level, () => trace.Add("loaded"), () => trace.Add("loading"));
        LevelUtility.LoadLevel(level, () => trace.Add("loaded twice"));
        _host.Run(0.5f);
        var root = _host.App.Scenes.FindObject(each => each.Name == "Test Level")!;
        Assert.Same(_host.App.Scenes.Active, root.Scene);
        LevelUtility.UnloadCurrentLevel(() => trace.Add($"unloaded {LevelUtility.CurrentLevel is null}"), () => trace.Add("unloading"));
        _host.Run(0.5f);

        Assert.Equal(["loading", "loaded", "unloading", "unloaded True"], trace);
        Assert.True(root.IsDestroyed && _host.App.Scenes.Active.Index == 1 && _host.HasLogged("Current Level is not unloaded!"));
    }

    [Fact]
    public void TheTimerLeavesOutOnlyThePausesThatBeganAfterItsStart()
    {
        _host.App.SetFocus(false);
        LevelUtility.StartLevelTimer();
        foreach (var (seconds, focus) in ((int, bool)[])[(10, true), (10, false), (3, true), (10, false), (3, true), (24, true)])
        {
            _host.Clock.Advance(TimeSpan.FromSeconds(seconds));
            _host.App.SetFocus(focus);
        }

        Assert.Equal((54, 0), (LevelUtility.StopLevelTimer(), LevelUtility.StopLevelTimer()));
    }

    [Fact]
    public void ExtraParametersGoWithOneEventOnly()
    {
        LevelUtility.LevelUp(sendEvent: false, autoSave: false);
        LevelUtility.LevelUpExtraParameters = new() { ["bonus"] = 1 };
        LevelUtility.LevelUp(sendEvent: true, autoSave: true);
        LevelUtility.LevelUp(sendEvent: true, autoSave: true);

        Assert.Equal(["3 1", "4"], _host.FirebaseEvents("level_up").Select(parameters => string.Join(' ', parameters.Values)));
    }
}
