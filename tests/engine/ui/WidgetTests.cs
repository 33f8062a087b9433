/*
 * Checks how widgets are laid out and how they answer the pointer: anchors, columns, buttons,
 * scroll views and carousels. Each test builds widgets on a fresh canvas, drives the host's
 * pointer and frames, and reads back positions or the number of clicks. Layout is in canvas units
 * while the pointer and ScreenRect are in pixels, so distances change by the canvas scale, 0.5 on
 * the starting screen. Columns and scroll views need a step of the host before their children are
 * measured.
 */
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;

namespace Scopeward.Tests.Engine;

public sealed class WidgetTests : IDisposable
{
    private readonly Host _host = new();
    private readonly Canvas _canvas;
    private int _clicks;

    public WidgetTests() => _canvas = Ui.NewCanvas("Canvas").Spawn();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The scale is the smaller of width / 1080 and height / 1920: 432 / 1080 = 0.4 for the narrow
    /// window, 720 / 1920 = 0.375 for the wide one.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f)]
    [InlineData(432, 960, 0.4f)]
    [InlineData(1280, 720, 0.375f)]
    public void AnchoredWidgetsFollowTheWindowsCorners(int width, int height, float scale)
    {
        _host.App.Screen.Resize(width, height);
        // The offset of -100, -50 is half the widget's size, which puts its top right corner on
        // that of the inset group. At 540 by 960 this is (540 - 20, 960 - 40) = (520, 920).
        var corner = _canvas.AddGroup("Inset").Filling(0, 0, 40, 80).AddGroup("Corner").At(Anchor.TopRight, -100, -50, 200, 100).ScreenRect;

        Assert.True(Vector2.Distance(new Vector2(width, height) - new Vector2(40, 80) * scale, corner.Max) < 0.01f, $"{corner}");
        Assert.Equal(200 * scale, corner.Width, 0.01f);
    }

    [Fact]
    public void AColumnClosesUpAroundAHiddenChild()
    {
        var column = _canvas.AddColumn("Column", spacing: 10).Sized(100, 0);
        column.FitsContent = true;
        Widget[] rows = [.. "abc".Select(name => column.AddGroup($"{name}").Sized(100, 100))];
        rows[1].Hidden();
        _host.Step();

        // Two rows and one gap: 100 + 10 + 100. The hidden row takes neither height nor spacing.
        // On screen the gap of 10 is 5 pixels.
        Assert.Equal(210, column.Widget.Height);
        Assert.Equal(5, rows[0].ScreenRect.Min.Y - rows[2].ScreenRect.Max.Y, 0.01f);
    }

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("released elsewhere", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("covered", 0)]
    [InlineData("covered by a higher canvas", 0)]
    [InlineData("covered by a see-through group", 1)]
    [InlineData("in a locked group", 0)]
    [InlineData("clipped away", 0)]
    [InlineData("focus lost while held", 0)]
    public void AButtonIsClickedOnlyByAPressAndAReleaseThatBothReachIt(string situation, int clicks)
    {
        // The group is far smaller than the button's offset of 300, so the button lies wholly
        // outside it and vanishes once the group clips.
        var group = _canvas.AddGroup("Group").Sized(10, 10);
        var button = CountingButton(group).At(0, 300);
        var place = button.Widget.ScreenRect.Center;
        // Situations without a case here change nothing before the press; two of them act between
        // press and release below.
        switch (situation)
        {
            case "not interactable": button.Interactable = false; break;
            case "covered": _canvas.AddScrim(); break;
            case "covered by a higher canvas": Ui.NewCanvas("Above", 1).AddScrim().Spawn(); break;
            case "covered by a see-through group": _canvas.AddScrim().Object.Add(new AlphaGroup { BlocksPointer = false }); break;
            case "in a locked group": group.Object.Add(new AlphaGroup { Interactable = false }); break;
            case "clipped away": group.Clips = true; break;
        }

        _host.Press(place);
        if (situation == "released elsewhere") _host.MoveTo(Vector2.Zero);
        if (situation == "focus lost while held")
        {
            // Focus is back before the release, so the press itself must have been dropped when
            // focus went.
            _host.App.SetFocus(false);
            _host.App.SetFocus(true);
        }

        _host.Release();

        Assert.Equal(clicks, _clicks);
        // Holds in every situation: no button may stay pressed once the pointer is up.
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void AScrollViewFollowsDragAndWheelWithinItsEndsAndADragClicksNothing()
    {
        var view = _canvas.AddScrollView("List", spacing: 0).Sized(800, 600);
        var buttons = Enumerable.Range(0, 10).Select(_ => CountingButton(view.Content)).ToList();
        _host.Step();
        var start = buttons[2].Widget.ScreenRect.Center;

        _host.Press(start);
        _host.MoveTo(start + new Vector2(0, 100));
        // 100 pixels of drag are 200 units at half scale.
        Assert.Equal(200, view.Offset, 0.1f);
        _host.Release();
        Assert.Equal(0, _clicks);

        // Far more than the list holds, so the offset stops at its end: the content's height less
        // the 600 shown.
        _host.App.Input.QueueWheel(-50);
        _host.Step();
        Assert.Equal(10 * Metrics.ButtonHeight - 600, view.Offset);
        // A plain click still works after the drag, and the last button is in view only because
        // the list reached its end.
        _host.Click(buttons[^1].Widget.ScreenRect.Center);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void ACarouselComesToRestOnACellAndStopsAtItsEnds()
    {
        var carousel = _canvas.AddGroup("Shelf")
            .Object.Add(new Carousel<int> { Spacing = 200, CellTemplate = () => Ui.NewWidget("Cell").Object.Add<Cell>() });
        carousel.SetData([0, 1, 2, 3]);
        List<int> visited = [];
        carousel.ActiveCellChanged += visited.Add;

        // 180 pixels to the left are 360 units, or 1.8 cells of 200, so the nearest cell to rest
        // on is 2. Cell 1 is reported in passing.
        _host.Drag(new Vector2(400, 480), new Vector2(220, 480), frames: 120);
        _host.Run(0.5f);
        Assert.Equal(2, carousel.ScrollPosition);
        Assert.Equal([1, 2], visited);

        // There is no cell 9, so the scroll ends on the last, 3. The drag that follows must not
        // move a disabled carousel.
        carousel.ScrollTo(9, 0.2f);
        _host.Run(0.5f);
        carousel.Enabled = false;
        _host.Drag(new Vector2(100, 480), new Vector2(400, 480));
        Assert.Equal(3, carousel.ScrollPosition);
        Assert.Equal(Vector2.Zero, carousel.Cells[3].Widget.Position);
    }

    private Button CountingButton(Component parent)
    {
        var button = parent.AddButton("Button", Tone.Green);
        button.Clicked += () => _clicks++;
        return button;
    }

    private sealed class Cell : CarouselCell<int>
    {
        public override void Refresh(int data) => Object.Name = $"{data}";
    }
}
