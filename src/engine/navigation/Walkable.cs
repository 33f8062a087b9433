namespace Scopeward.Engine.Navigation;

/// <summary>
/// A share of the walkable area, in the local space of an upright, unscaled object that stays where it is while enabled. The shares of all
/// enabled components merge: floors join wherever they touch or overlap within a step's height.
/// </summary>
public sealed class Walkable : Component
{
    private NavigationWorld? _world;

    internal List<Vector3[]> Floors { get; } = [];

    internal List<(Vector3 Centre, Vector3 Size, float Yaw)> Obstacles { get; } = [];

    internal List<NavLink> Links { get; } = [];

    /// <summary>A flat convex polygon in either winding. It may slope by up to 45 degrees.</summary>
    public Walkable AddFloor(params Vector3[] corners)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(corners.Length, 3);
        Floors.Add(corners);
        return Changed();
    }

    public Walkable AddFloor(Vector3 centre, Vector2 size, float yaw = 0)
    {
        var turn = Rotations.Yaw(yaw);
        var (right, ahead) = (Vector3.Transform(Vector3.UnitX * size.X / 2, turn), Vector3.Transform(Vector3.UnitZ * size.Y / 2, turn));
        return AddFloor(centre - right - ahead, centre - right + ahead, centre + right + ahead, centre + right - ahead);
    }

    /// <summary>An upright box. It blocks the floors on which a walker could neither step over it nor pass under it.</summary>
    public Walkable AddObstacle(Vector3 centre, Vector3 size, float yaw = 0)
    {
        Obstacles.Add((centre, size, yaw));
        return Changed();
    }

    /// <summary>A ladder or a jump, crossed in a line that bulges <paramref name="arc"/> metres upwards.</summary>
    public Walkable AddLink(Vector3 from, Vector3 to, float arc = 0, bool bothWays = false)
    {
        Links.Add(new NavLink(from, to, arc));
        if (bothWays)
            Links.Add(new NavLink(to, from, arc));
        return Changed();
    }

    protected override void OnEnable() => (_world = NavigationWorld.Current).Add(this);

    protected override void OnDisable()
    {
        _world?.Remove(this);
        _world = null;
    }

    private Walkable Changed()
    {
        _world?.Invalidate();
        return this;
    }
}
