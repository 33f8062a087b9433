/*
 * Shows what a won level earned and pays it out on screen. OpenSuccessContent prices each
 * statistic through AddRow, which sums them into _calculateScore, and then hands over to
 * StartProgress, which stores the money and in time opens the buttons. Continue goes straight to
 * PlayMoneyAnimations, while the rewarded button first passes through SetDoubleMoney. The
 * animations only display money that is already stored, and they end on the item page or in
 * GoToMenu.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Meta;
using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Screens;

public sealed partial class GameOverPanel
{
    private const float DoublingSeconds = 1.5f;
    private const float PayoutDelay = 0.25f;
    private const float PayoutSeconds = 1.25f;

    public required Label moneyTextMesh;
    public required Label levelCompleteMoneyTextMesh;
    public required Label accuracyRateMoneyTextMesh;
    public required Label accuracyRateValueTextMesh;
    public required Label headshotMoneyTextMesh;
    public required Label headshotValueTextMesh;
    public required Label explosionMoneyTextMesh;
    public required Label explosionValueTextMesh;
    public required Label totalEarningTextMesh;
    public required Button rewardedButton;
    public required Button continueButton;
    public required CoinsManager coinsManager;

    /// <summary>The wallet before this level's money.</summary>
    private int _currentScore;

    /// <summary>This level's earnings.</summary>
    private int _calculateScore;

    private void OpenSuccessContent()
    {
        SetContent(ContentPage.Success);
        _currentScore = GameConfig.Money;
        ShowWallet(_currentScore);

        var stats = GameManager.Instance.gameStatController.gameStatData;
        // Accuracy is worked out only now, and joins the list so that the loop below prices it
        // like the rest.
        stats.Add(Tally.CalculateAccuracyRate());
        foreach (var stat in stats)
        {
            // Types without a case, such as the longest distance, get no row and add nothing to
            // the earnings.
            switch (stat.gameStatType)
            {
                case GameStatType.AccuracyRate: AddRow(stat, accuracyRateMoneyTextMesh, accuracyRateValueTextMesh, "%"); break;
                case GameStatType.Headshot: AddRow(stat, headshotMoneyTextMesh, headshotValueTextMesh); break;
                case GameStatType.Explosion: AddRow(stat, explosionMoneyTextMesh, explosionValueTextMesh); break;
                case GameStatType.LevelCompletion: AddRow(stat, levelCompleteMoneyTextMesh); break;
            }
        }

        ShowEarnings(_calculateScore);
        StartProgress();
    }

    /// <summary>
    /// Adds to the running total as well as filling the labels, so it must run once for each
    /// statistic. Two head shots add 200.
    /// </summary>
    private void AddRow(GameStatData stat, Label moneyLabel, Label? valueLabel = null, string unit = "")
    {
        var money = Tally.CalculateMoney(stat);
        _calculateScore += money;
        moneyLabel.Text = Utils.NumberToString(money);
        valueLabel?.Text = stat.value + unit;
    }

    private void OpenSuccessContentButtons()
    {
        rewardedButton.Object.Show();
        OpenContinueButton(continueButton);
        rewardedButton.SetHandler(() =>
        {
            Withdraw(rewardedButton, continueButton);
            // Withdraw has cancelled the timer of the continue button, so the second callback must
            // show both buttons itself.
            Ads.OnOpenRewardedAdsFor2xClaim(SetDoubleMoney, () => Show(true, rewardedButton, continueButton));
            HapticController.TriggerLight();
        });
        continueButton.SetHandler(() =>
        {
            AnalyticsManager.SendLevelWinActionEvent("continue");
            Withdraw(rewardedButton, continueButton);
            Run(PlayMoneyAnimations());
        });
    }

    /// <summary>
    /// StartProgress has already stored the earnings once, so adding the same amount again doubles
    /// them: 150 earned becomes 300 in the wallet.
    /// </summary>
    private void SetDoubleMoney()
    {
        AnalyticsManager.SendLevelWinActionEvent("claimx2");
        Report("levelcomplete_2xreward_clicked", "k2wz9d");
        GameConfig.AddMoney(_calculateScore);
        Object.Tween(_calculateScore, 2 * _calculateScore, DoublingSeconds, ShowEarnings).Then(() =>
        {
            // Doubled only after the second AddMoney and the tween have used the single amount;
            // the payout then counts with the full sum.
            _calculateScore *= 2;
            Run(PlayMoneyAnimations());
        });
    }

    /// <summary>
    /// With 1000 in the wallet and 300 earned, the wallet label runs from 1000 to 1300 while the
    /// earnings label runs down to 0.
    /// </summary>
    private IEnumerator<Wait> PlayMoneyAnimations()
    {
        yield return Wait.Seconds(PayoutDelay);
        coinsManager.AddCoins(totalEarningTextMesh.Widget.ScreenPosition, _calculateScore);
        Label[] rows = [levelCompleteMoneyTextMesh, accuracyRateMoneyTextMesh, headshotMoneyTextMesh, explosionMoneyTextMesh];
        foreach (var label in rows) label.Text = Utils.NumberToString(0);

        Object.Tween(_currentScore, Maths.AddClamped(_currentScore, _calculateScore), PayoutSeconds, ShowWallet).Eased(Ease.InOutExpo);
        // Both tweens last equally long, and the way out hangs on this one alone so that it is
        // taken once.
        Object.Tween(_calculateScore, 0, PayoutSeconds, ShowEarnings).Eased(Ease.InOutExpo).Then(() =>
        {
            GameConfig.TriggerMoneyChange();
            if (_completedItem is { } item) OpenProgressContent(item);
            else GoToMenu(autoStart: false);
        });
    }

    private void ShowWallet(float money) => moneyTextMesh.Text = Utils.NumberToNumeric(money);

    private void ShowEarnings(float money) => totalEarningTextMesh.Text = Utils.NumberToString(money);
}
