namespace Scopeward.Engine;

/// <summary>A part of the engine that works once a frame. <see cref="App.Shared{T}"/> enrols it.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Step();
}

/// <summary>The places in a frame where systems run, in order.</summary>
public enum FramePhase
{
    /// <summary>Before any component.</summary>
    Input,

    /// <summary>After the components' fixed step, as often as there are fixed steps.</summary>
    FixedStep,

    /// <summary>After update and routines.</summary>
    Tweens,
    Navigation,
    Animation,

    /// <summary>After late update.</summary>
    Cameras,
    Effects,
    Audio,
    Layout,
}
