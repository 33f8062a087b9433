namespace _Scopeward.Scripts.Flow;

/// <summary>Holds the one live <typeparamref name="T"/> of the game scene. One that went with an earlier scene counts as absent.</summary>
public static class SceneSlot<T> where T : Component
{
    public static T? Live => App.Current.Shared<Holder>().Value.IfAlive();

    /// <exception cref="InvalidOperationException">The scene has none.</exception>
    public static T Instance => Live ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>Takes the slot, or destroys the candidate's object when another has it.</summary>
    public static bool Claim(T candidate)
    {
        if (Live is not null)
        {
            candidate.Object.Destroy();
            return false;
        }

        App.Current.Shared<Holder>().Value = candidate;
        return true;
    }

    private sealed class Holder
    {
        public T? Value;
    }
}
