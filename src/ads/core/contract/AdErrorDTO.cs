namespace TarnwickGames.ZellaryModule;

/// <summary>The step at which an ad went wrong.</summary>
public enum AdOpError { Unspecified, Load, Display, RevenueDuplicate }

/// <summary>One error of an ad.</summary>
public sealed record AdErrorDTO(AdOpError OpType = AdOpError.Unspecified, string? Reason = null);
