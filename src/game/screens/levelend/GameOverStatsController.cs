using _Scopeward.Scripts.Flow;
using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Screens;

/// <summary>An older tally that fades in row by row, at lower rates than <see cref="Tally"/>. No scene of the game uses it.</summary>
public sealed class GameOverStatsController : Component
{
    public required Func<GameOverStatHolder> holderTemplate;
    public required Label totalMoneyTextMesh;

    public readonly List<GameOverStatHolder> statHolders = [];

    /// <summary>The money labels of the rows whose statistic is not zero.</summary>
    public readonly List<Label> moneySpawnPoints = [];

    public void CreateStats()
    {
        var data = GameManager.Instance.gameStatController.gameStatData;
        data.Add(Tally.CalculateAccuracyRate());
        totalMoneyTextMesh.Text = $"Total +{data.Sum(GameOverStatHolder.Money)}";
        Run(ShowRows([.. data.Where(stat => stat.gameStatType != GameStatType.KillCount)]));
    }

    private IEnumerator<Wait> ShowRows(List<GameStatData> stats)
    {
        foreach (var stat in stats)
        {
            var row = holderTemplate().Spawn(Transform);
            if (stat.value != 0) moneySpawnPoints.Add(row.moneyText);
            statHolders.Add(row);
            yield return Wait.For(row.ShowStat(stat));
        }

        totalMoneyTextMesh.Object.Show();
    }
}
