using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Level;

namespace _Scopeward.Scripts.Player;

/// <summary>
/// Gives each enemy of a newly built level its edge indicator, and an arrow that opens when the player reaches its point.
/// </summary>
public sealed class EnemyMarkers : BaseController
{
    public required Func<EnemyController, TargetIndicatorView> createIndicator;
    public required Func<EnemyController, ArrowTarget> createArrow;

    public override void StartGame()
    {
        foreach (var point in BaseLevelController.Instance.CurrentLevelData?.points ?? [])
        {
            foreach (var enemy in point.enemyControllers)
            {
                enemy.indicatorView = createIndicator(enemy);
                point.reachAction.Subscribe(createArrow(enemy).OpenArrow);
            }
        }
    }
}
