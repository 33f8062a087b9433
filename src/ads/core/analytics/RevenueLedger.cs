namespace TarnwickGames.ZellaryModule;

/// <summary>Remembers each ad unit's last revenue report, to notice an SDK that reports one impression twice.</summary>
internal sealed class RevenueLedger
{
    // Values, not the records: a provider may fill the same record again for its next impression.
    private readonly Dictionary<string, ((string Format, string Source, double Revenue) Report, DateTime Time)> _last = [];

    /// <summary>Returns an error when the report equals the unit's previous one.</summary>
    public AdErrorDTO? ValidateRevenueData(AdDTO ad, AdRevenueDTO revenue)
    {
        var now = App.Current.Clock.UtcNow;
        var report = (ad.Format, ad.Source, revenue.Revenue);
        var repeated = _last.TryGetValue(ad.Id, out var previous) && previous.Report == report;
        _last[ad.Id] = (report, now);
        return repeated ? new(AdOpError.RevenueDuplicate, FormattableString.Invariant($"{now - previous.Time}|{revenue.Revenue}")) : null;
    }
}
