/*
 * Offers the weapon and outfit table to the game; Load registers the settings asset with Ambrix
 * under the key "weaponsData".
 */
using TarnwickGames.AmbrixModule;

namespace _Scopeward.Scripts.Config;

/// <summary>The remotely configured table of weapons and outfits.</summary>
public sealed class DatabaseConfig
{
    [RemoteSetting("weaponsData", useAsDefault: true, RemoteSettingAttribute.Parser.JSON)]
    public Database database = new();

    /// <summary>
    /// Null when there is no settings asset, in which case Load registers nothing.
    /// </summary>
    public static Database? Database => Asset?.database;

    private static DatabaseConfig? Asset => App.Current.Resources.Settings<DatabaseConfig>("Configs/DatabaseConfig");

    /// <summary>The load hook.</summary>
    public static void Load()
    {
        if (Asset is { } asset)
            Ambrix.RegisterConfig(asset);
    }
}
