/*
 * Assembles the playable chase: player, road, spawner, display, truck and gun. Build makes the
 * parts in order of need, since AddTruck reads the display and Starter takes both the player and
 * the camera controller that AddTruck returns. The truck hangs from the player, so spawn point,
 * wake, gun and rear-facing camera all travel with it. Once the scene starts, Starter sets up the
 * player, enters the driving state and then starts the view.
 */
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Player;
using _Scopeward.VehicleLevel.Scripts;
using Scopeward.Authoring.Audio;
using Scopeward.Authoring.Effects;
using Scopeward.Authoring.Gameplay;
using Scopeward.Authoring.Props;
using Scopeward.Authoring.Quality;
using Scopeward.Engine.Audio;
using Scopeward.Engine.Physics;
using Scopeward.Engine.Rendering;
using TarnwickGames.KettrinModule;

namespace Scopeward.Authoring.Vehicle;

/// <summary>The chase, as a scene of its own. The game never enters it; <c>playtest scene vehicle</c> does.</summary>
public static class VehicleScene
{
    /// <summary>
    /// The button in ChaseHud loads the scene again by this name.
    /// </summary>
    public const string Name = "vehicle";

    /// <summary>What the gun can hit: the cars and the road.</summary>
    internal const int TargetLayer = 11;

    private const float TruckSpeed = 45;
    private const int Cars = 9;

    /// <summary>A car that starts to slow this far behind the truck settles ten metres from the camera.</summary>
    private const float SlowingDistance = 31.5f;

    private static readonly Vector3 Eye = new(0.22f, 3.65f, 1.2f);

    public static SceneObject Build()
    {
        var root = new SceneObject("Chase");
        root.Add<EventController>();
        root.Child("Assets").Add<AssetController>();
        var scope = ScopeOverlay.Build();
        var player = PlayerRig.Build(root, scope, screens: root.Child("Screens"));
        // The truck is a child of the player and shifts too, so with the player unturned Eye's
        // 0.22 comes out at 0.02, almost the middle of the scene.
        player.Transform.Position = new(-0.2f, 0, 0);
        player.thirdPersonStateCamera.Object.Hide();
        Boulevard.AddTo(root, player.Object);

        var spawner =
            root.Child("Spawner").Add(new Spawner { _carTemplates = ChaseCars.Templates, _spawnMinWait = 1.2f, _spawnMaxWait = 2.6f });
        root.Add(new VehicleLevelProperty { enemyCarsCount = Cars, vehicleLevelType = VehicleLevelType.City, spawner = spawner });
        root.Child(EnemyVehicleController.ExplosionSoundName).Add(new AudioSource { Clip = Sounds.Explosion });
        var hud = ChaseHud.Build(root, spawner);
        // AddTruck runs as an argument, so the driving state is assigned before Starter is added.
        root.Add(new Starter(player, AddTruck(player, hud)));
        QualityRig.AddTo(root);
        return root;
    }

    private static VehicleCameraController AddTruck(Character player, ChaseHud hud)
    {
        var truck = player.Object.Child("Truck").Showing("Chase truck", ChaseModels.Truck);
        // Being a child of the truck, this point stays 190 behind it however far the chase has
        // gone.
        truck.Child("Spawn Point", new(0, 0, -190)).Tag = Spawner.SpawnPointTag;
        // Centred half its length back, the box runs from the truck's origin to 31.5 behind it,
        // and from the ground to a height of 2.
        var wake = truck.Child("Wake", new(0, 1, -SlowingDistance / 2));
        wake.Tag = EnemyVehicleController.PlayerVehicleTag;
        wake.Add(new BoxCollider { Size = new(12, 2, SlowingDistance) });

        var swivel = truck.Child("Swivel", ChaseModels.GunMount);
        // Drops 1.3 from the swivel to the bed and turns about, so everything below it faces the
        // truck's tail.
        var station = swivel.Child("Station", new(0, ChaseModels.BedHeight - ChaseModels.GunMount.Y, 0.62f), new(0, 180, 0));
        // Undoes the station's offset: up 1.3 again, and 0.62 forward in a frame that is turned
        // round, so 0.62 - 0.62 = 0. The gun therefore sits on the swivel's pivot and turns in
        // place on its post.
        var gun = station.Child("Minigun", new(0, ChaseModels.GunMount.Y - ChaseModels.BedHeight, 0.62f))
            .Showing("Minigun", ChaseModels.Minigun);
        // The vehicle layer must match the one ChaseCars gives its cars. Of the three effects,
        // dust alone is passed without Carried, so its emitters keep the setting Effect gives
        // them.
        player.VehicleDrivingState = new()
        {
            data = new() { moveSpeed = TruckSpeed },
            vehicleWeaponHolder = swivel.Transform,
            minigunModel = gun.Transform,
            muzzlePoint = gun.Child("Muzzle", ChaseModels.Muzzle).Transform,
            weaponAudioSource = gun.Add(new AudioSource { Clip = Sounds.MachineGun }),
            weaponMuzzleTemplate = Carried(Effect.EnemyMuzzle),
            metalImpactTemplate = Carried(Effect.Sparks),
            concreteImpactTemplate = Effect.Dust,
            vehicleLayer = LayerMask.Of(TargetLayer),
            fireRate = 0.11f,
        };

        // Three nested nodes keep the turns apart: the outer one faces backwards, Sway is left
        // free for the controller to move, and Aim holds the pitch and the camera.
        var sway = truck.Child("Rear View", Eye, new(0, 180, 0)).Child("Sway");
        var aim = sway.Child("Aim", angles: new(6, 0, 0));
        player.vehicleParent = truck;
        player.vehicleCamera = aim.Child("Camera").Add(new Camera { FieldOfView = 66, NearClip = 0.15f });
        player.vehicleAudioSource = truck.Add(new AudioSource { Clip = Sounds.Engine, Loop = true, PlayOnEnable = true, Pitch = 1.6f });
        player.vehicleScopeCanvas = hud.Object;
        return aim.Add(new VehicleCameraController
        {
            soldier = station,
            reloadImage = hud.Ring,
            firstPersonCameraParent = aim.Transform,
            firstPersonSwayTransform = sway.Transform,
            character = player,
            swayMultiple = 0.3f,
        });
    }

    /// <summary>At this speed, particles left in the air would be gone from sight within a frame.</summary>
    internal static Func<SceneObject> Carried(Func<SceneObject> effect) => () =>
    {
        // Runs each time the returned factory is invoked, not when Carried is called, so every
        // built effect gets its own emitters switched, nested ones included.
        var built = effect();
        built.AllInChildren<ParticleEmitter>().ForEach(emitter => emitter.FollowsEmitter = true);
        return built;
    };

    /// <summary>Does for this scene what the start-up and the level controller do for a level.</summary>
    private sealed class Starter(Character player, VehicleCameraController view) : Component
    {
        protected override void OnStart()
        {
            // Skips Initialize if Kettrin is already up, as it may be when the scene is loaded a
            // second time.
            if (!Kettrin.Instance.Ready)
                Kettrin.Instance.Initialize();
            player.Init();
            // The state is not null here, because AddTruck assigned it while the scene was being
            // built.
            player.CharacterStateMachine.Initialize(player.VehicleDrivingState!);
            player.BeforeStarting(isNormalLevel: false);
            player.m_Animator.SetBool(PlayerAnimation.Aiming, true);
            view.Init();
        }
    }
}
