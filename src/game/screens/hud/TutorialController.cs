using _Scopeward.Scripts.Flow;

namespace _Scopeward.Scripts.Screens;

/// <summary>What dismisses a tutorial.</summary>
public enum TutorialInputType
{
    Tap,
    Hold,
}

/// <summary>One tutorial. Its title and description are localization keys.</summary>
public sealed record TutorialData(string title, string description, TutorialInputType inputType = TutorialInputType.Tap);

/// <summary>The tutorials by key: a greeting for each zone, and the lessons that triggers on the path open.</summary>
public sealed class TutorialController : BaseController
{
    /// <summary>The keys of the zones' greetings, in playing order.</summary>
    public static readonly IReadOnlyList<string> ZoneKeys =
        ["Italy", "America", "Tropic", "Siberia", "Italy2", "America2", "Tropic2", "Siberia2", "City1", "City2", "City3", "City4"];

    private static readonly (string Key, string Topic)[] Lessons =
        [("Input", "input"), ("Run", "run"), ("DoubleKill", "double_kill"), ("CreativeKill", "creative_kill")];

    public readonly OrderedDictionary<string, TutorialData> TutorialDictionaryData = [];

    public static TutorialController Instance => SceneSlot<TutorialController>.Instance;

    public override void Init()
    {
        foreach (var zone in ZoneKeys)
            TutorialDictionaryData.Add(zone, new("tutorial_level_title", "tutorial_" + zone.ToLowerInvariant()));
        foreach (var (key, topic) in Lessons)
            TutorialDictionaryData.Add(key, new($"tutorial_{topic}_title", $"tutorial_{topic}_message"));
    }

    public TutorialData? GetTutorialData(string key) => TutorialDictionaryData.GetValueOrDefault(key);

    protected override void OnWake() => SceneSlot<TutorialController>.Claim(this);
}
