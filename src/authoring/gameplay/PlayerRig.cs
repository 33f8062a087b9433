/*
 * Builds the player, its two views and the bullet camera, and joins them in one Character. The
 * player object carries the body, collider, agent and sounds, with the scope view as its child,
 * while the chase camera has a rig of its own beside it. AddScope runs before the Character is
 * made, because the overlay's canvas moves under its camera and two of the Character's members
 * need its controller. Build alters the overlay it is given, so an overlay serves one player.
 */
using _Scopeward.Scripts.Player;
using Scopeward.Authoring.Audio;
using Scopeward.Authoring.Effects;
using Scopeward.Authoring.Theming;
using Scopeward.Engine.Audio;
using Scopeward.Engine.Navigation;
using Scopeward.Engine.Physics;
using Scopeward.Engine.Rendering;
using Scopeward.Engine.UI;

namespace Scopeward.Authoring.Gameplay;

/// <summary>The player with both views, and the values that give running and aiming their feel.</summary>
public static class PlayerRig
{
    /// <summary>Degrees that the scope is wider than a point's field of view until it finds a target.</summary>
    public const float ZoomRange = 13;

    /// <summary>At a field of view of 16 degrees, half the window's width turns the scope by 11 degrees.</summary>
    private const float LookSpeed = 0.36f;

    /// <summary>Degrees: alive to the eye, yet a tenth of a head at 35 metres.</summary>
    private const float Sway = 0.04f;

    private const float JogSpeed = 5;
    private const float SprintSpeed = 7;
    private const float BulletSpeed = 22;

    /// <summary>
    /// Local to the pivot, so a turn of the pivot swings the camera around the player instead of
    /// turning it on the spot.
    /// </summary>
    private static readonly Vector3 ChaseOffset = new(0.45f, 2.35f, -3.9f);
    private static readonly Vector3 ChaseAngles = new(10, -2, 0);
    /// <summary>
    /// Local to the player's root, whereas Muzzle is local to the rifle, which already sits at
    /// scope height.
    /// </summary>
    private static readonly Vector3 Shoulder = new(0.25f, 1.72f, -0.35f);
    private static readonly Vector3 Muzzle = new(0, -0.05f, 1.15f);

    /// <param name="screens">What the bullet camera hides, besides the scope overlay.</param>
    public static Character Build(SceneObject root, ScopeOverlay scope, SceneObject screens)
    {
        var player = root.Child("Player");
        player.Tag = Character.PlayerTag;
        // Being kinematic, it is not pushed by forces or collisions; movement is left to code.
        player.Add(new Body { IsKinematic = true });

        // A child of the scene root and not of the player, so the player's turns do not carry the
        // camera along. ThirdPersonCamera gets the player as its target instead.
        var rig = root.Child("Chase Rig");
        var pivot = rig.Child("Swing");
        var mount = pivot.Child("Mount", ChaseOffset, ChaseAngles);
        var chase = mount.Child("Chase Camera").Add(new Camera { FieldOfView = 62, NearClip = 0.15f });
        // The focus hangs on the rig and not on the pivot, so it keeps its place when the pivot
        // turns.
        chase.Object.Add(new CameraClearance { focus = rig.Child("Head", new(0, 1.6f, 0)).Transform, sidesteps = true });

        var eye = player.Child("Scope View", new(0, Character.ScopeHeight, 0));
        var aiming = AddScope(eye);
        scope.Canvas.Transform.SetParent(aiming.Transform);
        // Beside the Sway node and not below it, so sway and recoil move the camera but not the
        // rifle or its muzzle.
        var rifle = eye.Child("Rifle");
        var muzzle = rifle.Child("Muzzle", Muzzle).Transform;

        // The capsule's centre at 0.9 and height of 1.8 make it span 0 to 1.8, which puts the
        // player's origin at the feet. One muzzle transform serves both the bullet and the muzzle
        // effect. AddBlood must run after the rest of the overlay is built, since it covers only
        // what is already there.
        return player.Add(new Character
        {
            m_Capsule = player.Add(new CapsuleCollider { Center = new(0, 0.9f, 0), Radius = 0.3f, Height = 1.8f }),
            Agent = player.Add(new NavAgent { TurnSpeed = 120 }),
            ThirdPersonState = new() { data = new() { m_standartSpeed = JogSpeed, m_runSpeed = SprintSpeed, m_MovingTurnSpeed = 240 } },
            JumpState = new() { data = new() { m_firstJumpSpeed = 2.4f, m_lastJumpSpeed = 3.6f } },
            FirstPersonState = new() { firstPersonCameraController = aiming },
            thirdPersonParent = player.Child("Figure"),
            thirdPersonStateCamera = rig.Add(new ThirdPersonCamera { target = player.Transform, playerControlPivot = pivot.Transform }),
            thirdPersonCameraObject = mount,
            thirdPersonCamera = chase,
            firstPersonThirdPersonTransitionPoint = player.Child("Shoulder", Shoulder).Transform,
            firstPersonParent = eye,
            firstPersonCamera = aiming.firstPersonCamera,
            firstPersonAim = rifle.Transform,
            firstPersonWeaponHolder = rifle.Child("Holder", new(0, -0.14f, 0.2f)).Transform,
            bulletSpawnTransform = muzzle,
            muzzleSpawnTransform = muzzle,
            bulletTimeController = BulletCameraRig.Build(root, screens, scope.Canvas.Object),
            bulletTemplate = BulletCameraRig.Bullet,
            shootingForce = BulletSpeed,
            muzzleTemplate = Effect.PlayerMuzzle,
            missTemplate = Effect.Dust,
            killTextController = Markers.KillText,
            bloodScreen = new(scope.AddBlood()),
            audioController = player.Add(new PlayerAudioController
            {
                shootAudioSource = player.Add<AudioSource>(),
                shootAudios = [Sounds.Shot],
                reloadAudioSource = player.Add<AudioSource>(),
                reloadAudios = [Sounds.Reload],
            }),
        });
    }

    /// <summary>
    /// Sway holds Recoil, which holds the camera, so the two motions add up instead of overwriting
    /// each other. The controller sits on the camera's own object, so its transform is the one that
    /// Build hangs the canvas on.
    /// </summary>
    private static FirstPersonCameraController AddScope(SceneObject eye)
    {
        var sway = eye.Child("Sway");
        var recoil = sway.Child("Recoil");
        var lens = recoil.Child("Scope Camera");
        return lens.Add(new FirstPersonCameraController
        {
            firstPersonCamera = lens.Add(new Camera { Order = 1, NearClip = 0.5f }),
            firstPersonCameraParent = recoil.Transform,
            firstPersonSwayTransform = sway.Transform,
            isSwayOn = true,
            swayMultiple = Sway,
            maxFovValue = ZoomRange,
            maxFov = 60,
            lookSpeed = LookSpeed,
        });
    }
}
