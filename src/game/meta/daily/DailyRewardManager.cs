/*
 * Runs the reward calendar from three stored values: the date of the last claim, the index of the
 * next reward and the number of plays. CheckDailyReward opens the panel by itself, while OnUpdate
 * watches for a new UTC day and drives the dot and the countdown. A claim saves the date, marks
 * the cell, pays the reward and moves the index on, in that order, and then closes the panel after
 * a pause. Both lists need an entry for each of the seven days.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Screens;
using Scopeward.Engine.UI;
using TarnwickGames;
using static _Scopeward.Scripts.Config.DailyReward;

namespace _Scopeward.Scripts.Meta;

/// <summary>
/// The seven-day calendar. A reward is due once the UTC day has changed since the last claim; missed days cost nothing, and after
/// the seventh reward comes the first.
/// </summary>
public sealed class DailyRewardManager : Component
{
    public const string DailyRewardDate = "DailyRewardDate";
    public const string DailyRewardIndex = "DailyRewardIndex";
    public const string LevelPlayCount = "LevelPlayCount";

    private const int Days = 7;
    private const int FirstLevel = 3;
    private const float CloseDelay = 2;

    public required List<DailyRewardUIElement> dailyRewardUIElements;
    public required List<Reward> dailyRewards;
    public required SceneObject redNotificationDot;
    public required Button playButton;
    public required Button closeButton;
    public required Button claimButton;
    public required Label nextRewardCountDownText;

    /// <summary>
    /// True from an automatic opening until the panel closes, so that CheckDailyReward does not
    /// open it twice.
    /// </summary>
    private bool _isDailyRewardReadyEntered;
    /// <summary>
    /// Kept so that a press on the close button can stop the delayed close.
    /// </summary>
    private Routine? closingRoutine;

    public static DailyRewardManager? Instance => SceneSlot<DailyRewardManager>.Live;

    /// <summary>
    /// Compares calendar days, not 24 hours: a claim at 23:59 UTC is followed by a due reward one
    /// minute later. No readable date counts as due.
    /// </summary>
    public bool IsDailyRewardReady => PackedDate.Read(App.Preferences.GetString(DailyRewardDate)) is not { } last || Now.Date > last.Date;

    private DateTime Now => App.Clock.UtcNow;
    /// <summary>
    /// A stored index outside 0 to 6 is read as 0, so it cannot overrun the lists.
    /// </summary>
    private int Index => App.Preferences.GetInt(DailyRewardIndex) is >= 0 and < Days and var index ? index : 0;
    /// <summary>
    /// One instance is kept, because it remembers the second last shown.
    /// </summary>
    private Countdown Countdown => field ??= new Countdown(nextRewardCountDownText);

    /// <summary>
    /// Opens the calendar in place of the menu when a reward is due and the player has played in this run; says whether it did.
    /// </summary>
    public bool CheckDailyReward()
    {
        // The play button raises this count and quitting resets it.
        var hasPlayed = App.Preferences.GetInt(LevelPlayCount) > 0;
        if (GameConfig.LevelNumber < FirstLevel || !hasPlayed || _isDailyRewardReadyEntered || !IsDailyRewardReady) return false;
        EnableNotificationDot();
        OpenDailyRewardPanel();
        return _isDailyRewardReadyEntered = true;
    }

    public void OpenDailyRewardPanel()
    {
        closeButton.Object.Show();
        UIController.Instance.OpenUIPanel(PanelNames.DailyReward);
        SetRewards();
    }

    public void ClaimAndCloseDailyRewardPanel()
    {
        claimButton.Object.Hide();
        // Read once up front, since SaveDate makes the property false and the closing delay below
        // still needs the answer.
        var isDue = IsDailyRewardReady;
        if (isDue)
        {
            // Groups the preference writes of the claim until the end of this block.
            using var _ = App.Preferences.Batch();
            HapticController.TriggerLight();
            DisableNotificationDot();
            SaveDate();
            ClaimAvailableReward();
            ClaimDailyReward(dailyRewards[Index]);
            // Must come last: the two calls before it read Index to find today's cell and reward.
            IncreaseGiftIndex();
            App.Preferences.Save();
        }

        closingRoutine = After(Wait.Seconds(isDue ? CloseDelay : 0), CloseImmediate);
    }

    public void CloseImmediate()
    {
        // Without this, closing by hand during the two-second pause would let the routine open the
        // menu a second time.
        closingRoutine?.Stop();
        _isDailyRewardReadyEntered = false;
        UIController.Instance.OpenUIPanel(PanelNames.Menu);
    }

    protected override void OnWake()
    {
        // Only the instance that gets the scene slot subscribes; for any other, the removal in
        // OnDestroy does nothing.
        if (SceneSlot<DailyRewardManager>.Claim(this)) App.Quitting += ResetPlayCount;
    }

    protected override void OnEnable()
    {
        playButton.Clicked += IncreasePlayCount;
        closeButton.Clicked += CloseImmediate;
        claimButton.Clicked += ClaimAndCloseDailyRewardPanel;
    }

    protected override void OnUpdate()
    {
        // Catches midnight UTC passing while the game runs. If the close button is in play the
        // cells are redrawn too, which brings back the claim button.
        if (!redNotificationDot.Active && IsDailyRewardReady)
        {
            EnableNotificationDot();
            if (closeButton.Object.IsInPlay) SetRewards();
        }

        SetNextRewardCountDown();
    }

    protected override void OnDisable()
    {
        playButton.Clicked -= IncreasePlayCount;
        closeButton.Clicked -= CloseImmediate;
        claimButton.Clicked -= ClaimAndCloseDailyRewardPanel;
    }

    protected override void OnDestroy() => App.Quitting -= ResetPlayCount;

    private static void ClaimDailyReward(Reward reward)
    {
        if (reward.rewardType == RewardType.Coin) GameConfig.AddMoney(reward.reward);
        else if (DailyRewardUIElement.ItemOf(reward) is { } item) Unlocks.Grant(item);
    }

    private void SetRewards()
    {
        var isDue = claimButton.Object.Active = IsDailyRewardReady;
        foreach (var (i, cell) in dailyRewardUIElements.Index())
        {
            cell.SetReward(dailyRewards[i], day: i + 1);
            // With index 2 and a reward due, days 1 and 2 are claimed, day 3 is available and the
            // rest are not. Once day 7 is claimed the index is 0, so a redraw shows no day as
            // claimed.
            cell.Refresh(i < Index ? DailyRewardState.CLAIMED
                : i == Index && isDue ? DailyRewardState.UNCLAIMED_AVAILABLE
                : DailyRewardState.UNCLAIMED_UNAVAILABLE);
        }
    }

    private void EnableNotificationDot() => redNotificationDot.Show();

    private void DisableNotificationDot() => redNotificationDot.Hide();

    /// <summary>
    /// Time to the next UTC midnight: at 22:30 it shows 01:30:00.
    /// </summary>
    private void SetNextRewardCountDown() => Countdown.Show(Now.Date.AddDays(1) - Now);

    private void SaveDate() => App.Preferences.SetString(DailyRewardDate, PackedDate.Write(Now));

    private void ClaimAvailableReward() => dailyRewardUIElements[Index].Refresh(DailyRewardState.CLAIMED);

    /// <summary>
    /// Wraps from 6 to 0, which starts the calendar again.
    /// </summary>
    private void IncreaseGiftIndex() => App.Preferences.SetInt(DailyRewardIndex, (Index + 1) % Days);

    private void IncreasePlayCount() => App.Preferences.SetInt(LevelPlayCount, App.Preferences.GetInt(LevelPlayCount) + 1);

    private void ResetPlayCount() => App.Preferences.SetInt(LevelPlayCount, 0);
}
