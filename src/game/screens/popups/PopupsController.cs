namespace _Scopeward.Scripts.Screens;

/// <summary>Shows one popup at a time over a shared dimming backdrop.</summary>
public sealed class PopupsController : Component
{
    public required List<BasePopup> popups;
    public required SceneObject backgroundImage;

    public void OpenPopup(string popupName)
    {
        backgroundImage.Show();
        foreach (var popup in popups)
        {
            if (popup.popupName == popupName) popup.OnOpen();
            popup.Object.Active = popup.popupName == popupName;
        }
    }

    /// <summary>Closes the popups of one name, or all of them.</summary>
    public void ClosePopups(string? popupName = null)
    {
        backgroundImage.Hide();
        foreach (var popup in popups.Where(popup => popupName is null || popup.popupName == popupName)) popup.Object.Hide();
    }

    protected override void OnWake() => ClosePopups();
}
