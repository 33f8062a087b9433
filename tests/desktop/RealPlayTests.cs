using System.Diagnostics;
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Screens;
using Scopeward.Quality;
using SkiaSharp;

namespace Scopeward.Tests.Desktop;

/// <summary>The real executable in a player's hands. A headless twin prepares its data folder, and reads it afterwards.</summary>
[CollectionDefinition(DisableParallelization = true)]
[Collection(typeof(RealPlayTests))]
public sealed class RealPlayTests : IDisposable
{
    private const string ScopeOpens = "ChangeState : ThirdPersonState->FirstPersonState";

    /// <summary>Metres: an enemy's belt while he stands, and his chest while he ducks.</summary>
    private const float BeltHeight = 0.95f;

    private readonly VirtualDesktop _desktop = new();
    private readonly Host _twin = new();

    public void Dispose()
    {
        _desktop.Dispose();
        _twin.Dispose();
    }

    [Fact]
    public void TheFirstLevelIsWonWithARealMouse()
    {
        _twin.LaunchToGame();
        HandOver();

        // Every look at the window takes real time, of which a busy machine may need any amount.
        File.WriteAllText(Path.Combine(_desktop.DataFolder, "remote-config.json"), """{ "lifeTime": 3600 }""");
        var game = _desktop.StartGame();
        using (var window = _desktop.Screenshot())
            _twin.Restart().App.Screen.Resize(window.Width, window.Height);
        var centre = _twin.App.Screen.Size / 2;
        var (drags, ring) = Rehearse();

        // A gold ring in the dark surround: the jetty's planks alone are gold enough.
        bool IsLoaded(SKBitmap picture) =>
            picture.GetPixel((int)ring.X, picture.Height - (int)ring.Y) is { Red: > 200, Green: > 130, Blue: < 110 }
            && picture.GetPixel((int)ring.X / 2, picture.Height - (int)ring.Y) is { Green: < 60, Blue: < 60 };

        foreach (var (point, drag) in drags)
        {
            // A click puts a tutorial away, and on arrival raises the scope.
            _desktop.Await(_ =>
            {
                var isRaised = _desktop.ReadLog().Split(ScopeOpens).Length - 1 > point;
                if (!isRaised)
                    _desktop.Mouse(centre, "click 1");
                return isRaised;
            });
            _desktop.Await(IsLoaded);
            _desktop.Mouse(centre, "mousedown 1");
            LetPlay(0.3f);
            _desktop.Mouse(centre + drag);
            LetPlay(1.5f);
            _desktop.Mouse(centre + drag, "mouseup 1");
            LetPlay(2.5f);
        }

        // The last enemy is on the move between ducking and firing, so a miss is followed by the same shot again.
        _desktop.Await(picture =>
        {
            if (IsLoaded(picture))
                _desktop.Mouse(centre, "click 1");
            return _desktop.ReadLog().Contains("GameManager : GameOver");
        });
        _desktop.Signal(game, "TERM");
        Assert.Equal(0, VirtualDesktop.ExitCodeOf(game));
        TakeBack();
        Assert.Equal(2, GameConfig.LevelNumber);
    }

    [Fact]
    public void AKillInTheMiddleOfASaveLosesNothingThatWasSaved()
    {
        _twin.LaunchToGame();
        GameConfig.AddMoney(700);
        foreach (var fatalSave in new[] { 1, 2, 4, 7 })
        {
            // The game stores each missing quality level with a save of its own.
            _twin.App.Scenes.FindAll<SystemSetting>().ForEach(setting => _twin.App.Preferences.Delete(setting.GetSettingName()));
            HandOver();
            using var watcher = new FileSystemWatcher(_desktop.DataFolder, "preferences.json.tmp") { EnableRaisingEvents = true };
            var (game, saves) = (_desktop.StartGame(), 0);
            watcher.Created += (_, _) =>
            {
                if (++saves == fatalSave)
                    game.Kill();
            };

            Assert.NotEqual(0, VirtualDesktop.ExitCodeOf(game));
            Assert.True(saves >= fatalSave);
            TakeBack();
            Assert.Equal(700, GameConfig.Money);
            Assert.Empty(Directory.GetFiles(_twin.DataFolder, "*.corrupt"));
        }
    }

    /// <summary>The twin plays the level, and notes each drag.</summary>
    private (List<(int Point, Vector2 Drag)> Drags, Vector2 Ring) Rehearse()
    {
        _twin.LaunchToGame().WaitForPanel(PanelNames.Tutorial);
        var (player, marksman) = (_twin.Player, new Marksman(_twin));
        List<(int, Vector2)> drags = [];
        var ring = new Rect();
        marksman.AboutToFire += () =>
            drags.Add((player.points.IndexOf(player.CurrentPoint()), _twin.PointerPosition - _twin.App.Screen.Size / 2));
        while (drags.Count < player.totalEnemyCount)
        {
            marksman.ReachScope();
            ring = _twin.Widget("Reload").ScreenRect;
            var enemy = player.enemyControllers.First(each => !each.IsDead);
            _twin.Press(_twin.App.Screen.Size / 2);
            _twin.Step();
            marksman.ShootAt(() => enemy.Transform.Position + Vector3.Up * BeltHeight);
            _twin.Run(2.5f);
        }

        // The last of the ring to fill, just left of its top.
        return (drags, ring.Center + new Vector2(-0.06f, 0.46f) * ring.Size);
    }

    /// <summary>Watches until so much game time must have passed, however slowly the machine draws.</summary>
    private void LetPlay(float seconds)
    {
        var (clock, pictures, last) = (Stopwatch.StartNew(), 0, Array.Empty<byte>());
        _desktop.Await(picture =>
        {
            pictures += picture.GetPixelSpan().SequenceEqual(last) ? 0 : 1;
            last = picture.Bytes;
            return (pictures > 10 * seconds && clock.Elapsed.TotalSeconds > seconds) || _desktop.ReadLog().Contains("GameManager : GameOver");
        });
    }

    private void HandOver()
    {
        _twin.App.Dispose();
        CopyPreferences(_twin.DataFolder, _desktop.DataFolder);
        File.Delete(Path.Combine(_desktop.DataFolder, "preferences.json.tmp"));
        File.WriteAllText(Path.Combine(_desktop.DataFolder, "game.log"), "");
    }

    private void TakeBack()
    {
        _twin.App.Dispose();
        CopyPreferences(_desktop.DataFolder, _twin.DataFolder);
        _twin.Restart().LaunchToGame();
    }

    private static void CopyPreferences(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "preferences.json*"))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }
}
