/*
 * Photographs people, animator states, effects and store pictures, each group on a fresh host. Run
 * works through the groups in order: LineUp, PoseSheet, Blasts and Slug place spawned objects on
 * the ground that Stage lays, while Gallery puts sprites on a canvas. Place spreads a row evenly
 * about the origin, which is why the cameras can stay centred. Time passes only through the host's
 * Run and Step, so what a shot shows depends on how long the host ran before it.
 */
using Scopeward.Authoring.Effects;
using Scopeward.Authoring.Figures;
using Scopeward.Authoring.Kit;
using Scopeward.Authoring.Weapons;
using Scopeward.Engine.Animation;
using Scopeward.Engine.Rendering;
using Scopeward.Engine.UI;

namespace Scopeward.Playtest;

/// <summary>Line-ups of every person, sheets of every animator state, the effects and the pictures. Best in a wide window.</summary>
public sealed class FigureTour : ITour
{
    private const float Spacing = 1.5f;
    /// <summary>
    /// Steps into which a motion is divided; a pose sheet adds two more figures to these.
    /// </summary>
    private const int Moments = 6;

    private static readonly Func<SceneObject>[] Effects =
    [
        Effect.EnemyMuzzle, Effect.HitPuff, Effect.HitSpray, Effect.BulletHole, Effect.Splash, Effect.Steam, Effect.Fire,
        Effect.GroundFire, Effect.Smoke,
    ];

    public string Name => "figures";

    public void Run(Studio studio)
    {
        // Each theme gets a row of eight, enemies at 0 to 3 and civilians at 4 to 7; the civilian
        // builder receives the index as it is, not counted from 0.
        foreach (var theme in Enum.GetValues<Theme>())
            LineUp(studio, theme.ToString(), 8, (root, i) => i < 4 ? Cast.Enemy(root, theme, i) : Cast.Civilian(root, theme, i));
        // Two sheets of eight: bosses 0 to 7, then 8 to 15.
        foreach (var first in new[] { 0, 8 })
            LineUp(studio, $"bosses-{first}", 8, (root, i) => Cast.Boss(root, first + i));
        var graphs = new[] { ("player", FigureGraphs.Player), ("enemy", FigureGraphs.Enemy), ("civilian", FigureGraphs.Civilian) };
        foreach (var (name, graph) in graphs)
        {
            foreach (var state in graph.States)
                PoseSheet(studio, $"{name}-{state.Name}", state, armed: graph != FigureGraphs.Civilian);
        }

        Blasts(studio);
        Slug(studio);
        Gallery(studio, "weapons", 4, Armoury.Rifles.Select(rifle => "Store/" + rifle.Name));
        Gallery(studio, "outfits", 5, PlayerOutfits.All.Select(outfit => "Store/" + outfit.Outfit.Name));
        Gallery(studio, "portraits", 6, Bosses.All.Select((_, i) => "Bosses/" + i));
    }

    private static Host Stage(Studio studio)
    {
        var host = studio.NewHost();
        var stage = new SceneObject("Stage");
        stage.Add(new Atmosphere { ShadowArea = Bounds.Around(default, new(24)) }).SetSun(215, 42);
        stage.Add(new MeshView
        {
            Mesh = new MeshBuilder().Tile(default, new(400), 0xB9AE9C).Build(),
            IsStatic = true,
            CastsShadow = false,
        });
        stage.Spawn();
        return host;
    }

    /// <summary>
    /// Centres the row on x = 0: with 8 places, index 0 stands at -3.5 * 1.5 = -5.25 and index 7 at
    /// 5.25.
    /// </summary>
    private static Vector3 Place(int index, int count) => new((index - (count - 1) / 2f) * Spacing, 0, 0);

    private static void LineUp(Studio studio, string name, int count, Func<SceneObject, int, Figure> build)
    {
        var host = Stage(studio);
        for (var i = 0; i < count; i++)
        {
            var figure = build(new SceneObject("Person"), i);
            // Leaves one weapon active per figure and moves on to the next along the row. A figure
            // without weapons never enters the loop, so the remainder is not taken by zero.
            foreach (var (index, weapon) in figure.Weapons.Index())
                weapon.Active = index == i % figure.Weapons.Count;
            figure.Animator.SetInt("Idle", i % 3);
            // The factor narrows the gap between neighbours from 1.5 to 1.2.
            figure.Root.Spawn(Place(i, count) * 0.8f, Rotations.Yaw(170));
        }

        host.Run(0.5f);
        studio.ShotFrom(name, new(0, 2.5f, -20), new(0, 1.2f, 0), 10);
        studio.ShotFrom(name + "-far", new(0, 12, -60), new(0, 1.2f, 0), 14);
    }

    // The last two figures are seen from the front and from behind.
    private static void PoseSheet(Studio studio, string name, AnimatorState state, bool armed)
    {
        var host = Stage(studio);
        for (var i = 0; i < Moments + 2; i++)
        {
            // A graph that holds this one state keeps the animator from leaving it while the
            // figure is stepped to its moment.
            var graph = new AnimatorGraph();
            graph.Add(state.Name, state.Motion);
            var figure = new Figure(new SceneObject("Person"), Physique.Standard, graph);
            figure.AddOutfit(armed ? PlayerOutfits.All[0].Complete : CivilianOutfits.Of(Theme.Harbour)[0].Outfit, worn: true);
            if (armed)
                Armoury.Rifles[0].Build().Transform.SetParent(figure.WeaponHolder);
            figure.Animator.SetFloat(Cues.GroundSpeed, state.Name is "Walk" or "Crawl" ? 1.2f : 3.5f);
            // Steps the animator by hand until it has passed the figure's share of the motion:
            // figure 0 stops just after 0, figure 3 just after 3/6. Figures 6 and 7 wrap round to
            // the moments of 0 and 1. The small step keeps the overshoot small.
            while (figure.Animator.NormalizedTime <= (i % Moments) / (float)Moments)
                figure.Animator.Step(0.005f);
            // Holds the pose, which the host's step before the shot would otherwise move on.
            figure.Animator.Enabled = false;
            // The first six stand nearly side-on, so that the motion reads from left to right as a
            // strip.
            figure.Root.Spawn(Place(i, Moments + 2), Rotations.Yaw(i < Moments ? 95 : i == Moments ? 175 : 10));
        }

        host.Step();
        studio.ShotFrom(name, new(0, 2.5f, -24), new(0, 1.1f, 0), 10);
    }

    private static void Blasts(Studio studio)
    {
        var host = Stage(studio);
        // The shift to the left leaves room for the explosion: the row runs from x = -10.8 to 4.8,
        // and the explosion stands at 8.5.
        foreach (var (index, effect) in Effects.Index())
            effect().Spawn(Place(index, Effects.Length) * 1.3f + new Vector3(-3, 0.8f, 0), Rotations.Look(Vector3.Up));
        Effect.Explosion().Spawn(new(8.5f, 0.8f, 0), Quaternion.Identity);
        // These are waits between shots, not times since the start: the shots fall at about 0.05,
        // 0.2, 0.5, 1 and 2.5 s.
        foreach (var (index, seconds) in new[] { 0.05f, 0.15f, 0.3f, 0.5f, 1.5f }.Index())
        {
            host.Run(seconds);
            studio.ShotFrom($"effects-{index}", new(0, 4, -30), new(0, 2.8f, 0), 15);
        }
    }

    private static void Slug(Studio studio)
    {
        var host = Stage(studio);
        var slug = BulletModel.Build();
        slug.Spawn(new(-4, 1.5f, 0), Rotations.Yaw(90));
        // Nothing else here moves the slug, so it is carried 10 units a second by the frame time.
        // After 0.4 s it has gone from x = -4 to about 0, where the camera looks.
        host.FrameEnded += () => slug.Transform.Position += Vector3.Right * 10 * host.FrameTime;
        host.Run(0.4f);
        studio.ShotFrom("bullet", new(0.5f, 1.7f, -1), new(-0.3f, 1.5f, 0), 25);
    }

    private static void Gallery(Studio studio, string name, int columns, IEnumerable<string> paths)
    {
        var host = Stage(studio);
        var canvas = new SceneObject(name).Add(new Canvas());
        canvas.Object.Child("Camera").Add<Camera>();
        var sprites = paths.Select(Sprite.Load).ToList();
        // The integer division rounds the rows up, so a part-filled last row still gets its space:
        // 10 sprites in 4 columns make 13 / 4 = 3 rows.
        var cell = Vector2.One / new Vector2(columns, (sprites.Count + columns - 1) / columns);
        foreach (var (index, sprite) in sprites.Index())
        {
            var picture = canvas.Object.Child("Picture");
            // Anchors count from the bottom, so the row is taken from 1 to fill the canvas from
            // the top. The extra 1 is there because this is the cell's lower corner: in three
            // rows, the first starts at 2/3.
            var corner = new Vector2(index % columns * cell.X, 1 - (index / columns + 1) * cell.Y);
            picture.Add(new Widget { AnchorMin = corner, AnchorMax = corner + cell });
            picture.Add(new Image { Sprite = sprite, KeepsAspect = true });
        }

        canvas.Object.Spawn();
        host.Step();
        studio.Shot(name);
    }
}
