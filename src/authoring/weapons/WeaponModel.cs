using Scopeward.Authoring.Kit;
using Scopeward.Engine.Rendering;

namespace Scopeward.Authoring.Weapons;

/// <summary>A weapon's shape. Its origin is the trigger hand, and its barrel runs along +Z as far as <paramref name="Reach"/>.</summary>
public sealed record WeaponModel(string Name, float Reach, Action<MeshBuilder> Draw)
{
    public Vector3 Muzzle => new(0, GunParts.Bore, Reach);

    /// <summary>A fresh object with the mesh, and a child "Muzzle" at the end of the barrel.</summary>
    public SceneObject Build(float scale = 1)
    {
        var weapon = new SceneObject(Name);
        weapon.Add<MeshView>().Mesh = MeshSource.Shared(FormattableString.Invariant($"Weapons/{Name}/{scale}"), () => MeshBuilder.Build(m =>
        {
            using (m.At(default, scale: scale))
                Draw(m);
        }));
        weapon.Child("Muzzle", Muzzle * scale);
        return weapon;
    }
}
