using _Scopeward.Scripts.Enemies;
using Scopeward.Authoring.Figures;
using Scopeward.Engine.Physics;

namespace Scopeward.Authoring.Actors;

/// <summary>Gives a figure its hit boxes, which are also the bodies of its ragdoll.</summary>
internal static class Ragdolls
{
    /// <summary>Kilograms. Equal parts keep the joints calm and float level; light ones let a blast throw the whole figure.</summary>
    public const float PartMass = 3.2f;

    /// <summary>How far under the surface a swimmer's feet are, in metres.</summary>
    public const float SwimDepth = 1.3f;

    /// <summary>Metres added to each box, so that a shot that grazes the silhouette counts.</summary>
    private const float Padding = 0.03f;

    public static void Rig(Figure figure)
    {
        foreach (var part in figure.Parts)
        {
            part.Object.Tag = EnemyController.BodyTag;
            part.Object.Add(new BoxCollider { Center = part.Center, Size = part.Size + new Vector3(Padding) });
            part.Object.Add(new Body { IsKinematic = true, IsPassive = true, Mass = PartMass });
            if (part.Parent is not { } parent)
                continue;

            part.Object.Add(new Joint
            {
                ConnectedTo = parent.Object.Require<Body>(),
                IsHinge = part.IsHinge,
                MinBend = part.MinBend,
                MaxBend = part.MaxBend,
                Swing = part.Swing,
            });
        }
    }
}
