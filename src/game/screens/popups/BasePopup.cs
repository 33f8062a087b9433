namespace _Scopeward.Scripts.Screens;

/// <summary>A card that opens over the current panel.</summary>
public class BasePopup : Component
{
    public required string popupName;

    /// <summary>Runs at every opening, before the popup is shown.</summary>
    public virtual void OnOpen()
    {
    }
}
