/*
 * Assembles the object tree for menu and play in one call to Build, which returns its root. The
 * scope overlay comes first, because the HUD, the player's rig and the enemy markers hold
 * references into it. The screens come next, as the player's bullet camera takes their object. The
 * finished player then goes to the statistics and level controllers. Priorities order the start:
 * -10 for tutorials, sound and markers, 0 for the screens, 10 for the player.
 */
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Level;
using _Scopeward.Scripts.Player;
using _Scopeward.Scripts.Screens;
using Scopeward.Authoring.Audio;
using Scopeward.Authoring.Quality;
using Scopeward.Authoring.Screens;
using Scopeward.Engine.Audio;

namespace Scopeward.Authoring.Gameplay;

/// <summary>The scene in which the menu shows and every level is played.</summary>
public static class GameScene
{
    public const string Name = "game";

    // The screens have priority 0. They must hear the bullet count that the player announces at the start of play.
    private const int BeforeScreens = -10;
    private const int AfterScreens = 10;

    private const float MusicVolume = 0.5f;

    public static SceneObject Build()
    {
        var root = new SceneObject("Game");
        var manager = root.Child("Game Manager");
        manager.Add<EventController>();
        root.Child("Assets").Add<AssetController>();
        root.Child("Time").Add<TimeController>();
        root.Child("Tutorials").Add(new TutorialController { priority = BeforeScreens });
        AddSound(root.Child("Sound"));

        var scope = ScopeOverlay.Build();
        var screens = ScreenLayer.Build(root, canvas => [HudLayout.Build(canvas, scope), TutorialLayout.Build(canvas)]);
        var player = PlayerRig.Build(root, scope, screens.Object);
        player.priority = AfterScreens;
        root.Child("Markers").Add(new EnemyMarkers
        {
            priority = BeforeScreens,
            createIndicator = enemy => Markers.Indicator(enemy, scope.IndicatorBorder),
            createArrow = Markers.Arrow,
        });

        // The inner Add runs first, so the statistics controller is on the manager before the
        // GameManager that refers to it.
        manager.Add(new GameManager { gameStatController = manager.Add(new GameStatController { character = player }) });
        manager.Add(new LevelController { character = player });
        QualityRig.AddTo(root);
        return root;
    }

    private static void AddSound(SceneObject sound)
    {
        var music = sound.Add(new AudioSource { Clip = Sounds.Music, Loop = true, Volume = MusicVolume });
        sound.Add(new AudioController { priority = BeforeScreens, musicSources = [music] });
    }
}
