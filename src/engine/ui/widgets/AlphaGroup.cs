namespace Scopeward.Engine.UI;

/// <summary>Fades its object and everything under it, and can take them out of the pointer's reach.</summary>
public sealed class AlphaGroup : UiComponent
{
    public float Alpha { get; set => field = Math.Clamp(value, 0f, 1f); } = 1;

    /// <summary>When off, the widgets under it still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the widgets under it.</summary>
    public bool BlocksPointer { get; set; } = true;
}
