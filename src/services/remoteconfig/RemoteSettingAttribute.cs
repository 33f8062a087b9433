namespace TarnwickGames.AmbrixModule;

/// <summary>Marks a member of a settings object that remote configuration may overwrite.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RemoteSettingAttribute(
    string name, bool useAsDefault = false, RemoteSettingAttribute.Parser parser = RemoteSettingAttribute.Parser.None) : Attribute
{
    /// <summary>How a remote value becomes the member's value.</summary>
    public enum Parser { None, JSON }

    /// <summary>The remote key. A member without one is cached but never synced.</summary>
    public string Name { get; } = name;

    /// <summary>When several members share the key, this one's value replaces the default of those scanned before it.</summary>
    public bool UseAsDefault { get; } = useAsDefault;

    public Parser ParserType { get; } = parser;

    /// <summary>The least number the member takes, 0 for a count or a time. A remote number below it is refused; none by default.</summary>
    public double Minimum { get; set; } = double.NegativeInfinity;

    /// <summary>The most that the member takes, for a count or a time. A remote number above it is refused; none by default.</summary>
    public double Maximum { get; set; } = double.PositiveInfinity;
}
