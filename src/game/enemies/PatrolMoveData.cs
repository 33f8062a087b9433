namespace _Scopeward.Scripts.Enemies;

/// <summary>An enemy's checkpoints, handed out in order.</summary>
public sealed class PatrolMoveData
{
    public PatrolCheckpoint[] patrolCheckpoints = [];

    private int _currCheckpointInd;

    /// <summary>None after the last. A looping checkpoint is handed out again and again.</summary>
    public PatrolCheckpoint? GetNextCheckpoint()
    {
        if (_currCheckpointInd >= patrolCheckpoints.Length)
            return null;

        var checkpoint = patrolCheckpoints[_currCheckpointInd];
        if (!checkpoint.isLoop)
            _currCheckpointInd++;
        return checkpoint;
    }
}
