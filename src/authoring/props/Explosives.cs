/*
 * Builds the props that blow up when shot. Barrels, bottles and the tank go through Fuel, which
 * puts an ExplosionTrigger on the root and swaps the whole model for a burst one on ignition. A
 * car is made of separate parts instead, with its trigger on a drum fixed to the hull. Armed gives
 * an explosive the common blast radius and effects, and the helicopter uses it too.
 */
using _Scopeward.Scripts.Level;
using Scopeward.Authoring.Actors;
using Scopeward.Authoring.Audio;
using Scopeward.Authoring.Effects;
using Scopeward.Authoring.Kit;
using Scopeward.Engine.Physics;
using Scopeward.Engine.Rendering;

namespace Scopeward.Authoring.Props;

/// <summary>Fuel and cars.</summary>
internal static class Explosives
{
    /// <summary>Wider than a blast's victims stand, because its push fades towards the edge.</summary>
    private const float BlastRadius = 11;

    public static Piece Barrel(SceneObject root, PropPlan plan) =>
        Fuel(root, plan, new(0.72f, 1.12f, 0.72f), FuelModels.Barrel, FuelModels.BurstBarrel);

    public static Piece Barrels(SceneObject root, PropPlan plan) =>
        Fuel(root, plan, new(1.5f, 1.26f, 1.4f), m => FuelModels.Pallet(m, FuelModels.Barrel),
            m => FuelModels.Pallet(m, FuelModels.BurstBarrel));

    public static Piece GasBottles(SceneObject root, PropPlan plan) =>
        Fuel(root, plan, new(1.3f, 1.55f, 0.55f), m => FuelModels.Bottles(m, burst: false), m => FuelModels.Bottles(m, burst: true));

    public static Piece Tank(SceneObject root, PropPlan plan)
    {
        var piece = Fuel(root, plan, new(1.7f, 2.15f, 4), FuelModels.Tank, FuelModels.BurstTank);
        // Fuel has to run first, because it adds the ExplosionTrigger that is looked up here.
        root.Require<ExplosionTrigger>().staticObjects = [root.Child("Front", new(0, 1.1f, 1.7f)), root.Child("Back", new(0, 1.1f, -0.7f))];
        return piece;
    }

    /// <summary>The drum rides on the hull, so its fire goes along when the hull is thrown.</summary>
    public static Piece Car(SceneObject root, PropPlan plan, Action<MeshBuilder, Paint> body, Vector3 drumAt)
    {
        var paint = Liveries.Pick(Liveries.Cars, plan.Paint);
        root.InTheWay(new(1.9f, 1.5f, 4.4f));
        // The kind belongs in the mesh name because saloon and jeep pass different bodies through
        // this method. The bonnet's name has only the paint, as both use the same bonnet model.
        var hull = root.Child("Hull").Showing($"{plan.Kind}{plan.Paint}", m => body(m, paint))
            .Solid(new(0, 0.58f, 0), new(1.4f, 0.72f, 4.3f)).Solid(new(0, 1.2f, -0.2f), new(1.4f, 0.5f, 1.8f));
        var bonnet = root.Child("Bonnet", new(0, 0.99f, 1.45f)).Showing($"Bonnet{plan.Paint}", m => CarModels.Bonnet(m, paint));
        var wheels = Movers.Wheels(hull, track: 0.85f, front: 1.35f, back: -1.35f);

        var drum = hull.Child("Fuel", drumAt).Showing("FuelDrum", FuelModels.LashedDrum).Solid(Vector3.Up * 0.3f, new(1.1f, 0.65f, 0.65f));
        var part = Armed(drum.Add<VehiclePartTrigger>());
        part.audioSource = root.Sound(Sounds.Explosion);
        // Wheels come in the order front left, front right, back left, back right, so 0 and 3 are
        // two opposite corners. A change of that order in Movers.Wheels changes which ones are
        // listed here.
        part.physicalObjects = [hull, bonnet, wheels[0].Object, wheels[3].Object];
        // CharsOn collects the models at the moment of the call, so it must follow the last part
        // that should turn black.
        root.CharsOn(part.Ignited);
        // Only the drum's model and collider are switched off. The object stays active, because it
        // also carries the trigger.
        part.Ignited.Subscribe(() => drum.Require<MeshView>().Enabled = drum.Require<BoxCollider>().Enabled = false);
        return new Piece(root) { Target = part, Done = part.onShootTrigger };
    }

    /// <summary>
    /// Returns the explosive as its own type, so that a caller can arm it and keep it in one
    /// expression.
    /// </summary>
    public static T Armed<T>(T explosive) where T : Explosive
    {
        explosive.radius = BlastRadius;
        explosive.explodeParticle = Effect.Explosion;
        explosive.baseFireParticle = Effect.GroundFire;
        explosive.baseSmokeParticle = Effect.Smoke;
        explosive.fireParticle = Effect.Fire;
        return explosive;
    }

    private static Piece Fuel(SceneObject root, PropPlan plan, Vector3 size, Action<MeshBuilder> whole, Action<MeshBuilder> burst)
    {
        root.Showing(plan.Kind.ToString(), whole).Solid(Vector3.Up * size.Y / 2, size);
        if (plan.Rides is null)
            root.InTheWay(size);

        // The mark lies just above the ground and stays hidden until ignition. Its size grows with
        // the prop's length: 0.72 gives 3.22 for a barrel, and 4 gives 6.5 for the tank.
        var scorch = root.Child("Scorch", Vector3.Up * 0.02f, new(-90, 0, 0));
        scorch.Add(new Decal { Shape = DecalShape.Scorch, Size = size.Z + 2.5f, Color = Color.Black.WithAlpha(0.75f) });
        scorch.Hide();

        var trigger =
            Armed(root.Add(new ExplosionTrigger { audioSource = root.Sound(Sounds.Explosion), adjustEventKey = plan.EventToken }));
        // Replaces the mesh in the existing view, so the root keeps its collider and trigger. The
        // burst model has a name of its own because meshes are shared by name.
        trigger.Ignited.Subscribe(() =>
        {
            root.Require<MeshView>().Mesh = PropParts.Model($"Burst{plan.Kind}", burst);
            scorch.Show();
        });
        return new Piece(root) { Target = trigger, Done = trigger.Ignited };
    }
}
