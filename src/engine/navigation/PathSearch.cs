/*
 * Finds a way between two grid nodes and adds its turning points to a path. Find tries the
 * straight line first; otherwise Offer queues nodes by estimated total length and Expand offers
 * the neighbours and link ends of each node taken out. Once the goal comes up, Pull follows the
 * Previous chain back and drops needless corners. Search state lives in the grid's nodes, so
 * searches must not overlap, and Links must be refilled after a grid reset because it holds node
 * numbers.
 */
namespace Scopeward.Engine.Navigation;

/// <summary>A* over the grid and its links, then string pulling.</summary>
internal sealed class PathSearch(NavGrid grid)
{
    private readonly PriorityQueue<int, float> _open = new(4096);
    private readonly List<int> _trail = new(1024);
    /// <summary>
    /// Stamps the nodes that this search has touched. Raising it makes older results count as unset
    /// without clearing every node.
    /// </summary>
    private int _search;
    private int _goal;
    private float _limit;

    public List<(NavLink Link, int From, int To)> Links { get; } = [];

    /// <summary>Appends the turning points between two nodes, without the two themselves; false when no way is short enough.</summary>
    public bool Find(int start, int goal, float longestPath, NavPath path)
    {
        if (grid.IsClear(start, goal))
            return true;

        (_goal, _limit) = (goal, longestPath);
        _search++;
        _open.Clear();
        Offer(start, NavGrid.None, 0, null);
        while (_open.TryDequeue(out var node, out _))
        {
            if (node == goal)
            {
                Pull(path);
                return true;
            }

            // A node offered again at a lower cost is queued twice; the later, dearer entry is
            // skipped here.
            if (!grid[node].IsSettled)
                Expand(node);
        }

        return false;
    }

    private void Expand(int index)
    {
        grid[index].IsSettled = true;
        // A copy, because Step below may grow the node list and leave a ref pointing at the old
        // array.
        var node = grid[index];
        for (var side = 0; side < 9; side++)
        {
            var next = grid.Step(node.X + side % 3 - 1, node.Z + side / 3 - 1, node.Position.Y);
            if (next != NavGrid.None)
                Offer(next, index, node.Cost + Vector3.Distance(node.Position, grid[next].Position), null);
        }

        if (!node.StartsLink)
            return;
        foreach (var (link, from, to) in Links)
        {
            if (from == index)
                Offer(to, index, node.Cost + link.Length, link);
        }
    }

    private void Offer(int index, int previous, float cost, NavLink? link)
    {
        ref var node = ref grid[index];
        if (node.Search == _search && (node.IsSettled || node.Cost <= cost))
            return;

        // The length of the way over an empty grid, a shade more to break ties towards the goal.
        var gap = Vector3.Abs(grid[_goal].Position - node.Position);
        // Gaps of 3 m and 4 m give 4 + 0.4142 * 3, about 5.24 m, times 1.02. Height is left out.
        var estimate = cost + (MathF.Max(gap.X, gap.Z) + 0.4142f * MathF.Min(gap.X, gap.Z)) * 1.02f;
        if (estimate > _limit)
            return;

        (node.Search, node.Cost, node.Previous, node.ReachedBy, node.IsSettled) = (_search, cost, previous, link, false);
        _open.Enqueue(index, estimate);
    }

    private void Pull(NavPath path)
    {
        _trail.Clear();
        for (var node = _goal; node != NavGrid.None; node = grid[node].Previous)
            _trail.Add(node);
        _trail.Reverse();

        var anchor = _trail[0];
        for (var index = 1; index < _trail.Count; index++)
        {
            var node = _trail[index];
            if (grid[node].ReachedBy is { } link)
            {
                path.Add(link.From);
                path.Add(link.To, link);
                anchor = node;
            }
            else if (anchor != _trail[index - 1] && !grid.IsClear(anchor, node))
            {
                // The anchor can't see this node, so the one before it becomes a corner and the
                // new anchor. Adjacent nodes skip the check, as the search already joined them.
                anchor = _trail[index - 1];
                path.Add(grid[anchor].Position);
            }
        }
    }
}
