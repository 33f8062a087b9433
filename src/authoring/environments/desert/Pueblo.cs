using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Desert;

/// <summary>Houses of sun-dried brick, with flat roofs and beams that stick out of their walls.</summary>
public static class Pueblo
{
    public static Paint Clay { get; } = 0xE8B98A;

    /// <summary>A house whose roof can be walked on; returns the roof's height.</summary>
    public static float Adobe(this Scenery s, Plot plot, float y, int storeys, Sides front, Sides parapet = Sides.None, Paint? clay = null)
    {
        var wall = clay ?? Clay;
        var style = new BuildingStyle(wall)
        {
            Trim = wall.Shade(1.08f),
            Door = 0x2F9FA8,
            Shutters = 0x2F9FA8,
            Window = new(0.7f, 0.9f),
            Bay = 2.9f,
            Roof = RoofKind.Flat,
            Parapet = parapet,
            Deck = Surface.Dirt with { Top = wall.Shade(0.95f), Slab = new(1.6f) },
        };
        float roof = s.Building(plot, y, storeys, style, front);
        foreach (var side in front.Each())
        {
            var (left, right) = plot.Grown(-0.5f).Edge(side, roof - 0.5f);
            var outward = Compass.Heading(side.Yaw());
            s.Draw((m, _) =>
            {
                foreach (var beam in Compass.Along(left, right, 1.1f))
                    m.Rod(beam, beam + outward * 0.95f, 0.09f, Ranch.Timber.Shade(0.8f), 5);
            });
        }
        return roof;
    }
}
