using TarnwickGames.AmbrixModule;

namespace TarnwickGames.GameUtilities;

/// <summary>Where the player data is kept.</summary>
public enum DataType { Preferences, PersistentData }

/// <summary>The start-up's settings; not the game's economy of the same name.</summary>
public sealed class GameConfig
{
    private const string DrawnNumberKey = "GameInitializationAnalyticsSendRatioRandom";

    public DataType DataType;

    /// <summary>Whether player data is written on every change, rather than on the application's save event.</summary>
    public bool AutoSave;

    /// <summary>Names of further steps that hold the hand-over until someone reports them.</summary>
    public List<string> CustomProcesses = [];

    /// <summary>The build index of the game scene.</summary>
    [RemoteSetting("gameSceneId")] public int sceneId = 1;

    [RemoteSetting("openDebugMenuOnTestDevices")] public bool OpenDebugMenuOnTestDevices;
    [RemoteSetting("gameTestDeviceIds", parser: RemoteSettingAttribute.Parser.JSON)] public List<string>? TestDeviceIds;
    [RemoteSetting("IsZellaryInitializationEssential")] public bool IsZellaryInitializationEssential = true;
    [RemoteSetting("IsInternetRequiredForPellow")] public bool IsInternetRequiredForPellow;

    /// <summary>The share of installs that send start-up analytics.</summary>
    [RemoteSetting("GameInitializationAnalyticsSendRatio")] public double GameInitializationAnalyticsSendRatio = 1;

    public static GameConfig Current => TWUtility.RequireConfig<GameConfig>();

    /// <summary>Whether this install is among those that send; it draws its number once.</summary>
    public bool SendGameInitializationAnalytics
    {
        get
        {
            var preferences = App.Current.Preferences;
            if (!preferences.Has(DrawnNumberKey))
                preferences.SetFloat(DrawnNumberKey, App.Current.CosmeticChance.Next());
            return GameInitializationAnalyticsSendRatio >= preferences.GetFloat(DrawnNumberKey);
        }
    }
}
