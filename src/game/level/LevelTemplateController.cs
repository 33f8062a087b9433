using TarnwickGames;

namespace _Scopeward.Scripts.Level;

/// <summary>Keeps the environment across scene reloads, so that consecutive levels that share one build it once.</summary>
public sealed class LevelTemplateController : SingletonBehaviour<LevelTemplateController>
{
    private SceneObject? _activeScene;

    public void CreateScene(LevelProperty createdLevelData)
    {
        var template = createdLevelData.sceneTemplate;
        HideScene();
        if (_activeScene is null || _activeScene.Name != template.Name)
        {
            var built = template.Build();
            (built.Name, built.Active) = (template.Name, false);
            _activeScene?.Destroy();
            _activeScene = built.Spawn(Transform);
        }

        // Posed while hidden: colliders and floors take their place when they are enabled.
        createdLevelData.Pose(_activeScene);
        _activeScene.Show();
        _activeScene.Get<LevelSkybox>()?.ApplyLighting();
    }

    public void HideScene() => _activeScene?.Hide();

    protected override void OnWake() => Object.KeepAcrossScenes();
}
