namespace TarnwickGames.DunmereModule;

/// <summary>The plain form of a store's table, and where its file lies.</summary>
public static class DunmereUtils
{
    /// <summary>Throws when the table holds a type that is not among the given ones.</summary>
    public static byte[] Serialize(Dictionary<string, object?> table, StoredTypes types)
    {
        var stream = new MemoryStream();
        new TableWriter(types, new BinaryWriter(stream)).Write(table);
        return stream.ToArray();
    }

    /// <summary>Throws when the bytes are not a table of the given types. Whatever follows the end record is ignored.</summary>
    public static Dictionary<string, object?> Deserialize(byte[] bytes, StoredTypes types) => new TableReader(types).Read(bytes);

    /// <summary>Leaves a key that is already there as it is.</summary>
    public static void AddOrCreate<TKey, TValue>(this IDictionary<TKey, TValue> table, TKey key, TValue value) => table.TryAdd(key, value);

    /// <summary>
    /// No bytes when there is no file, or when a pipe or a device was in its place and is set aside. Throws a file fault when the
    /// system refuses, and <see cref="InvalidDataException"/> for a file far too large to be a store's.
    /// </summary>
    public static byte[] ReadFromDisk(string path) =>
        FolderFile.Read(path, setAside => App.Current.Log.Warning($"Dunmere : {setAside}")) ?? [];

    public static string GetPersistentPath(string name) => Path.Combine(App.Current.DataFolder, name + ".dunmere");
}
