namespace TarnwickGames;

/// <summary>Base of a plain object of which the application has one, made on first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    public static T Instance => App.Current.Shared<T>();
}
