namespace TarnwickGames.ZellaryModule;

/// <summary>The revenue of one paid impression. Setting either figure sets the other.</summary>
public sealed class AdRevenueDTO
{
    private double _revenue;
    private double _ecpm;

    /// <summary>US dollars for this impression.</summary>
    public double Revenue
    {
        get => _revenue;
        set => (_revenue, _ecpm) = (value, value * 1000 * 100);
    }

    /// <summary>US cents per thousand impressions.</summary>
    public double Ecpm
    {
        get => _ecpm;
        set => (_revenue, _ecpm) = (value / 100_000, value);
    }

    /// <summary>US dollars per thousand impressions.</summary>
    public double EcpmInDollar => _ecpm / 100;
}
