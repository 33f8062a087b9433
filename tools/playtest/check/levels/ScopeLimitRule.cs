namespace Scopeward.Playtest;

/// <summary>The scope turns far enough, and the rifle carries far enough, for every mark.</summary>
public sealed class ScopeLimitRule : IPointRule
{
    private const float Range = 150;
    private const float Margin = 1;

    /// <summary>Beyond this, a sweep from one enemy to the next takes more than a drag across the screen.</summary>
    private const float WidestSweep = 25;

    public IEnumerable<string> Check(StagedPoint point)
    {
        foreach (var mark in point.Marks)
        {
            var line = mark.Spot - point.Eye;
            float turn = MathF.Abs(Maths.DeltaAngle(point.Aim.Yaw, line.Yaw)), tilt = MathF.Abs(line.Pitch);
            if (MathF.Max(turn, tilt) > point.Aim.Limit - Margin)
                yield return $"{mark.Field}: {MathF.Max(turn, tilt):0} degrees off, but the scope's limit is {point.Aim.Limit:0}";
            else if (turn > WidestSweep)
                yield return $"{mark.Field}: {turn:0} degrees to the side; keep a point's targets within {WidestSweep}";
            if (line.Length() > Range)
                yield return $"{mark.Field}: {line.Length():0} m away; keep it within {Range} m";
        }
    }
}
