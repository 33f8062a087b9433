/*
 * Stores neon outlines as points to be joined in order; the regular ones come from a shared helper
 * that walks round a circle.
 */
namespace Scopeward.Authoring.Environments.City;

/// <summary>Outlines for <see cref="Neon.NeonFigure"/>, each one unbroken line that reaches 1 from its centre.</summary>
public static class NeonFigures
{
    public static Vector2[] Star { get; } = Around(10, corner => corner % 2 == 0 ? 1 : 0.42f);
    public static Vector2[] Ring { get; } = Around(16, _ => 1);
    public static Vector2[] Diamond { get; } = Around(4, corner => corner % 2 == 0 ? 1 : 0.68f);

    /// <summary>
    /// The line doubles back to the middle of the foot before climbing the stem, since it cannot
    /// lift.
    /// </summary>
    public static Vector2[] Cocktail { get; } =
        [new(-0.45f, -1), new(0.45f, -1), new(0, -1), new(0, -0.1f), new(-0.8f, 0.7f), new(0.8f, 0.7f), new(0, -0.1f), new(0.45f, 1.1f)];

    public static Vector2[] Crown { get; } =
        [new(-0.8f, -0.6f), new(-1, 0.5f), new(-0.45f, 0), new(0, 0.8f), new(0.45f, 0), new(1, 0.5f), new(0.8f, -0.6f), new(-0.8f, -0.6f)];

    public static Vector2[] Fish { get; } =
    [
        new(-1, 0), new(-0.5f, 0.42f), new(0.1f, 0.38f), new(1, -0.45f), new(1, 0.45f), new(0.1f, -0.38f), new(-0.5f, -0.42f), new(-1, 0),
    ];

    /// <summary>
    /// One extra point closes the outline, so 10 corners give 11 points. The reach must be equal at
    /// the first and last, hence even counts for alternating shapes.
    /// </summary>
    private static Vector2[] Around(int corners, Func<int, float> reach) =>
    [
        .. from corner in Enumerable.Range(0, corners + 1)
           let spoke = Compass.Heading(corner * 360f / corners) * reach(corner)
           select new Vector2(spoke.X, spoke.Z),
    ];
}
