using Scopeward.Engine.Audio;

namespace _Scopeward.Scripts.Flow;

/// <summary>Gives the audio source of its object one of several clips. When it plays is up to the source.</summary>
public sealed class RandomAudioPlayer : Component
{
    public required IReadOnlyList<AudioClip> audioClips;

    protected override void OnWake() => Require<AudioSource>().Clip = App.CosmeticChance.Pick(audioClips);
}
