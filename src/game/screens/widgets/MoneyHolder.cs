/*
 * Writes the current money on being enabled, as the event tells only of changes, and then follows
 * the event.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;
using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Screens;

/// <summary>Keeps a label on the player's money.</summary>
public sealed class MoneyHolder : Component
{
    public required Label moneyText;

    /// <summary>Somebody else writes the label.</summary>
    public bool manuelHandling;

    protected override void OnEnable()
    {
        if (manuelHandling) return;
        Show(GameConfig.Money);
        GameConfig.OnChangeMoneyValue += Show;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also suits a label written by
    /// somebody else.
    /// </summary>
    protected override void OnDisable() => GameConfig.OnChangeMoneyValue -= Show;

    private void Show(int money) => moneyText.Text = Utils.NumberToNumeric(money);
}
