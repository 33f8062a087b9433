namespace TarnwickGames;

/// <summary>Finds settings assets, which are named after their type in the resources' Config folder.</summary>
public static class TWUtility
{
    /// <summary>The one settings object of this type; null when there is no such asset.</summary>
    public static T? LoadConfig<T>() where T : class => App.Current.Resources.Settings<T>(PathOf<T>.Value);

    /// <summary>As <see cref="LoadConfig"/>, for settings without which their reader cannot work.</summary>
    public static T RequireConfig<T>() where T : class =>
        LoadConfig<T>() ?? throw new InvalidOperationException($"The settings asset {PathOf<T>.Value} is missing.");

    private static class PathOf<T>
    {
        public static readonly string Value = "Config/" + typeof(T).Name;
    }
}
