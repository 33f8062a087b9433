namespace Scopeward.Testing;

public sealed class Host;
