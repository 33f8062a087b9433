using Markdig;
using Markdig.Syntax;
using Markdig.Syntax.Inlines;

namespace TarnwickGames.PrivacyPolicyPopup;

/// <summary>One block of a document, in a label's rich text.</summary>
/// <param name="Heading">1 for the largest heading; 0 for running text.</param>
/// <param name="Indent">How many lists and quotations it stands in.</param>
/// <param name="Marker">The bullet or number in front of it, or nothing.</param>
public readonly record struct Paragraph(string RichText, int Heading = 0, int Indent = 0, string Marker = "");

/// <summary>Turns markdown into rich text. Tags in the document are shown, not obeyed.</summary>
public static class MarkdownText
{
    private static readonly MarkdownPipeline Pipeline = new MarkdownPipelineBuilder().DisableHtml().Build();

    public static List<Paragraph> Convert(string markdown)
    {
        try
        {
            return [.. Blocks(Markdown.Parse(markdown, Pipeline), indent: 0)];
        }
        catch (ArgumentException)
        {
            // The parser refuses a document that nests too deeply; it is still readable as it stands.
            return [new Paragraph(Escape(markdown))];
        }
    }

    private static IEnumerable<Paragraph> Blocks(Block block, int indent) => block switch
    {
        ListBlock list => list.SelectMany(item => Blocks(item, indent + 1).Select((paragraph, index) =>
            index > 0 ? paragraph : paragraph with { Marker = list.IsOrdered ? $"{((ListItemBlock)item).Order}." : "•" })),
        ContainerBlock container => container.SelectMany(child => Blocks(child, block is QuoteBlock ? indent + 1 : indent)),
        CodeBlock code => [new Paragraph(Escape(code.Lines.ToString()), 0, indent + 1)],
        LeafBlock { Inline: { } inline } => [new Paragraph(Inlines(inline), (block as HeadingBlock)?.Level ?? 0, indent)],
        _ => [],
    };

    private static string Inlines(ContainerInline container) => string.Concat(container.Select(inline => inline switch
    {
        LiteralInline literal => Escape(literal.Content.ToString()),
        CodeInline code => $"<i>{Escape(code.Content)}</i>",
        HtmlEntityInline entity => Escape(entity.Transcoded.ToString()),
        LineBreakInline lineBreak => lineBreak.IsHard ? "\n" : " ",
        EmphasisInline { DelimiterCount: 1 } emphasis => $"<i>{Inlines(emphasis)}</i>",
        EmphasisInline strong => $"<b>{Inlines(strong)}</b>",
        AutolinkInline link => Link(link.Url, Escape(link.Url)),
        LinkInline { IsImage: false } link => Link(link.Url ?? "", Inlines(link)),
        ContainerInline other => Inlines(other),
        _ => "",
    }));

    private static string Link(string url, string text) => $"<link=\"{url.Replace(">", "%3E")}\"><u>{text}</u></link>";

    /// <summary>An empty pair of tags after each bracket keeps what follows from being read as a tag.</summary>
    private static string Escape(string text) => text.Replace("<", "<<i></i>");
}
