using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Level;

namespace _Scopeward.Scripts.Player;

public sealed partial class Character
{
    private const int LastLevelWithRunHint = 8;

    public List<PointController> points = [];

    /// <summary>The current point's own list: an enemy leaves it when its death is reported.</summary>
    public List<EnemyController> enemyControllers = [];

    public List<CivilianController> civilianControllers = [];
    public bool isPathReady;

    private int _destinationIndex;
    private bool _inLastPoint;
    private bool _hasReachedPoint;
    private bool _pointShootTrigger;

    /// <summary>An enemy of this point has fallen, and its death is yet to be reported.</summary>
    public bool AwaitsDeathReport => enemyControllers.Exists(static enemy => enemy.IsDead);

    /// <summary>No enemy of this point still stands.</summary>
    public bool IsPointCleared => enemyControllers.TrueForAll(static enemy => enemy.IsDead);

    private static LevelProperty Level =>
        BaseLevelController.Instance.CurrentLevelData ?? throw new InvalidOperationException("No level is built.");

    public PointController CurrentPoint() => points[_destinationIndex];

    /// <summary>Finds the path to the current point, unless play has ended.</summary>
    public void SetDestination()
    {
        if (GameManager.Instance.isGameOver)
            return;

        m_Animator.SetFloat(PlayerAnimation.Forward, 0);
        Agent.Enabled = true;
        if (!Agent.SetDestination(CurrentPoint().Transform.Position))
            GameLogger.LogError($"There is no way from {Transform.Position} to point {_destinationIndex + 1}.");
        if (GameConfig.LevelNumber <= LastLevelWithRunHint)
            ThirdPersonState.ShowTapToRunText();
        isPathReady = true;
    }

    /// <summary>Brings the next point on stage. After the last one the level is won.</summary>
    public void NextPoint()
    {
        bloodScreen.End();
        _pointShootTrigger = false;
        if (_destinationIndex + 1 >= points.Count)
        {
            Win();
            return;
        }

        _destinationIndex++;
        _inLastPoint = _destinationIndex == points.Count - 1;
        SetUpPoint();
        LoseIfUnarmed();
    }

    /// <summary>A shot has been heard: the point's enemies take cover and its civilians panic.</summary>
    public void TriggerEnemies()
    {
        foreach (var enemy in enemyControllers)
            enemy.Cover(this);
        if (_pointShootTrigger)
            return;

        _pointShootTrigger = true;
        CurrentPoint().OnShootTrigger.Raise();
        foreach (var civilian in civilianControllers.Where(civilian => civilian.IsAlive()))
            civilian.Scary();
    }

    /// <summary>Takes a death report; true when it clears the point. A boss's death wins at once.</summary>
    public bool DeadEnemy(EnemyController enemyController)
    {
        if (enemyController.isBoss)
            Win();
        else
            TriggerEnemies();
        enemyControllers.Remove(enemyController);
        return enemyControllers.Count == 0;
    }

    /// <summary>Takes the report of an explosion's deaths, among which a boss is like any other; true when it clears the point.</summary>
    public bool DeadEnemy(List<EnemyController> enemies)
    {
        // A blast among corpses can be reported after the player has moved on, and must not alert the next point.
        if (enemyControllers.RemoveAll(enemies.ToHashSet().Contains) > 0)
            TriggerEnemies();
        return enemyControllers.Count == 0;
    }

    /// <summary>Enemies with no bullet to meet them lose the level.</summary>
    internal void LoseIfUnarmed()
    {
        if (enemyControllers.Count > 0 && leftBulletCount <= 0)
            Lose(GameOverFailType.OutOfAmmo);
    }

    /// <summary>Only one enemy is left in the level. Never so at its first point.</summary>
    public bool CheckLastEnemy() => _inLastPoint && enemyControllers.Count == 1;

    public void StopAllEnemiesAnimation() => enemyControllers.ForEach(enemy => enemy.StopAnimation());

    public void StartAllEnemiesAnimation() => enemyControllers.ForEach(enemy => enemy.StartAnimation());

    internal void ReachPoint()
    {
        _hasReachedPoint = true;
        CurrentPoint().reachAction.Raise();
    }

    /// <summary>
    /// The bullets can run out before the run to a point. A continue then takes place there, where its enemies are in sight.
    /// </summary>
    internal void CatchUpWithPoint()
    {
        if (_hasReachedPoint)
            return;
        var point = CurrentPoint().Transform;
        Place(point.Position, point.Angles.Y);
        ReachPoint();
    }

    private void PreparingCharacter()
    {
        vehicleParent?.Hide();
        points = Level.points;
        totalEnemyCount = points.Sum(point => point.enemyControllers.Count);
        foreach (var enemy in App.Scenes.FindAll<EnemyController>())
            enemy.Object.Hide();
        foreach (var civilian in points.SelectMany(point => point.civilianControllers))
            civilian.Object.Hide();
        SetUpPoint();

        var start = Level.playerSpawnPoint.Position;
        Place(start, (CurrentPoint().Transform.Position - start).Yaw);
    }

    private void SetUpPoint()
    {
        _hasReachedPoint = false;
        (enemyControllers, civilianControllers) = (CurrentPoint().enemyControllers, CurrentPoint().civilianControllers);
        foreach (var enemy in enemyControllers)
        {
            enemy.Object.Show();
            enemy.Init();
            if (enemy.isBoss)
                EventController.Hub.OnBossLevelEvent.Raise();
        }

        foreach (var civilian in civilianControllers)
        {
            civilian.Object.Show();
            civilian.Init();
        }
    }

    private void Place(Vector3 position, float yaw)
    {
        Transform.SetPose(position, Rotations.Yaw(yaw));
        thirdPersonStateCamera.Transform.SetPose(position, Transform.Rotation);
    }
}
