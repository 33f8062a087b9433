/*
 * Hangs an arrow over its target, starts the looping tweens when OpenArrow is called, and destroys
 * itself once the close event names that target's enemy.
 */
using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Flow;

namespace _Scopeward.Scripts.Player;

/// <summary>An arrow that bobs above an enemy until the enemy is hit.</summary>
public sealed class ArrowTarget : Component
{
    private const float BobHeight = -0.175f;
    private const float BobTime = 0.5f;
    private const float SpinTime = 1.5f;
    private const float SpinDelay = 0.25f;
    private const float SwollenScale = 1.375f;

    public required Transform arrowModel;
    public Transform? target;
    public float height = 3;

    private bool _isActive;

    public void OpenArrow()
    {
        // A second call would stack another set of tweens, and a call can still come after
        // CloseArrow has destroyed the object.
        if (_isActive || IsDestroyed)
            return;
        _isActive = true;
        arrowModel.Object.Show();
        arrowModel.MoveLocalTo(arrowModel.LocalPosition with { Y = BobHeight }, BobTime).PingPong();
        arrowModel.RotateLocalTo(new(0, 180, 0), SpinTime).Delayed(SpinDelay).PingPong();
        arrowModel.ScaleTo(SwollenScale, BobTime).PingPong();
    }

    /// <summary>The arrow's tweens end with it.</summary>
    public void CloseArrow()
    {
        arrowModel.Object.Hide();
        Object.Destroy();
    }

    public void OnEnemyDead(EnemyController deadEnemy)
    {
        // The hub's event is shared, so an arrow must react only to its own enemy.
        if (deadEnemy.Transform == target)
            CloseArrow();
    }

    protected override void OnStart()
    {
        if (target is null)
        {
            GameLogger.LogMessage("Target not defined!");
            return;
        }

        Transform.SetParent(target);
        Transform.LocalPosition = new(0, height, 0);
        // OpenArrow may have run before this, so the flag decides visibility; a plain hide would
        // undo it.
        arrowModel.Object.Active = _isActive;
        EventController.Hub.OnArrowCloseEvent.Subscribe(OnEnemyDead);
    }
}
