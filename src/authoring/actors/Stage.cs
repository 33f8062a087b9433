/*
 * Turns a level's plans into objects under one root, then links them. An Add call has a template
 * build the piece and passes it to Enrol, which lists it beside its plan and, if it has an id,
 * indexes it. Nothing is linked until Wire walks that list, so a plan may name an entry that is
 * added after it. Bad references met while wiring or cueing end in the exception that Fault makes.
 */
using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Level;
using Scopeward.Authoring.Figures;
using Scopeward.Authoring.Props;

namespace Scopeward.Authoring.Actors;

/// <summary>Builds a level's enemies, civilians and props under its inert root, and ties them together by their ids.</summary>
public sealed class Stage(SceneObject root, Theme theme)
{
    private readonly List<(StageEntry Plan, Piece Piece)> _pieces = [];
    private readonly Dictionary<string, Piece> _byId = [];
    /// <summary>
    /// Advances only for plans without an outfit of their own: outfits null, 5, null give 0, 5, 1.
    /// </summary>
    private int _enemies;
    private int _civilians;

    public EnemyController Add(EnemyPlan plan) =>
        Enrol(plan, EnemyTemplate.Build(root, plan, theme, plan.Outfit ?? _enemies++)).Require<EnemyController>();

    public CivilianController Add(CivilianPlan plan) =>
        Enrol(plan, CivilianTemplate.Build(root, plan, theme, plan.Outfit ?? _civilians++)).Require<CivilianController>();

    public SceneObject Add(PropPlan plan) =>
        Enrol(plan, PropTemplates.Build(root.Child(plan.Id ?? plan.Kind.ToString(), plan.At, new(0, plan.Yaw, 0)), plan));

    /// <summary>
    /// An unknown id gives false here, where Cue throws.
    /// </summary>
    public bool CanCue(string id) => _byId.GetValueOrDefault(id)?.Cue is not null;

    /// <summary>Has a vehicle drive, doors open, the helicopter fly in or an enemy take its walk.</summary>
    public void Cue(string id) => CueOf(id)();

    /// <summary>Resolves who rides, kills and cues whom. Call it once, when everything has been added.</summary>
    /// <exception cref="InvalidDataException">An id is unknown, or names something that cannot play that role.</exception>
    public void Wire()
    {
        foreach (var (plan, piece) in _pieces)
        {
            if (plan.Rides is { } carrier)
                Board(piece, carrier);
            // CueOf looks the id up now, so a wrong one fails during wiring and not when the event
            // fires.
            foreach (var id in plan.Then)
                (piece.Done ?? throw Fault(piece.Root.Name, "never arrives or blows up, so nothing can follow it")).Subscribe(CueOf(id));
            foreach (var id in (plan as PropPlan)?.Kills ?? [])
                Doom(piece, Find(id));
        }
    }

    private static InvalidDataException Fault(string id, string problem) => new($"\"{id}\" {problem}");

    private static void Doom(Piece prop, Piece victim)
    {
        var (enemy, civilian) = (victim.Root.Get<EnemyController>(), victim.Root.Get<CivilianController>());
        switch (prop.Target)
        {
            case Explosive explosive when enemy is not null:
                // Union keeps an enemy that both rides this prop and is named in its Kills from
                // being entered twice.
                explosive.enemyControllers = [.. explosive.enemyControllers.Union([enemy])];
                break;
            case Explosive explosive when civilian is not null:
                explosive.civilianControllers.Add(civilian);
                break;
            // VehiclePartTrigger is itself an Explosive, so it is shut out here to reach its own
            // case below. Enemies and civilians have already been taken by the cases above.
            case Explosive explosive and not VehiclePartTrigger when victim.Target is { } other:
                explosive.otherShootables.Add(other);
                break;
            case VehiclePartTrigger part when victim.Target is { } other:
                // The position is read when the part is shot, so a victim that has moved since
                // wiring is hit where it then is.
                part.onShootTrigger.Subscribe(() => other.OnEnemyShot(Vector3.Up, new(other.Transform.Position, Vector3.Up, 0, null)));
                break;
            case Container container when enemy is not null:
                container.enemyControllers.Add(enemy);
                break;
            case SwatterShootable trap when enemy is not null:
                Traps.Aim(prop, trap, enemy);
                break;
            default:
                throw Fault(prop.Root.Name, $"cannot take \"{victim.Root.Name}\" with it");
        }
    }

    private SceneObject Enrol(StageEntry plan, Piece piece)
    {
        if (plan.Id is { } id && !_byId.TryAdd(id, piece))
            throw Fault(id, "is used twice");
        _pieces.Add((plan, piece));
        return piece.Root;
    }

    private void Board(Piece rider, string id)
    {
        var carrier = Find(id);
        // The second test stops a piece from riding itself, or A from boarding B when B already
        // rides A, which would close a loop of parents.
        if (carrier.Deck is null || carrier.Deck.IsWithin(rider.Root.Transform))
            throw Fault(id, $"cannot carry \"{rider.Root.Name}\"");

        rider.Root.Transform.SetParent(carrier.Deck);
        if (carrier.Target is not Explosive)
            return;

        // Riders of an explosive carrier go down with it without being listed in Kills. For a prop
        // rider that has no Target, Doom throws.
        Doom(carrier, rider);
        if (rider.Root.Get<EnemyController>() is not null)
            rider.Root.Add(new Crewman(carrier.Root));
    }

    private Action CueOf(string id) => Find(id).Cue ?? throw Fault(id, "has nothing to do on a cue");

    private Piece Find(string id) => _byId.GetValueOrDefault(id) ?? throw Fault(id, "names nothing in this level");
}
