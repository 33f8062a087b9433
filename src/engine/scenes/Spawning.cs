namespace Scopeward.Engine;

/// <summary>Brings what a template built to life: <c>template().Spawn()</c>. Given a component, its whole tree is spawned.</summary>
public static class Spawning
{
    /// <summary>Spawns under a parent, keeping the local pose, or as a root of the active scene.</summary>
    public static SceneObject Spawn(this SceneObject built, Transform? parent = null)
    {
        if (parent is null)
            built.App.Scenes.Active.Adopt(built);
        else
            built.Transform.SetParent(parent);
        return built;
    }

    /// <summary>Spawns at a world pose.</summary>
    public static SceneObject Spawn(this SceneObject built, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        built.Transform.LocalPosition = parent?.PointToLocal(position) ?? position;
        built.Transform.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        return built.Spawn(parent);
    }

    public static T Spawn<T>(this T built, Transform? parent = null) where T : Component
    {
        built.Transform.Root.Object.Spawn(parent);
        return built;
    }

    public static T Spawn<T>(this T built, Vector3 position, Quaternion rotation, Transform? parent = null) where T : Component
    {
        built.Transform.Root.Object.Spawn(position, rotation, parent);
        return built;
    }
}
