/*
 * Waits until the inventory is ready before listing its entries, since they are loaded only then;
 * each row's getter reads the quantity anew from its entry.
 */
namespace TarnwickGames.KettrinModule;

/// <summary>The inventory's debug page: one row for each entry.</summary>
public sealed class KettrinDebugger : ModuleDebugger<KettrinDebugger, Kettrin, KettrinConfig>
{
    protected override void InitializeOptionalParameters()
    {
        Module.WhenReady(_ =>
        {
            foreach (var entry in Kettrin.GetEntries())
                AddOptionalView(entry.item.Id, () => entry.quantity);
        });
        AddOptionalButton(nameof(RefreshOptionalContainer), RefreshOptionalContainer);
    }
}
