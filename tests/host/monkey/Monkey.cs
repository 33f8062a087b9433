/*
 * Plays the whole game through random acts, drawn by weight from a table and seeded so that a run
 * can be repeated. After every hundred acts FindWayOut stops being random: it finishes or leaves
 * the current level and taps buttons until the scope opens in another. The Ledger listens to the
 * same host throughout and throws from within a frame if money moves wrongly, so Play returns only
 * if nothing went wrong.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Screens;
using Scopeward.Engine.UI;
using Scopeward.Platform;

namespace Scopeward.Testing;

/// <summary>
/// Does whatever a player or their machine might, at random. It throws on an exception in the game, on a payment that was not
/// earned, and when, trying in earnest now and then, it cannot get from wherever it is into the scope of another level.
/// </summary>
public sealed class Monkey
{
    private const int ActsBetweenWayOutChecks = 100;
    /// <summary>
    /// Seconds on the RealNow clock before FindWayOut calls its position a dead end.
    /// </summary>
    private const float WayOutLimit = 600;

    private static readonly (int Width, int Height)[] WindowSizes = [(540, 960), (432, 960), (1280, 720), (700, 700), (1080, 1920)];
    /// <summary>
    /// The rate of 60 is listed twice to make it twice as likely as each of the others.
    /// </summary>
    private static readonly float[] FrameRates = [20, 30, 60, 60, 144];

    private readonly Host _host;
    private readonly Chance _chance;
    private readonly (int Weight, Action Act)[] _acts;

    /// <summary>
    /// The ledger is made before the launch so that it sees the first frame.
    /// </summary>
    public Monkey(Host host, int seed)
    {
        (_host, _chance, Ledger) = (host, new(seed), new(host));
        _acts =
        [
            (30, TapAButton),
            (10, () => PlayWell(_chance.Range(1f, 25))),
            (10, () => host.Click(Anywhere())),
            (10, () => host.Drag(Anywhere(), Anywhere(), _chance.Range(1, 40))),
            (4, () => host.Press(Anywhere())),
            (4, host.Release),
            (16, () => host.Run(_chance.Range(0.05f, 3))),
            (3, LookAway),
            (2, () => PlatformSettings.Current.Offline = _chance.Roll(0.3f)),
            (2, Resize),
            (2, () => host.FrameTime = 1 / _chance.Pick(FrameRates)),
            (1, () => host.Frame(2)),
            (1, Relaunch),
        ];
        // Time without focus is left out, or one long absence in LookAway could use up all the
        // time that Play was given.
        host.FrameEnded += () => Played += host.App.HasFocus ? host.App.Time.Delta : 0;
        host.ShowsPrompts = true;
        host.Launch();
    }

    public Ledger Ledger { get; }

    /// <summary>Seconds of game time over all launches.</summary>
    public double Played { get; private set; }

    public int Launches { get; private set; } = 1;

    private static GameManager? Game => SceneSlot<GameManager>.Live;

    /// <summary>
    /// A tappable button other than those on the HUD or banner means that something is open over
    /// the level, so it does not count as being in play.
    /// </summary>
    private bool IsInLevel =>
        Game is { isGameOver: false, character.points.Count: > 0 }
        && _host.PanelName is PanelNames.Game or PanelNames.Tutorial or null
        && !_host.IsAdShowing && TappableButtons().TrueForAll(IsAlwaysThere);

    public void Play(double gameSeconds)
    {
        while (Played < gameSeconds)
        {
            for (var i = 0; i < ActsBetweenWayOutChecks; i++)
                Act();
            FindWayOut();
        }
    }

    private void Act()
    {
        // The weights add up to 95. A draw of 35 passes the first act (35 - 30 = 5) and stops at
        // the second (5 - 10 = -5). The draw must stay below the sum, since 95 would leave First
        // with no match.
        var draw = _chance.Range(0, _acts.Sum(each => each.Weight));
        _acts.First(each => (draw -= each.Weight) < 0).Act();
    }

    private void FindWayOut()
    {
        var (from, deadline) = (Game, _host.App.Time.RealNow + WayOutLimit);
        // The order matters: a Marksman can only be made while a game scene is loaded, which
        // IsInLevel checks first. It is made anew each time because it holds on to the player of
        // the scene it was made in.
        while (Game == from || !IsInLevel || !new Marksman(_host).IsInScope)
        {
            if (_host.App.Time.RealNow > deadline)
                throw new InvalidOperationException(
                    $"Dead end in panel \"{_host.PanelName}\" of level {GameConfig.LevelNumber} "
                    + $"with [{string.Join(", ", TappableButtons())}]");
            if (IsInLevel)
                PlayWell(5);
            else
                TapAButton();
            _host.Step();
        }
    }

    private void PlayWell(float seconds)
    {
        if (!IsInLevel)
            return;
        var (game, marksman, end) = (Game, new Marksman(_host), _host.App.Time.RealNow + seconds);
        // The level may end or its scene may be replaced during a step, and the marksman is of no
        // use after either.
        while (game is { IsDestroyed: false, isGameOver: false } && _host.App.Time.RealNow < end)
            marksman.Step();
    }

    /// <summary>Now and then twice in a row, as an impatient player would.</summary>
    private void TapAButton()
    {
        // An earlier act may have left the pointer held down.
        _host.Release();
        if (TappableButtons() is [_, ..] buttons)
        {
            // The place is fixed before the first click, so a repeated one lands on whatever has
            // come up there since.
            var place = _chance.Pick(buttons).Widget.ScreenRect.Center;
            do
                _host.Click(place);
            while (_chance.Roll(0.2f));
        }

        _host.Run(_chance.Range(0f, 0.8f));
    }

    private void LookAway()
    {
        _host.App.SetFocus(false);
        // One time in five the absence is a single frame of whole hours: a draw of 24 makes 86,400
        // s.
        _host.Frame(_chance.Roll(0.2f) ? _chance.Range(0, 30) * 3600 : 1);
        _host.App.SetFocus(true);
    }

    private void Resize()
    {
        var (width, height) = _chance.Pick(WindowSizes);
        _host.App.Screen.Resize(width, height);
    }

    private void Relaunch()
    {
        _host.Restart();
        PlatformSettings.Current.Offline = _chance.Roll(0.2f);
        _host.Launch();
        Launches++;
    }

    private Vector2 Anywhere() => _host.App.Screen.Size * new Vector2(_chance.Next(), _chance.Next());

    private List<Button> TappableButtons() =>
    [
        .. from widget in UiDriver.ShownWidgets(_host.App)
           let button = widget.Get<Button>()
           where button is { Enabled: true, Interactable: true }
               && UiSystem.Current.HitTest(widget.ScreenRect.Center)?.Transform.IsWithin(widget.Transform) == true
           select button,
    ];

    /// <summary>The HUD's settings button and the banner.</summary>
    private static bool IsAlwaysThere(Button button) =>
        button.FindInParents<GamePanel>() is not null || button.Transform.Root.Object.Name == "Banner Ad";
}
