using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments;

/// <summary>Buildings, and what hangs on their walls. Wall pieces take the spot on the wall and the heading that they face.</summary>
public static class Buildings
{
    public const float ParapetHeight = 0.6f;

    /// <summary>
    /// A solid building; returns the height of its eaves or flat roof. The <paramref name="fronts"/> get doors, signs and
    /// balconies, other sides get plainer windows, and <paramref name="unseen"/> sides and walls behind neighbours get nothing.
    /// </summary>
    public static float Building(this Scenery s, Plot plot, float y, int storeys, BuildingStyle style, Sides fronts,
        Sides unseen = Sides.None)
    {
        float height = storeys * style.Storey;
        s.Solid(plot, y, y + height);
        foreach (var side in Sides.All.Each())
        {
            var (left, right) = plot.Edge(side, y);
            using var frame = s.At((left + right) / 2, side.Yaw() + 180);
            var (origin, across, inward) = (s.ToWorld(Vector3.Zero), s.ToWorld(Vector3.UnitX), s.ToWorld(Vector3.UnitZ));
            bool IsHidden(float x, float up) =>
                unseen.HasFlag(side) || s.IsInsideSolid(origin + (across - origin) * x + Vector3.UnitY * up - (inward - origin) * 0.2f);
            var facade = new Facade(style, Vector3.Distance(left, right), storeys, fronts.HasFlag(side), s.Lighting.LitWindows, IsHidden);
            s.Draw(facade.Draw);
        }
        s.Roof(plot, y + height, style);
        return y + height;
    }

    /// <summary>A balcony deep enough to stand on; <paramref name="at"/> is where the middle of its floor meets the wall.</summary>
    public static void Balcony(this Scenery s, Vector3 at, float yaw, float width, Rail rail, float depth = 1.7f)
    {
        using var frame = s.At(at, yaw);
        var plot = new Plot(-width / 2, 0, width / 2, depth);
        s.Ground(plot, 0, Surface.Flagstones with { Edge = 0xF2E7D0 }, 0.22f);
        s.Railing(plot.Grown(-0.08f), 0, Sides.All & ~Sides.South, rail);
        s.Draw((m, _) =>
        {
            foreach (var spot in Compass.Along(new(0.3f - width / 2, -0.85f, 0.1f), new(width / 2 - 0.3f, -0.85f, 0.1f), 1.8f))
                m.Taper(spot, new(0.2f, 0.2f), new(0.2f, depth * 0.7f), 0.65f, 0xE6D8BC, shift: new(0, depth * 0.3f));
        });
    }

    /// <summary>A board of block letters, each <paramref name="height"/> tall. Glowing letters make a neon sign.</summary>
    public static void Sign(this Scenery s, Vector3 at, float yaw, string text, float height, Paint letters, Paint? board = null) =>
        s.Piece(at, yaw + 180, Vector3.Zero, (m, _) => Lettering.Board(m, Vector3.Zero, text, height, letters, board));

    /// <summary>A striped awning that slopes down and away from the wall.</summary>
    public static void Awning(this Scenery s, Vector3 at, float yaw, float width, Paint colour, float depth = 1.6f) =>
        s.Piece(at, yaw + 180, Vector3.Zero, (m, _) => Canopy(m, Vector3.Zero, width, depth, colour));

    /// <summary>Striped cloth with a scalloped edge, hung at <paramref name="top"/> and reaching toward -Z.</summary>
    public static void Canopy(MeshBuilder m, Vector3 top, float width, float depth, Paint colour)
    {
        int stripes = (int)(width / 0.76f) * 2 + 1;
        var reach = new Vector3(0, -depth * 0.38f, -depth);
        var across = new Vector3(width / stripes, 0, 0);
        var hem = new Vector3(0, -0.15f, 0);
        for (int i = 0; i < stripes; i++)
        {
            var paint = i % 2 == 0 ? colour : 0xFBF5E6;
            var left = top + across * i - Vector3.UnitX * width / 2;
            var edge = left + reach;
            m.Sheet(edge, left, left + across, edge + across, paint);
            m.Quad(edge + hem, edge, edge + across, edge + across + hem, paint);
            m.Triangle(edge + hem, edge + across + hem, edge + across / 2 + hem * 1.6f, paint);
        }
    }
}
