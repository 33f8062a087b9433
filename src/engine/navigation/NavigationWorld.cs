namespace Scopeward.Engine.Navigation;

/// <summary>The walkable area that all enabled <see cref="Walkable"/> components make together.</summary>
public sealed class NavigationWorld
{
    /// <summary>Metres by which the ends of a path or a link may lie off the walkable area, as a spot against a wall does.</summary>
    public const float Tolerance = 1;

    /// <summary>Metres. The search gives up beyond this, which bounds the cost of asking for a place that cannot be reached.</summary>
    public const float DefaultLongestPath = 250;

    private readonly List<Walkable> _shares = [];
    private readonly NavGrid _grid = new();
    private readonly PathSearch _search;
    private bool _isStale;

    public NavigationWorld() => _search = new PathSearch(_grid);

    public static NavigationWorld Current => App.Current.Shared<NavigationWorld>();

    private NavGrid Grid
    {
        get
        {
            if (_isStale)
                Rebuild();
            return _grid;
        }
    }

    /// <summary>When nothing walkable is near enough, <paramref name="nearest"/> is the point itself.</summary>
    public bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        var node = Grid.Nearest(point, maxDistance);
        nearest = node == NavGrid.None ? point : _grid[node].Position;
        return node != NavGrid.None;
    }

    /// <summary>Fills the path with the shortest way, or empties it and answers false.</summary>
    public bool FindPath(Vector3 from, Vector3 to, NavPath path, float longestPath = DefaultLongestPath)
    {
        var goal = Grid.Nearest(to, Tolerance);
        path.Clear();
        if (goal == NavGrid.None)
            return false;

        path.Add(from);
        var start = Depart(from, to, path);
        if (start == NavGrid.None || !_search.Find(start, goal, longestPath, path))
        {
            path.Clear();
            return false;
        }

        path.Add(to with { Y = _grid.GroundAt(to) ?? _grid[goal].Position.Y });
        return true;
    }

    internal float? GroundAt(Vector3 point) => Grid.GroundAt(point);

    internal void Add(Walkable share)
    {
        _shares.Add(share);
        Invalidate();
    }

    internal void Remove(Walkable share)
    {
        _shares.Remove(share);
        Invalidate();
    }

    internal void Invalidate() => _isStale = true;

    /// <summary>The node that a walk starts from. Someone caught in the air on a link finishes crossing it first.</summary>
    private int Depart(Vector3 from, Vector3 to, NavPath path)
    {
        var start = _grid.Nearest(from, Tolerance);
        if (start != NavGrid.None && Vector3.Distance(_grid[start].Position, from) < NavGrid.Cell)
            return start;

        NavLink? crossing = null;
        foreach (var (link, _, end) in _search.Links)
        {
            if (link.Carries(from) && (crossing is null || Vector3.Distance(link.To, to) < Vector3.Distance(crossing.To, to)))
                (crossing, start) = (link, end);
        }

        if (crossing is not null)
            path.Add(crossing.To, crossing);
        return start;
    }

    private void Rebuild()
    {
        _isStale = false;
        _grid.Reset(
            _shares.SelectMany(share => share.Floors, (share, corners) =>
                new NavFloor([.. corners.Select(corner => Place(share, corner))])),
            _shares.SelectMany(share => share.Obstacles, (share, box) => new NavObstacle(
                Place(share, box.Centre), box.Size / 2, share.Transform.DirectionToWorld(Rotations.Yaw(box.Yaw).Rotate(Vector3.Right)))));

        _search.Links.Clear();
        foreach (var share in _shares)
        {
            foreach (var local in share.Links)
            {
                var link = local with { From = Place(share, local.From), To = Place(share, local.To) };
                var (from, to) = (_grid.Nearest(link.From, Tolerance), _grid.Nearest(link.To, Tolerance));
                if (from == NavGrid.None || to == NavGrid.None)
                    continue;
                _grid[from].StartsLink = true;
                _search.Links.Add((link, from, to));
            }
        }
    }

    private static Vector3 Place(Walkable share, Vector3 local) => share.Transform.PointToWorld(local);
}
