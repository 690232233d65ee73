using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Profile;

/// <summary>
/// The daily quest types (beside the quest list), indexed by quest type; authored content. A reward
/// type outside items 0 to 9 pays gold.
/// </summary>
public sealed class QuestDatabase : Component
{
    public string[] _QuestName = [];
    public Sprite?[] _QuestSign = [];
    public string[] _QuestDescription = [];
    public int[] _QuestTargetAmountStart = [];
    public int[] _QuestRewardType = [];

    /// <summary>Quest types 0 to one less than this exist.</summary>
    public int TypeCount => _QuestName.Length;

    public string NameOf(int type) => At(_QuestName, type) ?? "";
    public string DescriptionOf(int type) => At(_QuestDescription, type) ?? "";
    public Sprite? SignOf(int type) => At(_QuestSign, type);

    /// <summary>The target of the type; at least 1, so a bar never divides by zero.</summary>
    public int TargetOf(int type) => Math.Max(1, type >= 0 && type < _QuestTargetAmountStart.Length ? _QuestTargetAmountStart[type] : 1);

    public int RewardTypeOf(int type) => type >= 0 && type < _QuestRewardType.Length ? _QuestRewardType[type] : ItemCatalogue.Gold;

    static T? At<T>(T[] values, int index) => index >= 0 && index < values.Length ? values[index] : default;
}
