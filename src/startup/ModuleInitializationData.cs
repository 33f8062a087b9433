namespace TarnwickGames.GameUtilities;

/// <summary>How one step of the start-up went, and in how many seconds.</summary>
public readonly record struct ModuleInitializationData(string Name, string Result, double Duration)
{
    public string EventName => Name + "_Initialization";

    public Dictionary<string, object?> Parameters => new() { ["InitializationResult"] = Result, ["Duration"] = Duration };
}
