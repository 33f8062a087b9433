namespace TarnwickGames.CorvaneCore;

/// <summary>Makes and does away with the objects that the registry mounts.</summary>
public interface IObjectManager
{
    T? Spawn<T>(Func<T> original, Transform uiRoot) where T : Component;

    void Dispose<T>(T? instance) where T : Component;
}

/// <summary>Builds a fresh object for every mount and destroys it at the unmount.</summary>
public sealed class SimpleObjectManager : IObjectManager
{
    public T? Spawn<T>(Func<T> original, Transform uiRoot) where T : Component => original().Spawn(uiRoot);

    public void Dispose<T>(T? instance) where T : Component
    {
        const string missing = "Object reference is not set to an instance of an object: ";
        if (!instance.IsAlive())
            App.Current.Log.Error(missing + "instance is null");
        else if (instance.Object.IsDestroyed)
            App.Current.Log.Error(missing + "Component gameobject is null");
        else
            instance.Object.Destroy();
    }
}
