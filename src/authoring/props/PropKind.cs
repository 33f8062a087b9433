namespace Scopeward.Authoring.Props;

/// <summary>The props that a level file can place.</summary>
public enum PropKind
{
    /// <summary>An explosive drum.</summary>
    Barrel,

    /// <summary>Three explosive drums on a pallet.</summary>
    Barrels,

    /// <summary>A rack of gas bottles.</summary>
    GasBottles,

    /// <summary>A fuel tank on a cradle, 4 m long.</summary>
    Tank,

    /// <summary>A saloon that blows up when its fuel can is hit.</summary>
    Car,

    /// <summary>An off-roader that blows up when its fuel can is hit.</summary>
    Jeep,

    Helicopter,

    /// <summary>A trap: a pole-mounted transformer that electrocutes its victims.</summary>
    Transformer,

    /// <summary>A trap: a pipe whose valve lets out a poisonous cloud.</summary>
    GasValve,

    /// <summary>A trap: a hive on a small tree.</summary>
    Beehive,

    /// <summary>A trap: a hydrant that bowls its victims over.</summary>
    Hydrant,

    /// <summary>A container that hangs from a gantry.</summary>
    HangingContainer,

    /// <summary>A container on the ground whose doors open when cued.</summary>
    Container,

    /// <summary>Drives when cued and opens its rear doors on arrival.</summary>
    Van,

    Truck,
    Boat,
    Lift,

    /// <summary>A volume that keeps bodies afloat.</summary>
    Water,
}
