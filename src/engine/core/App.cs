namespace Scopeward.Engine;

public sealed partial class App;
