/*
 * Draws low bars straight into the builder it is given, with the ground at y 0 and the supports
 * fitted to the height asked for. Only mesh is made here; no solid is stated.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Island;

/// <summary>What the player ducks under on the island. Each lies along X, with its middle at the given height.</summary>
public static class Hurdles
{
    public static void ProppedTrunks(MeshBuilder m, Dice dice, float height)
    {
        m.Rod(new(-2.3f, height, -0.25f), new(2.2f, height, -0.2f), 0.24f, Paint.Gradient(Huts.Timber, 0xB08A58), 7);
        m.Rod(new(-2, height, 0.25f), new(2.4f, height, 0.28f), 0.22f, Paint.Gradient(Huts.Timber, Ruins.Moss), 7);
        foreach (var side in m.BothSides())
        {
            // The two props cross at about 0.57 of the height and spread to z 0.6 and -0.6 at the
            // top, so the trunks rest in the fork between them.
            m.Rod(new(1.5f, 0, -0.8f), new(1.5f, height, 0.6f), 0.08f, Huts.Timber, 5);
            m.Rod(new(1.5f, 0, 0.8f), new(1.5f, height, -0.6f), 0.08f, Huts.Timber, 5);
        }
        Jungle.Rosette(m, dice, new(-1.5f, height + 0.15f, 0), 0.6f, 5);
    }

    public static void BambooPole(MeshBuilder m, float height)
    {
        m.Rod(new(-2, height, 0), new(2, height, 0), 0.07f, Huts.Bamboo);
        // Each knot takes the next bright colour, so closer spacing needs more entries in
        // Clutter.Brights.
        foreach (var (i, knot) in Compass.Along(new(-1.2f, height, 0), new(1.2f, height, 0), 0.48f).Index())
            m.Rod(knot - Vector3.UnitX * 0.07f, knot + Vector3.UnitX * 0.07f, 0.085f, Clutter.Brights[i]);
        // The post stands beside the pole and rises 0.35 above it.
        foreach (var side in m.BothSides())
            m.Cylinder(new(1.55f, 0, 0.13f), 0.08f, height + 0.35f, Huts.Timber, 5);
    }
}
