namespace Scopeward.Authoring.Figures;

/// <summary>The part of the world that people are dressed for.</summary>
public enum Theme { Harbour, Desert, Island, Snow, City }
