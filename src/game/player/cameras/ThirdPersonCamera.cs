/*
 * Moves the rig towards the target each late frame, then turns a separate pivot by the yaw that
 * ReadPointer builds from the drag, or back to centre while the player has no control.
 */
using _Scopeward.Scripts.Flow;

namespace _Scopeward.Scripts.Player;

/// <summary>The rig that follows the running player, who may swing it a little by dragging.</summary>
public sealed class ThirdPersonCamera : Component
{
    /// <summary>
    /// Degrees for a drag across the whole screen width; from centre, a fifth of that already
    /// reaches SwingLimit.
    /// </summary>
    private const float SwingAcrossView = 50;
    private const float SwingLimit = 10;

    // Shares of the way covered in a second.
    private const float TurnRate = 4;
    private const float SwingRate = 10;
    private const float ReturnRate = 15;

    public required Transform target;
    public required Transform playerControlPivot;
    public bool isPlayerControl;

    private float _firstTouchX;
    private float _firstYaw;
    private float _swing;
    private bool _isTouching;

    // Late, so that the player has moved already.
    protected override void OnLateUpdate()
    {
        // The blend starts at the target, so just a Time.Delta share of the old gap survives: 2%
        // in a 0.02 s frame.
        Transform.SetPose(
            Vector3.Lerp(target.Position, Transform.Position, Maths.Clamp01(Time.Delta)),
            Rotations.Lerp(Transform.Rotation, target.Rotation, TurnRate * Time.Delta));

        if (isPlayerControl)
            ReadPointer();
        else
            (_firstYaw, _swing, _isTouching) = (0, 0, false);
        var wanted = Rotations.Yaw(Utils.ClampAngle(_firstYaw + _swing, -SwingLimit, SwingLimit));
        var rate = isPlayerControl ? SwingRate : ReturnRate;
        playerControlPivot.LocalRotation = Rotations.Slerp(playerControlPivot.LocalRotation, wanted, rate * Time.Delta);
    }

    private void ReadPointer()
    {
        var pointer = PlayerInput.Pointer;
        var x = pointer.Position.X / App.Screen.Width;
        // Press and release both rebase on the yaw reached, so a new drag starts without a jump
        // and letting go leaves the view where it is.
        if (pointer.WasPressed || (_isTouching && !pointer.IsHeld))
            (_isTouching, _firstTouchX, _firstYaw) = (pointer.IsHeld, x, playerControlPivot.LocalAngles.Y);
        _swing = _isTouching ? SwingAcrossView * (x - _firstTouchX) : 0;
    }
}
