/*
 * Keeps a queue of hidden coin widgets, filled once on waking and then reused. AddCoins takes
 * coins out, shows them and sends them to the target; Land puts a coin back, counts it and raises
 * CoinArrived. A coin is thus either idle in the queue or in flight.
 */
using _Scopeward.Scripts.Flow;
using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Screens;

/// <summary>Flies coins from a pool to the money counter. They are only show: the money is paid elsewhere.</summary>
public sealed class CoinsManager : UiComponent
{
    public required Func<Widget> animatedCoinTemplate;
    public required Widget target;
    public required int maxCoins;
    public required float minAnimDuration;
    public required float maxAnimDuration;
    public required float spread;

    private readonly Queue<Widget> coinsQueue = [];

    public event Action? CoinArrived;

    /// <summary>How many coins have arrived.</summary>
    public int Coins { get; private set; }

    /// <param name="collectedCoinPosition">In pixels.</param>
    /// <param name="amount">At most the idle coins fly.</param>
    public void AddCoins(Vector2 collectedCoinPosition, int amount)
    {
        var chance = App.CosmeticChance;
        var targetPosition = new Vector3(Widget.FromScreen(target.ScreenPosition), 0);
        // The count is tested first, so that no coin is taken out and lost once enough are flying.
        // With 10 idle and an amount of 25, 10 fly and the other 15 are dropped.
        for (var i = 0; i < amount && coinsQueue.TryDequeue(out var coin); i++)
        {
            coin.Object.Show();
            coin.Position = Widget.FromScreen(collectedCoinPosition) + new Vector2(chance.Range(-spread, spread), 0);
            coin.Transform.MoveLocalTo(targetPosition, chance.Range(minAnimDuration, maxAnimDuration))
                .Eased(Ease.InOutBack).Then(() => Land(coin));
        }
    }

    protected override void OnWake()
    {
        for (var i = 0; i < maxCoins; i++) Park(animatedCoinTemplate().Spawn(Transform));
    }

    protected override void OnDestroy() => Tweens.Current.CancelAll(complete: true);

    private void Land(Widget coin)
    {
        // Parked before the event, so that a handler which calls AddCoins can use this coin again.
        Park(coin);
        HapticController.TriggerLight();
        Coins++;
        CoinArrived?.Invoke();
    }

    private void Park(Widget coin)
    {
        coin.Object.Hide();
        coinsQueue.Enqueue(coin);
    }
}
