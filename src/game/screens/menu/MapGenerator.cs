/*
 * Builds the zone map under pinHolder from templates. Generate turns the player's level number
 * into the zone's own numbering, lays the travelled and the remaining path, and then places pins
 * and loot boxes level by level. It only adds children and removes none, so a second call would
 * draw over the first; MenuPanel calls it once, from Init.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Kettrin;
using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Screens;

/// <summary>Draws the current zone: its picture, a pin for each level, loot boxes, the path behind the player and the path ahead.</summary>
public sealed class MapGenerator : Component
{
    private const float UnitsPerDot = 30;
    private static readonly Vector2 LootBoxOffset = new(0, 110);

    public required Image mapImage;
    public required Transform pinHolder;
    public required Func<Widget> greenPin;
    public required Func<Widget> emptyPin;
    public required Func<Widget> orangePin;
    public required Func<Widget> bossPin;
    public required Func<Widget> targetPin;
    public required Func<Widget> weaponLootBoxUnlockedPin;
    public required Func<Widget> weaponLootBoxLockedPin;
    public required Func<Widget> outfitLootBoxUnlockedPin;
    public required Func<Widget> outfitLootBoxLockedPin;
    public required Func<Line> _greenlineRenderer;
    public required Func<Line> _emptylineRenderer;

    /// <summary>
    /// Each leg is cut to a whole number before summing: (0,0), (3,4), (4,5) gives 5 + 1 = 6. Fewer
    /// than two points give 0.
    /// </summary>
    public static int GetTotalDistance(IReadOnlyList<Vector2> points) =>
        points.Zip(points.Skip(1), (from, to) => (int)Vector2.Distance(from, to)).Sum();

    public void Generate(ZoneData zoneData)
    {
        // A picture that cannot be loaded leaves the present one in place.
        mapImage.Sprite = Sprite.Load("Maps/" + zoneData.zoneMapTextureName) ?? mapImage.Sprite;
        var levels = zoneData.levelData;
        var current = ZoneConfig.GetLevelNumberMode(GameConfig.LevelNumber);
        var isZoneStart = levels is [var first, ..] && first.levelNumber == current;
        // The current level belongs to both paths, so they meet at its pin: in levels 11 to 15
        // with 13 current, green covers 11 to 13 and the other 13 to 15. At the zone's first level
        // the green path stays empty.
        AddPath(_greenlineRenderer, levels.Where(level => level.levelNumber < current || (level.levelNumber == current && !isZoneStart)));
        AddPath(_emptylineRenderer, levels.Where(level => level.levelNumber >= current));

        var progressItems = GameConfig.GetProgressItems();
        foreach (var level in levels)
        {
            var (isDone, isCurrent) = (level.levelNumber < current, level.levelNumber == current);
            // The order of the tests matters: a finished last level is green, and an unfinished
            // one keeps the boss pin even when it is current.
            var pin = AddPin(isDone ? greenPin : level == levels[^1] ? bossPin : isCurrent ? orangePin : emptyPin, PositionOf(level));
            // Shows the running level number, not the zone's: at level 53, standing on pin 13, pin
            // 15 reads 55.
            pin.FindInChildren<Label>()?.Text = $"{Maths.AddClamped(GameConfig.LevelNumber, level.levelNumber - current)}";
            if (isCurrent) AddPin(targetPin, PositionOf(level));
            var loot = progressItems.Find(item => item.progressData.unlockedAtLevel == level.levelNumber);
            // A level that unlocks nothing gives a null item, which LootBoxOf turns into no box.
            if (LootBoxOf(loot, isDone) is { } box) AddPin(box, PositionOf(level) + LootBoxOffset);
        }
    }

    private static Vector2 PositionOf(LevelData level) => new(level.pinPositionX, level.pinPositionY);

    private Func<Widget>? LootBoxOf(GameBaseItem? item, bool isDone) => item switch
    {
        WeaponItem => isDone ? weaponLootBoxUnlockedPin : weaponLootBoxLockedPin,
        OutfitItem => isDone ? outfitLootBoxUnlockedPin : outfitLootBoxLockedPin,
        _ => null,
    };

    private Widget AddPin(Func<Widget> template, Vector2 position)
    {
        var pin = template().Spawn(pinHolder);
        pin.Position = position;
        return pin;
    }

    private void AddPath(Func<Line> template, IEnumerable<LevelData> levels)
    {
        var path = template().Spawn(pinHolder);
        path.Points = [.. levels.Select(PositionOf)];
        // One dot for every 30 units, so a path of 600 gives 20.
        path.Resolution = GetTotalDistance(path.Points) / UnitsPerDot;
    }
}
