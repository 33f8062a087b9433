/*
 * Reads a level file and works out what it left open, all in the constructor. Dressing is drawn
 * first, since later positions may rest on its floors; then the spawn and the points get their
 * heights, the scope is aimed at the settled positions, the routes are opened, and cover is set
 * along the aims. Drop finds heights through FloorsAt, which looks at the environment's floors and
 * at those drawn into Scenery so far. Problems are thrown as the exception from Fault, with the
 * path of the field.
 */
using Scopeward.Authoring.Actors;
using Scopeward.Authoring.Environments;

namespace Scopeward.Authoring.Levels;

/// <summary>A level's plan with everything filled in that its file left open: heights, headings and the scope's settings.</summary>
public sealed class LevelLayout
{
    /// <summary>
    /// How far in front of a point its cover stands, along the yaw at which the scope opens.
    /// </summary>
    private const float CoverDistance = 0.95f;

    /// <summary>
    /// The environment's own scenery, asked here for its floors; the level's pieces are drawn into
    /// Scenery instead.
    /// </summary>
    private readonly Scenery _surroundings;

    /// <exception cref="ContentException">
    /// The text is malformed, names something unknown, or puts something where there is no floor.
    /// </exception>
    public LevelLayout(string name, string json)
    {
        // Set before anything can fail, because File, and through it Fault, is made from it.
        Name = name;
        var plan = LevelJson.Read(json, File);
        Design = EnvironmentCatalog.Find(plan.Environment) ?? throw Fault("environment", $"there is no environment '{plan.Environment}'");
        if (plan.Points.Count == 0)
            throw Fault("points", "a level needs a point");
        _surroundings = EnvironmentCatalog.SceneryOf(Design);
        Scenery = new Scenery(Design.Lighting);

        // These run in the order written, so a piece of dressing can rest on one listed before it,
        // and the spawn and points on any of them. Reordering them can change heights.
        Plan = plan with
        {
            Dressing = [.. plan.Dressing.Select((piece, i) => Dress(piece, $"dressing[{i}]"))],
            Spawn = Drop(plan.Spawn, "spawn"),
            Points = [.. plan.Points.Select((point, i) => Settle(point, $"points[{i}]"))],
        };
        // Taken from all points, so that an enemy can ride a prop that belongs to another point.
        var props = Plan.Points.SelectMany(point => point.Props).ToList();
        Aims = [.. Plan.Points.Select(point => Aim.Of(point, props))];
        // ToList opens the steps now and once. Left lazy, each pass over them would call Furnish
        // again and draw the ladders and hurdles anew.
        Passages = [.. Plan.Points.Select((point, i) =>
            point.Route.Select((step, k) => Open(step, point, $"points[{i}].route[{k}]")).ToList())];
        foreach (var (i, point) in Plan.Points.Index().Where(each => each.Item.Cover != PointPlan.NoCover))
        {
            // The point's height is settled by now, so Dress finds one given and looks up no
            // floor.
            var at = point.At + Compass.Heading(Aims[i].Yaw) * CoverDistance;
            Dress(new() { Piece = point.Cover, At = at, Yaw = Aims[i].Yaw }, $"points[{i}].cover");
        }
    }

    public string Name { get; }
    public string File => $"{LevelLibrary.Folder}/{Name}.json";
    public EnvironmentDesign Design { get; }
    public LevelPlan Plan { get; }

    /// <summary>The level's own scenery: dressing, cover, ladders and whatever is crawled under.</summary>
    public Scenery Scenery { get; }

    /// <summary>One for each point.</summary>
    public IReadOnlyList<Aim> Aims { get; }

    /// <summary>For each point, what lies on the way there.</summary>
    public IReadOnlyList<IReadOnlyList<Passage>> Passages { get; }

    /// <summary>
    /// Makes the exception without throwing it, so that callers can write it after "?? throw".
    /// </summary>
    public ContentException Fault(string field, string problem) => new(File, field, problem);

    /// <summary>The heights of all floors over or under a spot.</summary>
    public IEnumerable<float> FloorsAt(Vector3 spot) =>
        _surroundings.Floors.Concat(Scenery.Floors).Select(floor => floor.HeightAt(spot with { Y = 0 })).OfType<float>();

    /// <summary>
    /// Takes the highest floor: with floors at 0 and 3.2 an open height becomes 3.2, and the file
    /// must write the height to mean the lower one. The cast to float? makes Max return null when
    /// there is no floor, where it would otherwise throw an exception of its own.
    /// </summary>
    private Vector3 Drop(Vector3 spot, string field) => !float.IsNaN(spot.Y) ? spot
        : spot with { Y = FloorsAt(spot).Max(height => (float?)height) ?? throw Fault(field, "there is no floor here; write [x, y, z]") };

    private Vector3? Drop(Vector3? spot, string field) => spot is { } given ? Drop(given, field) : null;

    private Vector3[] Drop(IEnumerable<Vector3> spots, string field) => [.. spots.Select(spot => Drop(spot, field))];

    /// <summary>
    /// The position of a rider counts from its carrier, so an open height means 0 there and no
    /// floor is searched for.
    /// </summary>
    private Vector3 Place(StageEntry thing, string field) =>
        thing.Rides is not null && float.IsNaN(thing.At.Y) ? thing.At with { Y = 0 } : Drop(thing.At, field + ".at");

    /// <summary>
    /// Checks the name, settles the height and only then draws the piece, so a faulty entry leaves
    /// nothing in Scenery.
    /// </summary>
    private DressingPlan Dress(DressingPlan plan, string field)
    {
        if (!Dressing.Pieces.TryGetValue(plan.Piece, out var piece))
            throw Fault(field, $"there is no piece '{plan.Piece}'; there are {string.Join(", ", Dressing.Pieces.Keys)}");
        plan = plan with { At = Drop(plan.At, field + ".at") };
        piece(Scenery, plan.At, plan.Yaw);
        return plan;
    }

    private PointPlan Settle(PointPlan point, string field) => point with
    {
        At = Drop(point.At, field + ".at"),
        Jump = Drop(point.Jump, field + ".jump"),
        Enemies = [.. point.Enemies.Select((enemy, i) => Settle(enemy, point, $"{field}.enemies[{i}]"))],
        Civilians = [.. point.Civilians.Select((civilian, i) => civilian with
        {
            At = Place(civilian, $"{field}.civilians[{i}]"),
            Patrol = Drop(civilian.Patrol, $"{field}.civilians[{i}].patrol"),
        })],
        Props = [.. point.Props.Select((prop, i) => prop with
        {
            At = Place(prop, $"{field}.props[{i}]"),
            To = Drop(prop.To, $"{field}.props[{i}].to"),
        })],
    };

    /// <summary>
    /// Inside "with", enemy and point still hold their values from before the change, whose heights
    /// may be NaN, so the heading has to come from X and Z alone. An enemy without a yaw faces the
    /// point; a rider gets 0, because its position counts from its carrier and cannot be compared
    /// with the point's.
    /// </summary>
    private EnemyPlan Settle(EnemyPlan enemy, PointPlan point, string field) => enemy with
    {
        At = Place(enemy, field),
        Yaw = !float.IsNaN(enemy.Yaw) ? enemy.Yaw : enemy.Rides is null ? (point.At - enemy.At).Yaw : 0,
        WalkTo = Drop(enemy.WalkTo, field + ".walkTo"),
        Patrol = Drop(enemy.Patrol, field + ".patrol"),
        Cover = [.. enemy.Cover.Select(stop =>
        stop with { At = Drop(stop.At, field + ".cover"), FireFrom = Drop(stop.FireFrom, field + ".cover") })],
    };

    /// <summary>
    /// A step without a "to" leads to its point, which is already settled. Only a ladder is moved
    /// from its "at"; the others stay there and head for "to".
    /// </summary>
    private Passage Open(RoutePlan step, PointPlan point, string field)
    {
        var (at, to) = (Drop(step.At, field + ".at"), Drop(step.To ?? point.At, field + ".to"));
        var passage = step.Kind == RouteKind.Ladder ? FindWall(step, at, to, field) : new Passage(step, at, (to - at).Yaw);
        passage.Furnish(Scenery, Design.Theme);
        return passage;
    }

    private Passage FindWall(RoutePlan ladder, Vector3 below, Vector3 above, string field)
    {
        if (above.Y - below.Y < 1)
            throw Fault(field, "a ladder's \"to\" must be on a floor above its \"at\"");
        // Goes level from the foot towards the top and takes the first spot that has a floor
        // within 0.2 of the upper height, which is where the upper floor begins. From (0, 0, 0) to
        // (0, 3, 2), with an upper floor from z = 1.5 on, the wall is at about z = 1.5 and the
        // rise is 3. If no spot fits, the ladder stays at its "at".
        var wall = Compass.Along(below, above with { Y = below.Y }, 0.05f)
            .FirstOrDefault(spot => FloorsAt(spot).Any(height => MathF.Abs(height - above.Y) < 0.2f), below);
        return new(ladder, wall, (above - below).Yaw, above.Y - below.Y);
    }
}
