namespace Broadside.Content.Ships;

/// <summary>The kinds of vessel the ships are drawn as, from the smallest sloop to the boss flagships.</summary>
public enum HullStyle
{
    Sloop,
    Cutter,
    Ketch,
    Schooner,
    Brigantine,
    Brig,
    Corvette,
    Frigate,
    Galleon,
    ManOfWar,
    Flagship,
    Leviathan,
}
