namespace TarnwickGames.DunmereModule;

/// <summary>What went wrong with a store.</summary>
public enum DunmereError { Unknown, CorruptedFile }

/// <summary>Told when a store's data could not be read, or its table could not be serialized.</summary>
public delegate void DunmereErrorHandler(DunmereError error);

/// <summary>A store that the preferences hold, as its owner opens it: its id and the record classes that it holds.</summary>
public sealed record PreferencesStore(string Id, params Type[] Records);

/// <summary>
/// A table of typed values that lasts between launches as one encrypted blob. It is read once, when it is made, and written whole
/// by each save. Data that cannot be read is kept aside; its previous good copy takes its place, or without one the store starts
/// empty. A value of another type than the one asked for, or none, reads as the default. Main thread only.
/// </summary>
public abstract class Dunmere
{
    private readonly Encryptor _encryptor = new(TWUtility.RequireConfig<DunmereConfig>().KEY_PHRASE);
    private readonly DunmereErrorHandler? _onError;
    private readonly bool _autoSave;
    private readonly StoredTypes _types;
    private readonly HashSet<string> _mistyped = [];
    private int _openBatches;
    private bool _isSaveDue;

    /// <summary>What is stored could not be read, though it may be whole: nothing is saved over it.</summary>
    private bool _isLockedOut;

    private protected Dunmere(DunmereErrorHandler? onError, bool autoSave, Type[] records) =>
        (_onError, _autoSave, _types) = (onError, autoSave, new StoredTypes(records));

    public Dictionary<string, object?> storedValues { get; private set; } = [];

    private protected static ConsoleLog Console => App.Current.Log;

    /// <summary>Opens the store that the preferences hold under this id.</summary>
    /// <param name="autosave">Whether every <see cref="Set"/> saves.</param>
    /// <param name="records">The record classes that it holds; see <see cref="StoredTypes"/>.</param>
    public static Dunmere Preferences(string id, DunmereErrorHandler? onError, bool autosave, params Type[] records)
    {
        CheckPreferences(new PreferencesStore(id, records));
        return new DunmerePreferences(id, onError, autosave, records).Load();
    }

    public static Dunmere Preferences(PreferencesStore store, DunmereErrorHandler? onError, bool autosave) =>
        Preferences(store.Id, onError, autosave, store.Records);

    /// <summary>
    /// The load hook, and the first step of opening a store in the preferences: when the preferences' newest file holds a store that
    /// its store would not read where its backup's would, the backup is taken whole, so that stores saved together come back
    /// together. An entry of one of <paramref name="stores"/> is read as that store reads it; one of an id not among them only has
    /// to decrypt to a table. Only the first call of a launch looks.
    /// </summary>
    public static void CheckPreferences(params PreferencesStore[] stores)
    {
        var encryptor = new Encryptor(TWUtility.RequireConfig<DunmereConfig>().KEY_PHRASE);
        var types = stores.DistinctBy(store => store.Id).ToDictionary(store => store.Id, store => new StoredTypes(store.Records));
        App.Current.Preferences.TakeBackupIfDamaged((id, text) => Reads(encryptor, types.GetValueOrDefault(id), text));
    }

    /// <summary>As <see cref="Preferences"/>, for a store in a file of its own.</summary>
    public static Dunmere PersistentPath(string id, DunmereErrorHandler? onError, bool autosave, params Type[] records) =>
        new DunmerePersistentPath(id, onError, autosave, records).Load();

    public bool Has(string key) => storedValues.ContainsKey(key);

    /// <summary>
    /// The default when the key is missing or holds nothing, or when its value is of another type, which is logged once: numbers are
    /// not converted.
    /// </summary>
    public T Get<T>(string key, T defaultValue)
    {
        if (!storedValues.TryGetValue(key, out var value))
            return defaultValue;
        if (value is T typed)
            return typed;
        // A text, a list or a record that holds nothing is as good as missing; its readers count on the default being there.
        if (value is null && default(T) is null)
            return defaultValue;
        if (_mistyped.Add(key))
            Console.Warning($"\"{key}\" holds {value?.GetType().Name ?? "nothing"}, not {typeof(T).Name}; it reads as its default.");
        return defaultValue;
    }

    public T? Get<T>(string key) => Get<T?>(key, default);

    public void Set<T>(string key, T value)
    {
        storedValues[key] = value;
        if (_autoSave)
            Save();
    }

    /// <summary>Puts off saving until the result is disposed, so that several changes cost one write and last or vanish together.</summary>
    public IDisposable Batch()
    {
        _openBatches++;
        return new OpenBatch(this);
    }

    /// <summary>A failure is logged and leaves the stored data as it was. Nothing is written over data that could not be read.</summary>
    public void Save()
    {
        _isSaveDue = _openBatches > 0;
        if (!_isSaveDue && !_isLockedOut && ToEncryptedBytes(storedValues) is { Length: > 0 } blob)
            Write(blob);
    }

    /// <summary>No bytes, and a report to the error handler, when the table cannot be serialized.</summary>
    public byte[] ToEncryptedBytes(Dictionary<string, object?> table)
    {
        try
        {
            return _encryptor.Encrypt(DunmereUtils.Serialize(table, _types));
        }
        catch (Exception exception)
        {
            LogFault("serialization", exception);
            _onError?.Invoke(DunmereError.CorruptedFile);
            return [];
        }
    }

    /// <summary>An empty table, and a report to the error handler, when the blob cannot be read.</summary>
    public Dictionary<string, object?> FromDecryptedBytes(byte[] blob)
    {
        if (TryParse(() => blob) is { Table: { } table })
            return table;
        _onError?.Invoke(DunmereError.CorruptedFile);
        return [];
    }

    /// <summary>
    /// Null when nothing is stored. Throws when what is stored cannot be read: a file fault when the system would not read it, any
    /// other exception when it is damaged.
    /// </summary>
    private protected abstract byte[]? Read();

    private protected abstract void Write(byte[] blob);

    /// <summary>Keeps what <see cref="Read"/> could not make sense of, and names it and where it is kept.</summary>
    private protected abstract string SetAside();

    /// <summary>The previous good copy of the data, null when there is none. Throws when it cannot be read.</summary>
    private protected virtual byte[]? ReadPrevious() => null;

    /// <summary>Puts the previous good copy back in place of the data that could not be read.</summary>
    private protected virtual void RestorePrevious() { }

    /// <summary>
    /// The store starts empty, with a report to the error handler, only when neither the data nor its previous copy reads. Data
    /// that the system would not let be read is not damage: the store starts empty, and leaves it as it is.
    /// </summary>
    private Dunmere Load()
    {
        var (table, isReadable, unreadable) = TryParse(Read);
        if (unreadable is not null)
        {
            _isLockedOut = true;
            Console.Error($"Dunmere : {unreadable.Message} The store starts empty, and nothing is saved over it.");
            App.Current.SaveFailures.ReportUnreadablePart(unreadable);
            return this;
        }

        if (isReadable)
        {
            if (table is null)
                Console.Info("Dunmere : No save file found. Creating new one.");
            storedValues = table ?? [];
            return this;
        }

        var keptAside = SetAside();
        table = TryParse(ReadPrevious).Table;
        Console.Warning($"Dunmere : {keptAside}, could not be read; "
            + (table is null ? "the store starts empty." : "its previous good copy takes its place."));
        if (table is null)
        {
            _onError?.Invoke(DunmereError.CorruptedFile);
            return this;
        }

        storedValues = table;
        RestorePrevious();
        return this;
    }

    /// <summary>
    /// A null table when there are no bytes, or when they cannot be read, which is logged; with the fault when the file system
    /// would not give the bytes.
    /// </summary>
    private (Dictionary<string, object?>? Table, bool IsReadable, Exception? Unreadable) TryParse(Func<byte[]?> read)
    {
        byte[]? blob = null;
        try
        {
            blob = read();
            return (blob is null ? null : Parse(_encryptor, blob, _types), true, null);
        }
        catch (Exception exception) when (blob is null && SafeFile.IsFileFault(exception))
        {
            // Only the read itself can be refused: the decoder may throw an input/output exception too, at bytes that end too soon.
            return (null, false, exception);
        }
        catch (Exception exception)
        {
            // Damaged bytes can fail in the decoder, the cipher or reflection, each with exceptions of their own.
            LogFault("deserialization", exception);
            return (null, false, null);
        }
    }

    /// <summary>Throws when the blob does not read as a table of the types.</summary>
    private static Dictionary<string, object?> Parse(Encryptor encryptor, byte[] blob, StoredTypes types) =>
        DunmereUtils.Deserialize(encryptor.Decrypt(blob), types);

    /// <summary>Whether the text reads as a store of the types reads it, or without types, whether it decrypts to a table.</summary>
    private static bool Reads(Encryptor encryptor, StoredTypes? types, string? text)
    {
        try
        {
            if (text is not { Length: > 0 })
                return false;
            var blob = DunmerePreferences.Decode(text);
            return types is null ? TableReader.IsTable(encryptor.Decrypt(blob)) : Parse(encryptor, blob, types) is not null;
        }
        catch (Exception)
        {
            // Whatever does not decode, decrypt and parse is not a store that reads.
            return false;
        }
    }

    private static void LogFault(string process, Exception exception) =>
        Console.Error($"Error raised at {process} process {exception.GetType().Name}: {exception.Message}");

    private sealed class OpenBatch(Dunmere store) : IDisposable
    {
        public void Dispose()
        {
            store._openBatches--;
            if (store._isSaveDue)
                store.Save();
        }
    }
}
