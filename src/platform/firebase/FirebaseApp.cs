namespace Scopeward.Platform.Firebase;

/// <summary>Whether everything that Firebase needs is on the device.</summary>
public enum DependencyStatus { Available, Unavailable }

/// <summary>
/// The core of the Firebase stand-in (section "firebase"). Its products refuse to work until the dependency check has passed.
/// </summary>
public sealed class FirebaseApp() : StandIn("firebase")
{
    private bool _available;

    public static FirebaseApp Default => App.Current.Shared<FirebaseApp>();

    public async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        await AnswerAsync();
        _available = !Fails;
        return _available ? DependencyStatus.Available : DependencyStatus.Unavailable;
    }

    internal void Require()
    {
        if (!_available)
            throw new InvalidOperationException("Firebase has not passed its dependency check.");
    }
}
