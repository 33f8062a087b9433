namespace _Scopeward.Scripts.Screens;

/// <summary>Makes its object outlast the scene that it was placed in.</summary>
public sealed class KeepAcrossScenes : Component
{
    protected override void OnWake() => Object.KeepAcrossScenes();
}
