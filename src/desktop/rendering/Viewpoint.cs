namespace Scopeward.Desktop;

/// <summary>A camera as it stands in one frame, drawn at one size.</summary>
public readonly struct Viewpoint
{
    private const float OrdinaryHalfHeight = 0.58f;

    private readonly Matrix4x4 _columns;

    /// <param name="opening">The only pixels that will be seen; none stands for all.</param>
    public Viewpoint(Camera camera, Vector2 size, Rect? opening = null)
    {
        Camera = camera;
        Size = size;
        Eye = camera.Transform.Position;
        var rotation = camera.Transform.Rotation;
        (Right, Up, Forward) = (rotation.Rotate(Vector3.UnitX), rotation.Rotate(Vector3.UnitY), rotation.Rotate(Vector3.UnitZ));
        HalfExtent = new Vector2(size.X / size.Y, 1) * camera.HalfHeight;

        // The world is left-handed and looks along +Z; this is the one place where that meets OpenGL's clip space.
        var (near, far) = (camera.NearClip, camera.FarClip);
        ViewProjection = camera.View * new Matrix4x4(
            1 / HalfExtent.X, 0, 0, 0,
            0, 1 / HalfExtent.Y, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, 2 * far * near / (near - far), 0);

        var seen = opening ?? new Rect(0, 0, size.X, size.Y);
        var toOpening = Matrix3x2.CreateTranslation(Vector2.One - 2 * seen.Center / size) * Matrix3x2.CreateScale(size / seen.Size);
        _columns = Matrix4x4.Transpose(ViewProjection * new Matrix4x4(toOpening));
    }

    public Camera Camera { get; }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; }
    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>Half the view's width and height one metre ahead.</summary>
    public Vector2 HalfExtent { get; }
    public Matrix4x4 ViewProjection { get; }

    /// <summary>False only when the box is certainly out of view.</summary>
    public bool Sees(in Bounds box)
    {
        var centre = new Vector4(box.Center, 1);
        var reach = new Vector4(box.Size / 2, 0);
        return Inside(_columns.W + _columns.X) && Inside(_columns.W - _columns.X)
            && Inside(_columns.W + _columns.Y) && Inside(_columns.W - _columns.Y) && Inside(_columns.W);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }

    /// <summary>The least depth of any point in the box.</summary>
    public float DepthOf(in Bounds box) => Vector3.Dot(box.Center - Eye, Forward) - Vector3.Dot(Vector3.Abs(Forward), box.Size / 2);

    public float DistanceTo(in Bounds box) => Vector3.Distance(Eye, Vector3.Clamp(Eye, box.Min, box.Max));

    /// <summary>How far away the box seems: a scope brings it nearer.</summary>
    public float ApparentDistance(in Bounds box) => DistanceTo(box) * HalfExtent.Y / OrdinaryHalfHeight;

    /// <summary>The metres that one pixel covers at a point.</summary>
    public float PixelSizeAt(Vector3 point) => MathF.Abs(Vector3.Dot(point - Eye, Forward)) * 2 * HalfExtent.Y / Size.Y;
}
