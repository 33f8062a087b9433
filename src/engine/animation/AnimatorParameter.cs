namespace Scopeward.Engine.Animation;

/// <summary>The name of an animator parameter with its hash worked out once. A string converts to it.</summary>
public readonly struct AnimatorParameter(string name) : IEquatable<AnimatorParameter>
{
    private readonly int _hash = name.GetHashCode();

    public string Name { get; } = name;

    public static implicit operator AnimatorParameter(string name) => new(name);

    public bool Equals(AnimatorParameter other) => _hash == other._hash && Name == other.Name;

    public override bool Equals(object? obj) => obj is AnimatorParameter other && Equals(other);

    public override int GetHashCode() => _hash;

    public override string ToString() => Name;
}
