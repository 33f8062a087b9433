namespace _Scopeward.Scripts.Enemies;

/// <summary>How an enemy takes cover.</summary>
public enum CoverType
{
    Defult,
    WallCover,
}

/// <summary>The side to which an enemy leans out of cover.</summary>
public enum CoverWay
{
    Right,
    Left,
}

/// <summary>A stop of an alerted enemy. A plain one is held for a while; a looping one alternates hiding and firing for ever.</summary>
public sealed class PatrolCheckpoint
{
    public CoverType coverType;
    public CoverWay coverWay;

    public float waitAtPointTime = 1;
    public Transform? movePoint;

    public bool isLoop;
    public Transform? coverPoint;
    public float coverTime;
    public float fireTime;
    public bool moveForFire;
    public Transform? firePoint;

    /// <summary>Which of its two positions the next move of a looping checkpoint goes to.</summary>
    public bool isGotoFirePoint = true;
}
