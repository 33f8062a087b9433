namespace _Scopeward.Scripts.Kettrin;

/// <summary>The ways in which an item can be obtained.</summary>
[Flags]
public enum PriceType
{
    Money = 1,
    Free = 2,
    Rewarded = 8,
    Progress = 16,
    Daily = 32,
}
