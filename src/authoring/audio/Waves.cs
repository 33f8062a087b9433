using Scopeward.Engine.Audio;

namespace Scopeward.Authoring.Audio;

/// <summary>Oscillators, filters and envelopes. Frequencies are in hertz, and may themselves be waves.</summary>
internal static class Waves
{
    private const float SampleTime = 1f / AudioClip.SampleRate;

    /// <summary>The frequency of a MIDI note.</summary>
    public static float Note(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>Glides from one value towards another, most of the way in <paramref name="time"/> seconds.</summary>
    public static Wave Glide(float from, float to, float time) => t => to + (from - to) * MathF.Exp(-t / time);

    public static Wave Sine(float hertz) => Sine(_ => hertz);

    public static Wave Sine(Wave hertz) => Oscillator(hertz, phase => MathF.Sin(MathF.Tau * phase));

    public static Wave Saw(float hertz) => Saw(_ => hertz);

    public static Wave Saw(Wave hertz) => Oscillator(hertz, phase => 2 * phase - 1);

    public static Wave Noise(int seed = 1)
    {
        var chance = new Chance(seed);
        return _ => chance.Range(-1f, 1f);
    }

    /// <summary>A plucked string: a burst of noise going round a damped delay line.</summary>
    public static Wave Pluck(float hertz)
    {
        var noise = Noise((int)hertz).LowPass(3500);
        var period = AudioClip.SampleRate / hertz;
        var line = Enumerable.Range(0, (int)period).Select(_ => noise(0)).ToArray();
        var (mean, index, tuning, last) = (line.Average(), 0, period - line.Length, 0f);
        return _ =>
        {
            var sample = line[index];
            var next = (index + 1) % line.Length;
            line[index] = 0.998f * (float.Lerp(sample, last, tuning) * 0.6f + 0.2f * (line[next] + last));
            (last, index) = (sample, next);
            return sample - mean;
        };
    }

    /// <summary>Struck metal or glass: partials at the given ratios, the higher ones dying sooner.</summary>
    public static Wave Bell(float hertz, float decay, params float[] ratios) => t =>
    {
        var sum = MathF.Sin(MathF.Tau * hertz * t) * MathF.Exp(-t / decay);
        foreach (var ratio in ratios)
            sum += MathF.Sin(MathF.Tau * hertz * ratio * t) * MathF.Exp(-t * ratio / decay) / ratio;
        return sum;
    };

    extension(Wave wave)
    {
        public Wave Decay(float time, float attack = 0.001f) => t => wave(t) * Maths.Clamp01(t / attack) * MathF.Exp(-t / time);

        /// <summary>Rises and falls once over the duration.</summary>
        public Wave Swell(float duration) => t => wave(t) * MathF.Sin(MathF.PI * Maths.Clamp01(t / duration));

        public Wave Times(Wave other) => t => wave(t) * other(t);

        public Wave Plus(Wave other) => t => wave(t) + other(t);

        public Wave Driven(float gain) => t => MathF.Tanh(wave(t) * gain);

        public Wave LowPass(float hertz) => wave.LowPass(_ => hertz);

        public Wave LowPass(Wave hertz) => Filter(wave, hertz, 0.8f, keepsBand: false);

        public Wave Band(float hertz, float sharpness = 2) => wave.Band(_ => hertz, sharpness);

        public Wave Band(Wave hertz, float sharpness = 2) => Filter(wave, hertz, sharpness, keepsBand: true);
    }

    private static Wave Oscillator(Wave hertz, Func<float, float> shape)
    {
        var phase = 0f;
        return t => shape(phase = (phase + hertz(t) * SampleTime) % 1);
    }

    /// <summary>A two-pole state-variable filter in the trapezoidal form, which stays stable while it is swept.</summary>
    private static Wave Filter(Wave input, Wave hertz, float sharpness, bool keepsBand)
    {
        float bandState = 0, lowState = 0;
        return t =>
        {
            var g = MathF.Tan(MathF.PI * hertz(t) * SampleTime);
            var band = (bandState + g * (input(t) - lowState)) / (1 + g * (g + 1 / sharpness));
            var low = lowState + g * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            return keepsBand ? band / sharpness : low;
        };
    }
}
