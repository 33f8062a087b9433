namespace TarnwickGames.DunmereModule;

/// <summary>The stores' settings.</summary>
public sealed class DunmereConfig
{
    /// <summary>100 letters and digits. Changing them makes every existing store unreadable. Never log it.</summary>
    public required string KEY_PHRASE;
}
