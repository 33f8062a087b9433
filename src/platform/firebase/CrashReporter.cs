namespace Scopeward.Platform.Firebase;

/// <summary>Writes what the crash reporter is told to outbox/crashes.jsonl.</summary>
public sealed class CrashReporter
{
    public static CrashReporter Default => App.Current.Shared<CrashReporter>();

    public Outbox Outbox { get; } = new("crashes");

    public void SetUserId(string id) => Outbox.Append("userId", new { id });
}
