namespace TarnwickGames.DunmereModule;

/// <summary>What went wrong with a store.</summary>
public enum DunmereError { Unknown, CorruptedFile }

/// <summary>Told when a store's data could not be read, or its table could not be serialized.</summary>
public delegate void DunmereErrorHandler(DunmereError error);

/// <summary>
/// A table of typed values that lasts between launches as one encrypted blob. It is read once, when it is made, and written whole
/// by each save. Data that cannot be read is kept aside and the store starts empty. Main thread only.
/// </summary>
public abstract class Dunmere
{
    private readonly Encryptor _encryptor = new(TWUtility.RequireConfig<DunmereConfig>().KEY_PHRASE);
    private readonly DunmereErrorHandler? _onError;
    private readonly bool _autoSave;
    private readonly StoredTypes _types;
    private int _openBatches;
    private bool _isSaveDue;

    private protected Dunmere(DunmereErrorHandler? onError, bool autoSave, Type[] records) =>
        (_onError, _autoSave, _types) = (onError, autoSave, new StoredTypes(records));

    public Dictionary<string, object?> storedValues { get; private set; } = [];

    private protected static ConsoleLog Console => App.Current.Log;

    /// <summary>Opens the store that the preferences hold under this id.</summary>
    /// <param name="autosave">Whether every <see cref="Set"/> saves.</param>
    /// <param name="records">The record classes that it holds; see <see cref="StoredTypes"/>.</param>
    public static Dunmere Preferences(string id, DunmereErrorHandler? onError, bool autosave, params Type[] records) =>
        new DunmerePreferences(id, onError, autosave, records).Load();

    /// <summary>As <see cref="Preferences"/>, for a store in a file of its own.</summary>
    public static Dunmere PersistentPath(string id, DunmereErrorHandler? onError, bool autosave, params Type[] records) =>
        new DunmerePersistentPath(id, onError, autosave, records).Load();

    public bool Has(string key) => storedValues.ContainsKey(key);

    /// <summary>Throws when the stored value is of another type: numbers are not converted.</summary>
    public T Get<T>(string key, T defaultValue) => storedValues.TryGetValue(key, out var value) ? (T)value! : defaultValue;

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

    /// <summary>A failure is logged and leaves the stored data as it was.</summary>
    public void Save()
    {
        _isSaveDue = _openBatches > 0;
        if (!_isSaveDue && ToEncryptedBytes(storedValues) is { Length: > 0 } blob)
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
            Report("serialization", exception);
            return [];
        }
    }

    /// <summary>An empty table, and a report to the error handler, when the blob cannot be read.</summary>
    public Dictionary<string, object?> FromDecryptedBytes(byte[] blob) => TryRead(() => blob, onFault: null);

    /// <summary>Null when nothing is stored.</summary>
    private protected abstract byte[]? Read();

    private protected abstract void Write(byte[] blob);

    private protected abstract void KeepUnreadable();

    private Dunmere Load()
    {
        storedValues = TryRead(Read, KeepUnreadable);
        return this;
    }

    private Dictionary<string, object?> TryRead(Func<byte[]?> read, Action? onFault)
    {
        try
        {
            if (read() is { } blob)
                return DunmereUtils.Deserialize(_encryptor.Decrypt(blob), _types);
            Console.Info("Dunmere : No save file found. Creating new one.");
        }
        catch (Exception exception)
        {
            // Damaged bytes can fail in the file system, the decoder, the cipher or reflection, each with exceptions of its own.
            onFault?.Invoke();
            Report("deserialization", exception);
        }
        return [];
    }

    private void Report(string process, Exception exception)
    {
        Console.Error($"Error raised at {process} process {exception.GetType().Name}: {exception.Message}");
        _onError?.Invoke(DunmereError.CorruptedFile);
    }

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
