using Scopeward.Engine.Audio;

namespace _Scopeward.Scripts.Flow;

/// <summary>Makes the running sound of its object, such as an engine, follow the sound-effects switch.</summary>
public sealed class AudioChecker : Component
{
    /// <summary>On unmutes the source and plays it from its start; off mutes and stops it.</summary>
    internal static void Switch(AudioSource source, bool isOn)
    {
        source.Mute = !isOn;
        if (isOn)
            source.Play();
        else
            source.Stop();
    }

    protected override void OnWake()
    {
        var source = Require<AudioSource>();
        EventController.Hub.OnChangeSfxEvent.Subscribe(isOn => Switch(source, isOn));
    }

    protected override void OnStart() => Require<AudioSource>().Mute = !AudioController.Instance.IsOnSfx;
}
