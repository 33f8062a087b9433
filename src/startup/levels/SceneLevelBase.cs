/*
 * Loads and unloads a scene by its index, each in a coroutine that waits in steps of PollInterval.
 * The base methods store the end callback and run the start callback first; the coroutine then
 * invokes the stored one as its last step. Progress goes out through events shared by all scene
 * levels, not through the level itself.
 */
namespace TarnwickGames.GameUtilities;

/// <summary>A level that is a scene, loaded beside those that are there.</summary>
public sealed class SceneLevelBase : LevelBase
{
    private const float PollInterval = 0.1f;

    public int _sceneIndex;
    public bool _setAsActiveScene;

    /// <summary>From 0 to 1.</summary>
    public static GameEvent<float> LevelLoadingProgress => App.Current.Shared<ProgressEvents>().Loading;

    public static GameEvent<float> LevelUnloadingProgress => App.Current.Shared<ProgressEvents>().Unloading;

    private static SceneDirector Scenes => App.Current.Scenes;

    public override void Load(Action? onLoaded, Action? onLoading)
    {
        base.Load(onLoaded, onLoading);
        Loading().Start();
    }

    public override void Unload(Action? unLoaded, Action? unLoading)
    {
        base.Unload(unLoaded, unLoading);
        Unloading().Start();
    }

    private IEnumerator<Wait> Loading()
    {
        var load = Scenes.Load(_sceneIndex, additive: true);
        load.IsHeld = true;
        while (!load.IsDone)
        {
            LevelLoadingProgress.Raise(load.Progress);
            // Held while progress is under ReadyProgress, and let go at the first poll that finds
            // it reached.
            load.IsHeld = load.Progress < SceneLoad.ReadyProgress;
            yield return Wait.RealSeconds(PollInterval);
        }

        // Comes before the callback, so that onLoaded runs after the switch of the active scene.
        if (_setAsActiveScene && Scenes.FindScene(_sceneIndex) is { } scene)
            Scenes.Active = scene;
        Loaded?.Invoke();
    }

    private IEnumerator<Wait> Unloading()
    {
        if (Scenes.FindScene(_sceneIndex) is { } scene)
            Scenes.Unload(scene);
        LevelUnloadingProgress.Raise(0);
        yield return Wait.RealSeconds(PollInterval);
        // Reached even when no such scene was found, so that LevelUtility still clears its current
        // level.
        UnLoaded?.Invoke();
    }

    private sealed class ProgressEvents
    {
        public GameEvent<float> Loading { get; } = new();
        public GameEvent<float> Unloading { get; } = new();
    }
}
