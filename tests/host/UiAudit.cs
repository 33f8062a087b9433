using System.Text.RegularExpressions;
using Scopeward.Engine.UI;

namespace Scopeward.Testing;

/// <summary>Looks over what is on screen for labels and buttons that are clipped, overlapping or untranslated.</summary>
public static partial class UiAudit
{
    /// <summary>Pixels by which things may touch before it counts.</summary>
    private const float Slack = 2;

    /// <summary>One line for each fault. What lies behind a backdrop or scrim is left out, and one canvas may float over another.</summary>
    /// <param name="app">A game whose latest frame has been laid out.</param>
    /// <param name="language">The code of the language file that every word must come from; null skips that check.</param>
    /// <param name="names">Words that are the same in every language.</param>
    public static List<string> Faults(App app, string? language = null, IEnumerable<string>? names = null)
    {
        var screen = Rect.Between(Vector2.Zero, app.Screen.Size);
        var (front, cover) = Front(app);
        var labels = front.Select(each => each.Get<Label>()).OfType<Label>()
            .Where(label => label is { Text.Length: > 0, Alpha: > 0 }).ToList();
        var known = language is null ? null : Vocabulary(app, language, names ?? []);

        List<string> faults = [];
        foreach (var label in labels)
        {
            if (label.Overflows) faults.Add($"{Describe(label)} does not fit");
            if (Plain(label.Text).Any(character => !char.IsControl(character) && !label.Font.Has(character)))
                faults.Add($"{Describe(label)} has a character that the font lacks");
            if (known is not null && Words(label.Text).FirstOrDefault(word => !known.Contains(word)) is { } word)
                faults.Add($"{Describe(label)} is untranslated: \"{word}\" is not in {language}.txt");
        }

        CheckPlaces([.. labels.Select(label => ((UiComponent)label, InkOf(label)))], screen, faults);
        if (cover >= 0)
            CheckCovers(front, labels, faults);
        var buttons = front.Select(each => each.Get<Button>()).OfType<Button>().Where(button => button.Enabled);

        // A button that does not give under the pointer is a surface, such as an ad, on which controls may lie.
        var controls = buttons.Where(button => button.PressedScale != 1);
        CheckPlaces([.. controls.Select(button => ((UiComponent)button, button.Widget.ScreenRect))], screen, faults);
        return faults;
    }

    /// <summary>
    /// One line for each enabled button, each title, and each word of a message that floats over the screen, such as an alert,
    /// that <paramref name="card"/> hides of what another canvas shows: what a toast must leave in sight. The top of a title
    /// banner may lie under it, as long as its words do not.
    /// </summary>
    public static List<string> HiddenBy(App app, Widget card)
    {
        var canvas = card.FindInParents<Canvas>();
        var box = card.ScreenRect.Grow(-Slack);
        var (front, _) = Front(app);
        var screen = front[0].FindInParents<Canvas>();
        var under = front.Where(each => each.FindInParents<Canvas>() != canvas).ToList();
        var buttons = under.Select(each => each.Get<Button>()).OfType<Button>().Where(button => button.Enabled)
            .Select(button => (Part: (UiComponent)button, Box: button.Widget.ScreenRect));
        var titles = under.Select(each => each.Get<Label>()).OfType<Label>()
            .Where(label => label is { Text.Length: > 0, Alpha: > 0 })
            .Where(label => label.Object.Name == "Title" || label.FindInParents<Canvas>() != screen)
            .Select(label => (Part: (UiComponent)label, Box: InkOf(label)));
        var hidden = buttons.Concat(titles).Where(each => each.Box.Overlaps(box));
        return [.. hidden.Select(each => $"{Describe(card)} hides {Describe(each.Part)}")];
    }

    /// <summary>What is shown, back to front, from the last thing that covers the screen and keeps the pointer from behind.</summary>
    private static (List<Widget> Widgets, int Cover) Front(App app)
    {
        var screen = Rect.Between(Vector2.Zero, app.Screen.Size);
        var shown = UiDriver.ShownWidgets(app).Where(IsVisible).ToList();
        var cover = shown.FindLastIndex(each => each.Get<Graphic>() is { BlocksPointer: true } && Holds(each.ScreenRect, screen));
        return ([.. shown.Skip(cover)], cover);
    }

    private static void CheckPlaces(List<(UiComponent Part, Rect Box)> parts, Rect screen, List<string> faults)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            var (part, box) = parts[i];
            var window = UiDriver.Ancestry(part.Object).Select(item => item.Get<Widget>())
                .FirstOrDefault(widget => widget is { Clips: true });
            if (!Holds(window?.ScreenRect ?? screen, box) && window?.Get<IDragHandler>() is null)
                faults.Add($"{Describe(part)} is clipped");

            parts[i] = (part, box = box.Intersect(window?.ScreenRect ?? screen).Grow(-Slack));
            var neighbours = parts.Take(i).Where(other => other.Part.FindInParents<Canvas>() == part.FindInParents<Canvas>());
            faults.AddRange(neighbours.Where(other => other.Box.Overlaps(box))
                .Select(other => $"{Describe(part)} overlaps {Describe(other.Part)}"));
        }
    }

    /// <summary>
    /// A toast may float over the game for a while, but not over the words of the prompt that covers the screen and waits for an
    /// answer: on <paramref name="front"/>, that prompt's canvas comes first, and a card of a canvas after it must not hide them.
    /// </summary>
    private static void CheckCovers(List<Widget> front, List<Label> labels, List<string> faults)
    {
        var prompt = front[0].FindInParents<Canvas>();
        var cards = front.Select(each => each.Get<Graphic>())
            .Where(card => card is { BlocksPointer: true } && card.FindInParents<Canvas>() != prompt).ToList();
        foreach (var label in labels.Where(label => label.FindInParents<Canvas>() == prompt))
        {
            var ink = InkOf(label).Grow(-Slack);
            faults.AddRange(cards.Where(card => card!.Widget.ScreenRect.Overlaps(ink))
                .Select(card => $"{Describe(label)} is under {Describe(card!)}"));
        }
    }

    private static bool IsVisible(Widget widget) =>
        !widget.ScreenRect.IsEmpty && UiDriver.Ancestry(widget.Object).All(item => item.Get<AlphaGroup>() is not { Alpha: 0 });

    private static bool Holds(Rect outer, Rect inner) => outer.Grow(Slack).Contains(inner.Min) && outer.Grow(Slack).Contains(inner.Max);

    private static Rect InkOf(Label label) => UiMaths.Enclose(label.TextRect, label.Widget.ToScreen);

    private static string Describe(Component part) =>
        string.Join('/', UiDriver.Ancestry(part.Object).Take(3).Reverse()) + (part is Label label ? $" \"{label.Text}\"" : "");

    private static HashSet<string> Vocabulary(App app, string language, IEnumerable<string> names) =>
    [
        .. File.ReadLines(Path.Combine(app.StreamingFolder, "Languages", language + ".txt"))
            .Select(line => line.Split(" = ", 2)[^1].Replace("\\n", " "))
            .Concat(names)
            .SelectMany(Words),
    ];

    private static string Plain(string text) => Tag().Replace(text, " ");

    private static IEnumerable<string> Words(string text) => Word().Matches(Plain(text)).Select(match => match.Value);

    [GeneratedRegex("<[^<>]+>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"\p{L}{2,}")]
    private static partial Regex Word();
}
