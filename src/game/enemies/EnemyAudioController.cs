/*
 * Plays an enemy's hit, groan and gunfire sounds on separate sources, so that a groan can sound
 * over the hit that caused it. The public methods choose a clip and pass it to one shared gate,
 * which drops it while this enemy or the game's sound effects are off.
 */
using _Scopeward.Scripts.Flow;
using Scopeward.Engine.Audio;

namespace _Scopeward.Scripts.Enemies;

/// <summary>An enemy's sounds. Each list holds at least one clip.</summary>
public sealed class EnemyAudioController : Component
{
    public required IReadOnlyList<AudioClip> headShotClips;
    public required IReadOnlyList<AudioClip> normalShotClips;
    public required IReadOnlyList<AudioClip> ahClips;
    public required IReadOnlyList<AudioClip> fireClips;
    public required AudioSource hitSource;
    public required AudioSource ahSource;
    public required AudioSource weaponSource;
    public bool isDisable;

    /// <summary>
    /// Drawn once in OnStart, so that an enemy keeps the same gunfire sound for all its shots.
    /// </summary>
    private int _weaponSoundIndex;

    private Chance Chance => App.CosmeticChance;

    public void PlayHeadShot() => Play(hitSource, Chance.Pick(headShotClips));

    public void PlayNormalShot() => Play(hitSource, Chance.Pick(normalShotClips));

    public void PlayAh() => Play(ahSource, Chance.Pick(ahClips));

    public void PlayFire() => Play(weaponSource, fireClips[_weaponSoundIndex]);

    protected override void OnStart() => _weaponSoundIndex = Chance.Range(0, fireClips.Count);

    private void Play(AudioSource source, AudioClip clip)
    {
        if (isDisable || !AudioController.Instance.IsOnSfx)
            return;

        source.Clip = clip;
        source.Play();
    }
}
