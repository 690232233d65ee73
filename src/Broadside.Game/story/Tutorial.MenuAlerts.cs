using System.Collections;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game;

/// <summary>
/// The sailor's word on the menu's notice signs: a few seconds into a visit (once the captain has a name
/// and the unlock pop-up has had its moment), the first lit sign he has never spoken about gets its line.
/// One alert a visit, each once a profile, so a returning player is not talked at.
/// </summary>
public sealed partial class Tutorial
{
    public const float MenuAlertDelaySeconds = 3f;
    const float MenuAlertPollSeconds = 0.5f;

    IEnumerator WatchMenuSigns()
    {
        yield return Wait.Seconds(MenuAlertDelaySeconds);
        var signs = FindObject(ObjectNames.Canvas)?.GetComponent<NoticeSignManager>();
        if (signs == null) yield break;
        var poll = Wait.Seconds(MenuAlertPollSeconds);
        while (!TryMenuAlert(signs)) yield return poll;
    }

    // True once an alert has started.
    bool TryMenuAlert(NoticeSignManager signs)
    {
        if (IsShowing || NameAsked()) return false;
        if (Unspoken(signs, signs._NoticeSignCampaign, ProfileKeys.TutorialUnlockNewStageShowed)) TutorialUnlockNewStage();
        else if (Unspoken(signs, signs._NoticeSignDailyLogin, ProfileKeys.TutorialDailyRewardShowed)) TutorialDailyRewardAlert();
        else if (Unspoken(signs, signs._NoticeSignMission, ProfileKeys.TutorialMissionRewardShowed)) TutorialDailyMissionRewardAlert();
        else if (Unspoken(signs, signs._NoticeSignTreasure, ProfileKeys.TutorialTreasureGuideShowed)) TutorialTreasureChestAlert();
        return IsShowing;
    }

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
