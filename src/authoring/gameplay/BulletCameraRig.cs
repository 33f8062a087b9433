/*
 * Assembles the bullet-time camera, its controller and the bullet from scene objects and
 * components. Build wires one camera brain into both the controller and its helper, and hands over
 * lists of tracking setups. A setup holds two factories, one for a track and one for a dolly, so
 * their objects come into being only when a factory is called, and afresh on each call. WithBullet
 * and AtTarget differ in path controller, field of view and cart speed.
 */
using _Scopeward.Scripts.Player;
using Scopeward.Authoring.Audio;
using Scopeward.Authoring.Weapons;
using Scopeward.Engine.Audio;
using Scopeward.Engine.Cameras;
using Scopeward.Engine.Rendering;
using _Scopeward.Scripts.Flow;

namespace Scopeward.Authoring.Gameplay;

/// <summary>
/// The bullet camera's tracks. All keep close to the line of fire, which the player has just seen to be open, and every dolly's camera
/// steps in front of whatever scenery still comes between it and its track's origin.
/// </summary>
public static class BulletCameraRig
{
    private const float CutDistance = 2.2f;
    private const float SlowMotionSeconds = 1.45f;

    public static BulletTimeController Build(SceneObject root, SceneObject screens, SceneObject scopeOverlay)
    {
        var camera = root.Child("Bullet Camera");
        // The camera is switched off before its components are added, and nothing in this class
        // switches it on.
        camera.Active = false;
        camera.Add(new Camera { Order = 2, NearClip = 0.08f });
        var brain = camera.Add<CameraBrain>();
        var rig = root.Child("Bullet Time");
        return rig.Add(new BulletTimeController
        {
            canvas = screens,
            scopeCanvas = scopeOverlay,
            cameraBrain = brain,
            timeScaleController = rig.Add<TimeScaleController>(),
            camBugFixer = rig.Add(new BulletTimeCamBugFixer { cameraBrain = brain, checkInterval = 1.5f }),
            distanceToChangeCamera = CutDistance,
            finishingCameraDuration = SlowMotionSeconds,
            bulletTackingSetup = [Chase(side: 1), Chase(side: -1), Swoop()],
            enemyTrackingSetup =
            [
                AtTarget(speed: 1.5f, new(1.3f, 0.6f, -5), new(0.5f, 0.9f, -5.3f), new(-0.7f, 1.3f, -5.1f)),
                AtTarget(speed: 1, new(0.6f, 5, -1.5f), new(-0.6f, 5.5f, -1.2f)),
            ],
        });
    }

    public static Bullet Bullet()
    {
        // Three levels let the parts move apart: shifting the glider carries the slug along, while
        // the slug can turn without affecting the glider or the root, which holds the sound.
        var bullet = new SceneObject("Bullet");
        var glider = bullet.Child("Glider");
        var slug = BulletModel.Build();
        slug.Transform.SetParent(glider.Transform);
        // The sound setting is read once, as the bullet is built, so AudioController.Instance must
        // exist by then.
        bullet.Add(new AudioSource { Clip = Sounds.Whoosh, PlayOnEnable = AudioController.Instance.IsOnSfx });
        return bullet.Add(new Bullet { glider = glider.Transform, visualTransform = slug.Transform });
    }

    /// <summary>Starts along the barrel, draws level with the bullet and falls in behind it, so that the target comes into view.</summary>
    private static TargetTrackingSetup Chase(float side) => WithBullet(
        new(0.2f * side, 0.1f, -0.8f), new(0.36f * side, 0.07f, -0.55f), new(0.48f * side, 0.04f, -0.24f),
        new(0.26f * side, 0.07f, -0.5f), new(0.08f * side, 0.09f, -0.66f));

    private static TargetTrackingSetup Swoop() => WithBullet(
        new(0.2f, 0.12f, -0.8f), new(0.3f, 0.26f, -0.45f), new(-0.05f, 0.3f, -0.42f),
        new(-0.26f, 0.14f, -0.5f), new(-0.08f, 0.09f, -0.66f));

    private static TargetTrackingSetup WithBullet(params Vector3[] points) =>
        new(() => Track(points, path => new DollyBulletPathController { path = path }), () => Dolly(fieldOfView: 55, speed: 0));

    private static TargetTrackingSetup AtTarget(float speed, params Vector3[] points) =>
        new(() => Track(points, path => new DollyEnemyPathController { path = path }), () => Dolly(fieldOfView: 44, speed));

    private static DollyPathController Track(Vector3[] points, Func<SmoothTrack, DollyPathController> controller)
    {
        var track = new SceneObject("Track");
        // The inner Add comes first, because the controller is constructed with the track
        // component it returns; both end up on one object.
        return track.Add(controller(track.Add(new SmoothTrack(points))));
    }

    private static CameraCartController Dolly(float fieldOfView, float speed)
    {
        var dolly = new SceneObject("Dolly");
        var cart = dolly.Add(new DollyCart { Speed = speed });
        // The camera sits on a child, so an adjustment to the head leaves the cart's place on the
        // track alone.
        var head = dolly.Child("Head");
        head.Add<CameraClearance>();
        return dolly.Add(new CameraCartController
        {
            followTarget = true,
            cart = cart,
            virtualCamera = head.Add(new VirtualCamera { FieldOfView = fieldOfView })
        });
    }
}
