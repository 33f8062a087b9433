using Scopeward.Engine.Physics;
using Scopeward.Engine.Rendering;

namespace _Scopeward.Scripts.Level;

/// <summary>Readies props for falling.</summary>
internal static class Debris
{
    /// <summary>Kilograms. The blast is weak, so debris has to be light to fly: a wheel sails off, a whole car only hops.</summary>
    public static float MassOf(SceneObject thing) => 2.5f + (thing.Get<Collider>()?.Bounds.Size.Length() ?? 0) * 0.7f;

    /// <summary>Gives the object a box collider around its mesh, unless it has one.</summary>
    public static void FitBox(SceneObject thing)
    {
        if (thing.Get<BoxCollider>() is not null)
            return;

        var bounds = thing.Get<MeshView>()?.Mesh?.Value.Bounds ?? Bounds.Around(Vector3.Zero, Vector3.One);
        thing.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size });
    }
}
