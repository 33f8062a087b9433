namespace _Scopeward.Scripts.Config;

/// <summary>The zones in playing order; the shape of the remote value "zoneData".</summary>
public sealed class ZoneDataList
{
    public List<ZoneData> zoneData = [];
}

/// <summary>A run of levels that share one map.</summary>
public sealed class ZoneData
{
    public string zoneMapTextureName = "";
    public List<LevelData> levelData = [];
}

/// <summary>One level of a zone: its number, its template and its pin on the map.</summary>
public sealed class LevelData
{
    public int levelNumber;
    public string sceneName = "";
    public float pinPositionX;
    public float pinPositionY;
}
