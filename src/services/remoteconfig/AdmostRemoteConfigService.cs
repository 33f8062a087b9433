/*
 * Answers Ambrix's lookups from the Admost remote values, using the default that Ambrix scanned
 * where the server has none. It registers under its class name, which settingProviderMap must use
 * to select it, and becomes ready with the result of the SDK bridge or fails on the time-out.
 */
using System.Globalization;
using Scopeward.Platform.Admost;
using TarnwickGames.AdmostBridge;

namespace TarnwickGames.AmbrixModule;

/// <summary>The remote values that the Admost SDK fetched while it started.</summary>
public sealed class AdmostRemoteConfigService
    : Service<AdmostRemoteConfigService, Ambrix, AmbrixConfig, AmbrixDebugger>, IRemoteSettingsService
{
    public override ILog Logger { get; } = LogManager.GetLogger("Ambrix-Admost");

    public static void Inject() => Instance.RegisterToModule();

    public object? GetValue(Type type, string key)
    {
        if (Ambrix.DefaultOf(key, Logger) is not { } fallback)
            return null;

        var remote = AMRSDK.Default.RemoteConfig;
        // The default is converted only when the remote value is missing.
        long Integer() => remote.Integer(key) ?? Convert.ToInt64(fallback, CultureInfo.InvariantCulture);
        double Number() => remote.Number(key) ?? Convert.ToDouble(fallback, CultureInfo.InvariantCulture);
        // Must come before the switch, because GetTypeCode gives an enum the code of its
        // underlying number.
        if (type.IsEnum)
            return Enum.ToObject(type, Integer());

        // An integer too large for Int32 wraps instead of throwing: 4294967297 becomes 1.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => remote.Boolean(key) ?? (bool)fallback,
            TypeCode.Int32 => unchecked((int)Integer()),
            TypeCode.Int64 => Integer(),
            TypeCode.Single => (float)Number(),
            TypeCode.Double => Number(),
            _ => remote.Text(key) ?? Convert.ToString(fallback, CultureInfo.InvariantCulture),
        };
    }

    protected override void RegisterToModule() => Ambrix.RegisterService(nameof(AdmostRemoteConfigService), this);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        var stopWaiting = StartTimeout.Listen(() =>
        {
            Logger.Error("Timeout");
            setResult(InitializationResult.FailedToInitialize);
        });
        DUDizuruVaviva.Instance.WhenReady(result =>
        {
            // Ends the time-out listener first, so it can't report a failure after the answer.
            stopWaiting();
            setResult(result);
        });
    }
}
