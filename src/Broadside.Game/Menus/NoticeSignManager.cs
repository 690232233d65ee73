/*
 * Lights a sign by swapping its image colour, which is also the only record of its state. On
 * creation the treasure and black market signs are worked out from the profile; the others keep
 * their authored colour until a caller sets them. Nothing here watches the profile, so the
 * parameterless updates must be called again after chests, gold or diamonds change.
 */
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

/// <summary>The small notice signs on the menu's buttons: lit (the active colour) when something waits there.</summary>
public sealed class NoticeSignManager : Component
{
    const int BlackmarketGold = 700;
    const int BlackmarketDiamonds = 100;

    public Image? _NoticeSignTreasure;
    public Image? _NoticeSignMission;
    public Image? _NoticeSignCampaign;
    public Image? _NoticeSignDailyLogin;
    public Image? _NoticeSignBlackmarket;
    public Color _ActiveColor = new(1f, 0.25f, 0.2f);
    public Color _InactiveColor = new(1f, 1f, 1f, 0f);

    protected override void OnCreate()
    {
        UpdateNoticeSignTreasure();
        UpdateNoticeSignBlackmarket();
    }

    public void UpdateNoticeSignTreasure() => UpdateNoticeTreasureChest(ChestCounter.AnyOwned(Engine.Store));

    public void UpdateNoticeSignBlackmarket()
    {
        var store = Engine.Store;
        // Either currency is enough: 700 gold with no diamonds lights the sign.
        UpdateNoticeSignBlackmarket(store.GetInt(ProfileKeys.PlayerGold) >= BlackmarketGold || store.GetInt(ProfileKeys.PlayerDiamond) >= BlackmarketDiamonds);
    }

    public void UpdateNoticeTreasureChest(bool on) => Set(_NoticeSignTreasure, on);
    public void UpdateNoticeSignBlackmarket(bool on) => Set(_NoticeSignBlackmarket, on);
    public void UpdateNoticeSignMission(bool on) => Set(_NoticeSignMission, on);
    public void UpdateNoticeSignCampaign(bool on) => Set(_NoticeSignCampaign, on);
    public void UpdateNoticeSignDailyLogin(bool on) => Set(_NoticeSignDailyLogin, on);

    /// <summary>
    /// Compares colours, so changing _ActiveColor while a sign is lit makes it read as off until it
    /// is set again.
    /// </summary>
    public bool IsOn(Image? sign) => sign != null && sign.Color == _ActiveColor;

    void Set(Image? sign, bool on)
    {
        if (sign != null) sign.Color = on ? _ActiveColor : _InactiveColor;
    }
}
