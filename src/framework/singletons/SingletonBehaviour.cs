namespace TarnwickGames;

/// <summary>
/// Base of a component of which the application has one: the first found in the loaded scenes, or else a new one on an object
/// that outlasts scenes. The choice is made once, so one that is placed in a scene must keep its own object across scenes.
/// </summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>, new()
{
    /// <summary>The instance; null, with a warning, when it is first asked for while the application quits.</summary>
    public static T? Instance
    {
        get
        {
            var app = App.Current;
            if (app.FindShared<Choice>() is { } choice)
                return choice.Value;

            if (app.IsQuitting)
            {
                app.Log.Warning($"{typeof(T).Name} has already destroyed, returning null.");
                return app.Share(new Choice(null)).Value;
            }
            return app.Scenes.Find<T>() is { } placed ? app.Share(new Choice(placed)).Value : Create($"[{typeof(T).Name}]");
        }
    }

    /// <summary>The instance, for callers that cannot do without it; throws where <see cref="Instance"/> gives null.</summary>
    public static T Require() => Instance ?? throw new InvalidOperationException($"{typeof(T).Name} was first asked for while quitting.");

    protected static T Create(string objectName)
    {
        // Chosen before it wakes, because waking may ask for the instance.
        var created = new SceneObject(objectName).Add<T>();
        App.Current.Share(new Choice(created));
        created.Object.KeepAcrossScenes();
        return created;
    }

    private sealed record Choice(T? Value);
}
