namespace _Scopeward.Scripts.Config;

/// <summary>Where a contract is played.</summary>
public enum MissionLevelType
{
    City,
    Desert,
}

/// <summary>A contract. Its picture is named by <see cref="missionSpriteName"/>, so that the record can be stored.</summary>
public sealed class Mission
{
    public int id;
    public int levelId;
    public string missionSpriteName = "";
    public string missionName = "";
    public int missionPrice;
    public bool isActive;
    public MissionLevelType missionLevelType;

    /// <summary>The local date and time from which the contract is available.</summary>
    public string UnlockDateTime = "";
}

/// <summary>Every contract the game offers.</summary>
public sealed class MissionList
{
    public List<Mission> missions = [];
}

/// <summary>The player's contracts, as stored in the preference "Mission".</summary>
public sealed class MissionSerializeList
{
    public List<Mission> missions = [];
}
