namespace Scopeward.Playtest;

/// <summary>One thing the tool can do. It shows progress and prints its verdict last.</summary>
public interface ICommand
{
    string Name { get; }

    /// <summary>Its arguments, as the help shows them.</summary>
    string Usage { get; }

    /// <summary>Whether all went well.</summary>
    /// <exception cref="UsageException">The arguments are wrong.</exception>
    bool Run(Arguments arguments);
}
