/*
 * Assembles the helicopter from a hull on the root and separate tail, rotor and fan objects, then
 * hands them to one Helicopter component. Whether the plan has a destination decides how it
 * starts: with one it stays silent until its special move is cued, without one its sound plays as
 * soon as it is shown and the cue starts the engine. Ignition blackens the models, and destruction
 * throws hull, tail and rotor apart.
 */
using _Scopeward.Scripts.Level;
using Scopeward.Authoring.Actors;
using Scopeward.Authoring.Audio;
using Scopeward.Engine.Physics;
using Scopeward.Engine.Rendering;

namespace Scopeward.Authoring.Props;

/// <summary>The helicopter. It hovers at its place, or waits there until it is cued to fly in.</summary>
internal static class HelicopterTemplate
{
    private const float CruiseSpeed = 9;

    public static Piece Build(SceneObject root, PropPlan plan)
    {
        root.Showing("HelicopterHull", HelicopterModels.Hull).Solid(new(0, 1.35f, 0.3f), new(1.7f, 1.9f, 3.8f));
        var tail = root.Child("Tail", new(0, 1.7f, -3.6f)).Showing("HelicopterTail", HelicopterModels.Tail)
            .Solid(default, new(0.5f, 0.6f, 3.8f));
        var rotor = root.Child("Rotor", new(0, 2.95f, 0)).Showing("HelicopterRotor", HelicopterModels.Rotor)
            .Solid(default, new(3, 0.2f, 3));
        var fan = tail.Child("Tail rotor", new(0.22f, 0.55f, -1.85f)).Showing("HelicopterFan", HelicopterModels.Fan);
        root.Add(new Outline { Enabled = false });

        var waits = plan.To is not null;
        // The special point is an offset from the starting place, not a position: from (0, 6, 0)
        // to (10, 6, 20) it is (10, 0, 20), and without a destination it is zero. The four hover
        // positions are small offsets too, at most 0.35 on an axis.
        var helicopter = Explosives.Armed(root.Add(new Helicopter
        {
            propellerData =
            [
                new() { propeller = rotor.Transform, isOnPropeller = true, propellerRotateSpeed = 900 },
                new() { propeller = fan.Transform, isOnPropeller = true, propellerRotateSpeed = 1400, axis = Vector3.Right },
            ],
            isMove = true,
            moveSpeed = 0.9f,
            positions = [new(0.35f, 0.25f, 0), new(-0.1f, -0.2f, 0.2f), new(-0.35f, 0.2f, 0), new(0.1f, -0.15f, -0.2f)],
            isSpecialMove = waits,
            specialPoint = (plan.To ?? plan.At) - plan.At,
            specialMoveSpeed = plan.Speed ?? CruiseSpeed,
            selfObjects = [tail, rotor],
            physicalObjects = [root],
            audioSource = root.Sound(Sounds.Helicopter, 0.22f, playsWhenShown: !waits, loops: true),
            explosionAudioSource = root.Sound(Sounds.Explosion),
            adjustEventKey = plan.EventToken,
        }));
        // The move is put off until OnStart, because the root is still being assembled here.
        if (plan.MovesAtOnce)
            root.Add(new AtStart(helicopter.StartSpecialMove));
        root.CharsOn(helicopter.Ignited);
        helicopter.Ignited.Subscribe(() =>
        {
            root.Require<Outline>().Enabled = false;
            root.SetLayerOfTree(root.Layer);
        });

        // Kick needs a Body on each of the three parts. Build adds none, so they must have got
        // theirs by the time this event is raised.
        helicopter.onDestroyEvent.Subscribe(() =>
        {
            // Impulses and spots are in each part's own axes, so they turn with the wreck. The
            // spots lie off the part's origin to set it spinning, and the unlike directions drive
            // the parts away from each other.
            Kick(root, new(-14, 0, 8), new(0, 0.6f, 2));
            Kick(tail, new(10, 6, -10), new(0, 0, -1));
            Kick(rotor, new(14, 30, 10), new(0.3f, 0, -0.3f));
        });

        return new Piece(root)
        {
            Target = helicopter,
            Cue = waits ? helicopter.StartSpecialMove : helicopter.StartEngine,
            Done = helicopter.onDestroyEvent,
            Deck = root.Child("Deck", HelicopterModels.Step).Transform,
        };
    }

    /// <summary>The blast alone would let the wreck sink in formation.</summary>
    private static void Kick(SceneObject part, Vector3 localImpulse, Vector3 localSpot) =>
        part.Require<Body>().AddImpulse(part.Transform.DirectionToWorld(localImpulse), part.Transform.PointToWorld(localSpot));

    private sealed class AtStart(Action action) : Component
    {
        protected override void OnStart() => action();
    }
}
