/*
 * Lists the game's environment designs and turns one into its Scenery on demand, keeping the
 * result under the design's name so that later callers get the same layout.
 */
namespace Scopeward.Authoring.Environments;

/// <summary>Every environment of the game. Each is laid out once per run, when it is first asked for.</summary>
public sealed class EnvironmentCatalog
{
    private readonly Dictionary<string, Scenery> _laidOut = [];

    public static IReadOnlyList<EnvironmentDesign> All { get; } =
    [
        Italy.Harbour.Design,
        Italy.Canals.Design,
        Desert.HighwayTown.Design,
        Island.Lagoon.Design,
        Island.Temple.Design,
        Desert.MiningCanyon.Design,
        Siberia.Airbase.Design,
        Siberia.PolarDock.Design,
        City.Downtown.Design,
        City.ContainerPort.Design,
        City.SunsetHeights.Design,
        City.NeonDistrict.Design,
    ];

    /// <summary>
    /// The name must match exactly, including case; an unknown one gives null.
    /// </summary>
    public static EnvironmentDesign? Find(string name) => All.FirstOrDefault(design => design.Name == name);

    public static Scenery SceneryOf(EnvironmentDesign design)
    {
        var laidOut = App.Current.Shared<EnvironmentCatalog>()._laidOut;
        if (!laidOut.TryGetValue(design.Name, out var scenery))
        {
            // The layout is complete before it is stored, so one that throws is not kept and is
            // tried again on the next request.
            design.Lay(scenery = new Scenery(design.Lighting));
            laidOut[design.Name] = scenery;
        }
        return scenery;
    }
}
