/*
 * Synthesises the game's sound effects from layered waves, and takes the music from MusicLoop. A
 * recipe lays waves on a tape with a start, a duration and a gain, and Record then scales the
 * result to the given peak, so gains only balance the layers within one sound. Gunshot, Clack,
 * Brass, Cry and Chimes hold the recipes that several sounds share. Random parts use fixed seeds,
 * so a sound comes out the same each time it is made.
 */
using Scopeward.Engine.Audio;
using static Scopeward.Authoring.Audio.Tape;
using static Scopeward.Authoring.Audio.Waves;

namespace Scopeward.Authoring.Audio;

/// <summary>Every sound of the game. The peaks set the mix, so a source at full volume is right for all of them.</summary>
public static class Sounds
{
    /// <summary>
    /// The echo comes last so that it repeats both the crack and the rumble, at 0.23, 0.46 and 0.69
    /// s with gains of 0.3, 0.09 and 0.027.
    /// </summary>
    public static AudioClip Shot { get; } = Record("shot", 1.6f, 0.9f, tape => Gunshot(tape, 9000, 0.11f)
        .Add(0.02f, 1.4f, 0.5f, Noise(3).LowPass(Glide(900, 200, 0.4f)).Decay(0.35f, 0.03f))
        .Echo(0.23f, 0.3f));

    /// <summary>Bolt up, back, forward and down, and the case ringing on the ground.</summary>
    public static AudioClip Reload { get; } = Record("reload", 0.75f, 0.4f, tape => tape
        .Add(0, 0.06f, 0.7f, Clack(1900))
        .Add(0.06f, 0.1f, 0.3f, Noise().Band(Glide(2200, 3600, 0.06f), 3).Swell(0.1f))
        .Add(0.16f, 0.07f, 1, Clack(1300))
        .Add(0.27f, 0.09f, 0.3f, Noise(2).Band(Glide(3400, 2000, 0.06f), 3).Swell(0.09f))
        .Add(0.36f, 0.09f, 1.2f, Clack(950))
        .Add(0.5f, 0.2f, 0.08f, Bell(4700, 0.05f, 1.47f)));

    /// <summary>
    /// Duller and shorter than the player's Shot, and a third of its peak.
    /// </summary>
    public static AudioClip EnemyShot { get; } = Record("enemy shot", 0.8f, 0.3f, tape => Gunshot(tape, 3200, 0.05f).Echo(0.15f, 0.3f));

    public static AudioClip MachineGun { get; } =
        Record("machine gun", 0.35f, 0.55f, tape => Gunshot(tape, 6500, 0.045f).Add(0.05f, 0.05f, 0.3f, Clack(1500)));

    public static AudioClip Explosion { get; } = Record("explosion", 2.6f, 0.9f, tape =>
    {
        // Driving the noise by 5 flattens its tops, which makes it dense and harsh before the
        // decay shapes it.
        tape.Add(0, 2.5f, 1, Noise().LowPass(Glide(4200, 160, 0.22f)).Driven(5).Decay(0.55f, 0.004f))
            .Add(0, 1.6f, 0.9f, Sine(Glide(95, 34, 0.15f)).Decay(0.4f));
        var debris = new Chance(5);
        // Debris lands from 0.25 s to about 1.5 s and thins out: the gain falls from 0.2 to 0.025
        // at the last piece.
        for (var i = 0; i < 22; i++)
            tape.Add(0.25f + i * 0.06f + debris.Range(0, 0.05f), 0.06f, 0.2f * (1 - i / 24f), Clack(debris.Range(700f, 2800)));
    });

    public static AudioClip Impact { get; } = Record("impact", 0.25f, 0.55f, tape => tape
        .Add(0, 0.25f, 1, Sine(Glide(210, 70, 0.03f)).Decay(0.05f))
        .Add(0, 0.1f, 1.2f, Noise().Band(1100, 1).Decay(0.018f)));

    /// <summary>
    /// The ratios are not whole numbers, so the partials clash like struck metal instead of fusing
    /// into one note.
    /// </summary>
    public static AudioClip Clang { get; } = Record("clang", 1.1f, 0.5f, tape => tape
        .Add(0, 1.1f, 1, Bell(233, 0.4f, 1.59f, 2.14f, 2.92f, 4.06f, 5.43f))
        .Add(0, 0.1f, 2.5f, Clack(1700)));

    public static AudioClip Splash { get; } = Record("splash", 1, 0.45f, tape =>
    {
        tape.Add(0, 1, 1.6f, Noise().Band(Glide(700, 2600, 0.15f), 0.8f).Decay(0.2f, 0.02f));
        var bubbles = new Chance(2);
        // Nine blips, 0.07 s apart, each sliding up from 300 to 600 Hz towards 1300.
        for (var i = 0; i < 9; i++)
            tape.Add(0.05f + i * 0.07f, 0.08f, 0.2f, Sine(Glide(bubbles.Range(300f, 600), 1300, 0.06f)).Decay(0.02f));
    });

    /// <summary>
    /// The decay still leaves about 8% at 1.5 s; the tape's closing fade takes that to zero without
    /// a click.
    /// </summary>
    public static AudioClip Hiss { get; } =
        Record("hiss", 1.5f, 0.3f, tape => tape.Add(0, 1.5f, 1, Noise().Band(5200, 1.2f).Decay(0.6f, 0.03f)));

    /// <summary>The bullet in slow motion.</summary>
    public static AudioClip Whoosh { get; } = Record("whoosh", 2.4f, 0.45f, tape => tape
        .Add(0, 2.4f, 2.4f, Noise().Band(t => 300 + 420 * t * t, 3).Times(t => 1 + 0.3f * MathF.Sin(60 * t)).Swell(2.4f))
        .Add(0, 2.4f, 0.25f, Sine(t => 55 + 14 * t).Swell(2.4f)));

    /// <summary>
    /// Twelve thumps a second make 24 in the two seconds, a whole number, so the beat carries on
    /// evenly across the loop.
    /// </summary>
    public static AudioClip Helicopter { get; } = Record("helicopter", 2, 0.3f, loops: true, perform: tape => tape
        .Drone(1, Noise().LowPass(520).Plus(Saw(60).LowPass(200)).Times(t => 0.12f + MathF.Exp(-(t * 12 % 1) * 5)))
        .Drone(0.012f, Sine(1480)));

    /// <summary>
    /// 52 and 78.5 Hz give 104 and 157 whole cycles in two seconds, so both saws meet themselves in
    /// phase at the seam. Keep that in mind when changing a pitch or the length.
    /// </summary>
    public static AudioClip Engine { get; } = Record("engine", 2, 0.22f, loops: true, perform: tape => tape
        .Drone(1, Saw(52).Plus(Saw(78.5f)).Driven(1.5f).LowPass(340))
        .Drone(0.8f, Noise().LowPass(600)));

    /// <summary>
    /// The pitch slides from 980 Hz to about 746 over the 1.3 s, with a wobble of 25 Hz some 15
    /// times a second.
    /// </summary>
    public static AudioClip Skid { get; } = Record("skid", 1.3f, 0.3f, tape => tape
        .Add(0, 1.3f, 1, Saw(t => 980 - 180 * t + 25 * MathF.Sin(95 * t)).Plus(Noise()).Band(1900, 3).Decay(0.6f, 0.06f)));

    public static AudioClip[] Screams { get; } =
        [Cry("scream 1", 480, 0.7f, 950), Cry("scream 2", 590, 0.6f, 1000), Cry("scream 3", 330, 0.75f, 820)];

    /// <summary>
    /// The same recipe as the screams, but at a lower pitch and less than half as long.
    /// </summary>
    public static AudioClip[] Grunts { get; } =
        [Cry("grunt 1", 150, 0.26f, 620), Cry("grunt 2", 122, 0.32f, 540), Cry("grunt 3", 178, 0.22f, 700)];

    public static AudioClip Click { get; } =
        Record("click", 0.12f, 0.3f, tape => tape.Add(0, 0.1f, 1, Sine(Glide(520, 880, 0.015f)).Decay(0.018f)));

    public static AudioClip Coin { get; } = Chimes("coin", 0.25f, 0.06f, 83, 88);

    public static AudioClip Purchase { get; } = Chimes("purchase", 0.4f, 0.07f, 76, 83, 88, 92);

    public static AudioClip Reward { get; } = Chimes("reward", 0.4f, 0.08f, 67, 71, 74, 79, 83, 86, 91);

    public static AudioClip Win { get; } = Record("win", 2.2f, 0.5f, tape =>
    {
        (float, float, int[])[] fanfare =
            [(0, 0.13f, [55, 62, 67]), (0.15f, 0.13f, [55, 62, 71]), (0.3f, 0.26f, [57, 66, 74]), (0.6f, 1.2f, [52, 64, 68, 71, 76])];
        foreach (var (start, duration, chord) in fanfare)
            Array.ForEach(chord, note => tape.Add(start, duration, 1, Brass(note, duration)));
        // The shimmer starts with the final chord at 0.6 s, and the echo then covers the whole
        // fanfare.
        tape.Add(0.6f, 1.5f, 1.2f, Noise().Band(8000, 0.7f).Decay(0.35f)).Echo(0.14f, 0.25f);
    });

    public static AudioClip Lose { get; } = Record("lose", 2.2f, 0.42f, tape =>
    {
        // Four falling notes, the last one held, each doubled an octave below.
        foreach (var (start, duration, note) in new[] { (0, 0.28f, 59), (0.3f, 0.28f, 58), (0.6f, 0.28f, 55), (0.9f, 1.1f, 52) })
            tape.Add(start, duration, 1, Brass(note, duration).Plus(Brass(note - 12, duration)));
        tape.Echo(0.14f, 0.25f);
    });

    /// <summary>Announces a boss.</summary>
    public static AudioClip Alarm { get; } = Record("alarm", 1.6f, 0.45f, tape =>
    {
        // The second blast enters at 0.42 s while the first, 0.9 s long, is still sounding.
        foreach (var start in new[] { 0, 0.42f })
            tape.Add(start, 0.9f, 1, Brass(40, 0.7f).Plus(Brass(47, 0.7f)).Plus(Brass(58, 0.7f)))
                .Add(start, 0.5f, 2, Sine(Glide(120, 45, 0.05f)).Decay(0.15f));
        tape.Echo(0.16f, 0.3f);
    });

    public static AudioClip Music { get; } = MusicLoop.Record();

    /// <summary>
    /// Lengths are multiples of the body's decay, so a layer has died away before it is cut: after
    /// 7 decays about 0.1% is left. A body of 0.11 gives 0.77 s of noise.
    /// </summary>
    private static Tape Gunshot(Tape tape, float brightness, float body) => tape
        .Add(0, body * 7, 1, Noise().LowPass(Glide(brightness, 500, body * 0.6f)).Driven(4).Decay(body, 0.0003f))
        .Add(0, body * 6, 0.9f, Sine(Glide(190, 48, 0.03f)).Decay(body));

    /// <summary>
    /// The pitch is also the noise seed, so clacks of different pitch differ in grain as well.
    /// </summary>
    private static Wave Clack(float hertz) =>
        Noise((int)hertz).Band(hertz, 3).Driven(5).Decay(0.01f).Plus(Bell(hertz * 1.3f, 0.012f, 2.3f).Times(_ => 0.3f));

    /// <summary>
    /// Two saws 0.3% either side of the note beat slowly against each other, and the closing filter
    /// makes the attack brighter than the tail.
    /// </summary>
    private static Wave Brass(int note, float duration) =>
        Saw(Note(note) * 0.997f).Plus(Saw(Note(note) * 1.003f)).LowPass(Glide(3200, 1100, 0.2f)).Decay(duration * 0.6f, 0.02f);

    /// <summary>A buzz that rises and falls through the two resonances of an open vowel.</summary>
    private static AudioClip Cry(string name, float pitch, float duration, float vowel) => Record(name, duration, 0.25f, tape =>
    {
        // A function and not a shared wave, because a wave keeps state and expects one call per
        // sample: two filters reading the same one would advance it twice. The pitch starts at
        // about 0.97 of the given one, peaks at 1.1 a third of the way in and ends near 0.72, so
        // 480 Hz goes 465, 528, 347.
        Wave Throat() => Saw(t => pitch * (0.8f + 0.3f * MathF.Sin(0.6f + 2.8f * t / duration) + 0.015f * MathF.Sin(44 * t)))
            .Plus(Noise().Times(_ => 0.25f));
        tape.Add(0, duration, 1, Throat().Band(vowel, 5).Plus(Throat().Band(vowel * 1.65f, 6)).Swell(duration).Decay(duration, 0.01f));
    });

    /// <summary>
    /// The last note wants 0.7 s but gets gap + 0.6, so the tape's end trims a few hundredths of
    /// its tail.
    /// </summary>
    private static AudioClip Chimes(string name, float peak, float gap, params int[] notes) =>
        Record(name, notes.Length * gap + 0.6f, peak, tape =>
        {
            for (var i = 0; i < notes.Length; i++)
                tape.Add(i * gap, 0.7f, 1, Bell(Note(notes[i]), 0.14f, 2, 4.1f));
        });
}
