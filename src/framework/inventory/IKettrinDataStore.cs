using TarnwickGames.DunmereModule;
using TarnwickGames.KettrinModule.Models;

namespace TarnwickGames.KettrinModule;

/// <summary>Supplies the store in which the inventory is kept; it must hold <see cref="InventoryPayload"/> records.</summary>
public interface IKettrinDataStore
{
    Dunmere GetDunmere(DunmereErrorHandler onError);
}

/// <summary>Keeps the inventory in the preferences.</summary>
public sealed class DefaultDataStore : Singleton<DefaultDataStore>, IKettrinDataStore
{
    public Dunmere GetDunmere(DunmereErrorHandler onError) =>
        Dunmere.Preferences(Kettrin.DefaultStoreEntry, onError, Kettrin.RequireConfig().AutoSave);
}
