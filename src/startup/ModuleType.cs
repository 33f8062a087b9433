namespace TarnwickGames.GameUtilities;

/// <summary>The steps of the start-up. Analytics carry their names, and the summary carries the numbers of those that failed.</summary>
public enum ModuleType
{
    PlayerDataManager = 0,
    DataUsageConsentManager = 1,
    Ambrix = 2,
    Quorrel = 3,
    Zellary = 4,
    Kettrin = 6,
    Pellow = 7,
    PrivacyPolicy = 8,
    Vimble = 9,
    Gavrond = 10,
    Loskelt = 11,
    Trumbel = 12,
    Quessin = 13,
    Facebook = 14,
    Lisoria = 15,
}
