namespace Scopeward.Engine;

/// <summary>A scene on its way in. It takes over at the start of the next frame, unless it is held.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress of a held load stops.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(int index, bool isAdditive) => (Index, IsAdditive) = (index, isAdditive);

    public event Action? Completed;

    public bool IsHeld { get; set; }
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;

    internal int Index { get; }
    internal bool IsAdditive { get; }

    internal void Complete(ConsoleLog log)
    {
        Progress = 1;
        log.GuardEach(Completed);
    }
}
