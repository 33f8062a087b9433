/*
 * Moves an alerted enemy between its checkpoints. HeadForCover makes the first move, and
 * afterwards the update loop calls MoveOn once _nextMoveTime has come. A move sets
 * _isMovingToCover, which holds back firing and further moves until the patrolling component calls
 * CoverTaken, where the next stay is timed.
 */
using Scopeward.Engine.Navigation;

namespace _Scopeward.Scripts.Enemies;

public sealed partial class EnemyController
{
    public PatrolMoveData coverPoints = new();

    private PatrolCheckpoint? _checkpoint;
    private Action? _coverTaken;
    private double _nextMoveTime;
    private bool _isMovingToCover;
    /// <summary>
    /// Matters for a boss, which skips HeadForCover: its first MoveOn must use the checkpoint that
    /// Cover already fetched, not the one after it.
    /// </summary>
    private bool _isFirstMove = true;
    private bool _inCoverFirePos;

    private void HeadForCover()
    {
        _enemyPatrolling?.SetCoverMoveExist(_checkpoint is not null);
        if (_checkpoint is null)
        {
            // Without a checkpoint the enemy stays put, and the update loop lets it fire in bursts
            // from there.
            animController.SetAnimation("Cover");
            _enemyPatrolling?.Enabled = false;
            Get<NavAgent>()?.Enabled = false;
            return;
        }

        PrapareCheckpoint(_checkpoint);
        _isFirstMove = false;
        CalculateNextMoveTime(_checkpoint);
        MoveTo(_checkpoint, slides: false);
    }

    private void MoveOn()
    {
        if (!_isFirstMove)
            _checkpoint = coverPoints.GetNextCheckpoint();
        _isFirstMove = false;
        if (_checkpoint is not null)
            MoveTo(_checkpoint, slides: _checkpoint.isLoop);
    }

    private void MoveTo(PatrolCheckpoint checkpoint, bool slides)
    {
        _isMovingToCover = true;
        _coverTaken ??= CoverTaken;
        if (GetMoveTarget(checkpoint) is not { } target)
            App.Log.Info("EnemyController.Cover(): GetMoveTarget is null");
        else if (slides)
            _enemyPatrolling?.SlideToPosition(target.Position, _coverTaken);
        else
            _enemyPatrolling?.GoToPosition(target.Position, _coverTaken);
    }

    private void CoverTaken()
    {
        if (_checkpoint is not null)
        {
            PrapareCheckpoint(_checkpoint);
            CalculateNextMoveTime(_checkpoint);
        }

        _isMovingToCover = false;
    }

    private void PrapareCheckpoint(PatrolCheckpoint checkpoint)
    {
        // Makes visits to a looping checkpoint alternate. If the flag starts false, HeadForCover
        // turns it true and the enemy goes out for fireTime; arrival turns it false, so the next
        // visit is spent in cover for coverTime.
        checkpoint.isGotoFirePoint = !checkpoint.isGotoFirePoint;
        SetFiring(false);
        animController.SetBool("Is Wall Cover", checkpoint.coverType == CoverType.WallCover);
        animController.SetBool("IsLeft", checkpoint.coverWay == CoverWay.Left);
    }

    private Transform? GetMoveTarget(PatrolCheckpoint checkpoint)
    {
        if (!checkpoint.isLoop)
            return checkpoint.movePoint;

        _inCoverFirePos = checkpoint.isGotoFirePoint;
        return _inCoverFirePos && checkpoint.moveForFire ? checkpoint.firePoint : checkpoint.coverPoint;
    }

    private void CalculateNextMoveTime(PatrolCheckpoint checkpoint)
    {
        // Reads _inCoverFirePos because the checkpoint's own flag has already been flipped for the
        // next visit.
        var loopStay = _inCoverFirePos ? checkpoint.fireTime : checkpoint.coverTime;
        _nextMoveTime = Time.Now + (checkpoint.isLoop ? loopStay : checkpoint.waitAtPointTime);
    }
}
