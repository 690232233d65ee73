using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game;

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
}
