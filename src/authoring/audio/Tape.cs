using Scopeward.Engine.Audio;

namespace Scopeward.Authoring.Audio;

/// <summary>A wave as a function of the seconds since it began. It is asked once for each sample, in order, so it may keep state.</summary>
internal delegate float Wave(float t);

/// <summary>A stretch of sound that waves are laid onto. On a looping tape whatever runs past the end comes round to the start.</summary>
internal sealed class Tape(float length, bool loops)
{
    private const int Rate = AudioClip.SampleRate;
    private const float ClickGuard = 0.004f;

    private readonly float[] _samples = new float[(int)(length * Rate)];

    /// <summary>A clip whose loudest sample is <paramref name="peak"/>.</summary>
    public static AudioClip Record(string name, float length, float peak, Action<Tape> perform, bool loops = false) =>
        new(name, length, () =>
        {
            var tape = new Tape(length, loops);
            perform(tape);
            return tape.Master(peak);
        });

    public Tape Add(float start, float duration, float gain, Wave wave)
    {
        var first = (int)(start * Rate);
        for (var i = 0; i < duration * Rate && (loops || first + i < _samples.Length); i++)
        {
            var t = (float)i / Rate;
            _samples[(first + i) % _samples.Length] += gain * wave(t) * Maths.Clamp01((duration - t) / ClickGuard);
        }

        return this;
    }

    /// <summary>Fills a looping tape, overlapping the ends so that there is no seam.</summary>
    public Tape Drone(float gain, Wave wave)
    {
        const float overlap = 0.1f;
        return Add(0, length + overlap, gain, t => wave(t) * Maths.Clamp01(MathF.Min(t, length + overlap - t) / overlap));
    }

    /// <summary>Repeats everything so far, each time duller and quieter.</summary>
    public Tape Echo(float delay, float feedback, int repeats = 3)
    {
        var dry = (float[])_samples.Clone();
        for (var repeat = 1; repeat <= repeats; repeat++)
        {
            var index = 0;
            Wave copy = _ => dry[index++ % dry.Length];
            Add(delay * repeat, length, MathF.Pow(feedback, repeat), copy.LowPass(2600f / repeat));
        }

        return this;
    }

    private float[] Master(float peak)
    {
        const float fadeOut = 0.05f * Rate;
        var gain = peak / _samples.Max(MathF.Abs);
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] *= gain * (loops ? 1 : Maths.Clamp01((_samples.Length - 1 - i) / fadeOut));
        return _samples;
    }
}
