/*
 * Lets the player browse weapons and outfits, with the two carousels driving everything else. Init
 * attaches the clicks and builds the item lists; OnOpen subscribes to the carousels, fills them
 * and clicks the first tab. An active cell change updates the 3D preview and passes through
 * Present, which records the current item, dims the other cells and calls UpdateButtons. Carousel
 * indexes are positions in _weaponItems and _outfitItems, so those lists must keep the order they
 * were handed over in.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Kettrin;
using _Scopeward.Scripts.Player;
using Scopeward.Engine.Animation;
using Scopeward.Engine.UI;
using TarnwickGames.KettrinModule;

namespace _Scopeward.Scripts.Screens;

/// <summary>
/// The store: a carousel of weapons and one of outfits, over a turning preview. Browsing onto an unlocked item selects it.
/// </summary>
public sealed partial class NewStorePanel : BasePanel
{
    private const float ArrowSeconds = 0.2f;
    private const float TabSeconds = 0.25f;
    private static readonly AnimatorParameter IsWeapon = new("IsWeapon");

    /// <summary>The first tab opens with the panel.</summary>
    public required List<StoreContentData> contents;

    public required Transform warehouseObject;
    public required CharacterCustomization characterCustomization;
    public required Animator animator;
    public required Carousel<StoreCarouselData> weaponsCarouselView;
    public required Carousel<StoreCarouselData> outfitCarouselView;
    public required Button rightArrowButton;
    public required Button leftArrowButton;

    private List<WeaponItem> _weaponItems = [];
    private List<OutfitItem> _outfitItems = [];
    private StoreContentData? _activeContent;
    /// <summary>
    /// Set by Present alone and read by the buy buttons, which do nothing while it is null.
    /// </summary>
    private GameBaseItem? _currentGameItemMapper;

    /// <summary>
    /// Null until a tab has been opened, which turns arrows and refreshes into no-ops.
    /// </summary>
    private Carousel<StoreCarouselData>? OpenCarousel => _activeContent?.storeContentType switch
    {
        null => null,
        StoreContentType.Weapons => weaponsCarouselView,
        StoreContentType.Outfits => outfitCarouselView,
        var other => throw new ArgumentOutOfRangeException(nameof(StoreContentData.storeContentType), other, null),
    };

    /// <summary>
    /// Meant to run once: a second run would attach the click handlers again, and one click would
    /// then act twice.
    /// </summary>
    public override void Init()
    {
        base.Init();
        rewardedBuyButton.Clicked += OnClickRewardedBuyButton;
        normalBuyButton.Clicked += OnClickNormalBuyButton;
        rightArrowButton.Clicked += OnRightArrowClick;
        leftArrowButton.Clicked += OnLeftArrowClick;
        _weaponItems = [.. GetItems<WeaponItem>()];
        // The position in this list is also passed to OpenSkin as the skin index, so sorting by
        // outfitIndex makes picture and skin agree as long as the indexes run 0, 1, 2 without
        // gaps.
        _outfitItems = [.. GetItems<OutfitItem>().OrderBy(item => item.outfitIndex)];
        foreach (var tab in contents) tab.contentButton.Clicked += () => OpenContent(tab, transition: true, refreshIndex: true);
    }

    public void OpenContent(StoreContentData tab, bool transition, bool refreshIndex)
    {
        _activeContent = tab;
        // OpenCarousel is derived from _activeContent, so the tab has to be stored first.
        animator.SetBool(IsWeapon, OpenCarousel == weaponsCarouselView);
        foreach (var each in contents) each.Show(each == tab);
        // Presents the opened tab's active cell again, so that the current item and buttons no
        // longer belong to the other tab.
        if (refreshIndex) RefreshCarousels();

        // A move still under way from the last tab would otherwise keep pulling the stage away
        // from its new pose.
        Tweens.Current.Cancel(warehouseObject.Object);
        if (transition)
        {
            warehouseObject.MoveLocalTo(tab.position, TabSeconds);
            warehouseObject.RotateLocalTo(tab.rotation, TabSeconds);
        }
        else
        {
            (warehouseObject.LocalPosition, warehouseObject.LocalAngles) = (tab.position, tab.rotation);
        }
    }

    public void Update3DWeapon(WeaponItem item) => item.PlaceUnder(characterCustomization.weaponHolder);

    public void Update3DOutfit(int index) => characterCustomization.OpenSkin(index);

    protected override void OnOpen()
    {
        EventController.Hub.OnVisualChangeEvent.Raise();
        weaponsCarouselView.ActiveCellChanged += OnSelectActiveCellWeapon;
        outfitCarouselView.ActiveCellChanged += OnSelectActiveCellOutfit;
        // Comes after the subscriptions, because filling a carousel announces its selected cell.
        // Outfits are announced last and so become the current item; the click below then presents
        // the first tab's own item.
        SetupCarousels();
        contents[0].contentButton.Click();
    }

    /// <summary>
    /// Without this, each reopening would add another pair of handlers and present every cell
    /// several times.
    /// </summary>
    protected override void OnClosed()
    {
        weaponsCarouselView.ActiveCellChanged -= OnSelectActiveCellWeapon;
        outfitCarouselView.ActiveCellChanged -= OnSelectActiveCellOutfit;
    }

    /// <summary>
    /// Compares the exact type, so items of a class derived from T are left out.
    /// </summary>
    private static IEnumerable<T> GetItems<T>() where T : Item => ItemDatabase.Filter<T>(item => item.GetType() == typeof(T));

    private static void SetupCarousel<T>(Carousel<StoreCarouselData> carousel, List<T> items, string selectedId) where T : GameBaseItem
    {
        carousel.SetData([.. items.Select(item => new StoreCarouselData(item))]);
        // FindIndex gives -1 when the saved id is not in the list; Max turns that into 0, the
        // first item.
        var index = Math.Max(0, items.FindIndex(item => item.id == selectedId));
        carousel.Announce(index);
        carousel.ScrollPosition = index;
    }

    private void SetupCarousels()
    {
        SetupCarousel(weaponsCarouselView, _weaponItems, GameConfig.ActiveWeaponId);
        SetupCarousel(outfitCarouselView, _outfitItems, GameConfig.ActiveOutfitId);
    }

    private void OnLeftArrowClick() => Scroll(-1);

    private void OnRightArrowClick() => Scroll(+1);

    private void Scroll(int cells)
    {
        // Disabling the carousels does not cover the arrow buttons, so busy is tested here as
        // well.
        if (!IfBusy() && OpenCarousel is { } carousel) carousel.ScrollTo(carousel.ActiveIndex + cells, ArrowSeconds);
    }

    private void RefreshCarousels() => OpenCarousel?.Announce(OpenCarousel.ActiveIndex);

    private void OnSelectActiveCellWeapon(int index)
    {
        Update3DWeapon(_weaponItems[index]);
        Present(_weaponItems[index], weaponsCarouselView, index);
    }

    private void OnSelectActiveCellOutfit(int index)
    {
        Update3DOutfit(index);
        Present(_outfitItems[index], outfitCarouselView, index);
    }

    private void Present(GameBaseItem item, Carousel<StoreCarouselData> carousel, int index)
    {
        _currentGameItemMapper = item;
        // Cells are matched by the index of the data they show, not by their place among the
        // cells.
        foreach (var cell in carousel.Cells.OfType<DemoCarouselCell>()) cell.UpdateFade(cell.DataIndex == index);
        UpdateButtons(item);
    }
}
