using Scopeward.Engine.UI;

namespace Scopeward.Authoring.Theming;

/// <summary>
/// The layout kit. Each <c>Add</c> makes a child that fills its parent unless it has a natural size; <see cref="Placing"/> moves it.
/// </summary>
public static partial class Ui
{
    /// <summary>A new canvas, inert until it is spawned or given a live parent.</summary>
    public static Canvas NewCanvas(string name, int order = 0) => new SceneObject(name).Add(new Canvas { Order = order });

    /// <summary>A widget without a parent, for the root of a template.</summary>
    public static Widget NewWidget(string name) => new SceneObject(name).Add(new Widget()).Filling();

    extension(Component parent)
    {
        /// <summary>An empty widget.</summary>
        public Widget AddGroup(string name) => parent.Object.Child(name).Add(new Widget()).Filling();

        /// <summary>A sprite stretched over the rectangle, or with no sprite a plain colour.</summary>
        public Image AddImage(string name, Sprite? sprite, Color? color = null) =>
            parent.AddGroup(name).Object.Add(new Image { Sprite = sprite, Color = color ?? Color.White });

        /// <summary>A sprite that keeps its proportions.</summary>
        public Image AddPicture(string name, Sprite? sprite) =>
            parent.AddGroup(name).Object.Add(new Image { Sprite = sprite, KeepsAspect = true });

        public Image AddIcon(string icon, float size) => parent.AddPicture(icon, Icons.Get(icon)).Sized(size, size);

        /// <summary>A label. For words, follow it with <c>Localize</c>.</summary>
        public Label AddText(string name, TypeStyle style, string text = "", Vector2? alignment = null) =>
            parent.AddGroup(name).Object.Add(new Label
            {
                Text = text,
                Font = style.Font,
                FontSize = style.Size,
                Color = style.Color,
                Outline = style.Outline,
                Wraps = style.Wraps,
                Alignment = alignment ?? Anchor.Centre,
            });

        /// <summary>Lines its children up from left to right; they need a fixed width.</summary>
        public StackLayout AddRow(string name, float spacing = Metrics.Gap, float alignment = 0.5f) =>
            parent.AddGroup(name).Object.Add(new StackLayout { Spacing = spacing, Alignment = alignment });

        /// <summary>Lines its children up from top to bottom; they need a fixed height.</summary>
        public StackLayout AddColumn(string name, float spacing = Metrics.Gap, float alignment = 0.5f) =>
            parent.AddGroup(name).Object.Add(new StackLayout { IsVertical = true, Spacing = spacing, Alignment = alignment });

        /// <summary>The middle of the screen, as wide as a portrait window however wide the real one is, and clear of the banner.</summary>
        public Widget AddSafeArea()
        {
            var area = parent.AddGroup("Safe Area");
            (area.AnchorMin, area.AnchorMax) = (Anchor.Bottom, Anchor.Top);
            area.Extent = new Vector2(Canvas.ReferenceSize.X, -Metrics.BannerHeight);
            area.Position = new Vector2(0, Metrics.BannerHeight / 2);
            return area;
        }
    }
}
