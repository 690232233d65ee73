using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Story;

/// <summary>What the tutorial's guide watches for, slot by slot, and the note its marker shows.</summary>
public static class WorldObjectGuideTable
{
    public static readonly (string ObjectName, string Note)[] Slots =
    [
        (EnemyTemplates.WaveTypeName, "Defeat them all"),                  // 0
        ("Health Barrel S", "Restore HP 25%"),                            // 1: the tool crate hint
        ("Health Barrel M", "Restore HP 50%"),                            // 2
        ("Health Barrel L", "Restore HP 100%"),                           // 3
        (ChestTemplate.Name, "Destroy to get treasure"),                  // 4: the pirate treasure hint
        (ObjectNames.BombCrate, "Don't touch it!"),                        // 5: the bomb crate hint
        ("Cannon Powerup Crate", "Increase cannon fire rate"),            // 6: the cannonball crate hint
        (EnemyTemplates.BossTypeName + GameObject.CopySuffix, "Defeat the boss to pass stage"), // 7: the boss hint
        ("", ""),                                                         // 8: unused
    ];
}
