namespace TarnwickGames;

/// <summary>The object on which routines run that must outlast the scene that started them.</summary>
public sealed class RoutineHost : SingletonBehaviour<RoutineHost>;
