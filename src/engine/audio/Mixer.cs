namespace Scopeward.Engine.Audio;

/// <summary>Sums the playing voices. Main thread only: a sound device is fed from <see cref="Mix"/> between frames.</summary>
public sealed class Mixer : IFrameSystem
{
    private readonly GameTime _time = App.Current.Time;
    private readonly List<Voice> _voices = [];
    private bool _isHeard;

    /// <summary>Raised for every clip that starts unmuted.</summary>
    public event Action<AudioClip>? Started;

    public FramePhase Phase => FramePhase.Audio;

    public void Step()
    {
        foreach (var voice in _voices)
            voice.Advance(_time.RealDelta);
        _voices.RemoveAll(_isHeard ? static voice => voice.IsOver && voice.IsSpent : static voice => voice.IsOver);
    }

    /// <summary>Fills a mono buffer at <see cref="AudioClip.SampleRate"/>. However much plays, it stays within -1 and 1.</summary>
    public void Mix(Span<float> output)
    {
        if (!_isHeard)
        {
            _isHeard = true;
            _voices.ForEach(Prepare);
        }

        output.Clear();
        foreach (var voice in _voices)
            voice.AddTo(output);
        foreach (ref var sample in output)
            sample = 0.98f * MathF.Tanh(sample);
    }

    internal Voice Start(Voice voice)
    {
        _voices.Add(voice);
        if (_isHeard)
            Prepare(voice);
        if (!voice.Source.Mute)
            Started?.Invoke(voice.Clip);
        return voice;
    }

    internal void Stop(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }

    /// <summary>Synthesis takes longer than a frame can spare.</summary>
    private static void Prepare(Voice voice)
    {
        if (!voice.Clip.IsRendered)
            Task.Run(() => voice.Clip.Samples).Forget();
    }
}
