using _Scopeward.Scripts.Enemies;
using TarnwickGames;

namespace Scopeward.Authoring.Actors;

/// <summary>Something built for the stage, with the handles by which the stage ties it to the rest of the level.</summary>
internal sealed record Piece(SceneObject Root)
{
    /// <summary>What a shot at a prop sets off.</summary>
    public BaseShootable? Target { get; init; }

    /// <summary>Sets it going.</summary>
    public Action? Cue { get; init; }

    /// <summary>Raised when it has arrived, opened or blown up.</summary>
    public GameEvent? Done { get; init; }

    /// <summary>Where riders stand.</summary>
    public Transform? Deck { get; init; }

    /// <summary>The part of a trap that is turned towards its victims.</summary>
    public Transform? Nozzle { get; init; }

    /// <summary>What a trap shows on each of its victims.</summary>
    public Func<SceneObject>? VictimEffect { get; init; }
}
