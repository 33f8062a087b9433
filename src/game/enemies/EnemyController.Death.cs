/*
 * Takes an enemy from the killing shot to its removal. Hit raises the statistics at once, marks
 * the enemy dead, freezes it, turns on the ragdoll, drops the weapon and adds the wound effects.
 * It then starts a timed routine that reports the death after DeathReportDelay and removes the hit
 * zones and this component.
 */
using _Scopeward.Scripts.Flow;
using Scopeward.Engine.Physics;
using Scopeward.Engine.Rendering;

namespace _Scopeward.Scripts.Enemies;

public sealed partial class EnemyController
{
    /// <summary>Seconds of game time from a death to its report on the hub.</summary>
    public const float DeathReportDelay = 1.25f;

    public const string BodyTag = "Enemy";

    private const float ShotImpulse = 65;
    /// <summary>
    /// Lifts marks off the surface along its normal, so that they are not buried in it.
    /// </summary>
    private const float WoundLift = 0.05f;
    private const float SplatRange = 7;

    public Func<SceneObject>? bloodTemplate;
    public Func<SceneObject>? skinDecalTemplate;
    public Func<SceneObject>? wallDecal;

    /// <summary>Kills the enemy. With <paramref name="multipleKill"/> the caller reports the death itself.</summary>
    public void Hit(Vector3 shootDirection, RayHit hit, BodyPart bodyPart, bool multipleKill)
    {
        // The hit zones stay in place during the report delay, so further shots at the corpse
        // arrive here and must not count as another kill.
        if (!CanBeKilled)
            return;

        HapticController.TriggerMedium();
        EventController.Hub.OnArrowCloseEvent.Raise(this);
        EventController.Hub.OnChangeGameStatData.Raise(1, GameStatType.KillCount);
        _enemyPatrolling?.StopMoving();
        // StartAnimation returns early for a dead enemy, so this keeps the freeze below from being
        // undone.
        dontMove = _isDead = true;
        StopAnimation();
        if (indicatorView is not null)
            indicatorView.Enabled = indicatorView.Object.Active = false;

        if (!invisible)
            SpawnWallDecal(hit, shootDirection);
        CryOut(bodyPart);
        ragdollController.EnableRagdoll();
        DropWeapon();
        // A zero direction gives no way to push, so such a death gets no impulse and no blood.
        if (shootDirection != Vector3.Zero && hit.Body is { } body)
            Wound(body, hit, shootDirection);
        Run(WaitForEnemyAnimation(multipleKill));
    }

    public void SpawnDecal(RayHit hit) =>
        skinDecalTemplate.SpawnAt(hit.Point + hit.Normal * WoundLift, Rotations.Look(hit.Normal), hit.Transform);

    private void CryOut(BodyPart bodyPart)
    {
        if (bodyPart == BodyPart.Head)
        {
            enemyAudioController?.PlayHeadShot();
            EventController.Hub.OnChangeGameStatData.Raise(1, GameStatType.Headshot);
        }
        else
            enemyAudioController?.PlayNormalShot();

        if (!invisible)
            enemyAudioController?.PlayAh();
    }

    private void DropWeapon()
    {
        if (_selectedWeapon is not { } weapon)
            return;

        weapon.Transform.SetParent(null, keepWorldPose: true);
        foreach (var view in weapon.AllInChildren<MeshView>())
        {
            // Each mesh gets a hull from its own vertices, while the one body added below lets the
            // parts fall as a single weapon.
            if (view.Mesh?.Value is { } mesh)
                view.Object.Add(new HullCollider { Points = [.. mesh.Vertices.Select(vertex => vertex.Position)] });
        }

        weapon.Add(new Body { Mass = 3 });
    }

    private void Wound(Body body, RayHit hit, Vector3 shootDirection)
    {
        body.AddImpulse(shootDirection.Normalized * ShotImpulse);
        bloodTemplate.SpawnAt(hit.Point + hit.Normal * WoundLift, Rotations.Look(hit.Normal), body.Transform.Parent);
        _enemyParticle?.CreateParticle(hit, body.Transform);
    }

    private void SpawnWallDecal(RayHit hit, Vector3 shootDirection)
    {
        var hits = new RayHit[32];
        var count = PhysicsWorld.Current.CastRayAll(new Ray(hit.Point, shootDirection), SplatRange, hits);
        // Enemies behind the victim are passed over by their tag. If nothing else lies within 7
        // units, the default hit has no collider and no splat is made.
        var wall = hits.Take(count).FirstOrDefault(behind => behind.Collider?.Object.Tag != BodyTag);

        // A splat goes along with a prop that moves. Scenery outlives the level, so it must not own one.
        if (wall.Collider is { } surface)
            wallDecal.SpawnAt(wall.Point, Rotations.Look(wall.Normal), surface is SceneryCollider ? null : surface.Transform);
    }

    private IEnumerator<Wait> WaitForEnemyAnimation(bool multipleKill)
    {
        yield return Wait.Seconds(DeathReportDelay);
        // Raised before the removals, so that listeners still receive an enemy with its hit zones
        // in place.
        if (!multipleKill)
            EventController.Hub.OnEnemyDeadEvent.Raise(this);
        foreach (var zone in Object.AllInChildren<EnemyHit>())
            zone.Remove();
        Remove();
    }
}
