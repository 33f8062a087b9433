namespace TarnwickGames;

/// <summary>Base of the starter of an outside SDK. It always needs the network.</summary>
public abstract class SDKBridge<TSDKBridge> : Startable where TSDKBridge : SDKBridge<TSDKBridge>, new()
{
    public static TSDKBridge Instance => App.Current.Shared<TSDKBridge>();

    private protected override bool NeedsNetwork => true;

    private protected override void LogCompletion(InitializationResult result) =>
        Logger.InfoFormat("{0}Initialization complete with result: {1}", LatePrefix, result);
}
