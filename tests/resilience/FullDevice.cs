namespace Scopeward.Tests.Resilience;

/// <summary>
/// The tests that stand a link to /dev/full in for a full disk. A save opens its temporary for itself alone, which locks the one
/// device that all of them share, so two at once would meet each other's lock instead of a full disk. They take turns.
/// </summary>
[CollectionDefinition]
public sealed class FullDevice;
