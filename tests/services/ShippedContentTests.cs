using Scopeward.Playtest;
using TarnwickGames.AmbrixModule;
using TarnwickGames.Localization;
using TarnwickGames.QuorrelModule;

namespace Scopeward.Tests.Services;

public sealed class ShippedContentTests
{
    [Fact]
    public void TheTablesAreCompleteAndTheRulesNameWhatIsTakenOut()
    {
        using var host = new Host().LaunchToGame();
        Assert.Empty(RemoteKeysRule.Faults(host).Concat(EventTableRule.Faults(host)));

        Ambrix.RequireConfig().settingProviderMap.Remove("zoneData");
        Quorrel.RequireConfig().events.Remove(EventNames.Level110Fail);
        Assert.Contains("zoneData", Assert.Single(RemoteKeysRule.Faults(host)));
        Assert.Contains("level110_fail", Assert.Single(EventTableRule.Faults(host)));
    }

    [Fact]
    public void TheLanguagesAreCompleteAndTheRuleNamesWhatIsSpoilt()
    {
        using var host = new Host().LaunchToGame();
        Assert.Empty(LanguagesRule.Faults(host, LocalizationUtility.LocalLanguagesFolder));

        var folder = Directory.CreateDirectory(Path.Combine(host.DataFolder, "spoilt")).FullName;
        foreach (var file in Directory.GetFiles(LocalizationUtility.LocalLanguagesFolder))
        {
            var lines = File.ReadAllText(file).Replace("rating.rate = Valorar\n", "").Replace("Valora {0}", "Valora");
            File.WriteAllText(Path.Combine(folder, Path.GetFileName(file)), lines);
        }
        Texts.Get("unwritten");

        Assert.Equal(
            ["rating.rate", "review.title", "Md5Hashes.es", "unwritten"],
            LanguagesRule.Faults(host, folder).Select(fault => fault.Split(": ")[1]));
    }

    [Theory]
    [InlineData("en", 540, 960)]
    [InlineData("es", 432, 960)]
    [InlineData("tr", 1280, 720)]
    public void NoPromptIsClippedOrOverlapping(string language, int width, int height)
    {
        Host? current = null;
        List<string> faults = [];
        PromptTour.Walk(NewHost, language, (host, name) => faults.AddRange(UiAudit.Faults(host.App).Select(fault => $"{name}: {fault}")));
        current?.Dispose();
        Assert.Empty(faults);

        Host NewHost()
        {
            current?.Dispose();
            current = new Host();
            current.App.Screen.Resize(width, height);
            return current;
        }
    }
}
