/*
 * Keeps a scroll offset and hangs the content from the top edge by it. Dragging, the wheel and the
 * fading flick in OnUpdate change Offset without limits, and Arrange clamps it before placing the
 * content and the thumb. A drag also feeds the velocity, which OnUpdate leaves alone until the
 * hold ends.
 */
namespace Scopeward.Engine.UI;

/// <summary>A window on a taller widget, scrolled by dragging, by a flick or by the wheel.</summary>
public sealed class ScrollView : UiComponent, IArranger, IPressHandler, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 140f;
    private const float Friction = 4f;
    private const float ShortestThumb = 60f;

    private float _velocity;
    private bool _isHeld;

    /// <summary>A child, which is kept hanging from the top edge.</summary>
    public required Widget Content { get; init; }

    /// <summary>A child that shows which part is in view; hidden while everything is.</summary>
    public Widget? Thumb { get; init; }

    /// <summary>Units scrolled from the top.</summary>
    public float Offset { get; set; }

    public float MaxOffset => Math.Max(0, Content.Height - Widget.Height);

    public void Arrange()
    {
        Offset = Math.Clamp(Offset, 0, MaxOffset);
        HangFromTop(Content, Offset);
        if (Thumb is null) return;
        Thumb.Object.Active = MaxOffset > 0;
        // Also keeps the division by MaxOffset below from meeting zero.
        if (MaxOffset <= 0) return;
        HangFromTop(Thumb, -(Widget.Height - Thumb.Height) * Offset / MaxOffset);
        // A view of 600 on content of 1800 gives a thumb of 200; content of 12000 would give 30,
        // which is raised to 60.
        Thumb.Height = Math.Max(ShortestThumb, Widget.Height * Widget.Height / Content.Height);
    }

    void IPressHandler.OnPress(PointerEvent pointer) => _velocity = 0;

    void IPressHandler.OnRelease(PointerEvent pointer) => _isHeld = false;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        // Both points are converted before subtracting, so the move is in widget units at any
        // canvas scale.
        var moved = (Widget.FromScreen(pointer.Position) - Widget.FromScreen(pointer.Position - pointer.Delta)).Y;
        _isHeld = true;
        _velocity = Flick.Blend(_velocity, moved);
        Offset += moved;
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => _isHeld = false;

    void IWheelHandler.OnWheel(float notches) => (Offset, _velocity) = (Offset - notches * UnitsPerNotch, 0);

    /// <summary>
    /// Clearing the hold lets OnUpdate run again if a drag was cut short by disabling.
    /// </summary>
    protected override void OnEnable() => (Widget.Clips, _isHeld, _velocity) = (true, false, 0);

    protected internal override void OnUpdate()
    {
        if (_isHeld) return;
        var delta = Time.RealDelta;
        Offset += _velocity * delta;
        // Exponential decay depends on elapsed time, not on the frame rate: after a quarter of a
        // second about 37% of the speed is left.
        _velocity = Math.Abs(_velocity) < 1 ? 0 : _velocity * MathF.Exp(-Friction * delta);
    }

    private static void HangFromTop(Widget widget, float raisedBy)
    {
        widget.AnchorMin = widget.AnchorMin with { Y = 1 };
        widget.AnchorMax = widget.AnchorMax with { Y = 1 };
        widget.Pivot = widget.Pivot with { Y = 1 };
        widget.Position = widget.Position with { Y = raisedBy };
    }
}
