using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Flow;
using Scopeward.Engine.Physics;
using Scopeward.Engine.Rendering;

namespace _Scopeward.Scripts.Player;

/// <summary>The scope: aims by drag, drifts at the window's edges, sways, kicks, and zooms in once a target has crossed it.</summary>
public sealed class FirstPersonCameraController : Component
{
    /// <summary>The share of the way to the wanted aim that is covered in a second.</summary>
    public const float AimFollowRate = 7.5f;

    /// <summary>The field of view at which <see cref="lookSpeed"/> holds unscaled.</summary>
    private const float ReferenceFov = 70;

    private const float EdgeBand = 0.1f;
    private const float SwayPeriod = 6.3f;
    private const float ZoomOutDelay = 0.25f;

    // Degrees a second.
    private const float YawDrift = 2;
    private const float PitchDrift = 1.5f;
    private const float ZoomSpeed = 15;
    private const float RecoilRecovery = 15;

    // Degrees, at the widest field of view.
    private const float WeakestRecoil = 5;
    private const float StrongestRecoil = 10;

    public required Camera firstPersonCamera;

    /// <summary>Carries the recoil.</summary>
    public required Transform firstPersonCameraParent;

    public required Transform firstPersonSwayTransform;
    public bool isSwayOn;
    public float swayMultiple = 1;
    public float swayAmountA = 1;
    public float swayAmountB = 2;

    /// <summary>Degrees added to the point's field of view while zoomed out.</summary>
    public float maxFovValue = 5;

    /// <summary>The present share of <see cref="maxFovValue"/>.</summary>
    public float currentFov;

    /// <summary>The fields of view between which the recoil grows from nothing to full.</summary>
    public float minFov = 5, maxFov = 48;

    public float lookSpeed = 0.5f;

    private readonly RayHit[] _hits = new RayHit[Shot.MostHits];
    private Vector2 _firstTouchPosition;
    private Vector2 _touchDirection;
    private Vector2 _extraTolerance;
    private Vector3 _cameraLastLocalEulerAngles;
    private bool _firstTouching;
    private float _rotateLimit;
    private float _baseFov;
    private float _fovNormalize;
    private float _swayTime;
    private float _zoomTimer;
    private float _verticalReactionValue;

    /// <summary>A shootable has been under the crosshair since the last shot.</summary>
    public bool IsZooming { get; set; }

    public float DegreesPerPixel => 0.5f * lookSpeed * _baseFov / ReferenceFov;

    /// <summary>The local Euler angles that the camera is easing towards.</summary>
    public Vector3 WantedAngles
    {
        get
        {
            var turn = _touchDirection * App.Screen.Size * DegreesPerPixel;
            return new(
                Utils.ClampAngle(_cameraLastLocalEulerAngles.X + _extraTolerance.Y - turn.Y, -_rotateLimit, _rotateLimit),
                Utils.ClampAngle(_cameraLastLocalEulerAngles.Y + _extraTolerance.X + turn.X, -_rotateLimit, _rotateLimit),
                _cameraLastLocalEulerAngles.Z);
        }
    }

    /// <summary>Arms the scope for a point.</summary>
    /// <param name="pointPosition">The Euler angles to start from.</param>
    public void Init(Vector3 pointPosition, float rotateLimit, float baseFov)
    {
        firstPersonCamera.Transform.LocalAngles = pointPosition;
        (_rotateLimit, currentFov) = (rotateLimit, maxFovValue);
        EndDrag();
        SetFov(baseFov);
        SetFovAndSwayValues();
    }

    public void SetFov(float baseFov) => firstPersonCamera.FieldOfView = (_baseFov = baseFov) + currentFov;

    public void SetFovAndSwayValues() => _fovNormalize = (firstPersonCamera.FieldOfView - minFov) / (maxFov - minFov);

    public void StartScopeVerticalReaction() => _verticalReactionValue = -App.Chance.Range(WeakestRecoil, StrongestRecoil) * _fovNormalize;

    public void ResetVerticalReaction()
    {
        _verticalReactionValue = 0;
        firstPersonCameraParent.LocalRotation = Quaternion.Identity;
    }

    // The kick of a slow-motion shot is long over when the scope returns.
    protected override void OnEnable()
    {
        ResetVerticalReaction();
        EndDrag();
    }

    protected override void OnUpdate()
    {
        ReadPointer();
        Sway();
        var camera = firstPersonCamera.Transform;
        camera.LocalRotation = Rotations.Slerp(camera.LocalRotation, Rotations.Euler(WantedAngles), AimFollowRate * Time.Delta);
        firstPersonCameraParent.LocalAngles = new(_verticalReactionValue, 0, 0);
        _verticalReactionValue = MathF.Min(0, _verticalReactionValue + RecoilRecovery * _fovNormalize * Time.Delta);
        Zoom();
    }

    private static int EdgeSide(float viewport) => viewport >= 1 - EdgeBand ? 1 : viewport <= EdgeBand ? -1 : 0;

    private void ReadPointer()
    {
        var pointer = PlayerInput.Pointer;
        if (!pointer.IsHeld)
        {
            if (_firstTouching)
                EndDrag();
            return;
        }

        var position = firstPersonCamera.ScreenToViewport(pointer.Position);
        if (!_firstTouching)
            (_firstTouchPosition, _cameraLastLocalEulerAngles, _firstTouching) = (position, firstPersonCamera.Transform.LocalAngles, true);
        _touchDirection = position - _firstTouchPosition;

        var (across, upward) = (EdgeSide(position.X), EdgeSide(position.Y));
        if (across != 0)
            HapticController.TriggerLight();
        if (upward != 0)
            HapticController.TriggerLight();
        _extraTolerance += new Vector2(across * YawDrift, -upward * PitchDrift) * Time.Delta;
    }

    /// <summary>The aim reached becomes the base of the next drag.</summary>
    private void EndDrag()
    {
        _firstTouching = false;
        _touchDirection = _extraTolerance = Vector2.Zero;
        _cameraLastLocalEulerAngles = firstPersonCamera.Transform.LocalAngles;
    }

    private void Sway()
    {
        if (!isSwayOn)
            return;
        firstPersonSwayTransform.LocalAngles = Utils.LissajousCurve(_swayTime, swayAmountA, swayAmountB) * swayMultiple;
        _swayTime += Time.Delta;
        if (_swayTime >= SwayPeriod)
            _swayTime = 0;
    }

    private void Zoom()
    {
        IsZooming = IsZooming || SeesShootable();
        _zoomTimer = IsZooming ? 0 : _zoomTimer + Time.Delta;
        if (IsZooming || _zoomTimer > ZoomOutDelay)
            currentFov = Maths.MoveTowards(currentFov, IsZooming ? 0 : maxFovValue, ZoomSpeed * Time.Delta);
        SetFov(_baseFov);
        SetFovAndSwayValues();
    }

    private bool SeesShootable()
    {
        foreach (var hit in _hits.AsSpan(0, Shot.Cast(firstPersonCamera, _hits)))
        {
            if (hit.Transform?.Object.Get<BaseShootable>() is not null)
                return true;
        }

        return false;
    }
}
