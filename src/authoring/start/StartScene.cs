using TarnwickGames.GameUtilities;

namespace Scopeward.Authoring.Start;

/// <summary>The first scene: the start-up sequencer, and the splash that shows its progress.</summary>
public static class StartScene
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Start");
        root.Child("GameInitializeManager").Add<GameInitializeManager>();
        return root;
    }
}
