/*
 * Turns a drag into an aim for the camera and the gun. Each frame ReadDrag measures the pointer's
 * way since the press, and the aim is that way added to the camera angles stored when the last
 * drag ended, kept within the pitch and yaw limits. The camera eases towards the aim, while a
 * small sway is laid on a separate transform so that it does not leak into the aim.
 */
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Player;
using Scopeward.Engine.UI;

namespace _Scopeward.VehicleLevel.Scripts;

/// <summary>The view over the mounted gun. A drag turns it, and the gun with it.</summary>
public sealed class VehicleCameraController : Component
{
    private const float DegreesPerPixel = 0.1f;
    private const float LowestPitch = 17.5f;
    private const float WidestYaw = 15.5f;
    private const float FollowRate = 15;
    private const float SwayPeriod = 6.3f;

    public required SceneObject soldier;
    public required Image reloadImage;
    public required Transform firstPersonCameraParent;
    public required Transform firstPersonSwayTransform;
    public required Character character;
    public float swayMultiple = 1;
    public float swayAmountA = 1;
    public float swayAmountB = 2;

    private Vector2? _firstTouchPosition;
    /// <summary>
    /// The base that a drag is added to. It stays fixed during the drag, because the drag is
    /// measured from the press and not from the last frame.
    /// </summary>
    private Vector3 _cameraLastLocalEulerAngles;
    private float _swayTime;

    public void Init()
    {
        EventController.Hub.OnReloadTimerEvent.Subscribe(ReloadCounter);
        soldier.Show();
        EndDrag();
        firstPersonSwayTransform.LocalRotation = Quaternion.Identity;
    }

    public void ReloadCounter(float progress) => reloadImage.Fill = progress;

    protected override void OnUpdate()
    {
        // Comes first, as a release in here changes the base angles used below. A drag of 100
        // pixels makes 10 degrees.
        var turn = ReadDrag() * DegreesPerPixel;
        firstPersonSwayTransform.LocalAngles = Utils.LissajousCurve(_swayTime, swayAmountA, swayAmountB) * swayMultiple;
        _swayTime = _swayTime + Time.Delta >= SwayPeriod ? 0 : _swayTime + Time.Delta;

        var aim = new Vector3(
            Utils.ClampAngle(_cameraLastLocalEulerAngles.X - turn.Y, 0, LowestPitch),
            Utils.ClampAngle(_cameraLastLocalEulerAngles.Y + turn.X, -WidestYaw, WidestYaw),
            _cameraLastLocalEulerAngles.Z);
        // At 60 frames a second this covers 15 / 60, a quarter of the remaining turn, per frame.
        firstPersonCameraParent.LocalRotation =
            Rotations.Slerp(firstPersonCameraParent.LocalRotation, Rotations.Euler(aim), FollowRate * Time.Delta);
        // The gun gets the aim itself, not the eased camera, and does its own easing.
        character.VehicleDrivingState?.AimGun(aim);
    }

    protected override void OnDisable() => EndDrag();

    /// <summary>In pixels, since the press.</summary>
    private Vector2 ReadDrag()
    {
        var pointer = PlayerInput.Pointer;
        // The first held frame stores its own position and so returns zero, which keeps the view
        // from jumping.
        if (pointer.IsHeld)
            return pointer.Position - (_firstTouchPosition ??= pointer.Position);
        if (_firstTouchPosition is not null)
            EndDrag();
        return Vector2.Zero;
    }

    /// <summary>
    /// Stores where the camera has got to, not where it was heading, so a release stops the turn
    /// there.
    /// </summary>
    private void EndDrag() => (_firstTouchPosition, _cameraLastLocalEulerAngles) = (null, firstPersonCameraParent.LocalAngles);
}
