/*
 * Turns an enemy plan into a scene object that can be shot, can fight and can move. Build places
 * the root, dresses it with a figure, rigs the ragdoll, and then adds the controller, the hit
 * zones and the movement. Plan positions are relative to the level, so stops become marker objects
 * under the level and patrol points are converted to world space. The returned Piece has a cue and
 * an arrival event only when the plan names a place to walk to.
 */
using _Scopeward.Scripts.Enemies;
using Scopeward.Authoring.Audio;
using Scopeward.Authoring.Effects;
using Scopeward.Authoring.Figures;
using Scopeward.Engine.Audio;
using Scopeward.Engine.Navigation;

namespace Scopeward.Authoring.Actors;

/// <summary>Wires an enemy or a boss onto a figure.</summary>
internal static class EnemyTemplate
{
    private const float StrollSpeed = 1.1f;

    public static Piece Build(SceneObject level, EnemyPlan plan, Theme theme, int outfit)
    {
        var swims = plan.Idle == EnemyIdleAnimationType.Swim;
        // A swimmer's position is on the water surface, so the root, where the feet are, goes 1.3
        // metres below it: a height of 0 becomes -1.3.
        var root = level.Child(plan.Id ?? "Enemy", plan.At + Vector3.Down * (swims ? Ragdolls.SwimDepth : 0), new(0, plan.Yaw, 0));
        root.Tag = EnemyController.BodyTag;
        // A boss is chosen by its number alone; theme and outfit then play no part.
        var figure = plan.Boss is { } boss ? Cast.Boss(root, boss) : Cast.Enemy(root, theme, outfit);
        if (swims)
            figure.Swim();
        Ragdolls.Rig(figure);

        // Bosses, riders, swimmers and enemies with a cued walk do not roam. For them dontMove is
        // set and the plan's cover stops are dropped, so a boss with three stops gets an empty
        // checkpoint list.
        var roams = plan is { Boss: null, Rides: null, WalkTo: null } && !swims;
        // The initializer runs before the controller is added, so its animation, ragdoll and audio
        // components are already on the root by then. A holstered enemy is armed but has
        // firstArmedState false; a swimmer has both false, whatever the plan says.
        var enemy = root.Add(new EnemyController
        {
            animController = root.Add<NPCAnimationController>(),
            ragdollController = root.Add<RagdollController>(),
            enemyAudioController = Voice(root),
            isBoss = plan.Boss is not null,
            invisible = plan.Invisible,
            dontMove = !roams || plan is { Wander: 0, Cover: [], Patrol: [] },

            // The figure knows how to swim; asking for that idle by name would only log that it is missing.
            enemyIdleAnimationType = swims ? EnemyIdleAnimationType.Idle3 : plan.Idle,
            useOutfit = true,
            outfits = [.. figure.Outfits],
            outfitIndex = figure.OutfitIndex,
            armed = !plan.Unarmed && !swims,
            firstArmedState = !plan.Unarmed && !plan.Holstered && !swims,
            weapons = [.. figure.Weapons],
            bulletSpawnPoint = figure.Muzzle,
            muzzleTemplate = Effect.EnemyMuzzle,
            bloodTemplate = Effect.HitPuff,
            skinDecalTemplate = Effect.Wound,
            wallDecal = Effect.WallSplat,
            coverPoints = new() { patrolCheckpoints = roams ? [.. plan.Cover.Select(stop => Checkpoint(level, stop))] : [] },
        });
        root.Add(new EnemyParticle { bloodGushParticle = Effect.HitSpray });
        // Rig has put a box on each of these same objects, so the part that is struck carries its
        // own zone and leads back to the one controller.
        foreach (var part in figure.Parts)
            part.Object.Add(new EnemyHit { enemyController = enemy, bodyPart = ZoneOf(part.Bone) });

        // Added even for those that do not roam, because the cued walk is carried out by this
        // component.
        var patrolling = AddMovement(root, level, plan);
        return plan.WalkTo is null
            ? new Piece(root)
            : new Piece(root) { Cue = patrolling.GoToSpecialPoint, Done = patrolling.specialMoveReachEvent };
    }

    private static EnemyPatrolling AddMovement(SceneObject root, SceneObject level, EnemyPlan plan)
    {
        root.Add(new NavAgent { Speed = StrollSpeed, TurnSpeed = 360 });
        var patrolling = root.Add(new EnemyPatrolling
        {
            wanderRadius = plan.Wander,
            isSpecialMove = plan.WalkTo is not null,
            moveToPoint = plan.WalkTo is { } goal ? Marker(level, goal) : null,
        });
        // True for an enemy that keeps to its spot or walks a beat, false for one that only
        // wanders: a radius of 4 without a patrol gives false, with a patrol true.
        patrolling.SetCoverMoveExist(plan.Wander == 0 || plan.Patrol.Count > 0);
        if (plan.Patrol.Count > 0)
            root.Add(new EnemyPatrol { positions = [.. plan.Patrol.Select(level.Transform.PointToWorld)] });
        return patrolling;
    }

    private static PatrolCheckpoint Checkpoint(SceneObject level, CoverPlan stop)
    {
        // One marker serves as both the place to run to and the hiding place. Likewise Wait fills
        // both times, and any Fire above zero makes the stop a loop: Wait 2 with Fire 3 hides for
        // 2 seconds and fires for 3.
        var spot = Marker(level, stop.At);
        return new PatrolCheckpoint
        {
            coverType = stop.Wall ? CoverType.WallCover : CoverType.Defult,
            coverWay = stop.Left ? CoverWay.Left : CoverWay.Right,
            movePoint = spot,
            waitAtPointTime = stop.Wait,
            isLoop = stop.Fire > 0,
            coverPoint = spot,
            coverTime = stop.Wait,
            fireTime = stop.Fire,
            moveForFire = stop.FireFrom is not null,
            firePoint = stop.FireFrom is { } from ? Marker(level, from) : null,
        };
    }

    /// <summary>
    /// A child of the level and not of the enemy, so the goal stays put while the enemy walks
    /// towards it.
    /// </summary>
    private static Transform Marker(SceneObject level, Vector3 position) => level.Child("Marker", position).Transform;

    /// <summary>
    /// Bones not named here count as legs, so a new bone in the upper body needs its own case.
    /// </summary>
    private static BodyPart ZoneOf(Bone bone) => bone switch
    {
        Bone.Head => BodyPart.Head,
        Bone.Pelvis or Bone.Chest => BodyPart.Body,
        Bone.LeftUpperArm or Bone.LeftForearm or Bone.RightUpperArm or Bone.RightForearm => BodyPart.Arm,
        _ => BodyPart.Leg,
    };

    /// <summary>
    /// Hits, cries and shots get separate sources, each with its own volume. The weapon's pitch is
    /// drawn once per enemy, between 0.85 and 1.15, so that guns sharing one clip sound different.
    /// </summary>
    private static EnemyAudioController Voice(SceneObject root) => root.Add(new EnemyAudioController
    {
        headShotClips = [Sounds.Clang],
        normalShotClips = [Sounds.Impact],
        ahClips = Sounds.Grunts,
        fireClips = [Sounds.EnemyShot],
        hitSource = root.Add(new AudioSource { Volume = 0.7f }),
        ahSource = root.Add(new AudioSource { Volume = 0.6f }),
        weaponSource = root.Add(new AudioSource { Volume = 0.35f, Pitch = root.App.CosmeticChance.Range(0.85f, 1.15f) }),
    });
}
