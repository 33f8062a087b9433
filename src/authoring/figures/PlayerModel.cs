/*
 * Builds the player's figure for play and for the store from one routine, Dressed, which makes the
 * body, hangs the hair on the head and adds each outfit. Build then adds Footwork, which tells the
 * animator the speed that the root really moves at, and spawns dust on a clip event. BuildPreview
 * adds neither and sets its animator to real time.
 */
using _Scopeward.Scripts.Player;
using Scopeward.Authoring.Effects;
using Scopeward.Authoring.Kit;
using Scopeward.Engine.Animation;
using Scopeward.Engine.Rendering;

namespace Scopeward.Authoring.Figures;

/// <summary>The player's figure with all its outfits. Its root carries the animator and the <see cref="CharacterCustomization"/>.</summary>
public static class PlayerModel
{
    public const string Path = "MAIN_CHAR_FULL_NEW";

    public static SceneObject Build()
    {
        var figure = Dressed(FigureGraphs.Player);
        var root = figure.Root;
        root.Add(new Footwork(figure));
        figure.Animator.ClipEvent += name =>
        {
            if (name == Cues.Dust)
                Effect.Dust().Spawn(root.Transform.Position, Rotations.Look(Vector3.Up));
        };
        return root;
    }

    /// <summary>The one that stands in the store.</summary>
    public static SceneObject BuildPreview()
    {
        var figure = Dressed(FigureGraphs.Preview);
        figure.Animator.UsesRealTime = true;
        return figure.Root;
    }

    private static Figure Dressed(AnimatorGraph graph)
    {
        var figure = new Figure(new SceneObject(Path), Physique.Standard, graph);
        // The hair is an object of its own under the head: dressing swaps the bones' own meshes,
        // so hair kept there would be replaced.
        var hair = figure[Bone.Head].Object.Child("Hair");
        hair.Add<MeshView>().Mesh = MeshSource.Shared("Figures/Hair", () => MeshBuilder.Build(PlayerOutfits.Hair.Draw));

        var customization = figure.Root.Add(new CharacterCustomization { hairObject = hair, weaponHolder = figure.WeaponHolder });
        foreach (var (index, (outfit, hidesHair)) in PlayerOutfits.All.Index())
        {
            // Entry 0 of PlayerOutfits.All is worn at first, and each place in that list becomes
            // an id below; reordering the list changes both.
            var skin = figure.AddOutfit(outfit, worn: index == 0);
            customization.customizationData.Add(
                skin.Add(new CustomizationData { id = index, skinParts = [skin], disableHair = hidesHair }));
        }

        return figure;
    }
}
