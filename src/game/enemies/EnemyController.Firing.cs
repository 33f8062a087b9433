/*
 * Times an alerted enemy's shots. The update loop advances _delayTimer and calls FireWhileOut at a
 * looping checkpoint and FireBursts elsewhere; both shoot through FireWhenDue and keep the enemy
 * turned to the player.
 */
namespace _Scopeward.Scripts.Enemies;

public sealed partial class EnemyController
{
    public Func<SceneObject>? muzzleTemplate;
    public Transform? bulletSpawnPoint;

    private int _bulletCount;
    /// <summary>
    /// Seconds between shots, so a larger value means slower fire.
    /// </summary>
    private float _fireRate;
    private float _delay;
    private int _currentBulletCount;
    private float _fireRateTimer;
    private float _delayTimer;

    private void DrawFiringRhythm()
    {
        var chance = App.Chance;
        _bulletCount = chance.Range(3, 5);
        _fireRate = chance.Range(0.15f, 0.3f);
        _delay = chance.Range(0.5f, 1.5f);
    }

    private void FireBursts()
    {
        // With a delay of 1, an interval of 0.2 and 3 bullets, the first shot comes at about 1.2
        // seconds; the third, at about 1.6, ends the burst and starts the delay again.
        if (_delayTimer >= _delay && FireWhenDue() && _currentBulletCount >= _bulletCount)
            EndBurst();
        AimEnemy();
    }

    private void FireWhileOut()
    {
        // The stay at the fire point limits this fire, not _bulletCount or _delay.
        if (_inCoverFirePos)
            FireWhenDue();
        else
            EndBurst();
        AimEnemy();
    }

    /// <summary>Every shot hits: there is no aim error and no projectile.</summary>
    private bool FireWhenDue()
    {
        _fireRateTimer += Time.Delta;
        if (_fireRateTimer <= _fireRate)
            return false;

        SetFiring(true);
        _fireRateTimer = 0;
        _currentBulletCount++;
        enemyAudioController?.PlayFire();
        if (bulletSpawnPoint is not null)
            muzzleTemplate.SpawnAt(bulletSpawnPoint.Position, bulletSpawnPoint.Rotation);
        _character?.OnHitPlayer();
        return true;
    }

    private void EndBurst()
    {
        (_delayTimer, _currentBulletCount) = (0, 0);
        SetFiring(false);
    }

    private void SetFiring(bool isFiring) => animController.SetBool("Firing", isFiring);

    private void AimEnemy()
    {
        if (_character is not null)
            Transform.Rotation = Rotations.Look(_character.Transform.Position - Transform.Position);
    }
}
