/*
 * Passes the level number straight through to GameConfig and keeps no copy; loading scene 0 is a
 * separate call the setter doesn't make.
 */
using _Scopeward.Scripts.Config;
using TarnwickGames;

namespace _Scopeward.Scripts.Level;

/// <summary>Debug options for jumping between levels.</summary>
public sealed class LevelSetDebug : Singleton<LevelSetDebug>
{
    public int CurrentLevel
    {
        get => GameConfig.LevelNumber;
        set => GameConfig.LevelNumber = value;
    }

    [System.ComponentModel.Category("Level Scene Load")]
    public void LoadMenuScene() => App.Current.Scenes.Load(0);
}
