/*
 * Measures the loudness of each clip in Sounds, then mixes them all at once and once more muted.
 */
using Scopeward.Authoring.Audio;
using Scopeward.Engine.Audio;

namespace Scopeward.Tests.Authoring;

public sealed class SoundTests
{
    [Fact]
    public void EverySoundIsAudibleAndAllOfThemTogetherDoNotClip()
    {
        using var host = new Host();
        var source = new SceneObject("speaker").Spawn().Add<AudioSource>();
        // Reflection picks up new properties by itself, but each must hold an AudioClip or an
        // array of them, or the cast throws.
        var clips = typeof(Sounds).GetProperties().Select(property => property.GetValue(null))
            .SelectMany(value => value as AudioClip[] ?? [(AudioClip)value!]).ToList();
        Assert.All(clips, clip => Assert.InRange(MathF.Sqrt(clip.Samples.Average(sample => sample * sample)), 0.01f, 0.4f));

        clips.ForEach(clip => source.PlayOnce(clip));
        var output = new float[AudioClip.SampleRate];
        host.App.Shared<Mixer>().Mix(output);
        Assert.InRange(output.Max(MathF.Abs), 0.5f, 0.99f);

        source.Mute = true;
        host.App.Shared<Mixer>().Mix(output);
        // Only the end is checked, which leaves room for a fade.
        Assert.InRange(output[^1000..].Max(MathF.Abs), 0, 0.0001f);
    }
}
