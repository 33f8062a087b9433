namespace Scopeward.Platform;

/// <summary>
/// Base of a local stand-in for an outside SDK. It answers on the game's clock, so a seed repeats a run, and as slowly or as badly as
/// its section of platform.json says.
/// </summary>
public abstract class StandIn(string section)
{
    public StandInBehaviour Behaviour { get; } = PlatformSettings.Current.Section<StandInBehaviour>(section);

    protected bool Fails => Behaviour.Outcome == Outcome.Fails;

    /// <summary>Runs a callback on a thread of its own, as SDKs do. The frame waits for it, which keeps the run repeatable.</summary>
    protected static void OffThread(Action callback)
    {
        var log = App.Current.Log;
        var thread = new Thread(() => log.Guard(callback)) { IsBackground = true, Name = "SDK callback" };
        thread.Start();
        thread.Join();
    }

    /// <summary>Calls back on the main thread after the latency, and never while the stand-in is silent.</summary>
    protected void Answer(Action callback)
    {
        if (Behaviour.Outcome != Outcome.Silent)
            App.Current.After(Wait.RealSeconds(Behaviour.Latency), callback);
    }

    protected void AnswerOffThread(Action callback) => Answer(() => OffThread(callback));

    protected Task AnswerAsync()
    {
        var answered = new TaskCompletionSource();
        Answer(answered.SetResult);
        return answered.Task;
    }

    /// <summary>Puts one of the stand-in's own screens in the window, above whatever scene is or will be loaded.</summary>
    protected static T Show<T>(string templatePath) where T : Component
    {
        var template = App.Current.Resources.Template<T>(templatePath)
            ?? throw new InvalidOperationException($"There is no template {templatePath}.");
        var screen = template();
        screen.Object.KeepAcrossScenes();
        return screen;
    }
}
