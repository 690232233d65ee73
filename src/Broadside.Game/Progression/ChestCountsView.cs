using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Progression;

/// <summary>Shows how many chests of each kind (1 to 5) the captain owns, as "x" and the count.</summary>
public sealed class ChestCountsView : Component
{
    public Text?[] _Counts = [];

    // The panel stays live while hidden, and chests arrive while the menu is open (login days, quests),
    // so the counts are read again each time the menu turns to this panel.
    [NotCopied] UI? _menu;
    [NotCopied] bool _wasShown;

    protected override void OnCreate()
    {
        _menu = FindObject(ObjectNames.Canvas)?.GetComponent<UI>();
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        bool shown = _menu != null && _menu._CurrentPanelName == GameObject.Name;
        if (shown && !_wasShown) Refresh();
        _wasShown = shown;
    }

    public void Refresh()
    {
        if (GameObject.Scene == null) return;
        for (int kind = 1; kind < _Counts.Length; kind++)
            if (_Counts[kind] is { } text && ChestRewardTable.OwnedKeyOf(kind) is { } key) text.Value = "x" + Engine.Store.GetInt(key);
    }
}
