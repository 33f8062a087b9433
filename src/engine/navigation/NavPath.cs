using System.Runtime.InteropServices;

namespace Scopeward.Engine.Navigation;

/// <summary>A reusable list of corners from a start to a destination; empty when there is no way.</summary>
public sealed class NavPath
{
    private readonly List<Vector3> _corners = new(32);
    private readonly List<NavLink?> _links = new(32);

    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(_corners);

    public float Length
    {
        get
        {
            var length = 0f;
            for (var index = 1; index < _corners.Count; index++)
                length += Vector3.Distance(_corners[index - 1], _corners[index]);
            return length;
        }
    }

    /// <summary>The link that leads to the second corner, if one does.</summary>
    internal NavLink? NextLink => _links[1];

    internal void Clear()
    {
        _corners.Clear();
        _links.Clear();
    }

    internal void Add(Vector3 corner, NavLink? reachedBy = null)
    {
        if (_corners.Count > 0 && _corners[^1] == corner)
            return;
        _corners.Add(corner);
        _links.Add(reachedBy);
    }

    internal void MoveStart(Vector3 position) => _corners[0] = position;

    internal void DropStart()
    {
        _corners.RemoveAt(0);
        _links.RemoveAt(0);
    }
}
