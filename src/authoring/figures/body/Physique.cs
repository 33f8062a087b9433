namespace Scopeward.Authoring.Figures;

/// <summary>A body's proportions against the standard figure of 1.85 m.</summary>
/// <param name="Scale">Its overall size.</param>
/// <param name="Bulk">How broad and deep its trunk and limbs are for that size.</param>
public readonly record struct Physique(float Scale, float Bulk)
{
    public static Physique Standard => new(1, 1);
    public static Physique Slight => new(0.96f, 0.86f);

    /// <summary>The stretch from the standard figure's limb to this body's.</summary>
    public Vector3 StretchOf(Limb limb) => limb is Limb.Head ? new(Scale) : new Vector3(Bulk, 1, limb is Limb.Foot ? 1 : Bulk) * Scale;
}
