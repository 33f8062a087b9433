using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Player;

/// <summary>The pointer as it steers the player.</summary>
public static class PlayerInput
{
    /// <summary>At rest during a press that began on a button or an overlay, so that clicking one never fires the rifle.</summary>
    public static Pointer Pointer => App.Current.Shared<UiSystem>().OwnsPress ? default : App.Current.Input.Pointer;
}
