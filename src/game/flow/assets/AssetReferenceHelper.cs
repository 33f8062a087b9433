/*
 * Loads a template asynchronously, spawns it and passes the object to a callback. The shorter
 * overloads fill in no parent and a zero pose, and the returned Wait lets a coroutine pause until
 * the work is over.
 */
namespace _Scopeward.Scripts.Flow;

/// <summary>Spawns a streamed template once it has arrived. The callback gets none when there is no such template.</summary>
public static class AssetReferenceHelper
{
    public static Wait Instantiate(string assetReference, Action<SceneObject?> callback) => Instantiate(assetReference, null, callback);

    public static Wait Instantiate(string assetReference, Transform? parent, Action<SceneObject?> callback) =>
        Instantiate(assetReference, parent, Vector3.Zero, Quaternion.Identity, callback);

    public static Wait Instantiate(
        string assetReference, Transform? parent, Vector3 position, Quaternion rotation, Action<SceneObject?> callback)
    {
        var spawning = Spawn();
        spawning.Forget();
        // A task that failed also counts as completed, so the wait ends even if loading throws and
        // the callback is never reached.
        return Wait.Until(() => spawning.IsCompleted);

        async Task Spawn()
        {
            var template = await App.Current.Resources.TemplateAsync<SceneObject>(assetReference);
            // The parent may be destroyed during the load; then nothing is spawned and the
            // callback gets null.
            callback(parent is null || parent.IsAlive() ? template?.Invoke().Spawn(position, rotation, parent) : null);
        }
    }
}
