namespace Scopeward.Tests.Resilience;

internal static class FolderSnapshot
{
    /// <summary>
    /// Every file under the folder with its bytes, to tell whether anything wrote there; none where there is no folder. The log is
    /// left out, which a running game goes on writing through its handle.
    /// </summary>
    public static SortedDictionary<string, string> Of(string folder) =>
        new(Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Where(file => Path.GetFileName(file) != "game.log")
                .ToDictionary(file => Path.GetRelativePath(folder, file), file => Convert.ToHexString(File.ReadAllBytes(file)))
            : [], StringComparer.Ordinal);
}
