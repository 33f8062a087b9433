using _Scopeward.Scripts.Player;

namespace _Scopeward.Scripts.Flow;

/// <summary>Collects the statistics of one run, for the level-end screen to pay.</summary>
public sealed class GameStatController : BaseController
{
    /// <summary>One entry for each kind, in the order the kinds were first reported.</summary>
    public readonly List<GameStatData> gameStatData = [];

    public required Character character;

    public override void Init() => EventController.Hub.OnChangeGameStatData.Subscribe(Accumulate);

    private void Accumulate(int value, GameStatType type)
    {
        if (gameStatData.Find(each => each.gameStatType == type) is { } entry)
            entry.value = type == GameStatType.LongestDistance ? Math.Max(entry.value, value) : entry.value + value;
        else
            gameStatData.Add(new() { value = value, gameStatType = type });
    }
}
