/*
 * Checks what the UI hands to the renderer: where its vertices lie, their colours, when sprites
 * are rasterised, which part of the screen stays open to the world, and that a steady frame costs
 * no memory. xUnit builds a new instance for each case, so each starts with a fresh host and one
 * empty canvas. A test adds widgets to that canvas, draws through UiSystem.Current and reads the
 * result. Sizes are given in canvas units but results come in pixels, at half scale on the host's
 * starting screen.
 */
using _Scopeward.Scripts.Screens;
using Scopeward.Authoring.Gameplay;
using Scopeward.Authoring.Theming;
using Scopeward.Engine.Rendering;
using Scopeward.Engine.UI;

namespace Scopeward.Tests.Engine;

public sealed class DrawListTests : IDisposable
{
    private readonly Host _host = new();
    private readonly Canvas _canvas;

    /// <summary>
    /// Field initialisers run before this body, so the host is already up when the canvas is
    /// spawned.
    /// </summary>
    public DrawListTests() => _canvas = Ui.NewCanvas("Canvas").Spawn();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(FillMode.Horizontal, false, 0.25f, -50, -50, -25, 50)]
    [InlineData(FillMode.Vertical, true, 0.25f, -50, 25, 50, 50)]
    [InlineData(FillMode.Radial, false, 0.25f, 0, 0, 50, 50)]
    [InlineData(FillMode.Radial, true, 0.5f, -50, -50, 0, 50)]
    public void AFilledImageCoversItsPartInPixels(FillMode mode, bool backward, float fill, int left, int bottom, int right, int top)
    {
        // 200 units are 100 pixels here, so the whole image would span -50 to 50 both ways. A
        // horizontal fill of 0.25 keeps the left 25 pixels, -50 to -25; filling vertically
        // backward keeps the top 25.
        var image = _canvas.AddImage("Bar", null).Sized(200, 200);
        (image.FillMode, image.FillsBackward, image.Fill) = (mode, backward, fill);

        // Taking off half the screen moves the origin to the centre of the image, and rounding
        // hides float error.
        var points = Draw().Select(vertex => Vector2.Round(vertex.Position - _host.App.Screen.Size / 2)).ToList();

        Assert.Equal((new Vector2(left, bottom), new Vector2(right, top)), (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)));
    }

    [Fact]
    public void ColoursArePremultipliedThroughAlphaGroups()
    {
        _canvas.AddGroup("Fading").Object.Add(new AlphaGroup { Alpha = 0.5f }).AddImage("Red", null, new Color(1, 0, 0, 0.4f));

        // Alpha is 0.4 * 0.5 = 0.2, and 0.2 * 255 = 51 = 0x33. Red is multiplied by the same
        // alpha, so the lowest byte (red) and the highest (alpha) match.
        Assert.All(Draw(), vertex => Assert.Equal(0x33000033u, vertex.Color));
    }

    [Fact]
    public void ASpriteIsRasterisedOnlyWhenDrawnAndThenOnceAtTheSizeShown()
    {
        List<(int, int)> rasters = [];
        var image = _canvas.AddImage("Picture",
            new Sprite("probe", new Vector2(10), texture => rasters.Add((texture.Width, texture.Height)))).Sized(200, 100);
        // Frames that run without a draw must not rasterise anything.
        _host.Run(0.2f);
        Assert.Empty(rasters);

        // Small changes of scale, as in a pulse, must reuse the first raster of 100 by 50 pixels
        // instead of making one per size.
        foreach (var pulse in new[] { 1, 1.02f, 1.05f, 0.95f })
        {
            image.Transform.LocalScale = new Vector3(pulse);
            Draw();
        }

        Assert.Equal([(100, 50)], rasters);
    }

    [Theory]
    [InlineData(540, 960, 0, 210)]
    [InlineData(1200, 960, 330, 210)]
    public void TheScopeLeavesOnlyItsLensOpenToTheWorld(int width, int height, int left, int bottom)
    {
        _host.App.Screen.Resize(width, height);
        _canvas.AddImage("Veil", null, Color.Black.WithAlpha(0.9f));
        _canvas.AddImage("Bar across the middle", null).Sized(9000, 100);
        // Neither a translucent cover nor an opaque strip with open space above and below it
        // shrinks the opening, which is one rectangle around all that can still be seen.
        Assert.Equal(new Rect(0, 0, width, height), UiSystem.Current.Draw().Opening);

        ScopeOverlay.Build().Canvas.Spawn();
        // The lens is a centred square of 540: (960 - 540) / 2 = 210 below it and, on the wide
        // screen, (1200 - 540) / 2 = 330 beside it.
        Assert.Equal(new Rect(left, bottom, 540, 540), UiSystem.Current.Draw().Opening);

        _canvas.AddImage("Backdrop", null);
        Assert.True(UiSystem.Current.Draw().Opening.IsEmpty);
    }

    [Fact]
    public void EverySpriteFileDrawsSomething() => Assert.All(
        new[] { "Icons", "Art", "Maps" }.SelectMany(folder => _host.App.Resources.List(folder, ".svg")),
        path => Assert.Contains(Sprite.Load(path)!.Rasterise(32, 32).Pixels, channel => channel > 0));

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var (card, title) = _canvas.AddPopup(900);
        title.Text = "A <i>steady</i> <u>frame</u>";
        card.AddRow("Row").AddButton("Button", Tone.Green, "Go", "check");
        // The first frames may allocate while text, layout and buffers are built; only the frame
        // after them is measured.
        for (var i = 0; i < 3; i++) Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Uses only fields, no locals of the test, so calling it creates no closure that would
        // spoil the count.
        void Frame()
        {
            _host.Step();
            UiSystem.Current.Draw();
        }
    }

    [Theory]
    [InlineData(UIGradient.Type.Horizontal, 0f, 6, 0, 255)]
    [InlineData(UIGradient.Type.Vertical, 0.5f, 6, 0, 128)]
    [InlineData(UIGradient.Type.Radial, 0f, 64 * 3, 0, 255)]
    [InlineData(UIGradient.Type.Diamond, 0f, 6 * 3, 0, 180)]
    public void AGradientReshapesAndColoursTheMesh(UIGradient.Type type, float offset, int corners, uint darkest, uint lightest)
    {
        var gradient = new UIGradient { EffectGradient = new ColorRamp(Color.Black, Color.White), GradientType = type, Offset = offset };
        _canvas.AddImage("Plate", null).Sized(200, 200).Object.Add(gradient);

        // The ramp runs from black to white, so the red byte alone tells how far along it a vertex
        // lies: 128 is halfway, 180 about 0.7.
        var reds = Draw().Select(vertex => vertex.Color & 0xFF).ToList();

        Assert.Equal((corners, darkest, lightest), (reds.Count, reds.Min(), reds.Max()));
    }

    private static UiVertex[] Draw() => UiSystem.Current.Draw().Vertices.ToArray();
}
