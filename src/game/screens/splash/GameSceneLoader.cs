namespace _Scopeward.Scripts.Screens;

/// <summary>Frees what the previous scene left behind, and goes back to the start scene.</summary>
public sealed class GameSceneLoader : Component
{
    protected override void OnStart() => After(Wait.Frame, () =>
    {
        GC.Collect();
        App.Scenes.Load(0);
    });
}
