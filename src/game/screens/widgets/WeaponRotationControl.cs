using Scopeward.Engine.Rendering;
using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Screens;

/// <summary>Turns the preview by a degree for each pixel dragged across its widget. The preview is the camera's first child.</summary>
public sealed class WeaponRotationControl : UiComponent, IDragHandler
{
    public required Camera mainCamera;
    public Vector3 initRotation;

    private Transform Preview => mainCamera.Transform.Children[0];

    public void OnDrag(PointerEvent pointer)
    {
        var right = mainCamera.Transform.Right;
        var degrees = -(pointer.Delta.X * right.X + pointer.Delta.Y * right.Y);
        Preview.Rotation = Quaternion.Normalize(Rotations.Euler(0, degrees, 0) * Preview.Rotation);
    }

    protected override void OnEnable() => Preview.LocalAngles = initRotation;
}
