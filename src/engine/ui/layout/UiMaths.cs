namespace Scopeward.Engine.UI;

/// <summary>Rectangle arithmetic for widgets that are scaled or turned.</summary>
public static class UiMaths
{
    /// <summary>The upright box around a transformed rectangle.</summary>
    public static Rect Enclose(Rect rect, Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(rect.Center, matrix);
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12));
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22));
        var half = (across * rect.Width + up * rect.Height) / 2;
        return Rect.Between(centre - half, centre + half);
    }
}
