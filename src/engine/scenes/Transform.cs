namespace Scopeward.Engine;

/// <summary>The pose of a scene object and its place in the tree. World values are worked out when asked for, and cached.</summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private bool _isStale = true;
    private int _version;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>Index it in per-frame code: enumerating allocates.</summary>
    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition { get => _localPosition; set => Change(ref _localPosition, value); }
    public Quaternion LocalRotation { get => _localRotation; set => Change(ref _localRotation, value); }
    public Vector3 LocalScale { get => _localScale; set => Change(ref _localScale, value); }
    public Vector3 LocalAngles { get => LocalRotation.Angles; set => LocalRotation = Rotations.Euler(value); }

    public Vector3 Position { get => Matrix.Translation; set => LocalPosition = Parent?.PointToLocal(value) ?? value; }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 Angles { get => Rotation.Angles; set => Rotation = Rotations.Euler(value); }

    /// <summary>The size of the local axes in the world.</summary>
    public Vector3 Scale => new(Matrix.X.Length(), Matrix.Y.Length(), Matrix.Z.Length());

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>Local space to world space, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix => ref Fresh()._matrix;

    /// <summary>Changes whenever the world pose may have.</summary>
    public int Version => Fresh()._version;

    /// <summary>The place among the parent's children; a value past the end means last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            Parent?._children.Remove(this);
            Parent?._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    /// <summary>Without a parent, a spawned object becomes a root of the scene it was in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = false)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Object} cannot hang under itself.");
        var scene = Object.Scene;
        Relink(parent, keepWorldPose);
        if (parent is null)
            scene?.AddRoot(Object);
        Object.Refresh();
    }

    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first descendant of that name, depth first, hidden ones included.</summary>
    public Transform? Find(string name) => Object.Tree().Skip(1).FirstOrDefault(each => each.Name == name)?.Transform;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized != Vector3.Zero)
            Rotation = Rotations.Look(point - Position);
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(pitch, yaw, roll));

    public void Turn(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Around(localAxis, degrees));

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, Matrix);

    public Vector3 PointToLocal(Vector3 point) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation.Rotate(direction);

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted.Rotate(direction);

    /// <summary>Moves in the tree without waking or disabling anything.</summary>
    internal void Relink(Transform? parent, bool keepWorldPose)
    {
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Unlink();
        Parent = parent;
        parent?._children.Add(this);
        Invalidate();
        if (!keepWorldPose)
            return;
        SetPose(position, rotation);
        LocalScale = parent is null ? scale : scale / Vector3.Max(parent.Scale, new(float.Epsilon));
    }

    internal void Unlink()
    {
        Parent?._children.Remove(this);
        Object.RootOf?.RemoveRoot(Object);
    }

    private void Change<T>(ref T member, T value) where T : IEquatable<T>
    {
        if (member.Equals(value))
            return;
        member = value;
        Invalidate();
    }

    /// <summary>Everything below a stale transform is stale already.</summary>
    private void Invalidate()
    {
        if (_isStale)
            return;
        _isStale = true;
        foreach (var child in _children)
            child.Invalidate();
    }

    private Transform Fresh()
    {
        if (!_isStale)
            return this;
        _matrix = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _matrix.Translation = _localPosition;
        _rotation = _localRotation;
        if (Parent is not null)
        {
            _matrix *= Parent.Matrix;
            _rotation = Parent._rotation * _localRotation;
        }

        _isStale = false;
        _version++;
        return this;
    }
}
