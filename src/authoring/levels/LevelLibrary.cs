using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Level;

namespace Scopeward.Authoring.Levels;

/// <summary>The level files as templates. Each file is read and laid out once per run.</summary>
public sealed class LevelLibrary
{
    public const string Folder = "Levels";

    private readonly Dictionary<string, LevelLayout?> _layouts = [];

    /// <summary>The zone list's levels, in order.</summary>
    public static IEnumerable<LevelData> Campaign =>
        (ZoneConfig.ZoneDataList.zoneData ?? []).SelectMany(zone => zone?.levelData ?? []).OfType<LevelData>();

    public static void Register(Resources resources) => resources.RegisterFolder<LevelProperty>(Folder,
        name => Find(name) is { } layout ? () => LevelTemplate.Build(layout, IndexOf(name)) : null);

    /// <summary>None when there is no such file.</summary>
    /// <exception cref="ContentException">The file is faulty.</exception>
    public static LevelLayout? Find(string name)
    {
        var layouts = App.Current.Shared<LevelLibrary>()._layouts;
        if (!layouts.TryGetValue(name, out var layout))
            layouts[name] = layout = App.Current.Resources.ReadText($"{Folder}/{name}", ".json") is { } json ? new(name, json) : null;
        return layout;
    }

    private static int IndexOf(string name) => Campaign.FirstOrDefault(level => level.sceneName == name)?.levelNumber - 1 ?? 0;
}
