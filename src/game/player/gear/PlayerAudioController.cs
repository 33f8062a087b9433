/*
 * Plays a random clip for each shot or reload: both public calls go through Play, which does
 * nothing while sound effects are switched off.
 */
using _Scopeward.Scripts.Flow;
using Scopeward.Engine.Audio;

namespace _Scopeward.Scripts.Player;

/// <summary>The sounds of the player's rifle.</summary>
public sealed class PlayerAudioController : Component
{
    public required AudioSource shootAudioSource;
    public required AudioSource reloadAudioSource;
    public IReadOnlyList<AudioClip> shootAudios = [];
    public IReadOnlyList<AudioClip> reloadAudios = [];

    public void PlayShootAudio() => Play(shootAudioSource, shootAudios);

    public void PlayReloadAudio() => Play(reloadAudioSource, reloadAudios);

    private void Play(AudioSource source, IReadOnlyList<AudioClip> clips)
    {
        // With no clips there is nothing to draw from, so the source is left as it was.
        if (!AudioController.Instance.IsOnSfx || clips.Count == 0)
            return;
        source.Clip = App.CosmeticChance.Pick(clips);
        source.Play();
    }
}
