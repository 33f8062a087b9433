/*
 * Composes the looping music from tables of steps and MIDI notes. Record lays the tune and the
 * harmony first, echoes them, and then adds bass and drums, so the order of the calls shapes the
 * sound. Harmony and Bass are called once for every two bars with the same chord, Drums once for
 * every step.
 */
using Scopeward.Engine.Audio;
using static Scopeward.Authoring.Audio.Waves;

namespace Scopeward.Authoring.Audio;

/// <summary>The music: sixteen bars of a prowling groove in E minor, with the tune on a guitar in the second half.</summary>
internal static class MusicLoop
{
    private const int Bars = 16;
    private const int StepsPerBar = 16;
    /// <summary>
    /// A sixteenth note at 104 beats a minute, about 0.144 s; the loop's 256 steps last about 36.9
    /// s.
    /// </summary>
    private const float Step = 60f / 104 / 4;

    /// <summary>One chord for every two bars, its bass note first.</summary>
    private static readonly int[][] Chords = [[40, 55, 59, 64], [36, 55, 60, 64], [33, 57, 60, 64], [35, 54, 59, 63]];

    /// <summary>Two bars, as steps and semitones above the bass note.</summary>
    private static readonly (int Step, int Interval)[] Riff =
        [(0, 0), (3, 0), (6, 7), (8, 12), (11, 7), (14, 0), (16, 0), (19, 0), (22, 7), (24, 12), (28, 7), (30, -1)];

    /// <summary>
    /// Steps count from the start of the second half, so step 0 here is step 128 of the loop.
    /// </summary>
    private static readonly (int Step, int Note)[] Tune =
    [
        (0, 64), (6, 67), (8, 71), (14, 70), (16, 71), (24, 67), (28, 66),
        (32, 64), (38, 67), (40, 72), (46, 71), (48, 67), (60, 64),
        (64, 69), (70, 72), (72, 76), (78, 74), (80, 72), (88, 71), (92, 69),
        (96, 71), (102, 66), (104, 69), (110, 67), (112, 66), (120, 63),
    ];

    public static AudioClip Record() => Tape.Record("music", Bars * StepsPerBar * Step, 0.26f, loops: true, perform: tape =>
    {
        foreach (var (step, note) in Tune)
            tape.Add((Bars / 2 * StepsPerBar + step) * Step, 1.4f, 1.1f, Pluck(Note(note)).Decay(0.5f));
        // Bars 0, 2, 4 and 6 take the four chords in turn, and bar 8 starts them again.
        for (var bar = 0; bar < Bars; bar += 2)
            Harmony(tape, bar * StepsPerBar * Step, Chords[bar / 2 % Chords.Length]);
        // Echo copies only what is already on the tape. Bass and drums come later and so stay dry.
        tape.Echo(3 * Step, 0.35f, repeats: 2);
        for (var bar = 0; bar < Bars; bar += 2)
            Bass(tape, bar * StepsPerBar * Step, Chords[bar / 2 % Chords.Length][0]);
        for (var step = 0; step < Bars * StepsPerBar; step++)
            Drums(tape, step);
    });

    private static void Harmony(Tape tape, float start, int[] chord)
    {
        // A tenth of a bar more than the chord's two, so it blends into the next one; the last
        // wraps round to the start.
        const float length = 2.1f * StepsPerBar * Step;
        for (var voice = 1; voice < chord.Length; voice++)
        {
            var hertz = Note(chord[voice]);
            tape.Add(start, length, 0.05f, Saw(hertz * 0.996f).Plus(Saw(hertz * 1.004f)).LowPass(800).Swell(length));
            // Voices 1 to 3 ring in turn on steps 10, 12 and 14, an octave up.
            tape.Add(start + (8 + 2 * voice) * Step, 0.9f, 0.06f, Bell(hertz * 2, 0.2f, 4));
        }
    }

    private static void Bass(Tape tape, float start, int root)
    {
        foreach (var (step, interval) in Riff)
        {
            var hertz = Note(root + interval);
            // The sine joins after the filter, so the low end stays full while the saw is dulled.
            tape.Add(start + step * Step, 2 * Step, 0.3f, Saw(hertz).LowPass(Glide(900, 220, 0.06f)).Plus(Sine(hertz))
                .Decay(0.16f, 0.005f));
        }
    }

    private static void Drums(Tape tape, int step)
    {
        var start = step * Step;
        if (step % StepsPerBar is 0 or 6 or 8)
            tape.Add(start, 0.3f, 0.5f, Sine(Glide(130, 48, 0.025f)).Decay(0.08f));
        if (step % 8 == 4)
            tape.Add(start, 0.2f, 0.5f, Noise(step).Band(2100, 1).Decay(0.04f));
        // Even steps, plus a pickup on the bar's last; those halfway between beats are twice as
        // loud.
        if (step % 2 == 0 || step % StepsPerBar == 15)
            tape.Add(start, 0.08f, step % 4 == 2 ? 0.2f : 0.1f, Noise(step).Band(9000, 1.5f).Decay(0.016f));
    }
}
