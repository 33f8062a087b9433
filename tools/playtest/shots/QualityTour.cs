using Scopeward.Quality;

namespace Scopeward.Playtest;

/// <summary>One view of the harbour at each of the five quality levels.</summary>
public sealed class QualityTour : ITour
{
    public string Name => "quality";

    public void Run(Studio studio)
    {
        var host = studio.NewHost().StartLevel(1);
        var marksman = new Marksman(host);
        marksman.PlayUntil(() => host.App.Time.Now > 1.5);
        foreach (var level in Enum.GetValues<QualtySetting>())
        {
            PerformanceSettingManager.GetInstance().SetQualty(level);
            studio.Shot($"{(int)level}-{level}");
        }
    }
}
