/*
 * Builds the traps, each a model with a yellow target to shoot, a hidden jet and a recipe for what
 * appears on its victims. The four public builders supply the numbers and hand over to Trap, which
 * assembles the objects and returns a Piece. Aim is then called once per enemy, after the Piece
 * exists, since it needs the nozzle and the victim effect stored there. The trap's particleObjects
 * list starts with the jet and grows by an effect for a victim.
 */
using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Level;
using Scopeward.Authoring.Actors;
using Scopeward.Authoring.Audio;
using Scopeward.Authoring.Effects;
using Scopeward.Authoring.Kit;
using Scopeward.Engine.Audio;
using Scopeward.Engine.Physics;

namespace Scopeward.Authoring.Props;

/// <summary>Things that take enemies out without exploding. The part to aim at is always yellow.</summary>
internal static class Traps
{
    public static Piece Transformer(SceneObject root, PropPlan plan) =>
        Trap(root, plan, TrapModels.Transformer, new(0, 3.1f, -0.4f), 0.62f, Sounds.Hiss, TrapEffects.Discharge, TrapEffects.Shock);

    public static Piece GasValve(SceneObject root, PropPlan plan) =>
        Trap(root, plan, TrapModels.GasValve, new(0, 1.35f, 0), 0.55f, Sounds.Hiss, TrapEffects.GasJet, TrapEffects.GasCloud);

    public static Piece Beehive(SceneObject root, PropPlan plan) =>
        Trap(root, plan, TrapModels.Beehive, new(1.05f, 2.1f, -0.2f), 0.5f, Sounds.Whoosh, TrapEffects.BeeStream, TrapEffects.Swarm);

    public static Piece Hydrant(SceneObject root, PropPlan plan) =>
        Trap(root, plan, TrapModels.Hydrant, new(0, 0.62f, 0), 0.5f, Sounds.Splash, TrapEffects.WaterJet, Effect.Splash);

    /// <summary>Makes the enemy one of the trap's victims, and points the trap at the middle of them all.</summary>
    public static void Aim(Piece piece, SwatterShootable trap, EnemyController enemy)
    {
        // Must come before the average: Aggregate without a seed throws on an empty list, and the
        // count would be zero.
        trap.affectedEnemies.Add(enemy);
        // Recomputed over the whole list, so the last call settles the aim. Victims at X 2 and 6
        // turn the nozzle towards X 4.
        var middle = trap.affectedEnemies.Select(each => each.Transform.Position).Aggregate(Vector3.Add) / trap.affectedEnemies.Count;
        piece.Nozzle?.LookAt(middle + Vector3.Up * 1.2f);
        // Without an effect or a Body to carry it, the enemy still counts as a victim and still
        // shifts the aim.
        if (piece.VictimEffect?.Invoke() is not { } effect || enemy.FindInChildren<Body>() is not { } trunk)
            return;

        // Hidden before it joins the trap's list, as the jet is, so that it does not play from the
        // start.
        effect.Hide();
        effect.Transform.SetParent(trunk.Transform);
        trap.particleObjects.Add(effect);
    }

    private static Piece Trap(
        SceneObject root, PropPlan plan, Action<MeshBuilder> model, Vector3 spot, float size, AudioClip sound,
        Func<SceneObject> jet, Func<SceneObject> onVictim)
    {
        root.Showing(plan.Kind.ToString(), model).InTheWay(new(0.5f, 1, 0.5f));
        var target = root.Child("Target", spot);
        target.Add(new SphereCollider { Radius = size });

        var nozzle = jet();
        nozzle.Hide();
        nozzle.Transform.SetParent(target.Transform);
        nozzle.Sound(sound, playsWhenShown: true);
        var trap = target.Add(new SwatterShootable { particleObjects = [nozzle], adjustEventKey = plan.EventToken });
        // VictimEffect keeps the function and not its result, so that Aim can make a separate
        // effect for each victim.
        return new Piece(root) { Target = trap, Nozzle = nozzle.Transform, VictimEffect = onVictim };
    }
}
