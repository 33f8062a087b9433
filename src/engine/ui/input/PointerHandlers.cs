namespace Scopeward.Engine.UI;

/// <summary>Where the pointer is and how far it moved in this frame, both in pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

/// <summary>
/// Makes its object's widget something the pointer can hit. Each event goes to the nearest handler of its kind at or above the hit widget.
/// </summary>
public interface IPointerTarget
{
    bool CatchesPointer => true;
}

/// <summary>Hears a press, and its end: the release, or the press turning into somebody else's drag.</summary>
public interface IPressHandler : IPointerTarget
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}

/// <summary>Hears a press and release that both fall on it.</summary>
public interface IClickHandler : IPointerTarget
{
    bool WantsClicks => true;

    void OnClick(PointerEvent pointer);
}

/// <summary>Hears a press that moves. A drag is never also a click.</summary>
public interface IDragHandler : IPointerTarget
{
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}

/// <summary>Hears the mouse wheel; notches are positive away from the player.</summary>
public interface IWheelHandler : IPointerTarget
{
    void OnWheel(float notches);
}
