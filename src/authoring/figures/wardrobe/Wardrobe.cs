using Scopeward.Authoring.Kit;
using Scopeward.Engine.Rendering;

namespace Scopeward.Authoring.Figures;

/// <summary>Keeps the meshes of every outfit that has been worn, for all figures that wear it.</summary>
internal sealed class Wardrobe
{
    private readonly Dictionary<(Outfit, Physique), MeshSource[]> _fitted = [];

    /// <summary>One mesh for each <see cref="Bone"/>.</summary>
    public MeshSource[] Fit(Outfit outfit, Physique physique)
    {
        if (!_fitted.TryGetValue((outfit, physique), out var meshes))
        {
            _fitted[(outfit, physique)] = meshes = Array.ConvertAll(
                Enum.GetValues<Bone>(), bone => new MeshSource(() => MeshBuilder.Build(m => Tailor.Draw(m, outfit, physique, bone))));
        }

        return meshes;
    }
}
