namespace Scopeward.Engine.UI;

/// <summary>Makes its widget clickable. The widget sinks while it is pressed and dims while it is not interactable.</summary>
public class Button : UiComponent, IPressHandler, IClickHandler
{
    private const float SinkSeconds = 0.06f;
    private const float PressedShade = 0.88f;
    private static readonly Color DisabledTint = new(0.55f, 0.57f, 0.63f, 1f);

    private float _sunk;

    public event Action? Clicked;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    public float PressedScale { get; set; } = 0.93f;
    public bool IsPressed { get; private set; }

    /// <summary>Runs the handlers as a click would, whether or not the player could click it now.</summary>
    public virtual void Click() => Clicked?.Invoke();

    /// <summary>Makes <paramref name="handler"/> the only one.</summary>
    public void SetHandler(Action handler) => Clicked = handler;

    void IPressHandler.OnPress(PointerEvent pointer) => IsPressed = Interactable;

    void IPressHandler.OnRelease(PointerEvent pointer) => IsPressed = false;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (!Interactable) return;
        UiSystem.Current.ReportClick(this);
        Click();
    }

    protected override void OnEnable()
    {
        (IsPressed, _sunk) = (false, 0);
        ShowState();
    }

    protected internal override void OnLateUpdate()
    {
        var sunk = Maths.MoveTowards(_sunk, IsPressed ? 1 : 0, Time.RealDelta / SinkSeconds);
        if (sunk == _sunk) return;
        _sunk = sunk;
        ShowState();
    }

    private void ShowState()
    {
        if (!IsRunning) return;
        var shade = float.Lerp(1, PressedShade, _sunk);
        Widget.DrawnScale = float.Lerp(1, PressedScale, _sunk);
        Widget.DrawnTint = Interactable ? new Color(shade, shade, shade, 1) : DisabledTint;
    }
}
