namespace Scopeward.Playtest;

/// <summary>One thing that must be true of the shipped content.</summary>
public interface IContentRule
{
    string Name { get; }

    /// <summary>Each fault as "file: field: problem". The rule makes whatever <see cref="Host"/> it needs.</summary>
    IEnumerable<string> Check(Arguments arguments);
}
