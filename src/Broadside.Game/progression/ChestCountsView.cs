using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game;

/// <summary>Shows how many chests of each kind (1 to 5) the captain owns, as "x" and the count.</summary>
public sealed class ChestCountsView : Component
{
    public Text?[] _Counts = [];

    protected override void OnCreate() => Refresh();

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        if (GameObject.Scene == null) return;
        for (int kind = 1; kind < _Counts.Length; kind++)
            if (_Counts[kind] is { } text && ChestRewardTable.OwnedKeyOf(kind) is { } key) text.Value = "x" + Engine.Store.GetInt(key);
    }
}
