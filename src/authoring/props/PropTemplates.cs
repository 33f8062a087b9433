/*
 * Chooses the builder for a prop by its kind and returns the piece that the builder makes, with
 * the root and plan passed on unchanged.
 */
using Scopeward.Authoring.Actors;

namespace Scopeward.Authoring.Props;

/// <summary>Builds each kind of prop on a root that has been put in its place.</summary>
internal static class PropTemplates
{
    /// <summary>
    /// A new PropKind needs an arm here, or its props end in the exception, which names the root so
    /// that the faulty level entry can be found. Saloon and jeep share one builder and differ only
    /// in the body model and in where the drum sits on the hull.
    /// </summary>
    public static Piece Build(SceneObject root, PropPlan plan) => plan.Kind switch
    {
        PropKind.Barrel => Explosives.Barrel(root, plan),
        PropKind.Barrels => Explosives.Barrels(root, plan),
        PropKind.GasBottles => Explosives.GasBottles(root, plan),
        PropKind.Tank => Explosives.Tank(root, plan),
        PropKind.Car => Explosives.Car(root, plan, CarModels.Saloon, new(0, 0.98f, -1.72f)),
        PropKind.Jeep => Explosives.Car(root, plan, CarModels.Jeep, new(0, 1.05f, -1.6f)),
        PropKind.Helicopter => HelicopterTemplate.Build(root, plan),
        PropKind.Transformer => Traps.Transformer(root, plan),
        PropKind.GasValve => Traps.GasValve(root, plan),
        PropKind.Beehive => Traps.Beehive(root, plan),
        PropKind.Hydrant => Traps.Hydrant(root, plan),
        PropKind.HangingContainer => Containers.Hanging(root, plan),
        PropKind.Container => Containers.Standing(root, plan),
        PropKind.Van => Movers.Van(root, plan),
        PropKind.Truck => Movers.Truck(root, plan),
        PropKind.Boat => Movers.Boat(root, plan),
        PropKind.Lift => Movers.Lift(root, plan),
        PropKind.Water => WaterTemplate.Build(root, plan),
        _ => throw new InvalidDataException($"\"{root.Name}\" is of no known kind"),
    };
}
