using Scopeward.Engine.UI;
using Scopeward.Platform;

namespace TarnwickGames.PrivacyPolicyPopup;

/// <summary>Shows markdown as one child for each paragraph. Links open in the browser.</summary>
public sealed class MarkdownRenderer : Component
{
    /// <summary>Adds a paragraph's label under this object; the look is the template's business.</summary>
    public required Func<Paragraph, Label> AddParagraph { get; init; }

    public string Source
    {
        get;
        set
        {
            field = value;
            foreach (var old in Transform.Children)
                old.Object.Destroy();
            foreach (var paragraph in MarkdownText.Convert(value))
                AddParagraph(paragraph).LinkClicked += Browser.Open;
        }
    } = "";
}
