namespace _Scopeward.Scripts.Player;

/// <summary>How the player runs, and how the run stands. Speeds are in metres or degrees a second.</summary>
public sealed class ThirdPersonCharacterData
{
    public float m_MovingTurnSpeed = 360;
    public float m_StationaryTurnSpeed = 180;
    public float m_standartSpeed = 3.5f;

    /// <summary>While the pointer is held.</summary>
    public float m_runSpeed = 4.5f;

    public float m_MoveSpeedMultiplier = 1;
    public float m_AnimSpeedMultiplier = 1;
    public float m_GroundCheckDistance = 0.2f;

    /// <summary>Radians from the character's heading to its path.</summary>
    public float m_TurnAmount;

    public float m_ForwardAmount;
    public Vector3 m_GroundNormal = Vector3.Up;
}
