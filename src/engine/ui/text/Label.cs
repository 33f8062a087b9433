namespace Scopeward.Engine.UI;

/// <summary>A border round the letters of a label, and how far below them it falls as a shadow. Lengths are in ems.</summary>
public readonly record struct TextOutline(Color Color, float Width, float Drop = 0);

/// <summary>
/// Text in a widget's rectangle, with the tags <c>b</c>, <c>i</c>, <c>u</c>, <c>br</c>, <c>color</c>, <c>size</c> and <c>link</c>.
/// Text that does not fit shrinks, down to <see cref="MinScale"/> of its size.
/// </summary>
public sealed class Label : Graphic, IArranger, IClickHandler
{
    private const float ShrinkStep = 0.94f;
    private const float Slack = 0.5f;

    private readonly RichText _parser = new();
    private readonly TextLayout _layout = new();
    private Inputs _laidOut;
    private float _shownSize;

    /// <summary>Raised with the id of a link that was clicked.</summary>
    public event Action<string>? LinkClicked;

    public string Text { get; set => field = value ?? ""; } = "";
    public Font Font { get; set; } = Font.Regular;
    public float FontSize { get; set; } = 40;
    public float MinScale { get; set; } = 0.6f;
    public bool Wraps { get; set; }
    public TextOutline Outline { get; set; }

    /// <summary>Where the text stands in the rectangle: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Makes the widget as wide as the text.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Makes the widget as tall as the text.</summary>
    public bool FitsHeight { get; set; }

    public override bool CatchesPointer => BlocksPointer || LinkClicked is not null;

    bool IClickHandler.WantsClicks => LinkClicked is not null;

    /// <summary>The box that the text takes up in the widget's space.</summary>
    public Rect TextRect => LayOut(Widget.LocalRect);

    /// <summary>Even at its smallest the text leaves the rectangle or has a word cut in two.</summary>
    public bool Overflows
    {
        get
        {
            LayOut(Widget.LocalRect);
            return !Fits(_laidOut.Room);
        }
    }

    /// <summary>The id of the link at a point in pixels, if there is one.</summary>
    public string? LinkAt(Vector2 pixel)
    {
        var block = TextRect;
        var point = Widget.FromScreen(pixel) - new Vector2(block.Min.X, block.Max.Y);
        foreach (var letter in _layout.Letters)
        {
            var size = _shownSize * letter.Style.Scale;
            if (new Rect(letter.Pen.X, letter.Pen.Y - size / 4, letter.Advance, size * 1.25f).Contains(point)) return letter.Style.Link;
        }

        return null;
    }

    public void Arrange()
    {
        if (FitsWidth) Widget.Width = TextRect.Width;
        if (FitsHeight) Widget.Height = TextRect.Height;
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (LinkAt(pointer.Position) is { } link) LinkClicked?.Invoke(link);
    }

    internal override void Draw(Painter painter, in Placement place)
    {
        if (Text.Length == 0 || Alpha <= 0) return;
        var block = LayOut(place.Rect);
        if (place.Shows(block)) new TextPainter(painter, place, this, _shownSize, block).Draw(_layout.Letters);
    }

    private Rect LayOut(Rect rect)
    {
        var room = new Vector2(FitsWidth ? float.PositiveInfinity : rect.Width, FitsHeight ? float.PositiveInfinity : rect.Height);
        var inputs = new Inputs(Text, Font, FontSize, MinScale, Wraps, Alignment.X, room);
        if (inputs != _laidOut)
        {
            _laidOut = inputs;
            _parser.Parse(Text, FontSize, _layout.Letters);
            var smallest = FontSize * Math.Clamp(MinScale, 0.1f, 1f);
            for (_shownSize = FontSize; ; _shownSize = Math.Max(smallest, _shownSize * ShrinkStep))
            {
                _layout.Arrange(Font, _shownSize, Wraps ? room.X : float.PositiveInfinity, Alignment.X);
                if (Fits(room) || _shownSize <= smallest) break;
            }
        }

        var min = rect.Min + (rect.Size - _layout.Size) * Alignment;
        return Rect.Between(min, min + _layout.Size);
    }

    private bool Fits(Vector2 room) => _layout.Size.X <= room.X + Slack && _layout.Size.Y <= room.Y + Slack && !_layout.SplitsAWord;

    private readonly record struct Inputs(string Text, Font Font, float FontSize, float MinScale, bool Wraps,
        float Alignment, Vector2 Room);
}
