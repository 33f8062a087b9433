/*
 * Runs the content rules in turn, printing each one's name and then its faults, indented, as the
 * rule yields them. The faults are counted on the way: a closing line gives the total, and Run
 * returns true only when it is zero.
 */
namespace Scopeward.Playtest;

/// <summary>Loads all content and names each fault by file and field.</summary>
public sealed class CheckCommand : ICommand
{
    private static readonly IContentRule[] Rules =
    [
        new LanguagesRule(),
        new RemoteKeysRule(),
        new EventTableRule(),
        new LevelsRule(),
    ];

    public string Name => "check";
    public string Usage => "[--levels A-B]";

    public bool Run(Arguments arguments)
    {
        int faults = 0;
        foreach (var rule in Rules)
        {
            Console.WriteLine($"checking {rule.Name}");
            foreach (string fault in rule.Check(arguments))
            {
                Console.WriteLine($"  {fault}");
                faults++;
            }
        }
        Console.WriteLine(faults switch { 0 => "no faults", 1 => "1 fault", _ => $"{faults} faults" });
        return faults == 0;
    }
}
