namespace Scopeward.Engine.Navigation;

/// <summary>A place to stand, with what the latest search that came by knows of it.</summary>
internal struct NavNode
{
    public Vector3 Position;
    public int X, Z;
    public bool StartsLink;

    public int Search;
    public float Cost;
    public int Previous;
    public NavLink? ReachedBy;
    public bool IsSettled;
}
