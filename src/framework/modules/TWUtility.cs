namespace TarnwickGames;

/// <summary>Finds settings assets, which are named after their type in the resources' Config folder.</summary>
public static class TWUtility
{
    /// <summary>
    /// The one settings object of this type; null when there is no such asset. The resources remember a file that was missing,
    /// so one that was missing is looked for again on each call, and read once it is there. A stand-in of nothing put over a file
    /// that exists stays in force.
    /// </summary>
    public static T? LoadConfig<T>() where T : class
    {
        var (resources, path) = (App.Current.Resources, PathOf<T>.Value);
        if (resources.Settings<T>(path) is { } settings)
            return settings;

        var missing = App.Current.Shared<MissingFiles>().Paths;
        if (!missing.Contains(path))
        {
            if (resources.ReadText(path, ".json") is null)
                missing.Add(path);
            return null;
        }
        if (resources.ReadJson<T>(path) is not { } found)
            return null;
        missing.Remove(path);
        resources.ReplaceSettings(path, found);
        return found;
    }

    /// <summary>As <see cref="LoadConfig"/>, for settings without which their reader cannot work.</summary>
    public static T RequireConfig<T>() where T : class =>
        LoadConfig<T>() ?? throw new InvalidOperationException($"The settings asset {PathOf<T>.Value} is missing.");

    private static class PathOf<T>
    {
        public static readonly string Value = "Config/" + typeof(T).Name;
    }

    /// <summary>Settings paths whose file was missing when last looked for.</summary>
    private sealed class MissingFiles
    {
        public HashSet<string> Paths { get; } = [];
    }
}
