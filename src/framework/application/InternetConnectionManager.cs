namespace TarnwickGames;

/// <summary>How the device reaches the network, if at all.</summary>
public enum NetworkReachability { NotReachable, CarrierDataNetwork, LocalAreaNetwork }

/// <summary>Polls whether the network can be reached, and tells of changes.</summary>
public sealed class InternetConnectionManager : SingletonBehaviour<InternetConnectionManager>
{
    private const float PollSeconds = 2;

    private NetworkReachability? _last;

    public static event Action<NetworkReachability> NetworkReachabilityChanged
    {
        add => Require().Changed += value;
        remove => Require().Changed -= value;
    }

    private event Action<NetworkReachability>? Changed;

    /// <summary>As last polled, so up to two seconds old.</summary>
    public static NetworkReachability NetworkReachability => Require()._last ??= Read();

    public static bool IsOnline => NetworkReachability != NetworkReachability.NotReachable;

    public static void Inject() => _ = Instance;

    protected override void OnWake() => Run(Poll());

    private static NetworkReachability Read() =>
        App.Current.Device.IsReachable() ? NetworkReachability.LocalAreaNetwork : NetworkReachability.NotReachable;

    private IEnumerator<Wait> Poll()
    {
        while (true)
        {
            var now = Read();
            if (now != _last)
            {
                _last = now;
                App.Log.GuardEach(Changed, now);
                this.DebugFormat("Internet Reachability changed to: {0}", now);
            }
            yield return Wait.RealSeconds(PollSeconds);
        }
    }
}
