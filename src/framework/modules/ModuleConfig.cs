namespace TarnwickGames;

/// <summary>Base of every module's settings asset.</summary>
public abstract class ModuleConfig
{
    /// <summary>Whether the module's load hook starts it.</summary>
    public bool AutoInitialize;

    public abstract bool Enabled { get; set; }

    public abstract bool InternetRequired { get; }
}
