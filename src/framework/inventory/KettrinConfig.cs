namespace TarnwickGames.KettrinModule;

/// <summary>The inventory's settings and its catalogue.</summary>
public sealed class KettrinConfig : ModuleConfig
{
    /// <summary>Items by id, in authoring order. The game adds its own item types through <see cref="ItemDatabase.Add"/>.</summary>
    public OrderedDictionary<string, Item> itemDatabase = [];

    /// <summary>Whether every change is written at once, rather than on the application's save event.</summary>
    public bool AutoSave = true;

    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => false;
}
