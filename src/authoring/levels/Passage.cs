/*
 * Handles one step of a route at two moments. While the layout is made, Furnish draws what the
 * step needs into the level's scenery; when the level is built, AddTrigger adds the trigger, the
 * colliders and, for a ladder, the link between its floors. Drawing and colliders use the same
 * PipeHeight and BoomHeight, so what is seen and what is hit stay together. Local z points the way
 * the player passes.
 */
using _Scopeward.Scripts.Level;
using Scopeward.Authoring.Environments;
using Scopeward.Authoring.Environments.Island;
using Scopeward.Authoring.Figures;
using Scopeward.Authoring.Kit;
using Scopeward.Engine.Navigation;
using Scopeward.Engine.Physics;

namespace Scopeward.Authoring.Levels;

/// <summary>A step of a route in its place, heading the way that the player passes. A ladder's place is the foot of its wall.</summary>
public sealed record Passage(RoutePlan Plan, Vector3 At, float Yaw, float Rise = 0)
{
    /// <summary>How far from the wall a climber hangs.</summary>
    private const float ClimbGap = 0.42f;

    /// <summary>How far below the top the climb ends and the climber pulls himself up.</summary>
    private const float PullUp = 1;

    /// <summary>
    /// Across the path, for the crawl and slide triggers.
    /// </summary>
    private const float Width = 2.6f;
    /// <summary>
    /// The height of the pipes' centre line. With a radius of 0.19 their underside is at 0.91, and
    /// the collider, 0.4 high, begins at 0.9.
    /// </summary>
    private const float PipeHeight = 1.1f;
    private const float BoomHeight = 1.27f;

    /// <summary>The spot that the player's path has to pass.</summary>
    public Vector3 Gate => Plan.Kind == RouteKind.Ladder ? At - Compass.Heading(Yaw) * ClimbGap : At;

    /// <summary>How far from the gate it may pass.</summary>
    public float Leeway => Plan.Kind switch { RouteKind.Tutorial => 2, RouteKind.Camera => Plan.Size / 2, _ => 0.75f };

    /// <summary>Draws what is climbed or ducked under. None of it is an obstacle, or the path would lead around it.</summary>
    public void Furnish(Scenery scenery, Theme theme)
    {
        // The island's versions are tested before the general ones, which would otherwise take
        // their place. Tutorial and camera steps match no branch and draw nothing.
        if (Plan.Kind == RouteKind.Ladder)
            scenery.Ladder(At - Compass.Heading(Yaw) * 0.16f, Yaw, Rise);
        else if (Plan.Kind == RouteKind.Crawl && theme == Theme.Island)
            scenery.Piece(At, Yaw, default, (m, dice) => Hurdles.ProppedTrunks(m, dice, PipeHeight));
        else if (Plan.Kind == RouteKind.Slide && theme == Theme.Island)
            scenery.Piece(At, Yaw, default, (m, _) => Hurdles.BambooPole(m, BoomHeight));
        else if (Plan.Kind == RouteKind.Crawl)
            scenery.Piece(At, Yaw, default, (m, _) => PipeRack(m));
        else if (Plan.Kind == RouteKind.Slide)
            scenery.Piece(At, Yaw, default, (m, _) => Boom(m));
    }

    public void AddTrigger(SceneObject level, Walkable walkable)
    {
        var node = level.Child(Plan.Kind.ToString(), At, new(0, Yaw, 0));
        // The last value shifts the box along the heading: the slide box is 3 long and shifted by
        // -0.5, so it reaches from 2 before the boom to 1 behind it. The cast to Component gives
        // the arms a common type. The ladder's arm also adds its link and target nodes.
        var (trigger, size, ahead) = Plan.Kind switch
        {
            RouteKind.Ladder => ((Component)Ladder(node, walkable), new Vector3(1, 1, 0.2f), -0.12f),
            RouteKind.Crawl => (new CrawlingTrigger(), new(Width, 2, 3.4f), 0),
            RouteKind.Slide => (new PlayerStateTrigger(), new(Width, 2, 3), -0.5f),
            RouteKind.Tutorial => (new TutorialTrigger { tutorialKey = Plan.Key }, new(5, 2, 1), 0),
            _ => (new CameraTrigger { multiple = Plan.Multiple }, new Vector3(Plan.Size), 0),
        };
        // Raised by half its height, so that the box stands on the ground of the node and not half
        // below it.
        node.Add(new BoxCollider { IsTrigger = true, Size = size, Center = new(0, size.Y / 2, ahead) });
        node.Add(trigger);
        // The obstacle gets a child node of its own, apart from the trigger's box.
        if (Plan.Kind == RouteKind.Crawl)
            node.Child("Pipes").Add(new BoxCollider { Center = new(0, PipeHeight, 0), Size = new(4.4f, 0.4f, 1.2f) });
        else if (Plan.Kind == RouteKind.Slide)
            node.Child("Boom").Add(new BoxCollider { Center = new(0, BoomHeight, 0), Size = new(4, 0.2f, 0.1f) });
    }

    /// <summary>
    /// Links the gate to a spot 0.8 beyond the wall on the upper floor. The link takes level
    /// coordinates, so that spot is turned and moved by hand, while the child nodes take the local
    /// ones. With a rise of 3, Top is at (0, 2, -0.42), straight above the gate, Landing at (0, 3,
    /// 0.3) and Clear at (0, 3, 0.8).
    /// </summary>
    private LadderTrigger Ladder(SceneObject node, Walkable walkable)
    {
        var onTop = new Vector3(0, Rise, 0.8f);
        walkable.AddLink(Gate, At + Rotations.Yaw(Yaw).Rotate(onTop));
        return new()
        {
            targetPoint = node.Child("Top", new(0, Rise - PullUp, -ClimbGap)).Transform,
            targetLandingPoint = node.Child("Landing", onTop with { Z = 0.3f }).Transform,
            targetTolerancePoint = node.Child("Clear", onTop).Transform,
        };
    }

    private static void PipeRack(MeshBuilder m)
    {
        Paint frame = 0x4A545E;
        foreach (var side in m.BothSides())
        {
            m.Box(new(1.45f, 0.86f, 0), new(0.14f, 0.1f, 1.7f), frame);
            m.Block(new(1.45f, 0, -0.7f), new(0.14f, 0.86f, 0.14f), frame);
            m.Block(new(1.45f, 0, 0.7f), new(0.14f, 0.86f, 0.14f), frame);
        }
        foreach (float z in new[] { -0.44f, 0, 0.44f })
        {
            // Shifting each pipe sideways by its own z staggers the ends: the middle one runs from
            // -2 to 2, the next from -1.56 to 2.44.
            m.Rod(new(z - 2, PipeHeight, z), new(z + 2, PipeHeight, z), 0.19f, z == 0 ? 0x6FA8C4 : 0x4F88A8, 8);
            // Collars 0.1 in from both ends and one between. They are 0.03 thicker in radius than
            // the pipe, so they stand out from it.
            foreach (float x in new[] { z - 1.9f, z * 0.5f + 0.6f, z + 1.9f })
                m.Rod(new(x - 0.12f, PipeHeight, z), new(x + 0.12f, PipeHeight, z), 0.22f, 0xD5D8DA, 8);
        }
    }

    private static void Boom(MeshBuilder m)
    {
        m.Bevel(new(1.9f, 0.72f, 0), new(0.42f, 1.44f, 0.42f), 0.05f, 0x4A545E);
        m.Block(new(-1.75f, 0, 0), new(0.1f, 1.2f, 0.1f), 0x4A545E);
        // The bands are as long as the step between them, 0.46, so they form one unbroken bar;
        // change both numbers together.
        for (int band = 0; band < 8; band++)
            m.Box(new(band * 0.46f - 1.7f, BoomHeight, 0), new(0.46f, 0.15f, 0.09f), band % 2 == 0 ? 0xF6F3EA : 0x33598F);
    }
}
