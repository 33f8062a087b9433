/*
 * Plays one clip for the button clicks that UiSystem announces while this component is enabled.
 */
using _Scopeward.Scripts.Flow;
using Scopeward.Engine.Audio;
using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Screens;

/// <summary>Gives every button a click, while sound effects are on.</summary>
public sealed class ButtonSound : Component
{
    public required AudioSource source;
    public required AudioClip clip;

    protected override void OnEnable() => UiSystem.Current.ButtonClicked += Play;

    protected override void OnDisable() => UiSystem.Current.ButtonClicked -= Play;

    private void Play(Button button)
    {
        // Asked at the click, so a changed setting counts from the next one.
        if (AudioController.Instance.IsOnSfx) source.PlayOnce(clip);
    }
}
