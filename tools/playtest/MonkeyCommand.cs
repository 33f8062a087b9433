/*
 * Runs one simulated game per seed in parallel and succeeds only if all of them last the requested
 * time. Survives turns a fault in a game into a printed line and false, so one failing seed does
 * not stop the others.
 */
namespace Scopeward.Playtest;

/// <summary>Lets monkeys loose on fresh installs, one for each seed, side by side.</summary>
public sealed class MonkeyCommand : ICommand
{
    public string Name => "monkey";
    public string Usage => "--minutes M [--seed N] [--seeds COUNT]";

    public bool Run(Arguments arguments)
    {
        var minutes = arguments.Number("minutes", 10);
        var seeds = Enumerable.Range(arguments.Number("seed", 1), arguments.Number("seeds", 1)).ToList();
        var sound = seeds.AsParallel().Count(seed => Survives(minutes, seed));
        Console.WriteLine($"{sound} of {seeds.Count} games came through {minutes} minutes");
        return sound == seeds.Count;
    }

    private static bool Survives(int minutes, int seed)
    {
        try
        {
            using var host = new Host(seed);
            var monkey = new Monkey(host, seed);
            // Progress is reported about every 15 minutes of play. Play takes a total in seconds,
            // not an increment: for 40 minutes the targets are 900, 1800 and 2400.
            for (var minute = 0; minute < minutes; minute = (int)(monkey.Played / 60))
            {
                monkey.Play(60 * Math.Min(minutes, minute + 15));
                Console.WriteLine($"seed {seed}, {monkey.Played / 60:0} minutes: {monkey.Launches} launches, {monkey.Ledger}");
            }

            return true;
        }
        catch (InvalidOperationException fault)
        {
            Console.WriteLine($"seed {seed} FAILED: {fault.Message}");
            return false;
        }
    }
}
