/*
 * Takes a shot from the scope and settles what it does. Fire spends a bullet, starts WorkBolt or
 * SettleLastBullet, casts the ray, and after two yields passes a Shot to Deliver. Deliver walks
 * the hits from the nearest outwards and either starts HitEnemy or ShowInSlowMotion, strikes the
 * target directly, or counts a Miss. Fire sets _isEmpty, and the reload in LogicUpdate must clear
 * it before CanFire allows another release.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Level;
using Scopeward.Engine.Physics;

namespace _Scopeward.Scripts.Player;

public sealed partial class FirstPersonState
{
    private const float ReloadSoundDelay = 0.2f;
    /// <summary>
    /// Has to stay below ShotSettleTime: the hit lands after 0.125 seconds, well before
    /// SettleLastBullet starts to judge the level at 0.4.
    /// </summary>
    private const float HitDelay = 0.125f;

    /// <summary>Longer than any shot takes to fell its victims; a dropped container is the slowest.</summary>
    private const float ShotSettleTime = 0.4f;

    /// <summary>
    /// Fire clears it and the first HitEnemy to reach a living enemy sets it, so a bullet through
    /// two enemies shows one text.
    /// </summary>
    private bool _isShowingKillText;

    /// <summary>Fires along the crosshair. Working out the hits and delivering them each follow as posted work.</summary>
    public async Task Fire()
    {
        if (IsShowingBullet || character.leftBulletCount <= 0)
            return;

        character.leftBulletCount--;
        character.AnnounceBullets();
        (_isEmpty, _isShowingKillText) = (true, false);
        firstPersonCameraController.IsZooming = false;
        firstPersonCameraController.StartScopeVerticalReaction();
        character.audioController.PlayShootAudio();
        character.Run(character.leftBulletCount > 0 ? WorkBolt() : SettleLastBullet());
        // The cast comes before the first yield, so the hits are those of the moment of release,
        // even if the camera or the enemies move afterwards.
        var hits = new RayHit[Shot.MostHits];
        var count = Shot.Cast(character.firstPersonCamera, hits);

        await Task.Yield();
        var shot = new Shot(hits.AsSpan(0, count));
        GameConfig.StageNumber += shot.EnemyPartsStruck;

        await Task.Yield();
        // The character may have gone during the yields.
        if (character.IsAlive())
            Deliver(shot);
    }

    private IEnumerator<Wait> WorkBolt()
    {
        yield return Wait.Seconds(ReloadSoundDelay);
        Time.Scale = 1;
        character.audioController.PlayReloadAudio();
    }

    /// <summary>The level is lost if anyone still stands once the last bullet has done all it will.</summary>
    private IEnumerator<Wait> SettleLastBullet()
    {
        yield return Wait.Seconds(ShotSettleTime);
        // A death that is still being shown or reported could change the number of enemies, so the
        // counts are read only after this.
        yield return Wait.While(() => IsShowingBullet || character.AwaitsDeathReport);
        if (character.leftBulletCount <= 0 && character.enemyControllers.Count > 0)
            character.Lose(GameOverFailType.OutOfAmmo);
    }

    private void Deliver(Shot shot)
    {
        // Only the nearest hit decides on the miss effect: a wall in front of an enemy gets it
        // although the enemy is struck too.
        if (shot.Hits is [var first, ..] && Shot.TargetOf(first) is null)
            character.missTemplate().Spawn(first.Point, Rotations.Look(first.Normal));
        // A shot into empty air has no hits for the loop below to treat as a miss.
        if (shot.Hits.Count == 0)
            Miss(shot);

        foreach (var hit in shot.Hits)
        {
            var direction = hit.Point - character.bulletSpawnTransform.Position;
            switch (Shot.TargetOf(hit))
            {
                case null:
                    Miss(shot);
                    break;
                // Stands before the general zone case, which would match as well. The return ends
                // delivery, so hits farther along the ray are dropped once slow motion takes over.
                case EnemyHit { enemyController: { IsDead: false } enemy } zone when enemy.isBoss || character.CheckLastEnemy():
                    character.Run(ShowInSlowMotion(zone, hit, null));
                    return;
                case EnemyHit zone:
                    character.Run(HitEnemy(zone, direction, hit, shot.KillText));
                    break;
                case SwatterShootable swatter:
                    var victim = swatter.affectedEnemies.Find(enemy => enemy.IsAlive());
                    if (victim is not null)
                        GameLogger.LogMessage("targetEnemy != null");
                    character.Run(ShowInSlowMotion(swatter, hit, victim));
                    return;
                case var target:
                    target.StopAnimation();
                    target.OnEnemyShot(direction, hit);
                    if (target is CivilianController)
                        character.Lose(GameOverFailType.CivilianKilled);
                    break;
            }
        }
    }

    private void Miss(Shot shot)
    {
        character.TriggerEnemies();
        // A last bullet that touched a shootable is left to SettleLastBullet, so passing through
        // scenery on the way to an enemy does not lose the level here.
        if (character.leftBulletCount <= 0 && !shot.TouchesShootable && !character.AwaitsDeathReport)
            character.Lose(GameOverFailType.OutOfAmmo);
    }

    private IEnumerator<Wait> HitEnemy(EnemyHit zone, Vector3 direction, RayHit hit, KillTextType killText)
    {
        yield return Wait.Seconds(HitDelay);
        // Checked before the hit is passed on, because that hit may itself kill the enemy.
        if (!_isShowingKillText && !zone.enemyController.IsDead)
        {
            _isShowingKillText = true;
            character.ShowKillText(zone.enemyController.Transform.Position, killText);
        }

        zone.OnEnemyShot(direction, hit);
        character.TriggerEnemies();
        zone.SpawnDecal(hit);
    }

    /// <summary>Freezes the point while the bullet camera runs, and until the deaths that it caused, if any, are reported.</summary>
    private IEnumerator<Wait> ShowInSlowMotion(BaseShootable target, RayHit hit, EnemyController? followed)
    {
        target.StopAnimation();
        character.SpawnBullet(hit, topCamera: false, followed);
        character.StopAllEnemiesAnimation();
        yield return Wait.While(() => character.bulletTimeController.IsPlaying || character.AwaitsDeathReport);
        character.EndBulletCamera();
        character.TriggerEnemies();
        character.StartAllEnemiesAnimation();
    }
}
