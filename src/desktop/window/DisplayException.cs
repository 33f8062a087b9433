namespace Scopeward.Desktop;

/// <summary>The machine cannot show the game; the message says why in one line.</summary>
public sealed class DisplayException(string message) : Exception(message.ReplaceLineEndings(" "));
