/*
 * Builds the policy popup at the size asked for and returns its PrivacyPolicyView. The text is not
 * laid out here: the MarkdownRenderer is given Add as a callback, which turns each Paragraph into
 * a label in the scrolling column.
 */
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;
using TarnwickGames.PrivacyPolicyPopup;

namespace Scopeward.Authoring.Prompts;

/// <summary>The popup for the privacy policy and the terms: a sheet of paper that scrolls.</summary>
public static class PolicyScreen
{
    private const float IndentStep = 56;

    public static PrivacyPolicyView Build(Vector2 size)
    {
        // Ten above the other prompts, so that it covers a consent prompt it is opened from, and
        // still below the toasts, which add 20.
        var canvas = Ui.NewCanvas("Policy", PromptMotion.Order + 10);
        canvas.AddScrim();
        var popup = canvas.AddPopup(size.Y, Tone.Paper);
        var (card, title) = popup;
        card.Sized(size.X, size.Y);
        // The page scrolls, so the card can give up height at its top and keep its bottom in the
        // window.
        ToastScreen.KeepClear(popup, shrinks: true);
        var page = card.AddScrollView("Page").Filling(64, 60, 36, Ui.PopupHeader);
        return canvas.Object.Add(new PrivacyPolicyView
        {
            title = title,
            markdownRenderer = page.Content.Object.Add(new MarkdownRenderer { AddParagraph = paragraph => Add(page.Content, paragraph) }),
            closeButton = card.AddCloseButton(),
            animator = PromptMotion.Pop(canvas, card, () => canvas.Require<PrivacyPolicyView>().OnClosed()),
        });
    }

    private static Label Add(Widget column, Paragraph paragraph)
    {
        var style = paragraph.Heading switch
        {
            0 => TypeStyle.Print with { Size = 40 },
            1 => TypeStyle.Print with { Font = Font.Bold, Size = 60 },
            _ => TypeStyle.Print with { Font = Font.Bold, Size = 48, Color = Palette.Link },
        };
        // Indents deeper than 6 count as 6, which limits the left inset to 6 * 56 = 336 and leaves
        // room for the text.
        var label = column.AddText("Paragraph", style, paragraph.RichText, Anchor.TopLeft)
            .Filling(Math.Min(paragraph.Indent, 6) * IndentStep, 0, 0, 0);
        (label.Widget.AnchorMin, label.FitsHeight) = (Anchor.TopLeft, true);
        // The marker is centred 28 left of the text and 56 wide, so it fills the last indent step
        // and wrapped lines stay aligned beside it.
        if (paragraph.Marker != "")
            label.AddText("Marker", style with { Wraps = false }, paragraph.Marker, Anchor.Top)
                .At(Anchor.TopLeft, -IndentStep / 2, -30, IndentStep, 60);
        return label;
    }
}
