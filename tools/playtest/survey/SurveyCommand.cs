/*
 * Makes pictures for a designer in one of two modes, both working through one studio with a fresh
 * game. With --levels, the matching campaign levels are drawn by LevelMap. Otherwise the
 * environment named by the first word is built, shot from the given views or else from its sides,
 * and then mapped, with its triangle counts printed.
 */
using System.Globalization;
using Scopeward.Authoring.Environments;
using Scopeward.Authoring.Levels;
using Scopeward.Desktop;
using Scopeward.Engine.Rendering;

namespace Scopeward.Playtest;

/// <summary>Shows a designer an environment, as a map with coordinates and from any viewpoint, or levels as maps.</summary>
public sealed class SurveyCommand : ICommand
{
    private const float Margin = 8;

    public string Name => "survey";
    public string Usage => "--out DIR [--size WxH] (ENVIRONMENT [--views \"x,y,z,atX,atY,atZ[,fov] ...\"] | --levels A-B)";

    public bool Run(Arguments arguments)
    {
        var folder = arguments.Text("out") ?? throw new UsageException("--out is missing");
        // The default size here applies only when --size is absent.
        using var window = new GameWindow(arguments.Text("size") is null ? (1400, 1000) : arguments.Size);
        using var studio = new Studio(window, arguments, folder);
        studio.NewHost();
        if (arguments.Levels is not { } numbers)
            return Survey(studio, EnvironmentCatalog.Find(arguments.Words.FirstOrDefault() ?? "")
                ?? throw new UsageException($"name one of {string.Join(", ", EnvironmentCatalog.All.Select(each => each.Name))}"));

        // Numbers that match no campaign level are passed over.
        foreach (var level in LevelLibrary.Campaign.Where(level => numbers.Contains(level.levelNumber)).ToList())
            LevelMap.Draw(studio, LevelLibrary.Find(level.sceneName) ?? throw new UsageException($"there is no level {level.sceneName}"));
        Console.WriteLine($"{studio.Files.Count} maps in {folder}");
        return true;
    }

    private static bool Survey(Studio studio, EnvironmentDesign design)
    {
        var air = SceneryTemplate.Build(design).Spawn().Require<Atmosphere>();
        var scenery = EnvironmentCatalog.SceneryOf(design);
        // The extent comes from the floors alone, flattened to X and Z.
        var area = Outlines.Extent([.. scenery.Floors.SelectMany(floor => floor.Corners)
            .Select(corner => new Vector2(corner.X, corner.Z))]);

        foreach (var (i, view) in (studio.Arguments.Text("views")?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? []).Index())
        {
            float[] numbers = Parse(view);
            // Three numbers for the eye, three for the point looked at, and perhaps a field of
            // view: "0,2,0,0,2,10,70" looks along Z from height 2 at 70 degrees, and without the
            // last number at 50.
            studio.ShotFrom($"view-{i + 1}", new(numbers), new(numbers.AsSpan(3)), numbers.Length > 6 ? numbers[6] : 50);
        }
        // No files yet means that no views were given. Each eye then stands half the area's
        // diagonal from its centre, so 50 metres out for 60 by 80, at height 45 and turned 20
        // degrees off the side.
        if (studio.Files.Count == 0)
            foreach (var side in Sides.All.Each())
                studio.ShotFrom($"from-{side}", area.Centre(45) + Compass.Heading(side.Yaw() + 20) * area.Size.Length() / 2, area.Centre(4),
                    nearClip: 2);
        // The views above keep the fog as built; it goes off only for the map, which is taken from
        // much farther away.
        air.Fog.Enabled = false;
        // Constructing the sheet takes the shot and draws the grid, and disposing of it at once
        // saves it, as nothing more is drawn.
        new MapSheet(studio, "map", area.Grown(Margin)).Dispose();

        var triangles = scenery.Strata.Select(stratum => (stratum, Count: scenery.BuildMesh(stratum).Indices.Length / 3)).ToList();
        Console.WriteLine($"{design.Name}: {triangles.Sum(each => each.Count)} triangles {string.Join(' ', triangles)}");
        return true;
    }

    /// <summary>
    /// Text that is no number becomes NaN, so one test rejects it along with a count other than six
    /// or seven. The invariant culture keeps the point as the decimal sign, since commas separate
    /// the numbers.
    /// </summary>
    private static float[] Parse(string view) =>
        view.Split(',').Select(text => float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number : float.NaN).ToArray()
            is { Length: 6 or 7 } numbers && !numbers.Any(float.IsNaN)
                ? numbers : throw new UsageException($"'{view}' is not six or seven numbers");
}
