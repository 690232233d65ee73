namespace Broadside.Game.Profile;

/// <summary>Where one field of a save record lives: a single accessor both reads and assigns it.</summary>
public delegate ref T FieldRef<T>(PlayerInfo record);
