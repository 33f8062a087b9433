using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Player;

/// <summary>A marker on the edge of its parent rectangle that points to an enemy outside it, while the scope is up.</summary>
public sealed class TargetIndicatorView : UiComponent
{
    public Transform? target;
    public Image? indicatorImage;

    /// <summary>An arrow that points up when it is not turned.</summary>
    public required Transform _indicatorDirectionImage;

    public Color _indicatorImageColor = Color.White;

    /// <summary>Metres from the player at which the marker has its full size.</summary>
    public float _distanceLimitScaling = 35;

    /// <summary>Metres from the player within which it has none.</summary>
    public float _distanceLimitDissappearing = 15;

    public void ShowIndicator() => indicatorImage?.Color = _indicatorImageColor;

    public void HideIndicator() => indicatorImage?.Color = Color.Clear;

    protected override void OnLateUpdate()
    {
        HideIndicator();
        if (target is not { Object.IsInPlay: true } || Character.FPSCamera is not { IsRunning: true } camera
            || Character.characterPos is not { } player || Widget.ParentWidget is not { } border)
            return;

        var onScreen = camera.WorldToScreen(target.Position);
        var place = border.FromScreen(new(onScreen.X, onScreen.Y));
        if (border.LocalRect.Contains(place))
            return;

        ShowIndicator();
        var reach = (border.Size - Widget.Size) / 2;
        Widget.Position = Vector2.Clamp(place - border.LocalRect.Center, -reach, reach);
        _indicatorDirectionImage.LocalAngles = new(0, 0, -MathF.Atan2(Widget.Position.X, Widget.Position.Y) * Maths.ToDegrees);
        var distance = Vector3.Distance(player.Position, target.Position);
        Transform.LocalScale = new(distance < _distanceLimitDissappearing ? 0 : MathF.Min(1, distance / _distanceLimitScaling));
    }
}
