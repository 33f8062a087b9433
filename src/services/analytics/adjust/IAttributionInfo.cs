/*
 * Gives callers get-only attribution values without tying them to Adjust's record type; costAmount
 * is nullable, so an unreported cost can differ from zero.
 */
namespace TarnwickGames.QuorrelModule;

/// <summary>Where this install came from.</summary>
public interface IAttributionInfo
{
    string adid { get; }
    string network { get; }
    string adgroup { get; }
    string campaign { get; }
    string creative { get; }
    string clickLabel { get; }
    string trackerName { get; }
    string trackerToken { get; }
    string costType { get; }
    double? costAmount { get; }
    string costCurrency { get; }
    string fbInstallReferrer { get; }
}
