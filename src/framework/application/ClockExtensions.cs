namespace TarnwickGames;

/// <summary>The clock's time in the form that the stores hold.</summary>
public static class ClockExtensions
{
    extension(TimeProvider clock)
    {
        public DateTime UtcNow => clock.GetUtcNow().UtcDateTime;
    }
}
