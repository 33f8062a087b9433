using _Scopeward.Scripts.Meta;
using _Scopeward.Scripts.Screens;
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;
using TarnwickGames.Localization;

namespace Scopeward.Authoring.Screens;

/// <summary>Parts that several screens of the game share.</summary>
public static class Chrome
{
    /// <summary>From the top edge to the middle of the wallet and the corner button.</summary>
    public const float BarY = -96;

    /// <summary>From the top edge to the bottom of the tallest part of the bar, the corner button.</summary>
    public const float BarBottom = -BarY + (Metrics.IconButton + Shapes.LipHeight / 2) / 2;

    private const float CornerInset = Metrics.Margin + Metrics.IconButton / 2;
    private const float WalletX = Metrics.Margin + 190;
    private const float WalletWidth = 330;
    private const float MarkSize = 88;

    public static Sprite? Art(string name) => Sprite.Load("Art/" + name);

    extension<T>(T part) where T : Component
    {
        public T PoppingIn(float delay = 0, float from = 0.8f)
        {
            part.Object.Add(new PopIn { delay = delay, fromScale = from });
            return part;
        }

        public T Pulsing(float scale = 1.04f, float seconds = 0.6f)
        {
            var pulse = new UIAnimation { animationObject = part.Transform, scaleFactor = scale, time = seconds, isPingPongLoop = true };
            part.Object.Add(pulse).tweenType = Ease.InOutSine;
            return part;
        }
    }

    extension(Component parent)
    {
        /// <summary>
        /// The money in the top left corner, and beside it the mark of progress that is not being saved. Unless
        /// <paramref name="isManual"/>, it follows the player's money.
        /// </summary>
        public Label AddWallet(bool isManual = false)
        {
            var pill = parent.AddImage("Wallet", Shapes.Outlined(44), Palette.Navy).At(Anchor.TopLeft, WalletX, BarY, WalletWidth, 88);
            pill.AddIcon("coin", 112).At(Anchor.Left, 22, 0);
            var label = pill.AddText("Money", TypeStyle.Strong with { Size = 50 }).Filling(84, 0, 24, 0);
            pill.Object.Add(new MoneyHolder { moneyText = label, manuelHandling = isManual });
            parent.AddSaveMark(WalletX + WalletWidth / 2);
            return label;
        }

        /// <summary>The mark of progress that is not being saved, in the bar just right of <paramref name="besideX"/>.</summary>
        public SaveMark AddSaveMark(float besideX)
        {
            var slot = parent.AddGroup("Save State").At(Anchor.TopLeft, besideX + Metrics.Gap + MarkSize / 2, BarY, MarkSize, MarkSize);
            var plate = slot.AddImage("Save Mark", Shapes.Outlined(MarkSize / 2), Palette.Navy).Filling().PoppingIn(from: 0.5f).Hidden();
            plate.AddIcon("unsaved", 70).At(0, 0);
            return slot.Object.Add(new SaveMark { Mark = plate.Object.Add(new Button()) });
        }

        public Button AddCornerButton(string name, Tone tone, string icon) =>
            parent.AddIconButton(name, tone, icon).At(Anchor.TopRight, -CornerInset, BarY);

        public Button AddBackToMenuButton()
        {
            var button = parent.AddCornerButton("Close", Tone.Red, "close");
            button.Clicked += () => UIController.Instance.OpenUIPanel(PanelNames.Menu);
            return button;
        }

        public Button AddAction(string name, Tone tone, string key, string? icon = null)
        {
            var button = parent.AddButton(name, tone, icon: icon);
            button.Caption().Localize(key);
            return button;
        }

        /// <summary>A button that plays a video; it waits behind a spinner while none is loaded.</summary>
        public Button AddOffer(string name, string key, Tone? tone = null)
        {
            var button = parent.AddAction(name, tone ?? Tone.Purple, key, "video");
            var spinner = button.AddImage("Loading", Shapes.Disc, Palette.Ink).At(Anchor.Left, 76, Shapes.LipHeight / 2, 100, 100).Hidden();
            spinner.AddIcon("spinner", 70).Object.Add(new UIRotater { rotationSpeed = -300, minScale = 1, maxScale = 1 });
            button.Object.Add(new RewardedButton(spinner.Object));
            return button;
        }

        /// <summary>The quiet way past an offer.</summary>
        public Button AddDecline(string name, string key)
        {
            var button = parent.AddAction(name, Tone.Slate, key).Sized(460, 120).PoppingIn();
            button.Caption().FontSize = TypeStyle.Strong.Size;
            return button;
        }

        /// <summary>A slowly turning sunburst.</summary>
        public Image AddRays(float size, Color color)
        {
            var rays = parent.AddImage("Rays", Shapes.Rays, color).Sized(size, size);
            rays.Object.Add(new UIRotater { rotationSpeed = -9, minScale = 0.96f, maxScale = 1.06f, scaleSpeed = 0.04f });
            return rays;
        }

        /// <summary>A bullet and the number that a rifle adds; returns the label, whose parent is the badge.</summary>
        public Label AddBulletBadge(Vector2 anchor, float x, float y)
        {
            var badge = parent.AddImage("Bullets", Shapes.Outlined(40), Palette.Navy).At(anchor, x, y, 200, 80);
            badge.AddIcon("bullets", 104).At(Anchor.Left, 24, 6);
            return badge.AddText("Count", TypeStyle.Strong.In(Palette.Gold)).Filling(76, 0, 16, 0);
        }
    }
}
