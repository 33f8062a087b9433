using TarnwickGames.AmbrixModule;

namespace _Scopeward.Scripts.Config;

/// <summary>The remotely configured table of levels.</summary>
public sealed class LevelConfig
{
    [RemoteSetting("levelsData", useAsDefault: true, RemoteSettingAttribute.Parser.JSON)]
    public LevelDataModelList levelData = new();

    /// <summary>JSON in the shape of the remote value, for <see cref="DoSomething"/>.</summary>
    public string levelsDataTextAsset = "";

    /// <summary>The load hook.</summary>
    public static void Load()
    {
        if (App.Current.Resources.Settings<LevelConfig>("Configs/LevelConfig") is { } asset)
            Ambrix.RegisterConfig(asset);
    }

    /// <summary>For authoring: takes the table from <see cref="levelsDataTextAsset"/>.</summary>
    public void DoSomething() => levelData = ContentJson.Read<LevelDataModelList>(levelsDataTextAsset, nameof(levelsDataTextAsset));
}

/// <summary>The shape of the remote value "levelsData".</summary>
public sealed class LevelDataModelList
{
    public List<LevelDataModel> levelDataList = [];
}

/// <summary>One row of the level table.</summary>
public sealed class LevelDataModel
{
    public int levelIndex;
    public string levelName = "";
    public int bulletCount;
    public int prizeMoney;
}
