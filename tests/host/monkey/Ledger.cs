/*
 * Audits the balance after each frame in which a GameManager is live, by comparing it with the
 * balance at the last audit. A drop must come with a newly unlocked item, a rise on the game over
 * panel must be a prize or its doubling, and any other rise must be the daily gift. The counters
 * tell how often each has happened.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Screens;
using TarnwickGames.KettrinModule;

namespace Scopeward.Testing;

/// <summary>
/// Watches the player's money frame by frame, over any number of launches, and throws at a change that nothing accounts for.
/// </summary>
public sealed class Ledger
{
    private readonly Host _host;
    private int _unlocked;
    /// <summary>
    /// The level is kept with its prize so that a second payment in the same level can be told from
    /// a new win.
    /// </summary>
    private (GameManager? Level, int Prize) _lastWin;
    private bool _mayDouble;
    private bool _hasSeenVideoOut;
    private DateTime? _lastGift;

    /// <summary>
    /// Money and unlocked items count from zero, so the ledger has to be attached before the first
    /// launch, to a game that starts with no money.
    /// </summary>
    public Ledger(Host host)
    {
        _host = host;
        host.FrameEnded += Audit;
    }

    public int Money { get; private set; }
    public int Wins { get; private set; }
    public int Doubled { get; private set; }
    public int Gifts { get; private set; }
    public int Purchases { get; private set; }

    public override string ToString() => $"{Wins} wins ({Doubled} doubled), {Gifts} gifts, {Purchases} purchases, {Money} left";

    private void Audit()
    {
        if (SceneSlot<GameManager>.Live is not { } game)
            return;
        // Latched, because the finished ad is gone by the time the second payment is audited.
        _hasSeenVideoOut |= _host.IsAdShowing && _host.Shows("House Ad/Finished/Claim");
        var change = GameConfig.Money - Money;
        var unlocked = ItemDatabase.GetItems().Count(item => GameConfig.GetItemStorage(item.Id) is { isUnlocked: true });
        Require(GameConfig.Money >= 0, "the money is negative");
        Require(unlocked >= _unlocked, "an unlocked item is gone");
        if (change < 0)
        {
            // Going from 300 to 100 needs exactly one more unlocked item in the same audit.
            Require(unlocked == _unlocked + 1, $"{-change} was spent on nothing");
            Purchases++;
        }
        else if (change > 0 && _host.PanelName == PanelNames.GameOver)
            AuditPrize(game, change);
        else if (change > 0)
            AuditGift(change);
        (Money, _unlocked) = (GameConfig.Money, unlocked);
    }

    private void AuditPrize(GameManager level, int prize)
    {
        Require(level.Outcome == GameOverFailType.None, $"{prize} was paid for a loss");
        // The first payment in a level is its win. A prize of 50 may then be followed by one more
        // payment of exactly 50, after a video has been seen to its end; a third payment throws.
        if (_lastWin.Level != level)
        {
            (_lastWin, _mayDouble, _hasSeenVideoOut) = ((level, prize), true, false);
            Wins++;
            return;
        }

        Require(_mayDouble && _hasSeenVideoOut && prize == _lastWin.Prize, $"{prize} was paid again for one win");
        _mayDouble = false;
        Doubled++;
    }

    private void AuditGift(int gift)
    {
        // Compares calendar days on the host's clock, so a gift just before midnight and another
        // just after are both accepted.
        var today = _host.Clock.GetLocalNow().Date;
        Require(_host.PanelName == PanelNames.DailyReward && _lastGift != today, $"{gift} came from nowhere, or as a second gift in a day");
        _lastGift = today;
        Gifts++;
    }

    private void Require(bool holds, string fault)
    {
        if (!holds)
            throw new InvalidOperationException($"In panel \"{_host.PanelName}\", {fault}.");
    }
}
