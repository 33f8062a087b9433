/*
 * Plays every combination of level and seed in parallel and prints a line for each run, then the
 * speed and the number won. A run without a Failure counts as won, and the command succeeds only
 * if all are.
 */
using System.Diagnostics;

namespace Scopeward.Playtest;

/// <summary>Has the marksman play levels without a window, several at a time, each in a fresh game.</summary>
public sealed class PlayCommand : ICommand
{
    public string Name => "play";
    public string Usage => "--levels A-B [--seed N] [--seeds COUNT]";

    public bool Run(Arguments arguments)
    {
        var levels = arguments.Levels ?? throw new UsageException("--levels is missing");
        var seeds = Enumerable.Range(arguments.Number("seed", 1), arguments.Number("seeds", 1)).ToList();
        var games = levels.SelectMany(level => seeds.Select(seed => (Level: level, Seed: seed))).ToList();
        var started = Stopwatch.GetTimestamp();
        var (won, played) = (0, 0f);
        // Results come out in the order of the games, each as soon as its turn comes. The query
        // starts only when the loop below enumerates it.
        var runs = games.AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(game => (game.Seed, Run: LevelRun.Play(game.Level, game.Seed)));
        foreach (var (seed, run) in runs)
        {
            Console.WriteLine($"seed {seed}, {run}");
            (won, played) = (won + (run.Failure is null ? 1 : 0), played + run.Time);
        }

        // Game time is summed over parallel runs, so more cores raise this figure.
        Console.WriteLine($"{played / Stopwatch.GetElapsedTime(started).TotalSeconds:0} times real time");
        Console.WriteLine($"won {won} of {games.Count}");
        return won == games.Count;
    }
}
