/*
 * Each Update call turns one frame's pointer state into handler calls. Press hit-tests and
 * remembers the nearest press, click and drag handlers; Move may promote the press to a drag,
 * which cancels the click; Release ends what remains and then clicks. LetGo clears this shared
 * state, so a new press inherits nothing.
 */
namespace Scopeward.Engine.UI;

/// <summary>Turns the primary pointer into presses, clicks and drags of widgets.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    /// <summary>Pixels a press may wander and still be a click.</summary>
    private const float DragThreshold = 8f;

    private IPressHandler? _pressed;
    private IClickHandler? _clicked;
    private IDragHandler? _dragged;
    private bool _isDragging;
    private Vector2 _pressPosition;
    private Vector2 _lastPosition;

    /// <summary>The latest press began on a widget.</summary>
    public bool OwnsPress { get; private set; }

    public void Update(Pointer pointer, float wheel)
    {
        var position = pointer.Position;
        if (pointer.WasPressed) Press(position);
        else if (pointer.IsHeld || pointer.WasReleased) Move(position);
        else LetGo(new PointerEvent(position, Vector2.Zero));
        // Runs after Press or Move, so a tap within one frame still gets its press, and a drag
        // gets its last movement before it ends.
        if (pointer.WasReleased) Release(position);
        if (wheel != 0) Nearest<IWheelHandler>(ui.HitTest(position))?.OnWheel(wheel);
    }

    private void Press(Vector2 position)
    {
        var pointer = new PointerEvent(position, Vector2.Zero);
        LetGo(pointer);
        var hit = ui.HitTest(position);
        OwnsPress = hit is not null;
        _pressPosition = _lastPosition = position;
        (_pressed, _clicked, _dragged) = (Nearest<IPressHandler>(hit), Nearest<IClickHandler>(hit), Nearest<IDragHandler>(hit));
        _pressed?.OnPress(pointer);
    }

    private void Move(Vector2 position)
    {
        if (!IsLive(_dragged)) return;
        var pointer = new PointerEvent(position, position - _lastPosition);
        if (!_isDragging)
        {
            // Returning leaves _lastPosition at the press, so the first drag event carries the
            // whole distance: from x = 100, reaching 105 does nothing, and reaching 110 reports
            // 10.
            if (Vector2.Distance(position, _pressPosition) < DragThreshold) return;
            (_isDragging, _clicked) = (true, null);
            // A component that handles both press and drag stays pressed until the drag ends.
            if (!ReferenceEquals(_pressed, _dragged)) EndPress(pointer);
        }

        _lastPosition = position;
        _dragged?.OnDrag(pointer);
    }

    private void Release(Vector2 position)
    {
        var pointer = new PointerEvent(position, Vector2.Zero);
        // Saved first because LetGo clears it.
        var clicked = _clicked;
        LetGo(pointer);
        if (clicked is not null && clicked == Nearest<IClickHandler>(ui.HitTest(position))) clicked.OnClick(pointer);
    }

    private void LetGo(PointerEvent pointer)
    {
        EndPress(pointer);
        // State is cleared before the handler runs, so a drag ends only once.
        var dragged = _isDragging ? _dragged : null;
        (_clicked, _dragged, _isDragging) = (null, null, false);
        if (IsLive(dragged)) dragged?.OnDragEnd(pointer);
    }

    private void EndPress(PointerEvent pointer)
    {
        var pressed = _pressed;
        _pressed = null;
        if (IsLive(pressed)) pressed?.OnRelease(pointer);
    }

    private static bool IsLive(IPointerTarget? handler) => handler is Component { IsRunning: true };

    private static T? Nearest<T>(Widget? hit) where T : class, IPointerTarget
    {
        T? found = null;
        for (var item = hit?.Object; item is not null; item = item.Parent)
        {
            // Checked on ancestors even after a handler is found, because a non-interactable group
            // higher up blocks everything beneath it.
            if (item.Get<AlphaGroup>() is { Enabled: true, Interactable: false }) return null;
            for (var i = 0; found is null && i < item.Components.Count; i++)
            {
                var component = item.Components[i];
                // A component that declines clicks is passed over for every handler kind, so the
                // search continues past it.
                if (component.Enabled && component is T handler and not IClickHandler { WantsClicks: false }) found = handler;
            }
        }

        return found;
    }
}
