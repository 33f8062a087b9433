/*
 * Looks up templates and sprites under the path "folder/name", with default folders for weapons
 * and scopes. The public lookups pass their own loader to Find, which reports a miss through
 * GameLogger and returns null, so callers must handle null.
 */
using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Flow;

/// <summary>Finds templates and sprites by folder and name. What is missing is logged, and none.</summary>
public sealed class AssetController : Component
{
    public const string WeaponsFolder = "Weapons";

    public string weaponsPath = WeaponsFolder;
    public string scopesPath = "Scopes";

    public static AssetController Instance => SceneSlot<AssetController>.Instance;

    /// <summary>
    /// Gives back a factory and spawns nothing; the caller invokes it to make the object.
    /// </summary>
    public Func<SceneObject>? GetResource(string folder, string objectName) =>
        Find(folder, objectName, App.Resources.Template<SceneObject>);

    public Func<SceneObject>? GetWeaponObject(string weaponName) => GetResource(weaponsPath, weaponName);

    public Sprite? GetResourceSprite(string folder, string objectName) => Find(folder, objectName, Sprite.Load);

    public Sprite? GetResourceSprite(string scopeName) => GetResourceSprite(scopesPath, scopeName);

    protected override void OnWake() => SceneSlot<AssetController>.Claim(this);

    private static T? Find<T>(string folder, string name, Func<string, T?> load) where T : class
    {
        // With the default folder, GetWeaponObject("Bow") asks for "Weapons/Bow".
        var path = $"{folder}/{name}";
        var found = load(path);
        if (found is null)
            GameLogger.LogError("Resource not found : " + path);
        return found;
    }
}
