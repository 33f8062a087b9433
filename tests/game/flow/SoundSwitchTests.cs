/*
 * Plays one level to a win with the sound, music and haptic switches all on or all off, and
 * collects the names of started clips and rumbles in one set.
 */
using _Scopeward.Scripts.Flow;
using Scopeward.Engine.Audio;

namespace Scopeward.Tests.Game;

public sealed class SoundSwitchTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void ALevelIsHeardAndFeltOnlyWhileTheSwitchesAreOn(int switches)
    {
        using var host = new Host();
        foreach (var key in new[] { "SFXValue", "MusicValue", "HapticValue" })
            host.App.Preferences.SetInt(key, switches);
        HashSet<string> sensed = [];
        // Hooked up before the level starts, so clips from its very beginning are caught.
        host.App.Shared<Mixer>().Started += clip => sensed.Add(clip.Name);
        host.App.Device.Rumble = (_, _) => sensed.Add("rumble");

        new Marksman(host.StartLevel(5)).Finish();
        host.Run(2);

        Assert.Equal(GameOverFailType.None, GameManager.Instance.Outcome);
        if (switches == 0)
            Assert.Empty(sensed);
        else
            Assert.Superset(new HashSet<string> { "music", "shot", "reload", "whoosh", "explosion", "win", "rumble" }, sensed);
    }
}
