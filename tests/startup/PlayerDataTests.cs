/*
 * Launches the player data step twice on one host and checks what the second launch concludes from
 * the version stored by the first. Start sets the storage kind and then initializes, so the static
 * PlayerData values can be read only after it.
 */
using TarnwickGames;
using TarnwickGames.GameUtilities;

namespace Scopeward.Tests.Startup;

public sealed class PlayerDataTests : IDisposable
{
    private readonly Host _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(DataType.Preferences, null, null)]
    [InlineData(DataType.PersistentData, "0.09.3", "0.9.3")]
    [InlineData(DataType.Preferences, "99.0", null)]
    public void TheSecondLaunchKnowsWhetherItFollowsAnUpdate(DataType kind, string? lastVersion, string? previous)
    {
        Assert.Throws<InvalidOperationException>(() => PlayerData.FirstSession);
        Start(kind);
        Assert.Equal((true, false, 1UL), (PlayerData.FirstSession, PlayerData.IsGameUpdated, PlayerData.Level));
        PlayerData.Level = 7;
        // A null row keeps the version that the first launch stored, so no update is seen.
        // "0.09.3" counts as older and comes back as "0.9.3", while "99.0" is newer than the
        // running version and gives no previous one.
        PlayerData.AppVersion = lastVersion ?? PlayerData.AppVersion;

        _host.Restart();
        Start(kind);

        Assert.Equal((false, previous is not null, previous),
            (PlayerData.FirstSession, PlayerData.IsGameUpdated, PlayerData.PreviousVersion));
        Assert.Equal((7UL, _host.App.Settings.Version), (PlayerData.Level, PlayerData.AppVersion));
    }

    [Fact]
    public void AnUnreadableStoreFailsTheStepAndIsNoFirstSession()
    {
        _host.App.Preferences.SetString(_host.App.Settings.Identifier + "_playerData", "damaged");

        Start(DataType.Preferences);

        Assert.Equal((InitializationResult.FailedToInitialize, false), (PlayerDataManager.Instance.State, PlayerData.FirstSession));
    }

    private static void Start(DataType kind)
    {
        GameConfig.Current.DataType = kind;
        PlayerDataManager.Instance.Initialize();
    }
}
