namespace Scopeward.Engine;

/// <summary>
/// Rotations in degrees. Euler angles apply roll (Z), then pitch (X), then yaw (Y); positive pitch looks down and
/// positive yaw turns right. In a product <c>a * b</c>, <c>b</c> applies first.
/// </summary>
public static class Rotations
{
    private const float GimbalLock = 0.999999f;

    extension(Quaternion rotation)
    {
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
        public Vector3 Angles
        {
            get
            {
                var forward = rotation.Rotate(Vector3.UnitZ);
                var right = rotation.Rotate(Vector3.UnitX);
                var (yaw, roll) = MathF.Abs(forward.Y) > GimbalLock
                    ? (right.Yaw - 90, 0)
                    : (forward.Yaw, MathF.Atan2(right.Y, rotation.Rotate(Vector3.UnitY).Y) * Maths.ToDegrees);
                return new(Maths.Repeat(forward.Pitch, 360), Maths.Repeat(yaw, 360), Maths.Repeat(roll, 360));
            }
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Around(Vector3.UnitY, degrees);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

    /// <summary>The upright rotation that turns +Z to a direction; none for a zero direction.</summary>
    public static Quaternion Look(Vector3 direction) => Euler(direction.Pitch, direction.Yaw, 0);

    public static Quaternion Look(Vector3 direction, Vector3 up)
    {
        var forward = direction.Normalized;
        var right = Vector3.Cross(up, forward).Normalized;
        if (right == Vector3.Zero)
            return Look(direction);
        var basis = Matrix4x4.Identity;
        (basis.X, basis.Y, basis.Z) = (new(right, 0), new(Vector3.Cross(forward, right), 0), new(forward, 0));
        return Quaternion.CreateFromRotationMatrix(basis);
    }

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
        return Around(axis == Vector3.Zero ? Look(from).Rotate(Vector3.UnitY) : axis, Vectors.Angle(from, to));
    }

    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = a.Inverted * b;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.ToDegrees;
    }

    /// <summary>Spherical interpolation with <paramref name="t"/> clamped to 0..1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    /// <summary>Normalised linear interpolation with <paramref name="t"/> clamped to 0..1.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Maths.Clamp01(t));

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle && angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);
}
