namespace Scopeward.Authoring.Environments;

/// <summary>The merged mesh that a piece of scenery joins.</summary>
public enum Stratum
{
    /// <summary>Everything that stands in the playable area and casts a shadow.</summary>
    Main,

    /// <summary>Small things, which low quality settings drop at a distance.</summary>
    Detail,

    /// <summary>Paving and markings: they cast no shadow.</summary>
    Ground,

    /// <summary>Whatever lies beyond the playable area: it casts no shadow.</summary>
    Backdrop,

    /// <summary>Flat surfaces drawn as water.</summary>
    Water,

    /// <summary>Pools and cones of light, added to what lies behind them.</summary>
    Light,
}
