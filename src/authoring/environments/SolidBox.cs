namespace Scopeward.Authoring.Environments;

/// <summary>An upright box that nobody can walk through. A see-through one, such as a railing, has no collider.</summary>
public readonly record struct SolidBox(Vector3 Centre, Vector3 Size, float Yaw, bool IsSeeThrough)
{
    public float Top => Centre.Y + Size.Y / 2;

    public bool Covers(Vector3 spot)
    {
        var offset = spot - Centre;
        if (offset.Flat.LengthSquared() > Size.Flat.LengthSquared() / 4)
            return false;
        return MathF.Abs(Vector3.Dot(offset, Compass.Heading(Yaw))) <= Size.Z / 2
            && MathF.Abs(Vector3.Dot(offset, Compass.Heading(Yaw + 90))) <= Size.X / 2;
    }

    public bool Contains(Vector3 spot) => MathF.Abs(spot.Y - Centre.Y) < Size.Y / 2 && Covers(spot);
}
