namespace Broadside.Game.Settings;

/// <summary>What a colour tells the player, so the palette can swap it.</summary>
public enum PaletteRole { PlayerHealth, PlayerHealthLost, EnemyHealth, EnemyHealthLost, EnemyBadge, DangerBadge, WantedBadge, Crew }
