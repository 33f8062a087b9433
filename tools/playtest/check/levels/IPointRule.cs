namespace Scopeward.Playtest;

/// <summary>One thing that must be true at every point of a level.</summary>
public interface IPointRule
{
    /// <summary>Each fault as "field: problem".</summary>
    IEnumerable<string> Check(StagedPoint point);
}
