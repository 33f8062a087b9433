namespace TarnwickGames.AmbrixModule;

/// <summary>Keeps the value of a remote setting out of the log.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SecretAttribute : Attribute
{
    /// <summary>What the log shows in its place.</summary>
    public const string Mask = "********";
}
