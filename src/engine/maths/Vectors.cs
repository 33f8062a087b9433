namespace Scopeward.Engine;

/// <summary>Directions of our left-handed space and helpers for <see cref="Vector3"/>.</summary>
public static class Vectors
{
    private const float ShortestDirection = 0.00001f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : Vector3.Zero;

        /// <summary>The vector without its vertical part.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The heading in degrees: 0 along +Z, 90 along +X.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Maths.ToDegrees;

        /// <summary>Degrees below the horizon.</summary>
        public float Pitch => MathF.Atan2(-vector.Y, vector.Flat.Length()) * Maths.ToDegrees;

        public Vector3 OnPlane(Vector3 normal) =>
            normal.LengthSquared() is var square and > float.Epsilon ? vector - normal * (Vector3.Dot(vector, normal) / square) : vector;
    }

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>The unsigned angle between two directions, in degrees.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.ToDegrees;

    /// <summary>One step of a critically damped spring that reaches its target in about <paramref name="smoothTime"/> seconds.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float delta)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-stiffness * delta);
        var offset = current - target;
        var drift = (velocity + offset * stiffness) * delta;
        velocity = (velocity - drift * stiffness) * decay;
        return target + (offset + drift) * decay;
    }
}
