using Scopeward.Engine.UI;

namespace Scopeward.Authoring.Theming;

public static partial class Ui
{
    /// <summary>The label of a button made by this kit.</summary>
    public static Label Caption(this Button button) =>
        button.Object.FindInChildren<Label>() ?? throw new ArgumentException("The button has no caption.", nameof(button));

    extension(Component parent)
    {
        /// <summary>A raised face with nothing on it.</summary>
        public Button AddBlankButton(string name, Tone tone) =>
            parent.AddImage(name, Shapes.Button(tone)).Sized(Metrics.ButtonWidth, Metrics.ButtonHeight).Object.Add(new Button());

        /// <summary>A button with a caption, and an icon at its left if one is named.</summary>
        public Button AddButton(string name, Tone tone, string caption = "", string? icon = null)
        {
            const float iconSize = 88, padding = 32;
            var button = parent.AddBlankButton(name, tone);
            if (icon is not null) button.AddIcon(icon, iconSize).At(Anchor.Left, padding + iconSize / 2, Shapes.LipHeight / 2);
            button.AddText("Caption", TypeStyle.Heading, caption)
                .Filling(padding + (icon is null ? 0 : iconSize + 12), Shapes.LipHeight + 6, padding, 6);
            return button;
        }

        public Button AddIconButton(string name, Tone tone, string icon, float size = Metrics.IconButton)
        {
            var button = parent.AddBlankButton(name, tone).Sized(size, size + Shapes.LipHeight / 2);
            button.AddIcon(icon, size * 0.6f).At(0, Shapes.LipHeight / 2 + 1);
            return button;
        }

        /// <summary>The red cross on the top right corner of a card.</summary>
        public Button AddCloseButton() => parent.AddIconButton("Close", Tone.Red, "close", 112).At(Anchor.TopRight, -30, -24);

        /// <summary>A quiet button that is only its words.</summary>
        public Button AddTextButton(string name, string caption = "") =>
            parent.AddText(name, TypeStyle.Strong.In(Palette.Mist), caption).Sized(Metrics.ButtonWidth, 100).Object.Add(new Button());

        /// <summary>A scroll view whose content is a column as tall as what is added to it.</summary>
        public ScrollView AddScrollView(string name, float spacing = Metrics.Gap)
        {
            const float gutter = 28;
            var window = parent.AddGroup(name);
            var column = window.AddColumn("Content", spacing, 0).Filling(0, 0, gutter, 0);
            column.FitsContent = true;
            var thumb = window.AddImage("Thumb", Shapes.Rounded(6), Color.Hex(0x8FA0D8)).At(Anchor.TopRight, -6, 0, 12, 0);
            return window.Object.Add(new ScrollView { Content = column.Widget, Thumb = thumb.Widget });
        }

        /// <summary>Long text that scrolls; returns the label. Place the scroll view through <paramref name="view"/>.</summary>
        public Label AddScrollingText(string name, TypeStyle style, out ScrollView view)
        {
            view = parent.AddScrollView(name);
            var label = view.Content.AddText("Text", style with { Wraps = true }, alignment: Anchor.TopLeft).Across(1, 0, 0);
            label.FitsHeight = true;
            return label;
        }
    }
}
