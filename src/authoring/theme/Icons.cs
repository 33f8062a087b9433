/*
 * Finds icons by name in one shared atlas; an unknown name throws at once instead of yielding
 * null.
 */
using Scopeward.Engine.UI;

namespace Scopeward.Authoring.Theming;

/// <summary>The drawn icons, by file name.</summary>
public static class Icons
{
    public static SpriteAtlas Atlas { get; } = new("Icons");

    public static Sprite Get(string name) => Atlas.Find(name) ?? throw new ArgumentException($"There is no icon \"{name}\".", nameof(name));
}
