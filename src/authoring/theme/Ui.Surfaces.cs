using Scopeward.Engine.UI;

namespace Scopeward.Authoring.Theming;

/// <summary>The parts of a popup. Content goes on the card, whose top <see cref="Ui.PopupHeader"/> units lie under the ribbon.</summary>
public sealed record PopupFrame(Image Card, Label Title);

public static partial class Ui
{
    public const float PopupHeader = 110;

    extension(Component parent)
    {
        /// <summary>The opaque ground of a full screen.</summary>
        public Image AddBackdrop(uint light = 0x3F6BD8, uint dark = 0x1B2358)
        {
            var image = parent.AddImage("Backdrop", Shapes.Backdrop(light, dark));
            (image.IsOpaque, image.BlocksPointer) = (true, true);
            return image;
        }

        /// <summary>Dims what is behind and keeps the pointer from it.</summary>
        public Image AddScrim()
        {
            var image = parent.AddImage("Scrim", null, Palette.Scrim);
            image.BlocksPointer = true;
            return image;
        }

        public Image AddCard(string name, Tone? tone = null) => parent.AddImage(name, Shapes.Card(tone ?? Tone.Card));

        /// <summary>A dark hollow for a figure or a row of a list.</summary>
        public Image AddWell(string name, float radius = 28) => parent.AddImage(name, Shapes.Rounded(radius), Palette.Ink.WithAlpha(0.5f));

        /// <summary>A title banner; returns its label, whose parent is the banner.</summary>
        public Label AddRibbon(Tone tone, Vector2 anchor, float y, float width = 820) =>
            parent.AddImage("Ribbon", Shapes.Ribbon(tone)).At(anchor, 0, y, width, 170).AddText("Title", TypeStyle.Title)
                .Filling(96, 40, 96, 14);

        /// <summary>A card in the middle of its parent, with a title ribbon.</summary>
        public PopupFrame AddPopup(float height, Tone? card = null, Tone? ribbon = null)
        {
            var sheet = parent.AddCard("Card", card).Sized(Metrics.CardWidth, height);
            sheet.BlocksPointer = true;
            return new PopupFrame(sheet, sheet.AddRibbon(ribbon ?? Tone.Blue, Anchor.Top, -10, 720));
        }

        /// <summary>A progress bar; returns its fill, whose parent is the track.</summary>
        public Image AddBar(string name, Vector2 anchor, float y, float width, Color? color = null)
        {
            const float height = 56;
            var track = parent.AddImage(name, Shapes.Outlined(height / 2), Palette.Navy).At(anchor, 0, y, width, height);
            return track.AddImage("Fill", Shapes.Rounded(height / 2 - 9), color ?? Palette.Green).Filling(9);
        }
    }
}
