namespace TarnwickGames.Localization;

/// <summary>An asset that holds a few texts in every language, for screens that bring their own.</summary>
public class BaseDataStore
{
    /// <summary>Key, then language code, then text.</summary>
    public Dictionary<string, Dictionary<string, string>> Data = [];
}

/// <summary>A text store that is filled from tab-separated sheets.</summary>
public sealed class RawDataStore : BaseDataStore
{
    /// <summary>The paths of the sheets, separated by commas.</summary>
    public string importPaths = "";

    public void Import()
    {
        var paths = importPaths.Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (paths.Length > 0)
            Data.Clear();
        foreach (var path in paths)
            DataUtility.Parse(path, '\t', onlyActiveLanguages: false, Data);
    }

    public void Delete() => Data = [];
}
