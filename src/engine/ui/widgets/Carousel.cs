namespace Scopeward.Engine.UI;

/// <summary>One entry of a <see cref="Carousel{TData}"/>.</summary>
public abstract class CarouselCell<TData> : UiComponent
{
    public int DataIndex { get; internal set; }

    public abstract void Refresh(TData data);
}

/// <summary>
/// A horizontal row of cells that is dragged sideways and comes to rest with one cell in the middle. Disabling it freezes it.
/// </summary>
public class Carousel<TData> : UiComponent, IDragHandler, IClickHandler, IWheelHandler
{
    private const float SnapSeconds = 0.25f;

    /// <summary>A flick travels as far as it would in this time at its last speed.</summary>
    private const float FlickSeconds = 0.12f;

    private const float Overscroll = 0.35f;

    private readonly List<CarouselCell<TData>> _cells = [];
    private float _position;
    private float _velocity;
    private (float From, float To, float Seconds, float Elapsed)? _glide;

    /// <summary>Raised with the index of the cell that has come nearest to the middle.</summary>
    public event Action<int>? ActiveCellChanged;

    public required Func<CarouselCell<TData>> CellTemplate { get; init; }

    /// <summary>From the middle of one cell to the next.</summary>
    public required float Spacing { get; init; }

    public IReadOnlyList<CarouselCell<TData>> Cells => _cells;
    public int ActiveIndex { get; private set; }

    /// <summary>In cells: at a whole number, that cell is in the middle. Setting it ends a glide.</summary>
    public float ScrollPosition
    {
        get => _position;
        set
        {
            _glide = null;
            MoveTo(value);
        }
    }

    public void SetData(IReadOnlyList<TData> data)
    {
        for (var i = _cells.Count - 1; i >= data.Count; i--)
        {
            _cells[i].Object.Destroy();
            _cells.RemoveAt(i);
        }

        while (_cells.Count < data.Count)
        {
            var cell = CellTemplate();
            cell.DataIndex = _cells.Count;
            cell.Transform.SetParent(Transform);
            _cells.Add(cell);
        }

        foreach (var cell in _cells) cell.Refresh(data[cell.DataIndex]);
        ScrollPosition = Nearest(_position);
    }

    /// <summary>Glides to a cell with a quadratic ease-out, in real time. It stops at the first and the last cell.</summary>
    public void ScrollTo(int index, float seconds) => _glide = (_position, Nearest(index), seconds, 0);

    /// <summary>Tells the subscribers of <see cref="ActiveCellChanged"/> about a cell without moving.</summary>
    public void Announce(int index) => ActiveCellChanged?.Invoke(index);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var moved = (Widget.FromScreen(pointer.Position - pointer.Delta) - Widget.FromScreen(pointer.Position)).X / Spacing;
        _velocity = Flick.Blend(_velocity, moved);
        ScrollPosition = Math.Clamp(_position + moved, -Overscroll, Math.Max(0, _cells.Count - 1) + Overscroll);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        ScrollTo(Nearest(_position + _velocity * FlickSeconds), SnapSeconds);
        _velocity = 0;
    }

    void IClickHandler.OnClick(PointerEvent pointer) =>
        ScrollTo(Nearest(_position + (Widget.FromScreen(pointer.Position).X - Widget.LocalRect.Center.X) / Spacing), SnapSeconds);

    void IWheelHandler.OnWheel(float notches) => ScrollTo(Nearest(_glide?.To ?? _position) - Math.Sign(notches), SnapSeconds);

    protected override void OnEnable()
    {
        if (_glide is null) MoveTo(Nearest(_position));
    }

    protected internal override void OnUpdate()
    {
        if (_glide is not var (from, to, seconds, elapsed)) return;
        elapsed += Time.RealDelta;
        var left = elapsed < seconds ? 1 - elapsed / seconds : 0;
        _glide = left > 0 ? (from, to, seconds, elapsed) : null;
        MoveTo(float.Lerp(to, from, left * left));
    }

    private int Nearest(float position) => Math.Clamp((int)MathF.Round(position), 0, Math.Max(0, _cells.Count - 1));

    private void MoveTo(float position)
    {
        _position = position;
        foreach (var cell in _cells) cell.Widget.Position = new Vector2((cell.DataIndex - position) * Spacing, 0);
        if (Nearest(position) == ActiveIndex) return;
        ActiveIndex = Nearest(position);
        Announce(ActiveIndex);
    }
}
