namespace Scopeward.Engine.Audio;

/// <summary>Plays clips, in real time, for as long as it is running.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>A factor on the playback rate.</summary>
    public float Pitch { get; set; } = 1;

    public bool Mute { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public bool IsPlaying => _voice is { IsOver: false };

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        _voice?.Stop();
        _voice = Start(Clip, 1, Loop);
    }

    /// <summary>Plays a clip once, over whatever else this source plays.</summary>
    public void PlayOnce(AudioClip? clip, float volume = 1) => Start(clip, volume, loops: false);

    public void Stop() => App.Shared<Mixer>().Stop(this);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private Voice? Start(AudioClip? clip, float volume, bool loops) =>
        clip is not null && IsRunning ? App.Shared<Mixer>().Start(new(this, clip, volume, loops)) : null;
}
