using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments;

/// <summary>Flat shapes for doors, windows and clock faces. They face -Z.</summary>
public static class Openings
{
    /// <summary>A round-headed panel standing on <paramref name="foot"/>.</summary>
    public static void Arched(MeshBuilder m, Vector3 foot, Vector2 size, Paint paint)
    {
        float radius = size.X / 2, spring = size.Y - radius;
        m.Panel(foot + Vector3.UnitY * spring / 2, size with { Y = spring }, paint);
        Fan(m, foot + Vector3.UnitY * spring, radius, paint, -90, 6);
    }

    public static void Round(MeshBuilder m, Vector3 centre, float radius, Paint paint) => Fan(m, centre, radius, paint, 0, 12);

    private static void Fan(MeshBuilder m, Vector3 centre, float radius, Paint paint, float start, int segments)
    {
        Vector3 Rim(int i) => centre + new Vector3(Compass.Heading(start + i * 30).X, Compass.Heading(start + i * 30).Z, 0) * radius;
        for (int i = 0; i < segments; i++)
            m.Triangle(centre, Rim(i), Rim(i + 1), paint);
    }
}
