using _Scopeward.Scripts.Config;

namespace Scopeward.Playtest;

/// <summary>A zone ends with a boss. His death wins the level at once, so he stands at the last point.</summary>
public sealed class BossRule : IPointRule
{
    public IEnumerable<string> Check(StagedPoint point)
    {
        bool hasBoss = point.Plan.Enemies.Any(enemy => enemy.Boss is not null);
        bool endsZone = ZoneConfig.ZoneDataList.zoneData.Exists(zone => zone.levelData.LastOrDefault()?.sceneName == point.Layout.Name);
        if (hasBoss && !point.IsLast)
            yield return $"{point.Field}: a boss belongs at the last point";
        if (!hasBoss && point.IsLast && endsZone)
            yield return $"{point.Field}: the last level of a zone needs a boss";
    }
}
