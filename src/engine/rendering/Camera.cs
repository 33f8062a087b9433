namespace Scopeward.Engine.Rendering;

/// <summary>A perspective view along its transform's forward axis. The transform's scale is ignored.</summary>
public sealed class Camera : Component
{
    public const int LayerCount = 32;

    private readonly float[] _cullDistances = new float[LayerCount];

    /// <summary>The camera that fills the window: the highest <see cref="Order"/>, and of those the latest enabled.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Stage.Current.Cameras)
            {
                if (!camera.IsInset && (main is null || camera.Order >= main.Order))
                    main = camera;
            }
            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float NearClip { get; set; } = 0.2f;
    public float FarClip { get; set; } = 1200;
    public int LayerMask { get; set; } = ~0;
    public int Order { get; set; }

    /// <summary>Shown only where the interface gives it a rectangle, in studio light and with no background.</summary>
    public bool IsInset { get; set; }

    public float Aspect => App.Screen.Aspect;

    /// <summary>From the world to the camera's own axes.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Half the height of the view one metre ahead.</summary>
    public float HalfHeight => MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 0.1f, 179)) / 2);

    private Vector2 ScreenSize => App.Screen.Size;

    /// <summary>One distance for each layer; zero leaves a layer to the far clip.</summary>
    public void SetCullDistances(ReadOnlySpan<float> distances)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(distances.Length, LayerCount, nameof(distances));
        distances.CopyTo(_cullDistances);
    }

    public float CullDistance(int layer) => _cullDistances[layer] > 0 ? MathF.Min(_cullDistances[layer], FarClip) : FarClip;

    public bool Sees(int layer) => (LayerMask & (1 << layer)) != 0;

    /// <summary>Z is the depth in metres, negative behind the camera, where X and Y come out mirrored.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var height = 2 * HalfHeight * (local.Z == 0 ? 1e-6f : local.Z);
        return new Vector3(0.5f + local.X / (height * Aspect), 0.5f + local.Y / height, local.Z);
    }

    /// <inheritdoc cref="WorldToViewport"/>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(ScreenSize, 1);

    public Vector2 ScreenToViewport(Vector2 pixel) => pixel / ScreenSize;

    public Ray ViewportRay(Vector2 point)
    {
        var offset = (point * 2 - Vector2.One) * HalfHeight;
        var direction = Vector3.Normalize(new Vector3(offset.X * Aspect, offset.Y, 1));
        return new Ray(Transform.Position, Vector3.Transform(direction, Transform.Rotation));
    }

    public Ray ScreenRay(Vector2 pixel) => ViewportRay(ScreenToViewport(pixel));

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);
}
