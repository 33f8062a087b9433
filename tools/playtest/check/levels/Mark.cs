namespace Scopeward.Playtest;

/// <summary>Something that the player has to be able to shoot: where to aim, and the prop that is meant, if it is one.</summary>
public sealed record Mark(string Field, Vector3 Spot, SceneObject? Prop = null);
