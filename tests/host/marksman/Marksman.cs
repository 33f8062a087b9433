using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Player;
using _Scopeward.Scripts.Screens;
using Scopeward.Engine.UI;

namespace Scopeward.Testing;

/// <summary>
/// The tests' player. It reads the scene to choose its targets, and acts only by pressing, dragging and releasing the pointer.
/// </summary>
public sealed class Marksman(Host host)
{
    /// <summary>Pixels a frame.</summary>
    private const float HandSpeed = 25;

    /// <summary>Metres by which the crosshair may be off a mark's middle.</summary>
    private const float Precision = 0.08f;

    /// <summary>Metres a second above which a head is too hard to hit.</summary>
    private const float BriskPace = 0.6f;

    /// <summary>Seconds after a shot in which its victims may not have fallen yet.</summary>
    private const float FollowThrough = 0.4f;

    private const float Patience = 40;

    private readonly Character _player = host.Player;
    private Mark? _mark;
    private Vector3? _markWasAt;
    private double _readyAt;
    private bool _isRestless;

    /// <summary>Raised in the frame before each release that fires.</summary>
    public event Action? AboutToFire;

    /// <summary>Sets off props that would take enemies with them, before shooting at anyone.</summary>
    public bool UsesProps { get; init; } = true;

    /// <summary>Seconds that it watches a mark through the scope before it will fire.</summary>
    public float Deliberation { get; init; } = 0.25f;

    public bool IsInScope => _player.CharacterStateMachine is { CurrentState: FirstPersonState, NextState: null };
    public bool IsInTutorial => BaseUIController.Instance.CurrentPanel is TutorialPanel;

    private FirstPersonState Scope => _player.FirstPersonState;
    private Transform Eye => _player.firstPersonCamera.Transform;
    private bool IsHolding => host.App.Input.RawPointer.IsHeld;
    private Vector2 Centre => host.App.Screen.Size / 2;

    /// <summary>Plays for a frame or two.</summary>
    public void Step()
    {
        if (!IsInScope || IsInTutorial)
            Advance();
        else if (!Scope.CanFire || ChooseMark() is not { } mark)
            host.Step();
        else if (Track(mark) && host.App.Time.Now >= _readyAt)
            Fire();
    }

    /// <summary>Plays until the level is won or lost.</summary>
    public void Finish() => Until(() => GameManager.Instance.isGameOver, Step, limit: 5 * Patience);

    public void PlayUntil(Func<bool> condition) => Until(condition, Step, 5 * Patience);

    /// <summary>Runs on, and reads any tutorial, until the scope is up and the rifle loaded.</summary>
    public void ReachScope() => Until(() => IsInScope && Scope.CanFire, Advance);

    /// <summary>Fires at the middle of a mark as soon as the crosshair is on it, whatever else is in the line.</summary>
    public void Shoot(Mark mark) => ShootAt(() => mark.Position);

    public void ShootAt(Func<Vector3> place)
    {
        ReachScope();
        Until(() => IsHolding && Miss(place()) < Precision / 2, () => Steer(place()));
        Fire();
    }

    /// <summary>For each enemy that still stands, what keeps it from being shot.</summary>
    public IEnumerable<string> Difficulties() =>
        from enemy in _player.enemyControllers
        where !enemy.IsDead
        let obstacles = Sight.MarksOf(enemy).Select(new Sight(_player).Obstacle).ToList()
        select $"the enemy at {Sight.Describe(enemy.Transform.Position)} is {(obstacles.Contains(null) ? "in sight" : obstacles.FirstOrDefault())}";

    private void Until(Func<bool> condition, Action act, float limit = Patience)
    {
        var deadline = host.App.Time.RealNow + limit;
        while (!condition())
        {
            if (host.App.Time.RealNow > deadline)
                throw new TimeoutException($"The marksman is stuck at {Sight.Describe(_player.Transform.Position)}: {string.Join("; ", Difficulties())}");
            act();
        }
    }

    /// <summary>A held pointer sprints, and opens the scope on arrival.</summary>
    private void Advance()
    {
        if (IsHolding && (IsInTutorial || UiSystem.Current.OwnsPress))
            host.Release();
        else if (IsInTutorial)
            host.Click(Centre);
        else if (!IsHolding)
            host.Press(Centre);
        else
            host.Step();
    }

    private Mark? ChooseMark()
    {
        var sight = new Sight(_player);
        if (_mark is { Target: { IsDestroyed: false, HasLivingVictims: true } } && sight.Obstacle(_mark) is null
            && !(_isRestless && IsHead(_mark)))
            return _mark;

        var props = UsesProps ? host.App.Scenes.FindAll<BaseShootable>().Where(each => each is not EnemyHit && each.HasLivingVictims) : [];
        var enemies = _player.enemyControllers.Where(enemy => !enemy.IsDead)
            .OrderBy(enemy => enemy.isBoss).ThenBy(enemy => Vectors.Angle(Eye.Forward, enemy.Transform.Position - Eye.Position));
        var chosen = props.Concat<Component>(enemies)
            .SelectMany(owner => Sight.MarksOf(owner).OrderBy(mark => _isRestless && IsHead(mark)))
            .FirstOrDefault(mark => sight.Obstacle(mark) is null);
        if (chosen != _mark)
            _markWasAt = null;
        if (chosen?.Owner != _mark?.Owner)
            _readyAt = Math.Max(_readyAt, host.App.Time.Now + Deliberation);
        return _mark = chosen;
    }

    private static bool IsHead(Mark mark) => mark.Target is EnemyHit { bodyPart: BodyPart.Head };

    /// <summary>Leads the mark by as much as the scope lags behind the hand; true once a release would be a clean hit.</summary>
    private bool Track(Mark mark)
    {
        var velocity = (mark.Position - (_markWasAt ?? mark.Position)) / host.FrameTime;
        (_markWasAt, _isRestless) = (mark.Position, _isRestless || velocity.Length() > BriskPace);
        Steer(mark.Position + velocity / FirstPersonCameraController.AimFollowRate);
        var tolerance = MathF.Max(Precision, mark.Collider.Bounds.Size.Y / 4);
        return Scope.CanFire && Miss(mark.Position + velocity * host.FrameTime) < tolerance
            && new Sight(_player).ObstacleAlong(Eye.Forward, mark.Owner) is null;
    }

    private float Miss(Vector3 place) => Vector3.Cross(Eye.Forward, place - Eye.Position).Length();

    private void Steer(Vector3 place)
    {
        if (!IsHolding)
        {
            host.Press(Centre);
            return;
        }

        var aiming = Scope.firstPersonCameraController;
        var (way, wanted) = (aiming.firstPersonCameraParent.DirectionToLocal(place - Eye.Position), aiming.WantedAngles);
        var drag = new Vector2(Maths.DeltaAngle(wanted.Y, way.Yaw), -Maths.DeltaAngle(wanted.X, way.Pitch)) / aiming.DegreesPerPixel;
        host.MoveTo(host.PointerPosition + Vector2.Clamp(drag, new(-HandSpeed), new(HandSpeed)));
    }

    private void Fire()
    {
        AboutToFire?.Invoke();
        host.Release();
        (_mark, _isRestless, _readyAt) = (null, false, host.App.Time.Now + FollowThrough);
    }
}
