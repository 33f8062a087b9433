namespace _Scopeward.Scripts.Enemies;

/// <summary>What an enemy does before it is alerted. The names are the animation names.</summary>
public enum EnemyIdleAnimationType
{
    Idle1,
    Idle2,
    Idle3,
    Idle4,
    Swim,
}
