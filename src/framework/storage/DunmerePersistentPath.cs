namespace TarnwickGames.DunmereModule;

/// <summary>A store kept in a file of the data folder.</summary>
internal sealed class DunmerePersistentPath(string id, DunmereErrorHandler? onError, bool autoSave, Type[] records)
    : Dunmere(onError, autoSave, records)
{
    private readonly string _path = DunmereUtils.GetPersistentPath(id);

    private protected override byte[]? Read()
    {
        Console.Info(_path);
        return DunmereUtils.ReadFromDisk(_path) is { Length: > 0 } blob ? blob : null;
    }

    private protected override void Write(byte[] blob)
    {
        try
        {
            SafeFile.Write(_path, blob);
            App.Current.SaveFailures.Succeeded();
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            App.Current.SaveFailures.Report(_path, exception, $"DunmerePersistentPath.Save() operation raised an error. {exception.Message}");
        }
    }

    private protected override string SetAside()
    {
        SafeFile.KeepCorrupt(_path);
        return $"{_path}, kept as {Path.GetFileName(_path)}.corrupt";
    }
}
