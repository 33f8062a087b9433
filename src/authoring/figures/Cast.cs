/*
 * Turns the outfit tables into figures. Each public method chooses a look by a wrapped index and
 * has Animated create the figure with its footwork; Enemy and Boss then pass it through Armed,
 * while civilians stay without weapons.
 */
using Scopeward.Authoring.Weapons;
using Scopeward.Engine.Animation;

namespace Scopeward.Authoring.Figures;

/// <summary>Builds the people of a level under a root object: dressed, armed and animated. Any variant or index will do.</summary>
public static class Cast
{
    public static Figure Enemy(SceneObject root, Theme theme, int variant)
    {
        var figure = Animated(root, Physique.Standard, FigureGraphs.Enemy, variant, ridesParent: true);
        var outfits = EnemyOutfits.Of(theme);
        // The figure receives the whole gang's wardrobe but wears a single outfit.
        for (var i = 0; i < outfits.Count; i++)
            figure.AddOutfit(outfits[i], worn: i == Wrap(variant, outfits.Count));
        return Armed(figure, EnemyWeapons.Common);
    }

    public static Figure Boss(SceneObject root, int index)
    {
        var boss = Bosses.All[Wrap(index, Bosses.All.Count)];
        var figure = Animated(root, boss.Physique, FigureGraphs.Enemy, index, ridesParent: true);
        figure.AddOutfit(boss.Outfit, worn: true);
        return Armed(figure, [EnemyWeapons.OfBoss(Wrap(index, Bosses.All.Count))]);
    }

    public static Figure Civilian(SceneObject root, Theme theme, int variant)
    {
        var people = CivilianOutfits.Of(theme);
        var person = people[Wrap(variant, people.Count)];
        var figure = Animated(root, person.Physique, FigureGraphs.Civilian, variant, ridesParent: false);
        figure.AddOutfit(person.Outfit, worn: true);
        return figure;
    }

    private static Figure Animated(SceneObject root, Physique physique, AnimatorGraph graph, int variant, bool ridesParent)
    {
        const float goldenRatio = 0.618f;
        var figure = new Figure(root, physique, graph);
        // Neighbouring variants start their loops far apart, so a crowd does not move in step: 0,
        // 1, 2 and 3 give 0, 0.618, 0.236 and 0.854.
        figure.Animator.LoopOffset = Maths.Repeat(variant * goldenRatio, 1);
        root.Add(new Footwork(figure) { RidesParent = ridesParent });
        return figure;
    }

    private static Figure Armed(Figure figure, IReadOnlyList<WeaponModel> models)
    {
        var scale = figure.Physique.Scale;
        foreach (var model in models)
        {
            var weapon = model.Build(scale);
            weapon.Transform.SetParent(figure.WeaponHolder);
            figure.Weapons.Add(weapon);
        }

        // The muzzle is placed for the first model only, so the list must not be empty. Its offset
        // needs the same scale as the weapon.
        figure.Muzzle = figure.WeaponHolder.Object.Child("Muzzle", models[0].Muzzle * scale).Transform;
        return figure;
    }

    /// <summary>
    /// The remainder keeps the sign of the value in C#, so count is added and taken off again: -1
    /// of 4 becomes 3.
    /// </summary>
    private static int Wrap(int value, int count) => (value % count + count) % count;
}
