/*
 * Turns floors and obstacles into numbered nodes and answers questions about standing, stepping
 * and walking straight. Step and Nearest go through Column, which fills a column's nodes on first
 * use from the floors and obstacles that TileOf gathered for its tile. GroundAt reads the tile's
 * floors directly and makes no nodes. Node numbers index one shared list, so they hold only until
 * the next Reset.
 */
using System.Runtime.InteropServices;

namespace Scopeward.Engine.Navigation;

/// <summary>
/// The walkable area as a grid of columns, each with a node for every storey that can be stood on. A column is worked out the first time
/// that it is asked for, so a level pays only for the streets that someone walks.
/// </summary>
internal sealed class NavGrid
{
    public const float Cell = 0.25f;
    public const float StepHeight = 0.45f;
    public const float Headroom = 1.7f;
    public const int None = -1;

    private const int TileCells = 16;
    private const float EdgeClearance = 0.2f;

    private readonly List<NavFloor> _floors = [];
    private readonly List<NavObstacle> _obstacles = [];
    private readonly Dictionary<(int X, int Z), Tile> _tiles = [];
    private readonly Stack<Tile> _spareTiles = new(Enumerable.Range(0, 128).Select(_ => new Tile()));
    private readonly List<NavNode> _nodes = new(1 << 15);

    /// <summary>
    /// The ref points into the list's present array. Step, Nearest and IsClear may add nodes and
    /// move that array, so don't keep a ref across them; keep the number or a copy.
    /// </summary>
    public ref NavNode this[int node] => ref CollectionsMarshal.AsSpan(_nodes)[node];

    public static int CellOf(float coordinate) => (int)MathF.Round(coordinate / Cell);

    /// <summary>
    /// Returns the tiles to the spares with their old contents, which TileOf wipes on reuse. Node
    /// numbers from before, and marks such as StartsLink, are void afterwards.
    /// </summary>
    public void Reset(IEnumerable<NavFloor> floors, IEnumerable<NavObstacle> obstacles)
    {
        foreach (var tile in _tiles.Values)
            _spareTiles.Push(tile);
        _tiles.Clear();
        _nodes.Clear();
        _floors.Clear();
        _floors.AddRange(floors);
        _obstacles.Clear();
        _obstacles.AddRange(obstacles);
    }

    /// <summary>The column's node within a step of the given height, or <see cref="None"/>.</summary>
    public int Step(int x, int z, float height)
    {
        var (first, count) = Column(x, z);
        for (var node = first; node < first + count; node++)
        {
            if (MathF.Abs(this[node].Position.Y - height) <= StepHeight)
                return node;
        }

        return None;
    }

    public int Nearest(Vector3 point, float maxDistance)
    {
        var (x, z, best) = (CellOf(point.X), CellOf(point.Z), None);
        // The point lies within half a cell of its column's middle, so ring n is at least n - 0.5
        // cells away. With 1 m allowed, ring 4 (0.875 m) is searched and ring 5 (1.125 m) is not.
        // Each hit shrinks maxDistance, which ends the loop sooner.
        for (var ring = 0; (ring - 0.5f) * Cell <= maxDistance; ring++)
        {
            for (var dz = -ring; dz <= ring; dz++)
            {
                // Visits just the rim of the square: full rows at the top and bottom, and the two
                // end columns in between. Ring 2 takes 16 columns.
                for (var dx = -ring; dx <= ring; dx += Math.Abs(dz) == ring ? 1 : 2 * ring)
                {
                    var (first, count) = Column(x + dx, z + dz);
                    for (var node = first; node < first + count; node++)
                    {
                        var distance = Vector3.Distance(this[node].Position, point);
                        if (distance <= maxDistance)
                            (maxDistance, best) = (distance, node);
                    }
                }
            }
        }

        return best;
    }

    /// <summary>Whether one can walk in a straight line from one node to another.</summary>
    public bool IsClear(int from, int to)
    {
        var (start, end) = (this[from].Position, this[to].Position);
        // Samples are at most half a cell apart, so 1 m takes 8 steps and neighbouring columns are
        // not jumped over.
        var steps = (int)MathF.Ceiling(Vector3.Distance(start, end) / (Cell / 2));
        for (var step = 1; step <= steps && from != None; step++)
        {
            var point = Vector3.Lerp(start, end, (float)step / steps);
            // Height is measured from the node last reached, not from the line, so stairs can be
            // followed. The walk may still end on another storey, hence the final comparison with
            // the target.
            from = Step(CellOf(point.X), CellOf(point.Z), this[from].Position.Y);
        }

        return from == to;
    }

    /// <summary>The height of the floor within a step of the point, blocked or not.</summary>
    public float? GroundAt(Vector3 point) => TopFloor(TileOf(CellOf(point.X), CellOf(point.Z)), point.X, point.Z, point.Y);

    private static float? TopFloor(Tile tile, float x, float z, float near)
    {
        float? top = null;
        foreach (var floor in tile.Floors)
        {
            // Comparing with a null top gives false, so the negation lets the first matching floor
            // in.
            if (floor.Covers(x, z) && floor.HeightAt(x, z) is var height && MathF.Abs(height - near) <= StepHeight && !(height < top))
                top = height;
        }

        return top;
    }

    private (int First, int Count) Column(int x, int z)
    {
        var tile = TileOf(x, z);
        // Masking also works below zero: cell -1 falls in the tile that starts at -16, in slot 15.
        ref var column = ref tile.Columns[(z & (TileCells - 1)) * TileCells + (x & (TileCells - 1))];
        // None means not worked out yet. A column where nobody can stand keeps a real First with a
        // Count of 0, so it isn't worked out again.
        if (column.First != None)
            return column;

        var first = _nodes.Count;
        foreach (var floor in tile.Floors)
        {
            if (!floor.Covers(x * Cell, z * Cell))
                continue;
            var foot = new Vector3(x * Cell, floor.HeightAt(x * Cell, z * Cell), z * Cell);
            // Overlapping floors at one height would give the same node twice. The count check
            // keeps the comparison within this column.
            var isRepeat = _nodes.Count > first && _nodes[^1].Position.Y == foot.Y;
            if (!isRepeat && CanStand(tile, foot))
                _nodes.Add(new NavNode { Position = foot, X = x, Z = z });
        }

        return column = (first, _nodes.Count - first);
    }

    private static bool CanStand(Tile tile, Vector3 foot)
    {
        foreach (var obstacle in tile.Obstacles)
        {
            if (obstacle.Blocks(foot))
                return false;
        }

        foreach (var floor in tile.Floors)
        {
            // A floor even slightly higher rules this one out, so where floors overlap at
            // different heights the upper one gets the node.
            if (floor.Covers(foot.X, foot.Z) && floor.HeightAt(foot.X, foot.Z) - foot.Y is > 0 and < Headroom)
                return false;
        }

        // Floor must continue on all four sides, within a step's height, which keeps nodes back
        // from drops but allows stairs.
        return TopFloor(tile, foot.X - EdgeClearance, foot.Z, foot.Y) is not null
            && TopFloor(tile, foot.X + EdgeClearance, foot.Z, foot.Y) is not null
            && TopFloor(tile, foot.X, foot.Z - EdgeClearance, foot.Y) is not null
            && TopFloor(tile, foot.X, foot.Z + EdgeClearance, foot.Y) is not null;
    }

    private Tile TileOf(int x, int z)
    {
        var key = (X: x & -TileCells, Z: z & -TileCells);
        if (_tiles.TryGetValue(key, out var tile))
            return tile;

        tile = _spareTiles.TryPop(out var spare) ? spare : new Tile();
        tile.Floors.Clear();
        tile.Obstacles.Clear();
        Array.Fill(tile.Columns, (None, 0));
        // Half a tile plus two cells, 2.5 m from the middle. The spare 0.5 m covers the edge
        // clearance probes, which look 0.2 m past the outermost columns.
        const float Reach = (TileCells / 2 + 2) * Cell;
        var (midX, midZ) = ((key.X + TileCells / 2) * Cell, (key.Z + TileCells / 2) * Cell);
        foreach (var floor in _floors)
        {
            if (floor.Min.X < midX + Reach && floor.Max.X > midX - Reach && floor.Min.Z < midZ + Reach && floor.Max.Z > midZ - Reach)
                tile.Floors.Add(floor);
        }

        foreach (var obstacle in _obstacles)
        {
            if (MathF.Abs(obstacle.Centre.X - midX) < obstacle.Reach + Reach
                && MathF.Abs(obstacle.Centre.Z - midZ) < obstacle.Reach + Reach)
                tile.Obstacles.Add(obstacle);
        }

        return _tiles[key] = tile;
    }

    /// <summary>A square of columns, with the floors and obstacles that reach into it.</summary>
    private sealed class Tile
    {
        public List<NavFloor> Floors { get; } = new(16);

        public List<NavObstacle> Obstacles { get; } = new(32);

        public (int First, int Count)[] Columns { get; } = new (int, int)[TileCells * TileCells];
    }
}
