namespace Scopeward.Engine;

/// <summary>A half-line; the direction has unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public static Ray Through(Vector3 origin, Vector3 target) => new(origin, (target - origin).Normalized);

    public Vector3 At(float distance) => Origin + Direction * distance;
}
