using TarnwickGames.AmbrixModule;

namespace _Scopeward.Scripts.Config;

/// <summary>The zones and their levels. After the last level they repeat, each pass starting one level later.</summary>
public sealed class ZoneConfig
{
    public const string ResourcePath = "Configs/ZoneConfig";

    [RemoteSetting("zoneData", useAsDefault: true, RemoteSettingAttribute.Parser.JSON)]
    public ZoneDataList? zoneDataList;

    /// <summary>JSON in the shape of the remote value, for <see cref="DoSomething"/>.</summary>
    public string zoneTextAsset = "";

    public static bool IsLoaded => Asset is not null;

    public static ZoneDataList ZoneDataList => Asset?.zoneDataList ?? new();

    private static ZoneConfig? Asset => App.Current.Resources.Settings<ZoneConfig>(ResourcePath);

    // A remote value may hold null anywhere.
    private static IEnumerable<ZoneData> Zones =>
        (ZoneDataList.zoneData ?? []).Where(zone => zone?.levelData is { } levels && levels.TrueForAll(level => level is not null));

    /// <summary>The load hook.</summary>
    public static void Load()
    {
        if (Asset is { } asset)
            Ambrix.RegisterConfig(asset);
    }

    /// <summary>Drops a remote list in favour of the one that came with the game.</summary>
    public static void RestoreShippedZones() =>
        Asset?.zoneDataList = App.Current.Resources.ReadJson<ZoneConfig>(ResourcePath)?.zoneDataList;

    /// <summary>One more than the number of levels.</summary>
    public static int GetTotalLevelCount() => 1 + Zones.Sum(zone => zone.levelData.Count);

    /// <summary>The level that a reached number plays.</summary>
    public static int GetLevelNumberMode(int levelNumber)
    {
        var total = GetTotalLevelCount();
        var played = levelNumber % total + levelNumber / total;
        return total > 1 && played >= total ? (played - 1) % (total - 1) + 1 : played;
    }

    public static ZoneData? GetZoneData(int levelNumber)
    {
        var played = GetLevelNumberMode(levelNumber);
        return Zones.FirstOrDefault(zone => zone.levelData.Exists(level => level.levelNumber == played));
    }

    /// <summary>For authoring: takes the zones from <see cref="zoneTextAsset"/> and numbers their levels from 1.</summary>
    public void DoSomething()
    {
        zoneDataList = ContentJson.Read<ZoneDataList>(zoneTextAsset, nameof(zoneTextAsset));
        foreach (var (index, level) in zoneDataList.zoneData.SelectMany(zone => zone.levelData).Index())
            level.levelNumber = index + 1;
    }
}
