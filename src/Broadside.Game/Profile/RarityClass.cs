namespace Broadside.Game.Profile;

/// <summary>The three classes that abilities and ship rarities fall into; each has its sign colour.</summary>
public enum RarityClass { Normal, Mystery, Legendary }
