/*
 * Drives revenue reports through ZellaryUtility.ProcessAndSendRevenueData and checks which events,
 * error reports and running total come out. The constructor turns the automatic banner load off
 * and only then calls Start, so a test begins with a started host. Pay sends one report against
 * the thresholds in Events. The sum lives in Zellary.CumulativeRevenue, and its progress towards a
 * threshold outlasts Host.Restart.
 */
using TarnwickGames.QuorrelModule;
using TarnwickGames.ZellaryModule;

namespace Scopeward.Tests.Ads;

public sealed class RevenueTests : AdsBench
{
    private static readonly RevenueEvents Events = new([500, 100, 1000], [50, 100, 200], ["ad_revenue_total"]);

    public RevenueTests()
    {
        Zellary.RequireConfig().AutoLoadBannerAfterInit = false;
        Start();
    }

    /// <summary>
    /// An ecpm threshold is compared with dollars times 1000, a total with cents: 0.6 gives 600 and
    /// 60, so it reaches 500, 100 and total50. With the flag off, only the first ecpm match in the
    /// array's order is sent.
    /// </summary>
    [Theory]
    [InlineData(0.012, true, "ad_impression ad_revenue_total")]
    [InlineData(0.1, true, "ecpm100 ad_impression ad_revenue_total")]
    [InlineData(0.6, true, "ecpm500 ecpm100 ad_impression total50 ad_revenue_total")]
    [InlineData(0.6, false, "ecpm500 ad_impression total50 ad_revenue_total")]
    [InlineData(2.5, true, "ad_impression total50 total100 total200 ad_revenue_total")]
    public void AnImpressionReportsTheThresholdsThatItReaches(double dollars, bool everyThreshold, string expected)
    {
        Zellary.RequireConfig().CumulativeEcpmEvents = everyThreshold;
        var before = Host.FirebaseEventNames().Count;

        Pay(dollars);

        var sent = string.Join(' ', Host.FirebaseEventNames().Skip(before));
        // The space before "total" keeps ad_revenue_total from being rewritten.
        Assert.Equal(expected.Replace("ecpm", "ecpmGreaterThan").Replace(" total", " cumulativeRevenueGreaterThan"), sent);
    }

    [Fact]
    public void ACumulativeThresholdIsCrossedOnceInAnInstallsLife()
    {
        // 0.49 stays below 50 cents, 0.02 after the restart makes 0.51 and crosses, and 0.09 must
        // not report the crossing again.
        Pay(0.49);
        Host.Restart();
        Zellary.RequireConfig().AutoLoadBannerAfterInit = false;
        Start();
        Pay(0.02);
        Pay(0.09);

        var crossing = Assert.Single(Host.FirebaseEvents("cumulativeRevenueGreaterThan50"));
        Assert.Equal(("0.51", "USD"), (crossing["value"], crossing["currency"]));
        Assert.Single(Host.AdjustEvents(QuorrelUtility.GetToken<IAdjustAnalyticsService>("cumulativeRevenueCountGreaterThan50")));
    }

    [Fact]
    public void ARepeatedReportIsFlaggedAndStillCounted()
    {
        Pay(0.01);
        Host.Run(2);
        Pay(0.01);

        var error = Assert.Single(Host.FirebaseEvents("ad_error_data"));
        Assert.Equal("RevenueDuplicate", error["ad_error_type"]);
        // The reason starts with the two seconds run between the reports and ends with the
        // repeated amount.
        Assert.Matches(@"^00:00:02.*\|0\.01$", error["ad_error_reason"]);
        Assert.Equal(0.02, Zellary.CumulativeRevenue);
    }

    [Fact]
    public void AReportThatTheCheckCannotReadIsStillCounted()
    {
        Pay(0.01, id: null);

        Assert.Single(Host.FirebaseEvents("ad_impression"));
        Assert.Equal(0.01, Zellary.CumulativeRevenue);
        Assert.Contains(Host.Log, entry => entry.Severity == Severity.Error && entry.Text.Contains("null", StringComparison.Ordinal));
    }

    private static void Pay(double dollars, string? id = "unit") => ZellaryUtility.ProcessAndSendRevenueData(
        new AdDTO { Id = id!, Format = "INTER", Source = "House", MediationSource = "AppLovin" },
        new AdRevenueDTO { Revenue = dollars }, Events);
}
