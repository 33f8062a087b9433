/*
 * Brings the character along its path to the current point and into cover. While _reachDestination
 * is false, LogicUpdate calls GoToPoint, which leads to Move while path is left and to Arrive when
 * none is. Arrive starts the turn into cover, whose end sets IsWaitingForScope, and a held pointer
 * then requests FirstPersonState. Exit flies the camera to the scope and hides the third-person
 * objects.
 */
using _Scopeward.Scripts.Flow;
using Scopeward.Engine.Physics;

namespace _Scopeward.Scripts.Player;

/// <summary>Runs to the current point, turns into cover, and waits for the press that opens the scope.</summary>
public sealed class ThirdPersonState : State
{
    private const float AnimatorDamping = 0.1f;
    private const float FirstStride = 0.05f;
    private const float SprintStride = 0.25f;
    private const float StrideChangeRate = 2;
    private const float GroundProbeHeight = 0.1f;

    // Metres of path left.
    private const float HintDistance = 10;
    private const float SprintDistance = 2;
    private const float StopDistance = 0.25f;

    private const float CoverTurnSpeed = 50;
    private const float ShortestCoverTurn = 0.001f;
    private const float LongestCoverTurn = 0.25f;
    private const float PauseBeforeAiming = 0.075f;
    private const float CameraFlightTime = 0.5f;
    /// <summary>
    /// Slightly longer than CameraFlightTime, 0.525 against 0.5 seconds, so the flight can end
    /// before Exit hides the third-person view.
    /// </summary>
    private const float AimingTime = 0.525f;

    public ThirdPersonCharacterData data = new();

    private bool _reachDestination;
    private bool _anyShownTapToRun;

    /// <summary>The turn into cover is done: a press now opens the scope.</summary>
    public bool IsWaitingForScope { get; private set; }

    /// <summary>-1 without a path.</summary>
    private float RemainingPathLength => character.Agent.HasPath ? character.Agent.RemainingDistance : -1;

    public override void Enter()
    {
        base.Enter();
        character.ShowThirdPersonView();
        // After an extra life the flags, the agent's speed and the destination stay as they are.
        if (character.extraLifeAfterTransition)
            return;

        character.thirdPersonStateCamera.isPlayerControl = true;
        _reachDestination = IsWaitingForScope = false;
        HideTapToRunText();
        character.m_Animator.SetBool(PlayerAnimation.Aiming, false);
        character.m_Animator.SetFloat(PlayerAnimation.Forward, FirstStride, AnimatorDamping, Time.Delta);
        // Zero also serves as a mark: the first Move replaces it with the standard speed.
        character.Agent.Speed = 0;
        character.SetDestination();
    }

    public override void LogicUpdate()
    {
        // The state stays current while its exit plays over several frames, and must neither move
        // nor request another change then.
        if (isExiting)
            return;

        if (!_reachDestination)
        {
            if (!character.characterStatusData.isAnimation && character.isPathReady)
                GoToPoint();
        }
        else if (IsWaitingForScope && PlayerInput.Pointer.IsHeld)
        {
            // Cleared at once, so a pointer that stays down requests the change only once.
            IsWaitingForScope = false;
            character.ChangeState(character.FirstPersonState);
        }
    }

    public override IEnumerator<Wait> Exit()
    {
        yield return Wait.For(base.Exit());
        yield return Wait.Seconds(PauseBeforeAiming);
        character.FlyCameraToScope(CameraFlightTime);
        character.m_Animator.SetBool(PlayerAnimation.Aiming, true);
        yield return Wait.Seconds(AimingTime);
        character.firstPersonWeaponHolder.Object.Hide();
        character.thirdPersonParent.Hide();
        character.thirdPersonCameraObject.Hide();
    }

    /// <summary>Shows the hint when the run ahead is a long one.</summary>
    public void ShowTapToRunText()
    {
        // A missing path gives -1 and so fails the distance test too.
        if (_anyShownTapToRun || RemainingPathLength <= HintDistance)
            return;
        _anyShownTapToRun = true;
        EventController.Hub.OnShowTapToRun.Raise(true);
    }

    /// <summary>Turns on the spot towards a direction for one frame; true once the character faces it.</summary>
    public bool Rotate(Vector3 direction)
    {
        var body = character.Transform;
        body.Rotation = Rotations.TurnTowards(body.Rotation, Rotations.Look(direction.Flat), data.m_StationaryTurnSpeed * Time.Delta);
        // Both vectors have length 1, so a gap of 0.01 is an angle of about 0.6 degrees.
        return Vector3.Distance(body.Forward, direction.Flat.Normalized) < 0.01f;
    }

    /// <summary>For a model whose clips carry it along: moves the character by this frame's share of that.</summary>
    public void ApplyRootMotion(Vector3 movement)
    {
        // Move keeps the multiplier equal to the forward amount, so this movement fades out with
        // the stride.
        if (character.characterStatusData.isGrounded)
            character.Transform.Position += movement.Flat * data.m_MoveSpeedMultiplier;
    }

    private void HideTapToRunText()
    {
        if (!_anyShownTapToRun)
            return;
        _anyShownTapToRun = false;
        EventController.Hub.OnShowTapToRun.Raise(false);
    }

    private void GoToPoint()
    {
        // Without a path the value is -1 and neither branch runs: the character waits for a later
        // frame.
        var remaining = RemainingPathLength;
        if (remaining > 0)
            Move(remaining);
        else if (remaining == 0)
            Arrive();
    }

    private void Arrive()
    {
        _reachDestination = true;
        character.ReachPoint();
        character.thirdPersonStateCamera.isPlayerControl = false;
        character.m_Animator.SetBool(PlayerAnimation.Cover, true);
        var yaw = character.CurrentPoint().Transform.Angles.Y;
        var turn = Rotations.Angle(character.Transform.Rotation, Rotations.Yaw(yaw));
        // A turn of 5 takes 0.1 seconds, and one of 12.5 or more takes 0.25. The lower limit keeps
        // the duration above zero when the character already faces the right way.
        var duration = Math.Clamp(turn / CoverTurnSpeed, ShortestCoverTurn, LongestCoverTurn);
        character.Transform.RotateTo(new(0, yaw, 0), duration).Then(() => IsWaitingForScope = true);
    }

    private void Move(float remaining)
    {
        var agent = character.Agent;
        // The run starts at full standard speed; the gradual change below applies only from there
        // on.
        if (agent.Speed == 0)
            agent.Speed = data.m_standartSpeed;

        // Comes first because the ground normal and isGrounded are both used further down.
        FeelSurroundings();
        var wanted = agent.DesiredVelocity;
        // Velocities longer than 1 are cut to length 1 and shorter ones kept. In local space Z is
        // then the share ahead and X the share to the side.
        var move = character.Transform.DirectionToLocal(wanted.Length() > 1 ? wanted.Normalized : wanted).OnPlane(data.m_GroundNormal);
        var isSprinting = remaining > SprintDistance && PlayerInput.Pointer.IsHeld;
        if (isSprinting || remaining <= SprintDistance)
            HideTapToRunText();

        // On a straight sprint the target is 1 + 0.25 = 1.25. At a rate of 2 a second, going from
        // 0 to 1 takes half a second.
        var stride = Maths.MoveTowards(data.m_ForwardAmount, move.Z + (isSprinting ? SprintStride : 0), StrideChangeRate * Time.Delta);
        // Changes by 1 a second, so going from 3.5 to 4.5 takes a full second.
        agent.Speed = Maths.MoveTowards(agent.Speed, isSprinting ? data.m_runSpeed : data.m_standartSpeed, Time.Delta);
        // Within the last 0.25 metres the stride drops to 0 at once, without the ramp.
        data.m_ForwardAmount = data.m_MoveSpeedMultiplier = remaining < StopDistance ? 0 : stride;
        data.m_TurnAmount = MathF.Atan2(move.X, move.Z);
        var turnSpeed = Maths.Lerp(data.m_StationaryTurnSpeed, data.m_MovingTurnSpeed, data.m_ForwardAmount);
        // With a forward amount of 1 and a path 0.5 radians to the side, this gives 2 * 0.5 * 360,
        // or 360 degrees a second; the turn slows as the heading nears the path.
        character.Transform.Turn(0, 2 * data.m_TurnAmount * turnSpeed * Time.Delta, 0);

        var animator = character.m_Animator;
        animator.SetFloat(PlayerAnimation.Forward, data.m_ForwardAmount, AnimatorDamping, Time.Delta);
        animator.SetFloat(PlayerAnimation.Turn, data.m_TurnAmount, AnimatorDamping, Time.Delta);
        animator.Speed = character.characterStatusData.isGrounded && move != Vector3.Zero ? data.m_AnimSpeedMultiplier : 1;
    }

    private void FeelSurroundings()
    {
        var (world, status, feet) = (PhysicsWorld.Current, character.characterStatusData, character.Transform.Position);
        // The ray starts 0.1 above the feet and reaches 0.2, so ground up to 0.1 below them still
        // counts.
        status.isGrounded = world.CastRay(
            new(feet + Vector3.Up * GroundProbeHeight, Vector3.Down), data.m_GroundCheckDistance, out var ground);
        data.m_GroundNormal = status.isGrounded ? ground.Normal : Vector3.Up;

        var probe = character.m_Capsule.Radius / 2;
        // The sphere's centre starts at probe and travels Height - probe, ending at the capsule's
        // full height. Anything it meets on the way counts as too little headroom.
        status.isCrouching = world.CastSphere(new(feet + Vector3.Up * probe, Vector3.Up), probe, character.m_Capsule.Height - probe, out _);
    }
}
