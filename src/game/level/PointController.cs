using _Scopeward.Scripts.Enemies;
using TarnwickGames;

namespace _Scopeward.Scripts.Level;

/// <summary>How the player comes to or leaves a stop point.</summary>
public enum AnimationType
{
    None,
    JumpOnWall,
}

/// <summary>A stop point: where the player stands and aims from, and who is there to be dealt with.</summary>
public sealed class PointController : Component
{
    public AnimationType leaveAnimation;

    /// <summary>The scope's field of view here, in degrees.</summary>
    public float fovValue = 40;

    /// <summary>Degrees that the scope turns each way.</summary>
    public float scopeRotateLimit = 30;

    public List<EnemyController> enemyControllers = [];
    public List<CivilianController> civilianControllers = [];

    public readonly GameEvent reachAction = new();

    /// <summary>Raised by the first shot at this point.</summary>
    public readonly GameEvent OnShootTrigger = new();
}
