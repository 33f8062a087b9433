namespace Scopeward.Authoring.Environments;

/// <summary>Variety for scenery. It is seeded by a place, so that moving one piece never reshuffles the others.</summary>
public sealed class Dice(Vector3 place)
{
    private uint _state = Hash((int)MathF.Round(place.X * 7), (int)MathF.Round(place.Z * 7 + place.Y * 131));

    public int Seed => (int)(Next() * 100_000);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next() => Unit(_state = Hash((int)_state, 1));

    public float Between(float low, float high) => low + (high - low) * Next();

    public float Spread(float reach) => Between(-reach, reach);

    public bool Chance(float share) => Next() < share;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)(Next() * choices.Count)];

    /// <summary>Smooth rolling noise from 0 to 1, with bumps about <paramref name="wavelength"/> metres apart.</summary>
    public static float Noise(float x, float z, float wavelength)
    {
        float u = x / wavelength, v = z / wavelength;
        int column = (int)MathF.Floor(u), row = (int)MathF.Floor(v);
        float across = Smooth(u - column);
        float near = float.Lerp(Unit(Hash(column, row)), Unit(Hash(column + 1, row)), across);
        float far = float.Lerp(Unit(Hash(column, row + 1)), Unit(Hash(column + 1, row + 1)), across);
        return float.Lerp(near, far, Smooth(v - row));
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);

    private static float Unit(uint bits) => (bits >> 8) / (float)(1 << 24);

    private static uint Hash(int a, int b)
    {
        uint bits = (uint)a * 0x9E3779B1 + (uint)b * 0x85EBCA77 + 0x165667B1;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return bits ^ bits >> 15;
    }
}
