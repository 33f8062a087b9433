namespace _Scopeward.Scripts.Enemies;

/// <summary>Shorthands for the optional effect templates and the variant lists that enemies and props are authored with.</summary>
internal static class TemplateSpawning
{
    /// <summary>Spawns the template, if there is one, at a world pose.</summary>
    public static void SpawnAt(this Func<SceneObject>? template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        template?.Invoke().Spawn(position, rotation, parent);

    /// <summary>Spawns the template, if there is one, as a child; at its own local position unless another is given.</summary>
    public static void SpawnUnder(this Func<SceneObject>? template, SceneObject parent, Vector3? localPosition = null)
    {
        if (template?.Invoke() is not { } made)
            return;

        made.Transform.LocalPosition = localPosition ?? made.Transform.LocalPosition;
        made.Spawn(parent.Transform);
    }

    public static void ShowOnly(this List<SceneObject> variants, int index)
    {
        for (var each = 0; each < variants.Count; each++)
            variants[each].Active = each == index;
    }
}
