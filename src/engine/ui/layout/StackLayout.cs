namespace Scopeward.Engine.UI;

/// <summary>Lines up its active children, left to right or top to bottom. A hidden child leaves no gap.</summary>
public sealed class StackLayout : UiComponent, IArranger
{
    public bool IsVertical { get; set; }
    public float Spacing { get; set; }

    /// <summary>Where the line stands when there is room to spare: 0 at the left or top, 1 at the right or bottom.</summary>
    public float Alignment { get; set; } = 0.5f;

    /// <summary>Makes its own widget as long as the line, plus <see cref="Padding"/> at each end.</summary>
    public bool FitsContent { get; set; }

    public float Padding { get; set; }

    private int Axis => IsVertical ? 1 : 0;

    public void Arrange()
    {
        var length = -Spacing;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Member(i) is { } member) length += member.Extent[Axis] + Spacing;
        }

        length = Math.Max(0, length) + 2 * Padding;
        if (FitsContent && IsVertical) Widget.Height = length;
        else if (FitsContent) Widget.Width = length;

        var travelled = (Widget.Size[Axis] - length) * Alignment + Padding;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Member(i) is not { } member) continue;
            var extent = member.Extent[Axis];
            member.AnchorMin = member.AnchorMin.WithElement(Axis, Axis);
            member.AnchorMax = member.AnchorMax.WithElement(Axis, Axis);
            var near = IsVertical ? -travelled - extent : travelled;
            member.Position = member.Position.WithElement(Axis, near + extent * member.Pivot[Axis]);
            travelled += extent + Spacing;
        }
    }

    private Widget? Member(int index) => Transform.Children[index].Object is { Active: true } child ? child.Get<Widget>() : null;
}
