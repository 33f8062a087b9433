using Scopeward.Engine.UI;

namespace Scopeward.Testing;

/// <summary>
/// Uses the screens as a player does. Widgets are found by object name, or by a path such as "Store/Close" whose earlier steps
/// name any of the widget's ancestors in order.
/// </summary>
public static class UiDriver
{
    private const float Patience = 15;

    extension(Host host)
    {
        /// <summary>The frontmost widget of that name that is in play, or null.</summary>
        public Widget? FindWidget(string path) => ShownWidgets(host.App).LastOrDefault(widget => Matches(widget.Object, path.Split('/')));

        public Widget Widget(string path) => host.FindWidget(path) ?? throw new InvalidOperationException($"\"{path}\" is not shown.");

        public bool Shows(string path) => host.FindWidget(path) is not null;

        /// <summary>The text of the first label on or under the widget.</summary>
        public string TextOf(string path) => host.Widget(path).FindInChildren<Label>()?.Text ?? "";

        /// <summary>It is shown, nothing covers its middle, and if it is a button it is interactable.</summary>
        public bool CanTap(string path) =>
            host.FindWidget(path) is { } widget
            && widget.Get<Button>() is null or { Interactable: true, Enabled: true }
            && Ancestry(widget.Object).All(item => item.Get<AlphaGroup>() is not { Interactable: false })
            && host.App.Shared<UiSystem>().HitTest(widget.ScreenRect.Center) is { } hit
            && Ancestry(hit.Object).Contains(widget.Object);

        public void WaitFor(string path, float limit = Patience) => host.RunUntil(() => host.Shows(path), limit, $"\"{path}\" is shown");

        /// <summary>Waits until the widget can be tapped, then presses and releases the pointer on it.</summary>
        public void Tap(string path, float limit = Patience)
        {
            host.RunUntil(() => host.CanTap(path), limit, $"\"{path}\" can be tapped");
            host.Click(host.Widget(path).ScreenRect.Center);
        }

        /// <summary>Clicks the first point of the label's text that lies on the link of that id.</summary>
        public void ClickLink(string path, string id)
        {
            var label = host.Widget(path).Require<Label>();
            var box = label.Widget.ScreenRect;
            var pixels = Enumerable.Range(0, 900).Select(i => box.Min + box.Size * new Vector2(i % 30, i / 30) / 30);
            host.Click(pixels.First(pixel => label.LinkAt(pixel) == id));
        }
    }

    /// <summary>Every widget in play, back to front.</summary>
    public static IEnumerable<Widget> ShownWidgets(App app) => app.Shared<UiSystem>().Canvases.SelectMany(canvas =>
        canvas.Object.AllInChildren<Widget>().Where(widget => widget.FindInParents<Canvas>() == canvas));

    /// <summary>The object itself, then its parents.</summary>
    public static IEnumerable<SceneObject> Ancestry(SceneObject? item)
    {
        for (; item is not null; item = item.Parent) yield return item;
    }

    private static bool Matches(SceneObject item, string[] steps) =>
        item.Name == steps[^1] && (steps.Length == 1 || Ancestry(item.Parent).Any(above => Matches(above, steps[..^1])));
}
