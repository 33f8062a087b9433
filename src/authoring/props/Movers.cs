/*
 * Builds props whose root stays in place while a child travels. Drive puts a MoveTrigger on the
 * root with two points, the start at zero and the end in the root's own axes. Truck, boat and lift
 * then go through Carrier, which reports arrival as Done, while the van first opens its doors on
 * arrival. Decks hang on the travelling child, so they move with it.
 */
using _Scopeward.Scripts.Level;
using Scopeward.Authoring.Actors;

namespace Scopeward.Authoring.Props;

/// <summary>Props that travel from their place to another when cued, and stay there.</summary>
internal static class Movers
{
    public static Piece Van(SceneObject root, PropPlan plan)
    {
        var paint = Liveries.Pick(Liveries.Vans, plan.Paint);
        var van = root.Child("Van").Showing($"Van{plan.Paint}", m => LorryModels.Van(m, paint)).Solid(new(0, 1.2f, 2), new(2, 1.6f, 1.8f));
        Containers.Walls(van, LorryModels.VanFloor, new(2.1f, 2.1f, 3.6f));
        var (open, opened) = Containers.Doors(van, $"VanDoor{plan.Paint}", m => LorryModels.VanDoor(m, paint), new(1.05f, 0.45f, -2.7f));

        var move = Drive(root, van, plan, defaultSpeed: 8, Wheels(van, track: 0.98f, front: 1.85f, back: -1.6f));
        // Chains the steps: the cue starts the drive, the last point opens the doors, and Done
        // follows when the door time has passed.
        move.onReachLastPoint.Subscribe(open);
        // The obstacle stands at the destination, not at the start, so walkers keep out of the
        // parking place even before the van gets there.
        root.InTheWay(new(2.2f, 2.5f, 5.6f), move.points[1]);
        return new Piece(root) { Cue = move.Trigger, Done = opened, Deck = van.Child("Deck", LorryModels.VanFloor).Transform };
    }

    public static Piece Truck(SceneObject root, PropPlan plan)
    {
        var truck = root.Child("Truck").Showing($"Truck{plan.Paint}", m => LorryModels.Truck(m, Liveries.Pick(Liveries.Vans, plan.Paint)))
            .Solid(new(0, 1.3f, 2), new(2, 1.8f, 1.8f)).Solid(LorryModels.TruckBed + Vector3.Down * 0.3f, new(2.2f, 0.6f, 3.8f));
        var move = Drive(root, truck, plan, defaultSpeed: 6, Wheels(truck, track: 0.98f, front: 1.85f, back: -1.7f));
        root.InTheWay(new(2.2f, 2, 5.8f), move.points[1]);
        return Carrier(move, LorryModels.TruckBed);
    }

    public static Piece Boat(SceneObject root, PropPlan plan)
    {
        // The collider is twice the deck height and centred at zero, so its top is level with the
        // deck.
        var boat = root.Child("Boat").Showing($"Boat{plan.Paint}", m => BoatModel.Draw(m, Liveries.Pick(Liveries.Cars, plan.Paint)))
            .Solid(new(0, 0, -0.4f), new(2.2f, BoatModel.DeckHeight * 2, 5.2f));
        return Carrier(Drive(root, boat, plan, defaultSpeed: 4, []), new(0, BoatModel.DeckHeight, -1.2f));
    }

    public static Piece Lift(SceneObject root, PropPlan plan)
    {
        // Negative for a lift that goes down, hence the Min and Max below: a rise of -6 gives a
        // mast from -6 to 0. Without a destination it is 0.
        var rise = (plan.To ?? plan.At).Y - plan.At.Y;
        root.Showing(FormattableString.Invariant($"LiftMast{rise}"), m => LiftModels.Mast(m, MathF.Min(0, rise), MathF.Max(0, rise)));
        var cage = root.Child("Cage").Showing("LiftCage", LiftModels.Cage).Solid(Vector3.Up * 0.1f, new(2.4f, 0.2f, 2.4f));
        return Carrier(Drive(root, cage, plan, defaultSpeed: 1.5f, []), Vector3.Up * 0.2f);
    }

    /// <summary>Front left, front right, back left, back right.</summary>
    public static List<Transform> Wheels(SceneObject hull, float track, float front, float back) =>
    [
        .. from z in new[] { front, back }
           from x in new[] { -track, track }
           select hull.Child("Wheel", new(x, CarModels.WheelRadius, z)).Showing("Wheel", CarModels.Wheel).Transform,
    ];

    private static Piece Carrier(MoveTrigger move, Vector3 deck) =>
        new(move.Object) { Cue = move.Trigger, Done = move.onReachLastPoint, Deck = move.movableObject.Child("Deck", deck).Transform };

    private static MoveTrigger Drive(SceneObject root, SceneObject moved, PropPlan plan, float defaultSpeed, List<Transform> wheels)
    {
        const float UsualFrameRate = 60;
        // Takes the root's yaw out of the world offset, because the points are local to the root.
        // With a yaw of 180, an offset of (0, 0, 10) becomes (0, 0, -10), and the wheels then turn
        // about the opposite axis.
        var end = Rotations.Yaw(-plan.Yaw).Rotate((plan.To ?? plan.At) - plan.At);
        var speed = plan.Speed ?? defaultSpeed;
        // Speed over radius is radians per second; the rest makes it degrees per frame at 60
        // frames a second. At 8 m/s, a radius of 0.4 would give 20 radians a second, or about 19
        // degrees a frame.
        return root.Add(new MoveTrigger
        {
            movableObject = moved,
            points = [Vector3.Zero, end],
            speed = speed,
            pingPong = true,
            triggerOnStart = plan.MovesAtOnce,
            wheels = wheels,
            rotateAxis = end.Z < 0 ? Vector3.Left : Vector3.Right,
            rotateSpeed = speed / CarModels.WheelRadius * Maths.ToDegrees / UsualFrameRate,
        });
    }
}
