using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Player;

/// <summary>A marker on the edge of its parent rectangle that points to an enemy outside it, while the scope is up.</summary>
public sealed class TargetIndicatorView : UiComponent
{
    /// <summary>Metres from the player at which the marker has its full size, and within which it has none.</summary>
    private const float FullSizeDistance = 35, VanishingDistance = 15;

    public Transform? target;
    public Image? indicatorImage;

    /// <summary>An arrow that points up when it is not turned.</summary>
    public required Transform directionArrow;

    public Color shownColor = Color.White;

    public void ShowIndicator() => indicatorImage?.Color = shownColor;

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
        directionArrow.LocalAngles = new(0, 0, -MathF.Atan2(Widget.Position.X, Widget.Position.Y) * Maths.ToDegrees);
        var distance = Vector3.Distance(player.Position, target.Position);
        Transform.LocalScale = new(distance < VanishingDistance ? 0 : MathF.Min(1, distance / FullSizeDistance));
    }
}
