/*
 * Runs one car of the chase, from its approach to its wreck. OnUpdate drives the parent forward by
 * speed, and the other steps act by tweening that field: touching the player's truck brings it to
 * the truck's speed, and a crash brings it to zero. TakeShot wears down health and starts the
 * crash, which ends in Explode either at once or after braking. A fall below LowestHeight ends the
 * car too. Explode raises Removed, which frees whoever waits for this car.
 */
using _Scopeward.Scripts.Player;
using Scopeward.Engine.Audio;
using Scopeward.Engine.Physics;
using Scopeward.Engine.Rendering;

namespace _Scopeward.VehicleLevel.Scripts;

/// <summary>
/// A chasing car. It races up, falls in with the player's truck, and crashes once the gun has worn it down. It moves its parent.
/// </summary>
public sealed class EnemyVehicleController : Component, ITriggerListener
{
    public const string Tag = "EnemyVehicle";
    public const string PlayerVehicleTag = "Vehicle";
    public const string ExplosionSoundName = "ExplosionSound";

    /// <summary>
    /// From 1000 health, 20 shots wreck the car.
    /// </summary>
    private const int Damage = 50;
    private const float FallInTime = 1.4f;
    private const float BrakingTime = 1.5f;
    private const float WreckTime = 2.5f;
    private const float LowestHeight = -100;

    public int health = 1000;
    public float speed = 60;
    public required AudioSource _carSkid;
    public required Func<SceneObject> _explosion;

    private float _playerSpeed;
    private AudioSource? _explosionSound;
    private Tween? _speedChange;
    private bool _isRemoved;

    /// <summary>Raised once, when the car is out of the chase.</summary>
    public event Action? Removed;

    private Transform Car => Transform.Parent!;

    public void OnEntered(Collider other)
    {
        // A wrecked car is left out, since falling in would cancel its braking.
        if (other.Object.Tag == PlayerVehicleTag && health > 0)
            ChangeSpeed(_playerSpeed, FallInTime).Eased(Ease.InOutBack);
    }

    public void TakeShot()
    {
        // Shots at a car already at zero are ignored, so the crash starts once.
        if (health > 0 && (health = Math.Max(0, health - Damage)) == 0)
            Crash();
    }

    protected override void OnStart()
    {
        Object.Tag = Tag;
        // Replaces whatever speed was set before the start.
        speed = App.Chance.Range(75, 80);
        _playerSpeed = App.Scenes.Find<Character>()?.VehicleDrivingState?.data.moveSpeed ?? 0;
        _explosionSound = App.Scenes.FindObject(each => each.Name == ExplosionSoundName)?.Get<AudioSource>();
    }

    protected override void OnUpdate()
    {
        Car.Position += Car.Forward * (speed * Time.Delta);
        if (Car.LocalPosition.Y < LowestHeight)
            Kill();
    }

    private void Crash()
    {
        _carSkid.Play();
        // Also runs on after an explosion at once: the wreck rolls to a stop in 1.5 seconds,
        // before it is destroyed at 2.5.
        var braking = ChangeSpeed(0, BrakingTime);
        if (App.Chance.Next() <= 0.5f)
        {
            Explode();
            return;
        }

        // The two swerves take 0.5 + 0.7 = 1.2 seconds, so they are over before the braking ends.
        braking.Then(Kill);
        Swerve(App.Chance.Range(-10f, 10), 0.5f).Eased(Ease.OutSine)
            .Then(() => Swerve(App.Chance.Range(-7f, 5), 0.7f).Eased(Ease.InOutBack));
    }

    private void Kill()
    {
        if (_isRemoved)
            return;
        // Hidden before Explode, which spawns the explosion under this same transform and would
        // have it hidden as well.
        foreach (var child in Transform.Children)
            child.Object.Hide();
        Get<MeshView>()?.Enabled = false;
        Explode();
    }

    private void Explode()
    {
        _explosionSound?.Play();
        _explosion().Spawn(Transform);
        _isRemoved = true;
        Removed?.Invoke();
        Car.Object.DestroyAfter(WreckTime);
    }

    private Tween Swerve(float degrees, float duration) => Car.RotateTo(new(0, Car.Angles.Y + degrees, 0), duration);

    private Tween ChangeSpeed(float to, float duration)
    {
        // Two tweens must not write speed at the same time; the new one starts from the speed
        // reached so far.
        _speedChange?.Cancel();
        return _speedChange = Object.Tween(speed, to, duration, value => speed = value);
    }
}
