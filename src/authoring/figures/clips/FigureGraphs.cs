/*
 * Builds the animator graph of each kind of figure once, in static initialisers, by adding clips
 * as named states and joining them with links that carry a fade and conditions. The player's links
 * mostly run from state to state, so what can follow depends on the present state. The enemy's
 * start from any state, so its conditions alone pick the clip. The civilian mixes both ways, and
 * the preview is a switch on one flag. Parameter names written as plain strings have to match
 * those the game sets.
 */
using Scopeward.Engine.Animation;
using static Scopeward.Engine.Animation.When;

namespace Scopeward.Authoring.Figures;

/// <summary>Which clip each kind of figure plays for the parameters that the game sets.</summary>
public static class FigureGraphs
{
    private const float Quick = 0.15f;
    private const float Easy = 0.28f;

    public static AnimatorGraph Player { get; } = BuildPlayer();
    public static AnimatorGraph Enemy { get; } = BuildEnemy();
    public static AnimatorGraph Civilian { get; } = BuildCivilian();

    /// <summary>The store's model: it shows off either the outfit or, with "IsWeapon", the weapon.</summary>
    public static AnimatorGraph Preview { get; } = BuildPreview();

    private static AnimatorGraph BuildPlayer()
    {
        var graph = new AnimatorGraph();
        var idle = graph.Add("Idle", CombatClips.Watch);
        var move = graph.Add("Move", CombatClips.Walk);
        var cover = graph.Add("Cover", CombatClips.Cover);
        var aim = graph.Add("Aim", CombatClips.Aim);
        var climb = graph.Add("Climb", TraversalClips.Climb);
        var mantle = graph.Add("Mantle", TraversalClips.Mantle);
        var crawl = graph.Add("Crawl", TraversalClips.Crawl);
        var slide = graph.Add("Slide", TraversalClips.Slide);
        var vault = graph.Add("Vault", TraversalClips.Vault);

        graph.FromAny(vault, Quick, Trigger("JumpOnWall")).FromAny(climb, Easy, On("Climbing"));
        foreach (var upright in new[] { idle, move })
        {
            upright.To(aim, Easy, On("Aiming")).To(cover, Easy, On("Cover"))
                .To(crawl, 0.6f, On("Crawling")).To(slide, Quick, On("Sliding"));
        }

        // Two links, so either condition starts the walk, while the single link back needs both of
        // its conditions. The gap between 0.2 and 0.1 stops flicker: with Moving off and Forward
        // at 0.15, Idle stays Idle and Move stays Move.
        idle.To(move, Quick, On(Cues.Moving)).To(move, Quick, Above("Forward", 0.2f));
        move.To(idle, Easy, Off(Cues.Moving), Below("Forward", 0.1f));
        cover.To(aim, Easy, On("Aiming")).To(idle, Easy, Off("Cover"));
        aim.To(idle, Easy, Off("Aiming"));
        // With Climbing off and ClimbingLanding on, both exits hold, so the narrower one to Mantle
        // is listed ahead of the general one. Keep that order.
        climb.To(mantle, Quick, Off("Climbing"), On("ClimbingLanding")).To(move, Easy, Off("Climbing"));
        mantle.To(move, Easy, Trigger("ClimbingTolerance")).To(move, Easy, Finished);
        crawl.To(cover, Easy, On("Cover")).To(move, 0.4f, Off("Crawling"));
        slide.To(cover, Easy, On("Cover")).To(move, Easy, Off("Sliding"));
        vault.To(move, Quick, Finished);
        return graph;
    }

    // Every state is reached from anywhere, so no two sets of conditions may hold at once.
    private static AnimatorGraph BuildEnemy()
    {
        // These have to equal the numbers that the game writes to "State".
        const int idle = 0, walk = 1, cover = 2, aiming = 3, run = 4;
        var graph = new AnimatorGraph();
        When still = Off(Cues.Moving), calm = Off("Firing"), firing = On("Firing");
        When atWall = On("Is Wall Cover"), inOpen = Off("Is Wall Cover");

        Add("Idle1", CombatClips.Watch, Easy, calm, Is("State", idle), Is("Idle", 0));
        Add("Idle2", CombatClips.Swagger, Easy, calm, Is("State", idle), Is("Idle", 1));
        Add("Idle3", CombatClips.Radio, Easy, calm, Is("State", idle), Is("Idle", 2));
        Add("Walk", CombatClips.Walk, Easy, calm, Is("State", walk));
        Add("Run", CombatClips.Scurry, Quick, calm, Is("State", run));
        Add("Aim", CombatClips.Aim, Easy, calm, Is("State", aiming));
        Add("Cover", CombatClips.Cover, 0.45f, calm, still, Is("State", cover), inOpen);
        Add("WallCoverLeft", CombatClips.WallCover(-1), Easy, calm, still, Is("State", cover), atWall, On("IsLeft"));
        Add("WallCoverRight", CombatClips.WallCover(1), Easy, calm, still, Is("State", cover), atWall, Off("IsLeft"));
        // Firing leaves "State" out, so an enemy that stands still shoots whatever its state, and
        // only the wall and the side choose the clip.
        Add("Fire", CombatClips.Fire, Quick, firing, still, inOpen);
        Add("WallFireLeft", CombatClips.WallFire(-1), Quick, firing, still, atWall, On("IsLeft"));
        Add("WallFireRight", CombatClips.WallFire(1), Quick, firing, still, atWall, Off("IsLeft"));
        // Shift has two ways in: calm but moving in cover, here, and firing while moving, below.
        // The second goes straight to the graph, so it has to name Swim off itself.
        var shift = Add("Shift", CombatClips.Scurry, Quick, On(Cues.Moving), calm, Is("State", cover));
        return graph.FromAny(shift, Quick, Off(Cues.Swim), On(Cues.Moving), firing)
            .FromAny(graph.Add("Swim", CivilianClips.Swim), Easy, On(Cues.Swim));

        AnimatorState Add(string name, Motion motion, float fade, params When[] conditions)
        {
            var state = graph.Add(name, motion);
            // Swim's own link asks for nothing but Swim on, so without this extra condition it
            // could hold together with another.
            graph.FromAny(state, fade, [.. conditions, Off(Cues.Swim)]);
            return state;
        }
    }

    private static AnimatorGraph BuildCivilian()
    {
        var graph = new AnimatorGraph();
        var idle = graph.Add("Idle", CivilianClips.Chat);
        (string Flag, Motion Motion)[] pastimes =
            [("Dance1", CivilianClips.Disco), ("Dance2", CivilianClips.Sway), ("Walk", CombatClips.Walk)];
        // To returns the state it was called on, so the inner call links the pastime back to Idle
        // and then hands it to the outer call as the target. Going from Dance1 to Dance2 therefore
        // passes through Idle.
        foreach (var (flag, motion) in pastimes)
            idle.To(graph.Add(flag, motion).To(idle, Easy, Off(flag)), Easy, On(flag));

        return graph.FromAny(graph.Add("Swim", CivilianClips.Swim), Easy, On(Cues.Swim))
            .FromAny(graph.Add("Cower", CivilianClips.Cower), Easy, On("Scary"), Off(Cues.Swim), Off(Cues.Moving))
            .FromAny(graph.Add("Flee", CivilianClips.Flee), Quick, On("Scary"), Off(Cues.Swim), On(Cues.Moving));
    }

    private static AnimatorGraph BuildPreview()
    {
        var graph = new AnimatorGraph();
        var presenting = Stances.Standing.Holding(new(-0.04f, -0.24f, 0.3f), new(-14, -86, 0));
        return graph.FromAny(graph.Add("Outfit", CombatClips.Watch), Easy, Off("IsWeapon"))
            .FromAny(graph.Add("Weapon", AnimationClip.Loop(3, t => presenting.Breathing(t))), Easy, On("IsWeapon"));
    }
}
