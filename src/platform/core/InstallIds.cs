namespace Scopeward.Platform;

/// <summary>Random identifiers that are made once per install and say nothing about the machine or its user.</summary>
public static class InstallIds
{
    public static string Device => Get("platform.deviceId", "N");

    public static string Advertising => Get("platform.advertisingId", "D");

    private static string Get(string key, string format)
    {
        var preferences = App.Current.Preferences;
        if (preferences.GetString(key) is { Length: > 0 } stored)
            return stored;

        var id = Guid.NewGuid().ToString(format);
        preferences.SetString(key, id);
        return id;
    }
}
