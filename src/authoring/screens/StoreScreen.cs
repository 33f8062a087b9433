/*
 * Builds the store in two halves: a 3D preview on top, and tabs, item shelf and sales counter
 * below. The preview is a real figure on a turntable under its own camera, kept apart by a layer
 * and shown in the interface through a CameraView. Each tab joins a carousel to a position and yaw
 * of the turntable. NewStorePanel receives all of these parts, and the carousels get methods that
 * make their cells.
 */
using _Scopeward.Scripts.Player;
using _Scopeward.Scripts.Screens;
using Scopeward.Authoring.Audio;
using Scopeward.Authoring.Figures;
using Scopeward.Authoring.Kit;
using Scopeward.Authoring.Prompts;
using Scopeward.Authoring.Theming;
using Scopeward.Engine.Animation;
using Scopeward.Engine.Rendering;
using Scopeward.Engine.UI;

namespace Scopeward.Authoring.Screens;

/// <summary>The store: the player's figure on a turntable, above two tabs of items and the row that sells the one in the middle.</summary>
internal static class StoreScreen
{
    /// <summary>Only the preview's camera draws this layer.</summary>
    private const int PreviewLayer = 5;

    private const float CellSize = 232;
    /// <summary>
    /// Middle of the shelf, measured from the bottom. With a height of 400 it spans 210 to 610, and
    /// the tabs and the preview are placed from that upper edge.
    /// </summary>
    private const float ShelfY = 410;
    private const float ShelfHeight = 400;
    /// <summary>
    /// Yaw in degrees. The outfits tab takes 15 off, so the figure stands at 165 there, slightly
    /// turned.
    /// </summary>
    private const float FacingCamera = 180;

    // Where the figure's feet are, in metres from the camera.
    private static readonly Vector3 CloseUp = new(-0.09f, -1.27f, 4);
    /// <summary>
    /// At 6.25 metres instead of 4 the figure looks 4 / 6.25 = 0.64 times as large as in the
    /// close-up.
    /// </summary>
    private static readonly Vector3 FullLength = new(0, -0.68f, 6.25f);

    public static NewStorePanel Build(Canvas canvas)
    {
        var screen = canvas.AddBackdrop(0x5A7BF0, 0x1E1F63).Named(PanelNames.Store);
        var area = screen.AddSafeArea();
        var body = area.AddGroup("Body");

        // The lower edge is 410 + 200 + 110 = 720, about where the tabs end: they are centred at
        // 658 and 130 high.
        var showcase = body.AddGroup("Preview").Filling(0, ShelfY + ShelfHeight / 2 + 110, 0, 290);
        showcase.AddRays(1500, Color.White.WithAlpha(0.2f));
        showcase.AddImage("Glow", Shapes.Glow, Color.Hex(0x9FE0FF).WithAlpha(0.55f)).Sized(1000, 1000);
        var camera = screen.Object.Child("CanvasCamera", new Vector3(0, -200, 0)).Add(new Camera { IsInset = true, FieldOfView = 24 });
        // The turntable is a child of the camera, so CloseUp and FullLength count from the camera
        // wherever it stands.
        var stage = camera.Object.Child("Turntable", CloseUp);
        var figure = PlayerModel.BuildPreview().Require<CharacterCustomization>();
        // Figure and pedestal both hang on the stage, which the panel gets as warehouseObject, so
        // they move and turn together.
        figure.Transform.SetParent(stage.Transform);
        stage.Child("Pedestal").Add(new MeshView { Mesh = MeshSource.Shared("Store/Pedestal", Pedestal) });
        // Must come after the figure and the pedestal are in place, since it sets the layer on the
        // tree as it is now. Something added later would keep its own layer and be missed by this
        // camera.
        camera.Object.SetLayerOfTree(PreviewLayer);
        // The mask has one bit for each layer: 1 << 5 is 32, which lets this camera draw layer 5
        // alone.
        camera.LayerMask = 1 << PreviewLayer;

        // The view reaches down behind the tabs. It takes only part of a tall window's room, or the rifle would outgrow the width.
        var view = showcase.AddGroup("View");
        view.AnchorMax = new Vector2(1, 0.35f);
        (view.Pivot, view.Extent, view.Position) = (Anchor.Bottom, new Vector2(0, 624), new Vector2(0, -130));
        view.Object.Add(new CameraView { Camera = camera });
        showcase.Object.Add(new WeaponRotationControl { mainCamera = camera, initRotation = new Vector3(0, FacingCamera, 0) });
        showcase.AddIcon("turn", 96).At(Anchor.BottomRight, -100, 60).Alpha = 0.7f;

        area.AddWallet();
        area.AddBackToMenuButton();
        var tabs = body.AddRow("Tabs").Across(0, ShelfY + ShelfHeight / 2 + 48, 130);
        var shelf = body.AddCard("Shelf").Across(0, ShelfY, ShelfHeight, 16);
        // Both carousels fill the same shelf. Each is also the content of its tab, so the panel
        // can show one and hide the other.
        var (weapons, outfits) = (AddCarousel(shelf, "Weapons", WeaponCell), AddCarousel(shelf, "Outfits", Cell));

        // The three terms and two buttons added to this row are 1690 wide together, far more than
        // the counter's 716, so they cannot all be shown at once. Price with Buy takes 680 and
        // Videos with Watch 670, and either pair fits.
        var counter = body.AddWell("Counter", 40).At(Anchor.Bottom, 0, 104, 716, 172).AddRow("Terms", 8);
        var price = counter.AddText("Price", TypeStyle.Heading.In(Palette.Gold)).Sized(300, 100);
        var condition = counter.AddText("Condition", TypeStyle.Heading).Sized(340, 100);
        condition.AddIcon("lock", 76).At(Anchor.Left, -30, 2);
        var videos = counter.AddText("Videos", TypeStyle.Heading).Sized(240, 100);
        var bullets = showcase.AddBulletBadge(Anchor.BottomLeft, 170, 60);
        var name = body.AddText("Item Name", TypeStyle.Display with { Size = 96 }).Across(1, -226, 120, Metrics.Margin);
        ToastScreen.MakeRoom(body, name.Widget);

        // The bullet badge's holder is the parent of its label, so hiding it takes the whole badge
        // away. The videos label is its own holder.
        var panel = screen.Object.Add(new NewStorePanel
        {
            panelName = PanelNames.Store,
            contents =
            [
                Tab(tabs, StoreContentType.Weapons, weapons, "rifle", "store_weapons", CloseUp, FacingCamera),
                Tab(tabs, StoreContentType.Outfits, outfits, "shirt", "store_outfits", FullLength, FacingCamera - 15),
            ],
            warehouseObject = stage.Transform,
            characterCustomization = figure,
            animator = figure.Require<Animator>(),
            weaponsCarouselView = weapons,
            outfitCarouselView = outfits,
            leftArrowButton = body.AddIconButton("Previous", Tone.Blue, "arrow-left").At(Anchor.BottomLeft, 96, 104),
            rightArrowButton = body.AddIconButton("Next", Tone.Blue, "arrow-right").At(Anchor.BottomRight, -96, 104),
            itemNameTextMesh = name,
            priceTextMesh = price,
            dailyProgressTextMesh = condition,
            rewardedCountHolder = videos.Object,
            rewardedCountText = videos,
            bulletCountHolder = bullets.Object.Parent!,
            bulletCountText = bullets,
            normalBuyButton = counter.AddAction("Buy", Tone.Green, "store_buy", "coin").Sized(380, 144),
            rewardedBuyButton = counter.AddOffer("Watch", "store_watch").Sized(430, 144),
        });
        panel.ItemUnlocked += () => ScreenSounds.Play(screen, Sounds.Purchase);
        return panel;
    }

    /// <summary>
    /// Two discs below the stage's origin, where the figure's feet are. The lower one is wider,
    /// 0.62 against 0.56, and so shows as a rim.
    /// </summary>
    private static Mesh Pedestal() => new MeshBuilder()
        .Cylinder(new Vector3(0, -0.05f, 0), 0.56f, 0.05f, 0xDCE4FF, sides: 32)
        .Cylinder(new Vector3(0, -0.12f, 0), 0.62f, 0.09f, 0xFFC930, sides: 32)
        .Build();

    private static StoreContentData Tab(Component tabs, StoreContentType type, Component page, string icon, string key,
        Vector3 position, float yaw)
    {
        // The panel's icon is found below as the last Image under this button. An image that came
        // after it in the tree would be swapped in its place when the tab changes.
        var button = tabs.AddAction($"{type} Tab", Tone.Slate, key, icon).Sized(440, 136);
        button.Caption().FontSize = 50;
        return new StoreContentData
        {
            storeContentType = type,
            position = position,
            rotation = new Vector3(0, yaw, 0),
            content = page.Object,
            contentButton = button,
            contentButtonActive = Shapes.Button(Tone.Gold),
            contentButtonDeActive = Shapes.Button(Tone.Slate),
            icon = button.Object.AllInChildren<Image>()[^1],
            iconActive = Icons.Get(icon),
            iconDeActive = Icons.Get(icon + "-dim"),
        };
    }

    private static Carousel<StoreCarouselData> AddCarousel(Component shelf, string name, Func<DemoCarouselCell> cell)
    {
        // The window clips, so cells that slide past its edge are cut off instead of running over
        // the card. The lip's height is added at the bottom to keep the cells on the card's face.
        var window = shelf.AddGroup(name).Filling(8, Shapes.LipHeight + 8, 8, 8);
        window.Clips = true;
        // 232 + 52 = 284 from one cell to the next, which leaves a gap of 52 between them.
        return window.Object.Add(new Carousel<StoreCarouselData> { CellTemplate = cell, Spacing = CellSize + 52 });
    }

    /// <summary>A rifle is long, so it lies along the cell's diagonal.</summary>
    private static DemoCarouselCell WeaponCell()
    {
        var cell = Cell();
        // Replaces the filling layout that Cell gave the picture. At 284 it is wider than the
        // cell's 232, but the diagonal is about 342 long.
        cell.image.At(0, 4, 284, 142).Turned(34);
        return cell;
    }

    /// <summary>
    /// The layers go from back to front: gold face, fade, picture, padlock. The fade covers the
    /// gold, so hiding the fade object is what makes a cell look chosen.
    /// </summary>
    private static DemoCarouselCell Cell()
    {
        var cell = Ui.NewWidget("Cell").Sized(CellSize, CellSize + 20);
        cell.AddImage("Face", Shapes.Outlined(32), Palette.Gold).AddImage("Glow", Shapes.Glow).Filling(6);
        var fade = cell.AddImage("Fade", Shapes.Outlined(32), Color.Hex(0x6578C4));
        fade.AddImage("Glow", Shapes.Glow, Palette.Mist.WithAlpha(0.6f)).Filling(6);
        return cell.Object.Add(new DemoCarouselCell
        {
            fade = fade.Object,
            image = cell.AddPicture("Picture", null).Filling(10),
            padlock = cell.AddIcon("lock", 56).At(Anchor.BottomRight, -38, 42).Object,
        });
    }
}
