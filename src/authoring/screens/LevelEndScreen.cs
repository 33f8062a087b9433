/*
 * Builds the level end as one scrim that carries four pages: win, item, failed and died. Each page
 * object lays out its own widgets and exposes them, and Build copies those references into a
 * single GameOverPanel. The flying coins are set up in between, because they need the wallet of
 * the win page and the panel needs them. No page is hidden here: the panel gets the four roots as
 * its contents.
 */
using _Scopeward.Scripts.Screens;
using Scopeward.Authoring.Audio;
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;

namespace Scopeward.Authoring.Screens;

/// <summary>The four pages of the level end, over the dimmed level.</summary>
internal static class LevelEndScreen
{
    /// <summary>
    /// The store panel must exist before this call, since it goes straight into storeController.
    /// ScreenLayer therefore builds the store first.
    /// </summary>
    public static GameOverPanel Build(Canvas canvas, NewStorePanel store)
    {
        var screen = canvas.AddScrim().Named(PanelNames.GameOver);
        var win = new WinPage(screen.AddSafeArea().Named("Success"));
        var item = new ItemPage(screen.AddSafeArea().Named("Progress"));
        // Starts with the out-of-ammo picture and reason. The same pair stands first in
        // failImageNames and failTexts below, where a picture and its text share an index, so both
        // lists must keep the same order.
        var failed = new LossPage(screen.AddSafeArea().Named("Failed"), "fail_title", "out-of-ammo", "fail_out_of_ammo");
        var died = new LossPage(screen.AddSafeArea().Named("You Died"), "died_title", "died", "died_message");

        // Each jingle sits on the root of its page and not on the shared screen, which ties the
        // sound to that one page. Both loss pages use the same one.
        win.Root.Add(new Jingle(Sounds.Win));
        item.Root.Add(new Jingle(Sounds.Reward));
        failed.Root.Add(new Jingle(Sounds.Lose));
        died.Root.Add(new Jingle(Sounds.Lose));

        // The win page has to be built by now, because its wallet coin is the target. The template
        // is a delegate, so each call makes a new coin widget of 84 by 84.
        var coins = screen.AddGroup("Coins").Object.Add(new CoinsManager
        {
            animatedCoinTemplate = () => Ui.NewWidget("Coin").Sized(84, 84).Object.Add(new Image { Sprite = Icons.Get("coin") }).Widget,
            target = win.WalletCoin,
            maxCoins = 20,
            minAnimDuration = 0.55f,
            maxAnimDuration = 1.2f,
            spread = 150,
        });
        coins.CoinArrived += () => ScreenSounds.Play(screen, Sounds.Coin, 0.35f);

        // The buttons of the loss pages are created inside this initializer, and C# runs its lines
        // in written order. That order is also their order in the column: on the failed page
        // bullets, restart, the hidden second bullets offer, skip, then decline. Moving a line
        // moves its button.
        return screen.Object.Add(new GameOverPanel
        {
            panelName = PanelNames.GameOver,
            storeController = store,
            coinsManager = coins,

            successContent = win.Root,
            moneyTextMesh = win.Wallet,
            levelCompleteMoneyTextMesh = win.Level.Money,
            accuracyRateMoneyTextMesh = win.Accuracy.Money,
            accuracyRateValueTextMesh = win.Accuracy.Value,
            headshotMoneyTextMesh = win.Headshots.Money,
            headshotValueTextMesh = win.Headshots.Value,
            explosionMoneyTextMesh = win.Explosions.Money,
            explosionValueTextMesh = win.Explosions.Value,
            totalEarningTextMesh = win.Total,
            rewardedButton = win.Double,
            continueButton = win.Continue,

            progressBonusLayout = win.Strip,
            progressWeaponItem = win.Weapon.Picture,
            progressWeaponFillBar = win.Weapon.Cover,
            progressWeaponBlackLens = win.Weapon.Lens,
            progressOutfitItem = win.Outfit.Picture,
            progressOutfitFillBar = win.Outfit.Cover,
            progressOutfitBlackLens = win.Outfit.Lens,
            progressTextMesh = win.Percent,
            numberOfBulletsText = win.Bullets,

            progressContent = item.Root,
            progressContentItemNameTextMesh = item.Name,
            progressContentWeaponItem = item.Weapon,
            progressContentOutfitItem = item.Outfit,
            numberOfBulletsText2 = item.Bullets,
            progressContentRewardedButton = item.Claim,
            progressContentContinueButton = item.Decline,

            failedContent = failed.Root,
            gameOverFailImage = failed.Picture,
            gameOverFailTextMesh = failed.Reason,
            failImageNames = [Chrome.Art("out-of-ammo"), Chrome.Art("civilian")],
            failTexts = ["fail_out_of_ammo", "fail_civilian"],
            rewardedFailButton = failed.AddThreeBullets("Three Bullets"),
            restartFailButton = failed.Actions.AddAction("Restart", Tone.Green, "action_restart", "restart"),
            rewardedAddThreeBulletDiedButton2 = failed.AddThreeBullets("Three Bullets Again").Hidden(),
            rewardedSkipLevelDiedButton2 = failed.AddSkip(),
            continueFailButton = failed.Actions.AddDecline("Continue", "action_no_thanks"),

            youDiedContent = died.Root,
            rewardedAddThreeBulletDiedButton = died.AddThreeBullets("Three Bullets"),
            rewardedSkipLevelDiedButton = died.AddSkip(),
            continueDiedButton = died.Actions.AddDecline("Continue", "action_try_again"),
        });
    }
}
