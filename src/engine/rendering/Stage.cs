namespace Scopeward.Engine.Rendering;

/// <summary>Everything that is switched on and can be drawn. Components enter and leave by themselves; a renderer only reads.</summary>
public sealed class Stage
{
    public static Stage Current => App.Current.Shared<Stage>();

    public List<Camera> Cameras { get; } = [];
    public List<Atmosphere> Atmospheres { get; } = [];
    public List<PostVolume> PostVolumes { get; } = [];
    public List<Outline> Outlines { get; } = [];
    public List<WorldSprite> Sprites { get; } = [];
    public HashSet<MeshView> Meshes { get; } = [];
    public HashSet<ParticleEmitter> Emitters { get; } = [];
    public HashSet<Trail> Trails { get; } = [];
    public HashSet<Decal> Decals { get; } = [];
    public HashSet<ContactShadow> ContactShadows { get; } = [];

    internal Dictionary<string, MeshSource> SharedMeshes { get; } = [];
}
