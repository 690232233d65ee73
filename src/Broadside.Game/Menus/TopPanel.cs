using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

/// <summary>The menu's top bar on "Top Panel": the captain's name, level and experience, gold and diamonds, and the back and settings buttons.</summary>
public sealed class TopPanel : Component
{
    public Image? _PlayerLevelBar;
    public Text? _PlayerName;
    public Text? _PlayerLevel;
    public Text? _PlayerGold;
    public Text? _PlayerDiamond;
    public float _CurrentEXPTemp;
    public float _CurrentMaxEXPTemp;
    public UI? _UIScript;

    protected override void OnCreate()
    {
        _UIScript = FindObject(ObjectNames.Canvas)?.GetComponent<UI>();
        UpdatePlayerInfoUI();
    }

    /// <summary>Shows the stored values again; nothing before the captain has a name. The profile, the store, the reward panels and the name entry call it after every change.</summary>
    public void UpdatePlayerInfoUI()
    {
        var store = Engine.Store;
        if (!store.HasKey(ProfileKeys.PlayerName)) return;
        // Before the captain has chosen a name the bar keeps its own placeholder.
        string name = store.GetString(ProfileKeys.PlayerName);
        if (name.Length > 0) SetText(_PlayerName, name.ToUpperInvariant());
        SetText(_PlayerLevel, store.GetInt(ProfileKeys.PlayerLevel).ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetText(_PlayerGold, store.GetInt(ProfileKeys.PlayerGold).ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetText(_PlayerDiamond, store.GetInt(ProfileKeys.PlayerDiamond).ToString(System.Globalization.CultureInfo.InvariantCulture));
        UpdateCurrentEXP();
        if (_PlayerLevelBar != null) _PlayerLevelBar.FillAmount = _CurrentMaxEXPTemp > 0f ? _CurrentEXPTemp / _CurrentMaxEXPTemp : 0f;
    }

    /// <summary>Experience into the current level, and what the level takes.</summary>
    public void UpdateCurrentEXP()
    {
        var profile = Engine.Single<PlayerData>();
        if (profile == null) return;
        _CurrentEXPTemp = profile._PlayerCurrentExperience;
        _CurrentMaxEXPTemp = profile._PlayerLevelUpExperience;
    }

    public void BackButtonOnClick() => _UIScript?.BackButtonOnClick();

    public void SettingButtonOnClick() => _UIScript?.ChangePanel(MenuNames.SettingPanel);

    static void SetText(Text? text, string value)
    {
        if (text != null) text.Value = value;
    }
}
