using _Scopeward.Scripts.Flow;
using Scopeward.Engine.Audio;
using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Screens;

/// <summary>The voice of the screens under it, and the click of every button. It is silent while sound effects are off.</summary>
public sealed class ScreenSounds : Component
{
    public required AudioSource source;
    public required AudioClip click;

    public static void Play(Component screen, AudioClip clip, float volume = 1)
    {
        if (SceneSlot<AudioController>.Live is { IsOnSfx: true }) screen.FindInParents<ScreenSounds>()?.source.PlayOnce(clip, volume);
    }

    protected override void OnEnable() => UiSystem.Current.ButtonClicked += PlayClick;

    protected override void OnDisable() => UiSystem.Current.ButtonClicked -= PlayClick;

    private void PlayClick(Button button) => Play(this, click);
}

/// <summary>Plays a clip each time its page is shown.</summary>
public sealed class Jingle(AudioClip clip) : Component
{
    protected override void OnEnable() => ScreenSounds.Play(this, clip);
}
