using _Scopeward.Scripts.Config;

namespace Scopeward.Playtest;

/// <summary>With any rifle, a player who shoots each enemy singly still has bullets to spare.</summary>
public sealed class BulletRule : IPointRule
{
    private const int Spare = 2;

    public IEnumerable<string> Check(StagedPoint point)
    {
        if (point.Plan.Enemies.Count == 0)
            yield return $"{point.Field}: a point needs an enemy";
        int enemies = point.Layout.Plan.Points.Sum(each => each.Enemies.Count);
        int bullets = GameConfig.BulletCount;
        if (point.IsLast && enemies + Spare > bullets)
            yield return $"points: {enemies} enemies leave fewer than {Spare} of {bullets} bullets to spare";
    }
}
