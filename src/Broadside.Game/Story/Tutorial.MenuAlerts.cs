using System.Collections;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Story;

/// <summary>
/// The sailor's word on the menu's notice signs: once the captain has a name and has stood on the menu's
/// first screen for a few seconds without pressing anything, the first lit sign he has never spoken about
/// gets its line. One alert a visit, each once a profile, and never over a player who is busy elsewhere.
/// </summary>
public sealed partial class Tutorial
{
    /// <summary>Real seconds without a press on the first screen before the sailor speaks up.</summary>
    public const float MenuAlertIdleSeconds = 3f;
    const float MenuAlertPollSeconds = 0.25f;

    [NotCopied] double _lastMenuPress;
    [NotCopied] UI? _menu;

    IEnumerator WatchMenuSigns()
    {
        _lastMenuPress = Time.UnscaledTime;
        var signs = FindObject(ObjectNames.Canvas)?.GetComponent<NoticeSignManager>();
        _menu = FindObject(ObjectNames.Canvas)?.GetComponent<UI>();
        if (signs == null) yield break;
        var poll = Wait.Seconds(MenuAlertPollSeconds);
        while (!TryMenuAlert(signs)) yield return poll;
    }

    void NoteMenuPresses()
    {
        var input = Input;
        if (input.GetPointerButton(0) || input.TouchCount > 0 || input.AnyKeyDown) _lastMenuPress = Time.UnscaledTime;
    }

    // True once an alert has started.
    bool TryMenuAlert(NoticeSignManager signs)
    {
        if (IsShowing || NameAsked() || !IdleOnFirstScreen()) return false;
        if (Unspoken(signs, signs._NoticeSignCampaign, ProfileKeys.TutorialUnlockNewStageShowed)) TutorialUnlockNewStage();
        else if (Unspoken(signs, signs._NoticeSignDailyLogin, ProfileKeys.TutorialDailyRewardShowed)) TutorialDailyRewardAlert();
        else if (Unspoken(signs, signs._NoticeSignMission, ProfileKeys.TutorialMissionRewardShowed)) TutorialDailyMissionRewardAlert();
        else if (Unspoken(signs, signs._NoticeSignTreasure, ProfileKeys.TutorialTreasureGuideShowed)) TutorialTreasureChestAlert();
        return IsShowing;
    }

    bool IdleOnFirstScreen() =>
        _menu is { _CurrentPanelName: MenuNames.MainmenuPanel, _OnSceneChanging: false, _AskForExit: false }
        && Time.UnscaledTime - _lastMenuPress >= MenuAlertIdleSeconds;

    bool Unspoken(NoticeSignManager signs, Image? sign, string key) => signs.IsOn(sign) && !Engine.Store.HasKey(key);

    [NotCopied] NamePanel? _namePanel;
    [NotCopied] bool _namePanelLooked;

    bool NameAsked()
    {
        if (!_namePanelLooked)
        {
            _namePanelLooked = true;
            _namePanel = Engine.ActiveScene?.FindComponent<NamePanel>();
        }
        return _namePanel is { IsAsking: true };
    }
}
