using System.Runtime.InteropServices;

namespace Scopeward.Engine.UI;

/// <summary>A corner of a drawn triangle: pixels from the bottom left, and premultiplied RGBA with red in the low byte.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color)
{
    public static uint Pack(Color color) => color.Shade(Maths.Clamp01(color.A)).Packed;
}
