using _Scopeward.Scripts.Flow;
using Scopeward.Engine.Rendering;

namespace _Scopeward.Scripts.Level;

/// <summary>Repeats a mesh's pattern in step with the mesh's scale, once the level is built.</summary>
public sealed class TextureTiling : Component
{
    public float xMultiplier = 1;
    public float yMultiplier = 1;
    public required MeshView meshRenderer;

    public void ApplyTiling()
    {
        meshRenderer.Tiling = Utils.GetTextureTiling(meshRenderer.Transform.LocalScale) * new Vector2(xMultiplier, yMultiplier);
        EventController.Hub.afterLevelCreateEvent.Unsubscribe(ApplyTiling);
    }

    protected override void OnWake() => EventController.Hub.afterLevelCreateEvent.Subscribe(ApplyTiling);
}
