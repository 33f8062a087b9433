/*
 * Sorts region codes into privacy areas, by the country part alone for the EEA and by the whole
 * code for California.
 */
namespace Scopeward.Platform;

/// <summary>The privacy areas to which region codes belong.</summary>
internal static class Regions
{
    private static readonly string[] EuropeanEconomicArea =
        "AT BE BG CY CZ DE DK EE ES FI FR GR HR HU IE IS IT LI LT LU LV MT NL NO PL PT RO SE SI SK".Split(' ');

    /// <summary>
    /// "us-ca" gives "US"; a code without a hyphen is all country.
    /// </summary>
    public static string Country(string region) => region.Split('-')[0].ToUpperInvariant();

    public static bool IsEea(string region) => EuropeanEconomicArea.Contains(Country(region));

    public static bool IsCalifornia(string region) => region.Equals("US-CA", StringComparison.OrdinalIgnoreCase);
}
