namespace _Scopeward.Scripts.Flow;

/// <summary>Why a level was lost. The name of the value is the fail reason sent to analytics.</summary>
public enum GameOverFailType
{
    None,
    CivilianKilled,
    OutOfAmmo,
    Died,
}
