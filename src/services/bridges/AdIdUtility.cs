using Scopeward.Platform.Attribution;

namespace TarnwickGames;

/// <summary>The device's advertising id.</summary>
public static class AdIdUtility
{
    /// <param name="callback">Called on any thread, and never if the SDK stays silent.</param>
    public static void FetchAndDo(Action<string> callback) => Adjust.getGoogleAdId(callback);
}
