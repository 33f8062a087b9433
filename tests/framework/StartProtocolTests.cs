/*
 * Checks the protocol by which modules, services, bridges and component singletons start and
 * report their result to those waiting. The nested types are the smallest possible startables:
 * Probe holds on to its result callback so that a test decides when and how it reports, while the
 * others report at once. Listen records every kind of notification in one list, and SetOnline
 * switches the network and runs frames until the change is noticed. The settings are put in place
 * before each test, since startables look them up by path.
 */
using TarnwickGames;
using static TarnwickGames.InitializationResult;

namespace Scopeward.Tests.Framework;

public sealed class StartProtocolTests : IDisposable
{
    private readonly Host _host = new();
    /// <summary>
    /// Shared by the test and the module, so a test can change a setting after it has been
    /// installed.
    /// </summary>
    private readonly ProbeConfig _config = new();
    private readonly List<string> _heard = [];

    public StartProtocolTests() => _host.App.Resources.ReplaceSettings("Config/ProbeConfig", _config);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AStartRunsOnceAndOnlyItsFirstResultCounts()
    {
        var probe = Listen(Probe.Instance);
        probe.Initialize();
        // Refused with a log line, because the first start is still waiting for its report.
        probe.Initialize();
        _host.Run(2);
        probe.Report!(Initialized);
        probe.Report(FailedToInitialize);
        probe.Initialize();
        // A waiter who comes after the result is called at once with it.
        probe.WhenReady(result => _heard.Add("afterwards " + result));

        Assert.Equal(["ready Initialized", "initialized", "afterwards Initialized"], _heard);
        Assert.Equal(1, probe.Starts);
        // The clock counts from Initialize to the first report, which are the 2 seconds run above.
        Assert.Equal(2, probe.InitializationDuration, 0.01);
        Assert.True(_host.HasLogged("Already initializing!") && _host.HasLogged("Already initialized!"));
    }

    [Theory]
    [InlineData(true, "Config is not found!")]
    [InlineData(false, "Probe is not enabled!")]
    public void AModuleWithoutUsableSettingsFailsForGood(bool missing, string message)
    {
        // With the configuration missing this has no effect; with it present, it is the reason for
        // the failure.
        _config.Enabled = false;
        _host.App.Resources.ReplaceSettings("Config/ProbeConfig", missing ? null : _config);
        SetOnline(false);

        Listen(Probe.Instance).Initialize();
        // An offline start would be made up for now. A failure caused by settings must not be, so
        // the list gains nothing.
        SetOnline(true);

        Assert.Equal(["ready FailedToInitialize", "failed"], _heard);
        Assert.True(_host.HasLogged(message));
        Assert.False(Probe.Instance.LateInitialized);
    }

    [Fact]
    public void AnOfflineStartFailsAtOnceAndRunsLateWhenTheNetworkReturns()
    {
        SetOnline(false);
        var probe = Listen(Probe.Instance);
        probe.Initialize();
        ProbeBridge.Instance.Initialize();
        // Waiters are told of the failure straight away, before the module's own start code has
        // run at all.
        Assert.Equal(["ready FailedToInitialize", "failed"], _heard);
        Assert.False(ProbeBridge.Instance.Ready);

        SetOnline(true);
        // Added after the late start began but before it reported, so it waits for the late
        // result, not the earlier failure.
        probe.WhenReady(result => _heard.Add("late " + result));
        probe.Report!(Initialized);
        // A second loss and return of the network must not start the module again, hence the
        // single start below.
        SetOnline(false);
        SetOnline(true);

        // The first listener for success was kept through the failure and is called now. The one
        // for readiness has had its single call and is not repeated.
        Assert.Equal(["initialized", "late Initialized"], _heard[2..]);
        Assert.Equal((1, true, true), (probe.Starts, probe.Ready, ProbeBridge.Instance.Ready));
        Assert.True(_host.HasLogged("LateInitialization complete with result: Initialized. It took 0 seconds."));
    }

    [Fact]
    public void AServiceIgnoresTheNetworkAndNamesTheCallsThatWaited()
    {
        // The configuration requires the internet, yet the service must start without it.
        SetOnline(false);
        ProbeService.Instance.WhenInitialized(() => _heard.Add("sent"), "SendCustom");
        Assert.True(_host.HasLogged("SendCustom will be invoked after successful initialization"));

        ProbeService.Instance.Initialize();

        Assert.Equal(["sent"], _heard);
        Assert.True(_host.HasLogged("SendCustom invoked after successful initialization"));
    }

    [Fact]
    public void AWaiterThatThrowsDoesNotSilenceTheOthers()
    {
        _host.ToleratesExceptions = true;
        // Registered first, so the others are reached only if its exception is caught for each
        // waiter separately.
        ProbeBridge.Instance.WhenReady(_ => throw new InvalidOperationException());

        Listen(ProbeBridge.Instance).Initialize();

        Assert.Equal(["ready Initialized", "initialized"], _heard);
    }

    [Fact]
    public void AComponentSingletonOutlastsScenesAndOnlyChangesItsStateAfterTheFirstReport()
    {
        var first = Gate.Require();
        first.WhenInitialized(() => _heard.Add("initialized"));
        first.Initialize();
        // Gate fails its first start, as it is not ready yet, and succeeds at the second, as by
        // then it has reported. The state follows the second result, but waiters were settled by
        // the first, so the callback for success stays silent.
        first.Initialize();

        Assert.Equal(("[Gate]", -1), (first.Object.Name, first.Object.Scene?.Index));
        Assert.Equal(Initialized, first.State.Value);
        Assert.Empty(_heard);

        _host.App.Dispose();
        Assert.Same(first, Gate.Instance);
        Assert.Null(RoutineHost.Instance);
        // Read twice on purpose: the log line about the destroyed singleton must appear only once.
        Assert.Null(RoutineHost.Instance);
        Assert.Single(_host.Log, entry => entry.Text == "RoutineHost has already destroyed, returning null.");
    }

    [Fact]
    public void SettingsThatAreMissingGiveNothingAndAreLookedForAgain()
    {
        _host.App.Resources.ReplaceSettings("Config/ProbeConfig", null);
        // Three ways to reach one configuration; none of them may throw when it is missing.
        Assert.Equal((null, null, null), (Probe.Config, ProbeService.ModuleConfig, ProbeDebugger.ModuleConfig));
        // The earlier null must not be remembered, or the settings would stay lost once they
        // appear.
        _host.App.Resources.ReplaceSettings("Config/ProbeConfig", _config);
        Assert.Same(_config, Probe.Config);

        var content = Path.Combine(_host.DataFolder, "content");
        var file = Path.Combine(Directory.CreateDirectory(Path.Combine(content, "resources", "Config")).FullName, "ProbeConfig.json");
        // Creating an app makes it the current one, so the lookups below read its content folder
        // instead of the host's resources.
        var app = new App(new AppSettings(Path.Combine(_host.DataFolder, "next")) { ContentFolder = content, Clock = _host.Clock });
        try
        {
            Assert.Null(Probe.Config);
            Assert.Null(Probe.Config);
            File.WriteAllText(file, """{ "AutoInitialize": true }""");
            // Found as soon as the file exists, and read into one object that the module and its
            // service share.
            Assert.Equal((true, true), (Probe.Config?.AutoInitialize, ReferenceEquals(Probe.Config, ProbeService.ModuleConfig)));
        }
        finally
        {
            app.Dispose();
            // Makes the host's app current again even if an assertion failed, since the host is
            // still to be disposed.
            _host.App.MakeCurrent();
        }
    }

    /// <summary>
    /// Returns its argument so that a test can listen and start in one expression. Readiness is
    /// registered first, which is why it leads in the expected lists.
    /// </summary>
    private T Listen<T>(T startable) where T : Startable
    {
        startable.WhenReady(result => _heard.Add("ready " + result));
        startable.WhenInitialized(() => _heard.Add("initialized"));
        startable.WhenFailedToInitialize(() => _heard.Add("failed"));
        return startable;
    }

    private void SetOnline(bool online)
    {
        _host.App.Device.IsReachable = () => online;
        // The manager notices a change only as frames run, so this moves the clock by up to 2.1
        // seconds.
        _host.RunUntil(() => InternetConnectionManager.IsOnline == online, limit: 2.1f);
    }

    private sealed class ProbeConfig : ModuleConfig
    {
        public override bool Enabled { get; set; } = true;
        public override bool InternetRequired => true;
    }

    private sealed class ProbeDebugger : ModuleDebugger<ProbeDebugger, Probe, ProbeConfig>
    {
        protected override void InitializeOptionalParameters() { }
    }

    private sealed class Probe : Module<Probe, ProbeConfig, ProbeDebugger>
    {
        public int Starts { get; private set; }
        public Action<InitializationResult>? Report { get; private set; }
        public override ILog Logger { get; } = LogManager.GetLogger("Probe");
        /// <summary>
        /// Keeps the callback instead of calling it, and counts starts, so that repeated or late
        /// ones show.
        /// </summary>
        protected override void Initialize(Action<InitializationResult> setResult) => (Report, Starts) = (setResult, Starts + 1);
    }

    private sealed class ProbeService : Service<ProbeService, Probe, ProbeConfig, ProbeDebugger>
    {
        public override ILog Logger { get; } = LogManager.GetLogger("Service");
        protected override void RegisterToModule() { }
        protected override void Initialize(Action<InitializationResult> setResult) => setResult(Initialized);
    }

    private sealed class ProbeBridge : SDKBridge<ProbeBridge>
    {
        public override ILog Logger { get; } = LogManager.GetLogger("Bridge");
        protected override void Initialize(Action<InitializationResult> setResult) => setResult(Initialized);
    }

    private sealed class Gate : AsyncSingletonBehaviour<Gate>
    {
        /// <summary>
        /// Gives a different result on each side of the first report, which is what lets a test
        /// tell the two starts apart.
        /// </summary>
        protected override void Initialize(Action<InitializationResult> setResult) => setResult(IsReady ? Initialized : FailedToInitialize);
    }
}
