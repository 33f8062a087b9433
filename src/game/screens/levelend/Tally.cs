/*
 * Turns level statistics into money. CalculateAccuracyRate builds the accuracy entry from the
 * player's counts, and Money prices any entry at the caller's rates, which lets two screens share
 * the rules.
 */
using _Scopeward.Scripts.Flow;

namespace _Scopeward.Scripts.Screens;

/// <summary>What the statistics of a won level are worth.</summary>
public static class Tally
{
    private const int LongestDistanceMoney = 200;

    public static GameStatData CalculateAccuracyRate()
    {
        var player = GameManager.Instance.character;
        var value = Accuracy(player.totalEnemyCount, player.totalBulletCount - player.leftBulletCount);
        return new GameStatData { gameStatType = GameStatType.AccuracyRate, value = value };
    }

    /// <summary>In percent, rounded up from single precision: 3 enemies for 10 bullets give 31.</summary>
    public static int Accuracy(int enemies, int bulletsFired)
    {
        // More enemies than bullets is capped at 100 percent. With no bullets fired, any enemies
        // give infinity and so 100, while none give NaN, which becomes 0 below.
        var percent = MathF.Ceiling(MathF.Min(1, (float)enemies / bulletsFired) * 100);
        return float.IsNaN(percent) ? 0 : (int)percent;
    }

    public static int CalculateMoney(GameStatData stat) => Money(stat, perAccuracyBand: 50, perFeat: 100);

    internal static int Money(GameStatData stat, int perAccuracyBand, int perFeat) => stat.gameStatType switch
    {
        GameStatType.AccuracyRate => perAccuracyBand * AccuracyBand(stat.value),
        GameStatType.LongestDistance => LongestDistanceMoney,
        GameStatType.Headshot or GameStatType.Explosion => stat.value * perFeat,
        GameStatType.LevelCompletion => stat.value,
        _ => 0,
    };

    /// <summary>
    /// Bounds are inclusive: 55 is band 2 and 56 is band 3. Even 0 percent earns band 1.
    /// </summary>
    private static int AccuracyBand(int percent) => percent switch { <= 40 => 1, <= 55 => 2, <= 70 => 3, <= 85 => 4, <= 100 => 5, _ => 0 };
}
