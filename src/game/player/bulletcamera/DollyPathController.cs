using _Scopeward.Scripts.Flow;
using Scopeward.Engine.Cameras;
using Scopeward.Engine.Physics;

namespace _Scopeward.Scripts.Player;

/// <summary>The root of a camera track's template.</summary>
public abstract class DollyPathController : Component
{
    public required SmoothTrack path;

    /// <summary>Whether there is room for the track at a target.</summary>
    public abstract bool CheckIfPathISClear(Transform target, Quaternion orientation);
}

/// <summary>A track that travels with the bullet, in the room that the bullet has anyway.</summary>
public sealed class DollyBulletPathController : DollyPathController
{
    public override bool CheckIfPathISClear(Transform target, Quaternion orientation) => true;
}

/// <summary>A track that is laid at the bullet's target.</summary>
public sealed class DollyEnemyPathController : DollyPathController
{
    /// <summary>The room that it needs, from the target.</summary>
    public Bounds clearance;

    /// <summary>The numbers of the layers that must not be in that room.</summary>
    public List<int> excludedMasks = [];

    public override bool CheckIfPathISClear(Transform target, Quaternion orientation)
    {
        var found = new List<Collider>();
        PhysicsWorld.Current.OverlapBox(target.Position + clearance.Center, clearance.Size / 2, orientation, found);
        var isBlocked = found.Exists(collider => excludedMasks.Contains(collider.Object.Layer));
        if (isBlocked)
            GameLogger.LogError("not free");
        return !isBlocked;
    }
}

/// <summary>The templates of a track and of the dolly that rides it.</summary>
public sealed record TargetTrackingSetup(Func<DollyPathController> avaliableTrack, Func<CameraCartController> avaliableDolly);
