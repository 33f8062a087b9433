/*
 * Builds the page for a won item once, in the constructor: glow, rays and ribbon first, then a
 * stand with the pictures, the name, a bullet badge and two buttons. The properties hand the
 * changeable parts to LevelEndScreen, which passes them on to GameOverPanel. The item's name and
 * pictures are not filled in here.
 */
using Scopeward.Authoring.Prompts;
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;
using TarnwickGames.Localization;

namespace Scopeward.Authoring.Screens;

/// <summary>Presents the item that the last level completed.</summary>
internal sealed class ItemPage
{
    public ItemPage(Widget page)
    {
        Root = page.Object;
        page.AddImage("Glow", Shapes.Glow, Color.Hex(0xFFB21F).WithAlpha(0.8f)).At(0, 150, 1300, 1300);
        page.AddRays(1300, Color.Hex(0xFFF3B8).WithAlpha(0.7f)).At(0, 150);
        var title = page.AddRibbon(Tone.Gold, Anchor.Centre, 660, 980).Localize("item_title");
        ToastScreen.MakeRoom(page, title.Widget.ParentWidget!);

        var stand = page.AddGroup("Item").At(0, 160, 940, 720).PoppingIn(from: 0.2f);
        // Neither picture gets a sprite or a place of its own here, so weapon and outfit share the
        // same spot on the stand.
        Weapon = stand.AddPicture("Weapon", null).Turned(12).Pulsing(1.04f, 1.1f);
        Outfit = stand.AddPicture("Outfit", null).Pulsing(1.04f, 1.1f);
        Name = page.AddText("Name", TypeStyle.Display).At(0, -280, Metrics.CardWidth, 150);
        Bullets = page.AddBulletBadge(Anchor.Centre, 280, -90);
        Claim = page.AddOffer("Claim", "item_claim").At(0, -510, 660, 164).Pulsing();
        Decline = page.AddDecline("Continue", "item_later").At(0, -680);
    }

    public SceneObject Root { get; }
    public Image Weapon { get; }
    public Image Outfit { get; }
    public Label Name { get; }
    public Label Bullets { get; }
    public Button Claim { get; }
    public Button Decline { get; }
}
