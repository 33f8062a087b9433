namespace Scopeward.Engine.Audio;

/// <summary>
/// One playing of a clip. The frame clock says when it is over, so that the game behaves the same with or without a sound device.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool loops)
{
    /// <summary>The share of a change of volume made up in each sample: quick, yet without a click.</summary>
    private const float Glide = 0.004f;

    private const float Inaudible = 0.0005f;

    private float _elapsed;
    private double _cursor;
    private float _gain = source.Mute ? 0 : source.Volume * volume;
    private bool _isStopped;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsOver => _isStopped || (!loops && _elapsed >= clip.Length);

    /// <summary>Nothing of it is left to mix.</summary>
    public bool IsSpent => _isStopped ? _gain < Inaudible || !clip.IsRendered : !loops && _cursor >= clip.Length * AudioClip.SampleRate;

    public void Stop() => _isStopped = true;

    public void Advance(float seconds) => _elapsed += seconds * source.Pitch;

    public void AddTo(Span<float> output)
    {
        if (!clip.IsRendered)
            return;
        var samples = clip.Samples;
        var wanted = source.Mute || _isStopped ? 0 : source.Volume * volume;
        foreach (ref var sample in output)
        {
            if (loops)
                _cursor %= samples.Length;
            var (index, fraction) = ((int)_cursor, (float)(_cursor % 1));
            _cursor += source.Pitch;
            _gain += (wanted - _gain) * Glide;
            if (index < samples.Length)
                sample += _gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], fraction);
        }
    }
}
