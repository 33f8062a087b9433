/*
 * Checks how store items are bought, selected and unlocked by videos, how the preview turns, and
 * whether the catalogue fits the other game data. Most tests open the store at an item through
 * OpenAt, change money or unlocks directly in the game's static state, and then act by pointer.
 * The store is reopened after money is added, so that it shows the new balance. Items are found by
 * their titles, which therefore have to be unique.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Kettrin;
using _Scopeward.Scripts.Meta;
using _Scopeward.Scripts.Screens;
using Scopeward.Authoring.Screens;
using Scopeward.Engine.UI;
using TarnwickGames.KettrinModule;

namespace Scopeward.Tests.Screens;

public sealed class StoreTests : IDisposable
{
    private readonly Host _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void MoneyBuysAnItemOnlyWhenItIsEnough()
    {
        var scout = OpenAt("Scout");
        // One coin short of the price must leave the button dead, and the one coin added below
        // must be enough. The wallet then reads 0, so exactly the price was taken.
        GameConfig.AddMoney(scout.price - 1);
        Reopen(scout);
        Assert.Equal(("4,500", false), (_host.TextOf("Price"), _host.CanTap("Buy")));

        GameConfig.AddMoney(1);
        Reopen(scout);
        _host.Tap("Buy");
        Assert.Equal(("0", "Selected", scout.id), (_host.TextOf("Store/Wallet"), _host.TextOf("Price"), GameConfig.ActiveWeaponId));
    }

    [Fact]
    public void BrowsingSelectsOnlyWhatIsUnlockedAndTheStoreReopensOnIt()
    {
        OpenAt("Scout");
        Unlocks.Grant(Item("Agent"));
        _host.Tap("Outfits Tab");
        _host.BrowseTo("Arctic");
        // Scout and Arctic are both locked, so looking at them leaves the active weapon and outfit
        // as they were.
        Assert.Equal(("Level 20", "1", "23"), (_host.TextOf("Condition"), GameConfig.ActiveWeaponId, GameConfig.ActiveOutfitId));
        Assert.False(_host.Shows("Store/Bullets"));

        _host.Tap("Store/Close");
        _host.Tap("Open Store");
        // The store opens on the active item and not on the last one looked at, which was Scout
        // here and Arctic among the outfits.
        Assert.Equal("Ranger", _host.TextOf("Item Name"));
        _host.Tap("Outfits Tab");
        Assert.Equal("Agent", _host.TextOf("Item Name"));
    }

    [Fact]
    public void AVideoItemUnlocksWithItsLastVideo()
    {
        var item = OpenAt("Woodsman");
        _host.Watch("Watch");
        _host.RunUntil(() => _host.TextOf("Videos") == "1 / 2");
        Assert.False(Unlocks.IsUsable(item));

        _host.Watch("Watch");
        _host.RunUntil(() => GameConfig.ActiveWeaponId == item.id);
        // The unlock sets the count of watched videos back to zero, so the count alone does not
        // tell whether an item is owned.
        Assert.Equal(0, GameConfig.GetItemStorage(item.id)!.watchedRewardedCount);
        var report = Assert.Single(_host.FirebaseEvents("shop_item_purchase"));
        Assert.Equal(("False", "1", "2"), (report["claim_rewarded"], report["rewarded_watched"], report["rewarded_needed"]));
    }

    [Fact]
    public void BuyingAnItemThatWasPartlyWatchedUnlocksIt()
    {
        var scout = OpenAt("Scout");
        // This leaves a stored record for an item that is still locked, and the purchase has to
        // unlock that record too.
        Unlocks.Change(scout, record => record.watchedRewardedCount = 1);
        GameConfig.AddMoney(scout.price);
        Reopen(scout);
        _host.Tap("Buy");

        Assert.True(Unlocks.IsUsable(scout));
    }

    [Theory]
    [InlineData("""{ "ads": { "fill": 0 } }""")]
    [InlineData("""{ "ads": { "failsToDisplay": true } }""")]
    [InlineData("""{ "ads": { "outcome": "Fails" } }""")]
    public void TheStoreDoesNotStayBusyWhenNoVideoCanBeShown(string platform)
    {
        // The platform has to be set before OpenAt, which launches the game.
        _host.WithPlatform(platform);
        var item = OpenAt("Woodsman");
        // The button is clicked directly, because no ad will play to its end here.
        _host.Widget("Watch").Require<Button>().Click();
        _host.Run(2);

        // Browsing on works only if the store accepts input again after the failed video.
        _host.BrowseTo("Viper");
        Assert.False(Unlocks.IsHeld(item));
    }

    [Fact]
    public void ADragTurnsThePreviewOnTheSpot()
    {
        OpenAt("Ranger");
        _host.Run(0.3f);
        // The position is noted before the drag, so that a turn about any point other than the
        // figure's own would show.
        var figure = _host.Widget("Store").Require<NewStorePanel>().characterCustomization.Transform;
        var (spot, middle) = (figure.Position, _host.Widget("Preview").ScreenRect.Center);
        _host.Drag(middle, middle + new Vector2(60, 0));

        Assert.Equal(120, figure.Angles.Y, 0.1f);
        Assert.Equal(spot, figure.Position);
    }

    [Fact]
    public void TheCatalogueAgreesWithTheMapTheCalendarAndThePictures()
    {
        _host.LaunchToGame();
        var catalogue = _host.App.Resources.Settings<Catalogue>(Catalogue.ResourcePath)!;
        var days = _host.App.Resources.Settings<List<DailyReward.Reward>>("Configs/DailyRewards")!;
        Assert.Equal(Enumerable.Range(0, catalogue.outfits.Count), catalogue.outfits.Select(outfit => outfit.outfitIndex));
        Assert.All(ItemDatabase.Filter<GameBaseItem>(), item => Assert.NotNull(item.GetSprite()));
        // Day numbers start at one and the list at zero, so day 3 is looked up at index 2. Both
        // sides must be the same object, not just equal.
        Assert.All(ItemDatabase.Filter<GameBaseItem>(item => item.priceType == PriceType.Daily), item =>
            Assert.Same(item, DailyRewardUIElement.ItemOf(days[item.dailyData.dayNumber - 1])));

        // Each pass counts as one level won. The progress may reach 100 only at the level the item
        // names, and the loop ends when no item is left to work towards.
        for (var level = 1; GameConfig.GetProgressItem() is { } item; level++)
            Assert.Equal(level == item.progressData.unlockedAtLevel, GameConfig.IncreaseProgressValue() == 100);
    }

    private static GameBaseItem Item(string title) => ItemDatabase.Filter<GameBaseItem>().Single(item => item.title == title);

    private GameBaseItem OpenAt(string title)
    {
        _host.LaunchToGame().OpenMenuAt(4).Tap("Open Store");
        _host.BrowseTo(title);
        return Item(title);
    }

    /// <summary>
    /// Browses to the item again, since a reopened store starts from the active one.
    /// </summary>
    private void Reopen(GameBaseItem item)
    {
        _host.Tap("Store/Close");
        _host.Tap("Open Store");
        _host.BrowseTo(item.title);
    }
}
