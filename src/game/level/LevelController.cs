using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Player;
using Scopeward.Engine.Rendering;

namespace _Scopeward.Scripts.Level;

/// <summary>The game scene's level loader.</summary>
public sealed class LevelController : BaseLevelController;

/// <summary>Sets the level loop up when the scene starts, and builds the current level when the player asks for it.</summary>
public abstract class BaseLevelController : BaseController
{
    public required Character character;

    private ZoneData? _currentZoneData;

    public static BaseLevelController Instance => SceneSlot<BaseLevelController>.Instance;

    public bool IsNormalLevel { get; private set; }

    /// <summary>The level that has been built; none while the menu shows.</summary>
    public LevelProperty? CurrentLevelData { get; private set; }

    public void Generate() => EventController.Hub.OnStartStoryLevel.Subscribe(PlayStoryLevel);

    public void PlayStoryLevel() => PlayStoryLevelTest(GameConfig.LevelNumber);

    /// <summary>Builds a level of the current zone; play starts a frame later. A scene plays one level only.</summary>
    public void PlayStoryLevelTest(int levelNumber)
    {
        if (CurrentLevelData is not null)
            return;

        if (!TryBuild(levelNumber))
        {
            FallBackToShippedZones();
            if (!TryBuild(levelNumber))
            {
                App.Preferences.Delete(GameManager.AutoStartKey);
                GameManager.Instance.LoadLevel(autoStart: false);
                return;
            }
        }

        After(Wait.Frame, () =>
        {
            character.CharacterStateMachine.Initialize(character.ThirdPersonState);
            GameManager.Instance.StartGame(isNormalLevel: true);
        });
    }

    public LevelProperty? GetCurrentLevelProperty() => GetCurrentLevelProperty(GameConfig.LevelNumber);

    /// <summary>A fresh, inert copy of a level. A number outside the current zone gives one of the zone's levels at random.</summary>
    public LevelProperty? GetCurrentLevelProperty(int levelNumber)
    {
        if (_currentZoneData is not { levelData: [_, ..] levels })
        {
            GameLogger.LogWarning("Level Properties is empty");
            return null;
        }

        var played = ZoneConfig.GetLevelNumberMode(levelNumber);
        App.Log.Warning($"levelNumberMode levelNumberMode levelNumberMode : {played}");
        var entry = levels.Find(level => level.levelNumber == played) ?? App.Chance.Pick(levels);
        return App.Resources.Template<LevelProperty>("Levels/" + entry.sceneName)?.Invoke();
    }

    /// <summary>The box around the shown meshes under an object; <see cref="Bounds.Empty"/> when there are none.</summary>
    public static Bounds GetBounds(SceneObject parent) =>
        parent.AllInChildren<MeshView>().Where(view => view.Enabled).Aggregate(Bounds.Empty, (all, view) => all.Including(view.Bounds));

    protected override void OnWake() => SceneSlot<BaseLevelController>.Claim(this);

    protected override void OnStart()
    {
        if (!ZoneConfig.IsLoaded)
            return;

        App.Log.Info("FetchData");
        _currentZoneData = ZoneConfig.GetZoneData(GameConfig.LevelNumber);
        if (_currentZoneData is null)
            FallBackToShippedZones();

        // A controller's Init may ask for the level at once, so the subscription comes first.
        Generate();
        GameManager.Instance.InitLevel();
    }

    private void FallBackToShippedZones()
    {
        GameLogger.LogError($"Level {GameConfig.LevelNumber} cannot be played from the zone list; using the shipped one.");
        ZoneConfig.RestoreShippedZones();
        _currentZoneData = ZoneConfig.GetZoneData(GameConfig.LevelNumber);
    }

    private bool TryBuild(int levelNumber)
    {
        try
        {
            if (GetCurrentLevelProperty(levelNumber) is not { } level)
            {
                GameLogger.LogError("currentLevelProperty not defined");
                return false;
            }

            LevelTemplateController.Require().CreateScene(level);
            level.Object.Name = "Created_" + level.Object.Name;
            CurrentLevelData = level.Spawn(Vector3.Zero, Quaternion.Identity);
        }
        catch (ContentException fault)
        {
            GameLogger.LogError(fault.Message);
            return false;
        }

        IsNormalLevel = true;
        EventController.Hub.afterLevelCreateEvent.Raise();
        return true;
    }
}
