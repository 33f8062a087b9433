using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Level;
using _Scopeward.Scripts.Player;
using Scopeward.Authoring.Gameplay;
using Scopeward.Authoring.Levels;
using TarnwickGames.KettrinModule;

namespace Scopeward.Testing;

/// <summary>Takes a host straight into the game scene.</summary>
public static class LevelHost
{
    extension(Host host)
    {
        public Character Player =>
            host.App.Scenes.Find<GameManager>()?.character ?? throw new InvalidOperationException("No game scene is loaded.");

        /// <summary>Starts a level on the harbour's square that has these points, written as a level file has them.</summary>
        public Host StartStagedLevel(string points, string spawn = "[-4, -34]")
        {
            var json = $$"""{ "environment": "italy", "spawn": {{spawn}}, "points": [{{points}}] }""";
            host.App.Resources.Register<LevelProperty>("Levels/italy-1", () => LevelTemplate.Build(new LevelLayout("staged", json), 0));
            return host.StartLevel(1);
        }

        /// <summary>Launches without the start scene, so with no prompts and no ads, and runs until play has started.</summary>
        public Host StartLevel(int number)
        {
            host.App.Preferences.SetInt(GameManager.AutoStartKey, 0);
            host.Launch(GameScene.Name);
            Kettrin.Instance.Initialize();
            GameConfig.LevelNumber = number;
            host.RunUntil(() => !host.App.Preferences.Has(GameManager.AutoStartKey), limit: 1);
            return host.Player.points.Count > 0 ? host : throw new InvalidOperationException(
                string.Join("; ", host.Log.Where(entry => entry.Severity == Severity.Error).Select(entry => entry.Text).Distinct()));
        }
    }
}
