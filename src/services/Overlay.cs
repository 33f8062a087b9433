using Scopeward.Engine.Animation;

namespace TarnwickGames;

/// <summary>The prompts and popups that the services lay over the game.</summary>
public static class Overlay
{
    /// <summary>The animator parameter that starts an overlay's close animation.</summary>
    public static readonly AnimatorParameter Close = new("close");

    /// <summary>
    /// Spawns a template so that it outlives scene loads, since somebody waits for its answer; null when there is no such template.
    /// </summary>
    internal static T? Show<T>(string templatePath, ILog logger) where T : Component
    {
        if (App.Current.Resources.Template<T>(templatePath)?.Invoke() is not { } overlay)
        {
            logger.Error($"The template \"{templatePath}\" is missing or is no {typeof(T).Name}.");
            return null;
        }

        overlay.Object.KeepAcrossScenes();
        return overlay;
    }
}
