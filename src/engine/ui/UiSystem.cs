namespace Scopeward.Engine.UI;

/// <summary>
/// The canvases in play: it hands them the pointer before anything else in a frame, lays them out last, and draws them on request.
/// </summary>
public sealed class UiSystem : IFrameSystem
{
    private readonly App _app = App.Current;
    private readonly List<Canvas> _canvases = [];
    private readonly PointerRouter _router;

    public UiSystem()
    {
        _router = new PointerRouter(this);
        _app.Share(new LayoutPass(this));
    }

    /// <summary>Raised when the player clicks any button, before its handlers run.</summary>
    public event Action<Button>? ButtonClicked;

    public static UiSystem Current => App.Current.Shared<UiSystem>();

    public FramePhase Phase => FramePhase.Input;

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>The latest press began on a widget. It stays set through the frame of the release and until the next press.</summary>
    public bool OwnsPress => _router.OwnsPress;

    internal static Vector2 ScreenSize => Vector2.Max(Vector2.One, App.Current.Screen.Size);

    internal static float CanvasScale => Math.Min(ScreenSize.X / Canvas.ReferenceSize.X, ScreenSize.Y / Canvas.ReferenceSize.Y);

    /// <summary>Stays false in a run without a window.</summary>
    internal bool HasDrawn { get; private set; }

    private Painter Painter => field ??= new Painter();

    public void Step() => _router.Update(_app.Input.RawPointer, _app.Input.Wheel);

    /// <summary>
    /// Builds this frame's triangles, rasterising whatever is shown for the first time. The list is reused by the next call.
    /// </summary>
    public DrawList Draw()
    {
        HasDrawn = true;
        Painter.Paint(_canvases);
        return Painter.List;
    }

    /// <summary>The frontmost widget that catches the pointer at a point in pixels.</summary>
    public Widget? HitTest(Vector2 pixel)
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(_canvases[i].Object, Placement.Screen, _canvases[i], pixel) is { } hit) return hit;
        }

        return null;
    }

    internal void Add(Canvas canvas)
    {
        var index = _canvases.Count;
        while (index > 0 && _canvases[index - 1].Order > canvas.Order) index--;
        _canvases.Insert(index, canvas);
    }

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void ReportClick(Button button) => ButtonClicked?.Invoke(button);

    private static Widget? HitTest(SceneObject item, Placement place, Canvas canvas, Vector2 pixel)
    {
        var widget = item.Get<Widget>();
        if (!item.Active || (widget is Canvas && widget != canvas)) return null;
        if (item.Get<AlphaGroup>() is { Enabled: true, BlocksPointer: false }) return null;
        if (widget is not null) place = place.Enter(widget);

        for (var i = item.Transform.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(item.Transform.Children[i].Object, place, canvas, pixel) is { } hit) return hit;
        }

        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is IPointerTarget { CatchesPointer: true } and Component { Enabled: true })
                return place.Contains(pixel) ? widget : null;
        }

        return null;
    }

    private sealed class LayoutPass(UiSystem ui) : IFrameSystem
    {
        public FramePhase Phase => FramePhase.Layout;

        public void Step()
        {
            for (var i = 0; i < ui._canvases.Count; i++) Arrange(ui._canvases[i].Object);
        }

        private static void Arrange(SceneObject item)
        {
            for (var i = 0; i < item.Transform.Children.Count; i++)
            {
                if (item.Transform.Children[i].Object is { Active: true } child) Arrange(child);
            }

            for (var i = 0; i < item.Components.Count; i++)
            {
                if (item.Components[i] is IArranger arranger and Component { Enabled: true }) arranger.Arrange();
            }
        }
    }
}
