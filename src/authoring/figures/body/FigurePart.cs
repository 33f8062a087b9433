namespace Scopeward.Authoring.Figures;

/// <summary>
/// One of a figure's eleven rigid parts, with what a hit box and a ragdoll joint need to know. Its object's origin is the joint
/// to its parent; at rest it is unrotated, and a limb hangs along -Y.
/// </summary>
public sealed class FigurePart
{
    internal FigurePart(Bone bone, SceneObject sceneObject, FigurePart? parent, Physique physique)
    {
        (Bone, Object, Parent) = (bone, sceneObject, parent);
        var limb = Skeleton.LimbOf(bone);
        (float Y, Vector3 Size, float Mass, float MinBend, float MaxBend, float Swing) measures = limb switch
        {
            Limb.Pelvis => (0, new(0.35f, 0.22f, 0.25f), 13, 0, 0, 0),
            Limb.Chest => (0.22f, new(0.42f, 0.44f, 0.29f), 20, -20, 45, 30),
            Limb.Head => (0.19f, new(0.3f, 0.36f, 0.31f), 6, -35, 40, 40),
            Limb.UpperArm => (-0.12f, new(0.15f, 0.33f, 0.16f), 3.5f, -150, 50, 100),
            Limb.Forearm => (-0.18f, new(0.13f, 0.37f, 0.13f), 3, -135, 0, 0),
            Limb.Thigh => (-0.22f, new(0.18f, 0.42f, 0.2f), 8, -100, 25, 60),
            _ => (-0.25f, new(0.15f, 0.5f, 0.17f), 5, 0, 135, 0),
        };
        Center = Vector3.UnitY * measures.Y * physique.Scale;
        Size = measures.Size * physique.StretchOf(limb);
        (Mass, MinBend, MaxBend, Swing) = (measures.Mass * physique.Scale, measures.MinBend, measures.MaxBend, measures.Swing);
        IsHinge = limb is Limb.Forearm or Limb.Shin;
    }

    public Bone Bone { get; }
    public SceneObject Object { get; }
    public FigurePart? Parent { get; }

    /// <summary>The middle of the part's box, in its own space.</summary>
    public Vector3 Center { get; }
    public Vector3 Size { get; }

    /// <summary>Kilograms.</summary>
    public float Mass { get; }

    /// <summary>An elbow or a knee, which turns about its X axis only.</summary>
    public bool IsHinge { get; }

    /// <summary>Degrees about X from the rest pose.</summary>
    public float MinBend { get; }

    /// <inheritdoc cref="MinBend"/>
    public float MaxBend { get; }

    /// <summary>The half angle, in degrees, of the cone that a ball joint moves in.</summary>
    public float Swing { get; }
}
