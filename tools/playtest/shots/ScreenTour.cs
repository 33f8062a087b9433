using _Scopeward.Scripts.Config;

namespace Scopeward.Playtest;

/// <summary>
/// Every screen and page of the game scene in one language. It fails if anything is clipped, overlapping or untranslated.
/// </summary>
public sealed class ScreenTour(string culture) : ITour
{
    private string Language => culture[..2];

    public string Name => $"screens-{Language}";

    public void Run(Studio studio)
    {
        var host = studio.NewHost().WithCulture(culture);
        List<string> faults = [];
        new ScreenWalk(host, name =>
        {
            studio.Shot(name);
            faults.AddRange(UiAudit.Faults(host.App, Language, ScreenWalk.ProperNames).Select(fault => $"{name}: {fault}"));
        }).Run();
        if (faults.Count > 0) throw new InvalidOperationException(string.Join('\n', faults));
    }
}

/// <summary>The menu of every zone, each at another of its levels.</summary>
public sealed class MapTour : ITour
{
    public string Name => "maps";

    public void Run(Studio studio)
    {
        var host = studio.NewHost().LaunchToGame();
        foreach (var (index, zone) in ZoneConfig.ZoneDataList.zoneData.Index())
        {
            host.OpenMenuAt(zone.levelData[index % zone.levelData.Count].levelNumber).Run(0.3f);
            studio.Shot(zone.zoneMapTextureName);
        }
    }
}
