/*
 * Builds two container props and lends its hollow-box colliders and door pair to the van in
 * Movers. Hanging puts a closed box under a gantry and offers the container itself as the piece's
 * Target, while Standing is worked by a cue that opens its doors. Doors hands back an action and
 * an event that belong together: running the action triggers the doors and raises the event a
 * fixed time later, so callers pass the two on as Cue and Done.
 */
using _Scopeward.Scripts.Level;
using Scopeward.Authoring.Actors;
using Scopeward.Authoring.Audio;
using Scopeward.Authoring.Kit;
using Scopeward.Engine.Physics;
using TarnwickGames;

namespace Scopeward.Authoring.Props;

/// <summary>Shipping containers: one to drop on enemies, and one to hide them in.</summary>
internal static class Containers
{
    private const float HangingLength = 5;
    private const float StandingLength = 6;
    private const float DoorSwingTime = 0.5f;

    public static Piece Hanging(SceneObject root, PropPlan plan)
    {
        var paint = Liveries.Pick(Liveries.Containers, plan.Paint);
        var size = new Vector3(ContainerModels.Width, ContainerModels.Height, HangingLength);
        // Meshes are shared by name, so the height is part of the name; two gantries of unlike
        // height would otherwise show the same mesh. The invariant format keeps the name the same
        // in each culture, such as "Gantry3.2".
        root.Showing(FormattableString.Invariant($"Gantry{plan.Height}"), m => ContainerModels.Gantry(m, plan.Height + size.Y));
        foreach (var leg in (Vector3[])[new(-1.9f, 0, -3.3f), new(1.9f, 0, -3.3f), new(-1.9f, 0, 3.3f), new(1.9f, 0, 3.3f)])
            root.InTheWay(new(0.5f, 2, 0.5f), leg);

        var box = root.Child("Container", Vector3.Up * plan.Height)
            .Showing($"ClosedContainer{plan.Paint}", m => ContainerModels.Closed(m, paint, HangingLength))
            .Solid(Vector3.Up * size.Y / 2, size);
        var ropes = box.Child("Ropes", Vector3.Up * size.Y).Showing("Slings", ContainerModels.Slings);
        ropes.Add(new SphereCollider { Center = Vector3.Up * ContainerModels.HookHeight, Radius = 0.55f });
        var container = box.Add(new Container { ropeObjects = [ropes], adjustEventKey = plan.EventToken });
        // Thud sits on the box because it reads the Body beside it, and counts the speed as 0
        // while there is none. It gets the root's transform as the ground, since the root stays
        // put while the box falls.
        box.Add(new Thud(box.Sound(Sounds.Clang), root.Transform));
        return new Piece(root) { Target = container };
    }

    public static Piece Standing(SceneObject root, PropPlan plan)
    {
        var paint = Liveries.Pick(Liveries.Containers, plan.Paint);
        var size = new Vector3(ContainerModels.Width, ContainerModels.Height, StandingLength);
        root.Showing($"OpenContainer{plan.Paint}", m => ContainerModels.Open(m, paint, StandingLength)).InTheWay(size);
        Walls(root, new(0, 0.1f, 0), size);
        var (open, opened) =
            Doors(root, $"ContainerDoor{plan.Paint}", m => ContainerModels.Door(m, paint), new(size.X / 2, 0, -size.Z / 2));
        return new Piece(root) { Cue = open, Done = opened, Deck = root.Child("Deck", Vector3.Up * 0.1f).Transform };
    }

    /// <summary>The colliders of a hollow box that is open at -Z; <paramref name="floor"/> is the middle of its floor.</summary>
    public static void Walls(SceneObject thing, Vector3 floor, Vector3 size)
    {
        const float Thickness = 0.1f;
        // The floor slab is centred half its thickness below the given spot, so its top is level
        // with it: a floor at 0.1 gives a slab from 0 to 0.1. Roof and walls are centred on the
        // faces of the box and reach 0.05 inwards.
        var middle = floor + Vector3.Up * size.Y / 2;
        thing.Solid(floor + Vector3.Down * Thickness / 2, size with { Y = Thickness })
            .Solid(floor + Vector3.Up * size.Y, size with { Y = Thickness })
            .Solid(middle + Vector3.Forward * size.Z / 2, size with { Z = Thickness })
            .Solid(middle + Vector3.Left * size.X / 2, size with { X = Thickness })
            .Solid(middle + Vector3.Right * size.X / 2, size with { X = Thickness });
    }

    /// <summary>A pair of doors from the model of the left one, which reaches from its hinge along +X.</summary>
    public static (Action Open, GameEvent Opened) Doors(SceneObject frame, string name, Action<MeshBuilder> model, Vector3 rightHinge)
    {
        var doors = frame.Add(new ContainerTrigger
        {
            leftDoor = frame.Child("Left door", rightHinge with { X = -rightHinge.X }).Showing(name, model),
            rightDoor = frame.Child("Right door", rightHinge).Showing(name + "Right", m =>
            {
                // Mirrors the left door in X. The mesh needs its own name, or the right door would
                // share the unmirrored one.
                using (m.Scaled(new(-1, 1, 1)))
                    model(m);
            }),
        });
        var opened = new GameEvent();
        return (Open, opened);

        void Open()
        {
            doors.Trigger();
            doors.After(Wait.Seconds(DoorSwingTime), opened.Raise);
        }
    }
}
