/*
 * Picks the command named by the first argument and passes it the rest. The exit code is 0 for
 * success, 1 for a failed run or a display problem, and 2 for wrong usage.
 */
using Scopeward.Desktop;
using Scopeward.Playtest;

ICommand[] commands =
[
    new BenchCommand(),
    new CheckCommand(),
    new MonkeyCommand(),
    new PlayCommand(),
    new SceneCommand(),
    new ShotsCommand(),
    new SurveyCommand(),
];

// The length is tested first, because args[0] is read for the lookup.
if (args.Length == 0 || Array.Find(commands, command => command.Name == args[0]) is not { } chosen)
{
    Console.Error.WriteLine("usage: playtest COMMAND");
    foreach (var command in commands)
        Console.Error.WriteLine($"  {command.Name} {command.Usage}");
    return 2;
}

try
{
    return chosen.Run(new Arguments(args[1..])) ? 0 : 1;
}
catch (UsageException exception)
{
    Console.Error.WriteLine($"{exception.Message}\nusage: playtest {chosen.Name} {chosen.Usage}");
    return 2;
}
catch (DisplayException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
