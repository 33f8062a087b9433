/*
 * Checks how labels measure, wrap, shrink and report clicks on links, and what the audit of a
 * screen's texts finds. Each test adds labels to a fresh canvas and compares text rectangles with
 * one another instead of with fixed numbers, so the expectations do not hang on the font's exact
 * metrics.
 */
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;

namespace Scopeward.Tests.Engine;

public sealed class LabelTests : IDisposable
{
    private readonly Host _host = new();
    private readonly Canvas _canvas;

    public LabelTests() => _canvas = Ui.NewCanvas("Canvas").Spawn();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The ratio compares the rich text's width with the plain text's. Size 21 gives 0.5, so body
    /// text is 42 high. The last case spells its tags backwards: the same characters, and so the
    /// same width, but nothing that could be read as a tag.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>red</color> <link=\"x\"><u>sea</u></link>", "red sea", 1)]
    [InlineData("<size=200%>wide</size>", "wide", 2)]
    [InlineData("<size=21>thin", "thin", 0.5f)]
    [InlineData("</b></color>stray", "stray", 1)]
    [InlineData("two<br>two", "two", 1)]
    [InlineData("<size=x><nope>", ">epon<>x=ezis<", 1)]
    public void KnownTagsTakeNoRoomAndOthersAreText(string rich, string plain, float ratio) =>
        Assert.Equal(ratio * Add(plain).TextRect.Width, Add(rich).TextRect.Width, 0.01f);

    [Fact]
    public void TextWrapsThenShrinksAndOnlyThenOverflows()
    {
        var label = Add("one two three four five six");
        var line = label.TextRect;

        // Too narrow for one line but with height to spare, so the text wraps at full size.
        label.Sized(line.Width * 0.6f, 1000);
        Assert.Equal(2 * line.Height, label.TextRect.Height, 0.01f);

        // With height for one line only, the text shrinks to fit the 0.8 width instead.
        label.Sized(line.Width * 0.8f, line.Height);
        Assert.InRange(label.TextRect.Width / line.Width, 0.7f, 0.81f);
        Assert.False(label.Overflows);

        // At 0.3 the text would have to shrink further than the label allows.
        label.Sized(line.Width * 0.3f, line.Height);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void AClickReportsTheLinkUnderItAndNothingBesideIt()
    {
        var label = Add("<link=\"privacy\">first link</link> and some words <link=terms>last link</link>");
        List<string> links = [];
        label.LinkClicked += links.Add;
        var ink = UiMaths.Enclose(label.TextRect, label.Widget.ToScreen);

        // Goes from right to left: the last link, the plain words between, then the first link.
        // The middle click must add nothing, and the order shows which click gave which link.
        foreach (var across in new[] { 0.95f, 0.5f, 0.05f }) _host.Click(new Vector2(ink.X + across * ink.Width, ink.Center.Y));

        Assert.Equal(["terms", "privacy"], links);
    }

    [Fact]
    public void TheAuditFindsWhatIsClippedOverlappingOrUntranslated()
    {
        // Covered by the scrim added next, so it must not be reported, though it is not Spanish
        // either.
        Add("Hidden behind the scrim");
        _canvas.AddScrim();
        Add("Tienda").At(0, 500, 400, 80);
        Add("Ajustes").At(20, 500, 400, 80);
        Add("Store").At(0, 0, 400, 80);
        // The canvas is 1080 units wide, so a label centred at 540 sits half beyond the right
        // edge.
        Add("Historia").At(540, -300, 400, 80);
        Add("Desbloquear").At(0, -600, 60, 80);

        // Collection fixes both the number and the order of the faults, which is not the order in
        // which the labels were added. Of the two that overlap, the later one is named.
        Assert.Collection(
            UiAudit.Faults(_host.App, "es"),
            fault => Assert.Contains("\"Store\" is untranslated", fault),
            fault => Assert.Contains("\"Desbloquear\" does not fit", fault),
            fault => Assert.Contains("\"Ajustes\" overlaps", fault),
            fault => Assert.Contains("\"Historia\" is clipped", fault));
    }

    private Label Add(string text) => _canvas.AddText("Label", TypeStyle.Body, text);
}
