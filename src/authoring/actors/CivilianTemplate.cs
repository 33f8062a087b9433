using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Level;
using Scopeward.Authoring.Figures;
using Scopeward.Engine.Physics;

namespace Scopeward.Authoring.Actors;

/// <summary>Wires a civilian onto a figure.</summary>
internal static class CivilianTemplate
{
    public static Piece Build(SceneObject level, CivilianPlan plan, Theme theme, int outfit)
    {
        var depth = plan.Does == CivilianController.AnimationName.Swim ? Ragdolls.SwimDepth : 0;
        var root = level.Child(plan.Id ?? "Civilian", plan.At + Vector3.Down * depth, new(0, plan.Yaw, 0));
        root.Tag = EnemyController.BodyTag;
        var figure = Cast.Civilian(root, theme, outfit);
        Ragdolls.Rig(figure);

        // Slimmer and shorter than a crouching figure: the parts catch the real hits, and a near miss must not lose the level.
        root.Add(new CapsuleCollider { Center = Vector3.Up * 0.6f, Height = 0.9f, Radius = 0.14f });
        root.Add(new CivilianController
        {
            outfits = [.. figure.Outfits],
            outfitIndex = figure.OutfitIndex,
            animationName = plan.Patrol.Count > 0 ? CivilianController.AnimationName.Walk : plan.Does,
        });
        if (plan.Patrol.Count > 0)
        {
            root.Add<NPCAnimationController>();
            root.Add(new EnemyPatrol { positions = [.. plan.Patrol.Select(level.Transform.PointToWorld)] });
        }

        return new Piece(root);
    }
}
