using Scopeward.Authoring.Figures;

namespace Scopeward.Authoring.Environments;

/// <summary>A place for levels to stand in: the name that level files use, how its people dress, its light and its layout.</summary>
public sealed record EnvironmentDesign(string Name, Theme Theme, Lighting Lighting, Action<Scenery> Lay);
