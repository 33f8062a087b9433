/*
 * Collects the findings on an event table as text and remembers the gravest kind. An entry's own
 * checks append to the report they are given, so one report serves a whole table.
 */
namespace TarnwickGames.QuorrelModule;

/// <summary>The gravest thing that a validation found.</summary>
public enum ValidationKind { None, Info, Warning, Error }

/// <summary>What is wrong with an event table, one finding to a line.</summary>
public sealed class ValidationReport
{
    public string ErrorMessage { get; private set; } = "";
    public ValidationKind Kind { get; private set; }

    public bool ValidateEvent(string key, AnalyticsEvent? analyticsEvent)
    {
        if (string.IsNullOrEmpty(key))
            AppendError("There is an item with an empty key");
        else if (HasOuterBlank(key))
            AppendError($"The item \"{key}\" ends or starts with a space.");

        if (analyticsEvent is null)
            AppendError($"The item \"{key}\" has null value.");
        else
            analyticsEvent.ValidateToken(key, this);
        // Answers for the report so far, not for this entry alone.
        return Kind == ValidationKind.None;
    }

    public void AppendError(string message) => Append(ValidationKind.Error, $"\n[ERROR] {message}");

    public void AppendWarning(string message) => Append(ValidationKind.Warning, $"\n[WARNING] {message}");

    /// <summary>
    /// Looks for the space character only, not tabs or line breaks; null and empty text give false.
    /// </summary>
    internal static bool HasOuterBlank(string? text) => text is [' ', ..] or [.., ' '];

    private void Append(ValidationKind kind, string line)
    {
        ErrorMessage += line;
        // Relies on the enum's rising order: a warning after an error leaves Error.
        if (kind > Kind)
            Kind = kind;
    }
}
