namespace Scopeward.Engine.Rendering;

public enum ParticleShape
{
    /// <summary>A round glow.</summary>
    Soft,

    /// <summary>A billow of smoke, dust or flame.</summary>
    Puff,

    /// <summary>A hot point, best stretched.</summary>
    Spark,

    /// <summary>A pointed star.</summary>
    Flash,
    Ring,

    /// <summary>A hard-edged dot.</summary>
    Drop,
}

/// <summary>A range from which each particle draws its own value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);
}

/// <summary>One particle of an emitter. Angles are in radians.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Life => Age / Lifetime;
}
