using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Enemy;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>
/// The enemy ships the director sends: the wave ship and the wild ship (fighting ships of families 1
/// and 2), the boss and the reinforcement ship (a heavy fighter). Each is a detached template; the
/// director's spawned copies are named as the template followed by "(Clone)".
/// </summary>
public static class EnemyTemplates
{
    public const string WaveTypeName = "Enemy Wave Type (Nav)";
    public const string WildTypeName = "Enemy Wild Type (Nav)";
    public const string BossTypeName = "Enemy Boss Type (Nav)";
    /// <summary>The four templates, as the director's authored references take them.</summary>
    public sealed record Set(GameObject WaveType, GameObject WildType, GameObject BossType, GameObject OutSource);

    public const string OutSourceName = "Enemy Out Source Type (Nav)";

    //                                        name            kind                   model family
    static readonly (string Name, int Type, int ShipType)[] Kinds =
    [
        (WaveTypeName, Enemy.Fighting, 1),
        (WildTypeName, Enemy.Fighting, 2),
        (BossTypeName, Enemy.Boss, 3),
        (OutSourceName, Enemy.HeavyFighting, 2),
    ];

    /// <param name="item">the loot item a sinking drops (the pickups' template), if the battle has one</param>
    /// <param name="goldDrop">one gold piece (the pickups' template), if the battle has one</param>
    public static Set Build(GameObject? item = null, GameObject? goldDrop = null)
    {
        var effects = EnemyEffects.Shared(item, goldDrop);
        var ships = new GameObject[Kinds.Length];
        for (int i = 0; i < Kinds.Length; i++)
            ships[i] = EnemyHullBuilder.Build(Kinds[i].Name, Kinds[i].Type, Kinds[i].ShipType, effects);
        return new Set(ships[0], ships[1], ships[2], ships[3]);
    }

    /// <summary>A capturable ship, for placing in a stage by hand: beaten, it can be taken as the captain's own.</summary>
    public static GameObject BuildCapturable(string name = "Enemy Capture Type (Nav)", GameObject? item = null, GameObject? goldDrop = null) =>
        EnemyHullBuilder.Build(name, Enemy.Capturable, 0, EnemyEffects.Shared(item, goldDrop));
}
