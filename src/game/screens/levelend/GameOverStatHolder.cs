/*
 * Shows one statistic as a row with icon, name, value and money, and fades it in.
 * GameOverStatsController waits for ShowStat to finish before it spawns the next row, and sums its
 * total with the same Money method that the rows use.
 */
using _Scopeward.Scripts.Flow;
using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Screens;

/// <summary>One row of <see cref="GameOverStatsController"/>.</summary>
public sealed class GameOverStatHolder : Component
{
    private const float Pause = 0.15f;

    public required AlphaGroup canvasGroup;
    public required Label moneyText;
    public required Image icon;
    public required Label statName;
    public required Label statValue;

    /// <summary>Accuracy, longest distance, head shots, explosions, level completion.</summary>
    public required IReadOnlyList<Sprite> sprites;

    /// <summary>In the same order.</summary>
    public required IReadOnlyList<string> texts;

    /// <summary>
    /// An accuracy of 90 percent falls in band 5 and pays 25, where Tally.CalculateMoney pays 250.
    /// </summary>
    public static int Money(GameStatData stat) => Tally.Money(stat, perAccuracyBand: 5, perFeat: 20);

    public IEnumerator<Wait> ShowStat(GameStatData stat)
    {
        // The entry indexes both sprites and texts, so each needs five elements. Level completion
        // takes the default, entry 4.
        var (entry, value) = stat.gameStatType switch
        {
            GameStatType.AccuracyRate => (0, $"%{stat.value}"),
            GameStatType.LongestDistance => (1, $"{stat.value}m"),
            GameStatType.Headshot => (2, $"{stat.value}"),
            GameStatType.Explosion => (3, $"{stat.value}"),
            _ => (4, ""),
        };
        (icon.Sprite, statName.Text, statValue.Text) = (sprites[entry], texts[entry], value);
        if (stat.gameStatType == GameStatType.LevelCompletion) statValue.Object.Parent?.Hide();
        moneyText.Text = $"+{Money(stat)}";

        // Alpha grows by the frame time, so the fade takes about one second of game time.
        for (canvasGroup.Alpha = 0; canvasGroup.Alpha < 1; canvasGroup.Alpha += Time.Delta) yield return Wait.Frame;
        yield return Wait.Seconds(Pause);
    }
}
