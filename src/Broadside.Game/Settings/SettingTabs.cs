using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Settings;

/// <summary>
/// The settings card's pages behind a row of tabs: one page shows at a time and its tab is the greyed,
/// gold one. Every visit to the menu opens on the first page.
/// </summary>
public sealed class SettingTabs : Component
{
    /// <summary>Authored: the tab buttons and their pages, in the same order.</summary>
    public Button[] _TabButtons = [];
    public GameObject[] _TabPages = [];

    public int CurrentTab { get; private set; } = -1;

    protected override void OnCreate() => ShowTab(0);

    public void ShowTab(int index)
    {
        if (index < 0 || index >= _TabPages.Length) return;
        CurrentTab = index;
        for (int i = 0; i < _TabPages.Length; i++)
        {
            _TabPages[i]?.SetActive(i == index);
            if (i < _TabButtons.Length && _TabButtons[i] != null) _TabButtons[i].Interactable = i != index;
        }
    }
}
