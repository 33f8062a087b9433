using System.Globalization;
using Scopeward.Engine.Physics;
using Scopeward.Engine.Rendering;

namespace _Scopeward.Scripts.Flow;

/// <summary>An axis along which bounds are measured.</summary>
public enum BoundDirection
{
    AxisX,
    AxisY,
    AxisZ,
}

/// <summary>Small calculations and number formats shared by the cameras and the screens.</summary>
public static class Utils
{
    /// <summary>Clamps degrees into an arc. The result lies next to <paramref name="current"/> and is not wrapped.</summary>
    public static float ClampAngle(float current, float min, float max)
    {
        var half = MathF.Abs((min - max + 180) % 360 - 180) / 2;
        var toMiddle = -Maths.DeltaAngle(min + half, current);
        var excess = MathF.Abs(toMiddle) - half;
        return excess <= 0 ? current : current + MathF.CopySign(excess, toMiddle);
    }

    public static Vector3 LissajousCurve(float time, float a, float b) => new(MathF.Sin(time), a * MathF.Sin(b * time + MathF.PI), 0);

    public static string NumberToString(float number) => string.Create(CultureInfo.InvariantCulture, $"+ {(int)number}");

    public static string NumberToNumeric(float number) => string.Create(App.Current.Device.Culture, $"{(int)number:N0}");

    public static bool IsExpired(DateTime specificDate) => specificDate < App.Current.Clock.GetLocalNow().DateTime;

    public static string StringDateDifference(DateTime now, DateTime targetTime)
    {
        var left = targetTime - now;
        return string.Create(CultureInfo.InvariantCulture, $"{(int)left.TotalMinutes}m:{left.Seconds:D2}s");
    }

    /// <summary>The box around the object's own position and every mesh under it.</summary>
    public static Bounds CalculateBounds(Transform parentObject) => parentObject.Object.AllInChildren<MeshView>()
        .Aggregate(Bounds.Around(parentObject.Position, Vector3.Zero), (bounds, view) => bounds.Including(view.Bounds));

    public static float GetBoundSize(Transform parentObject, BoundDirection boundDirection)
    {
        var size = CalculateBounds(parentObject).Size;
        GameLogger.LogMessage($"Size : {size}");
        GameLogger.LogMessage($"Extents : {size / 2}");
        return Enum.IsDefined(boundDirection) ? size[(int)boundDirection] : throw new ArgumentOutOfRangeException(nameof(boundDirection));
    }

    public static Vector2 GetTextureTiling(Vector3 scale) => new(scale.X, scale.Y);

    /// <summary>Sets the world's gravity (negative is down) and gives the launch velocity of a jump that lands on the target.</summary>
    public static Vector3 LaunchNextArena(Vector3 currentPosition, Vector3 target, float jumpHeight, float gravity)
    {
        PhysicsWorld.Current.Gravity = Vector3.Up * gravity;
        var way = target - currentPosition;
        var time = MathF.Sqrt(-2 * jumpHeight / gravity) + MathF.Sqrt(2 * (way.Y - jumpHeight) / gravity);
        return way.Flat / time + Vector3.Up * MathF.Sqrt(-2 * gravity * jumpHeight);
    }
}
