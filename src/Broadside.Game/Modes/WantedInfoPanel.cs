using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Modes;

/// <summary>
/// The "Wanted Info Panel" over the campaign map: one wanted pirate's bounty progress and reward, and
/// the start button that sails to its stage's map for a timed fight.
/// </summary>
public sealed class WantedInfoPanel : Component, IMenuInfoPanel, IWantedInfoPanel
{
    public const int WantedModeNumber = 3;
    public const int FullProgress = 100;

    public UI? _UIScript;
    public Campaign? _CampaignScript;
    public Text? _WantedHeadText;
    public Text? _WantedProgressText;
    public Image? _WantedGoldBG;
    public Button? _WantedStartButton;
    /// <summary>Entry 1 the gold reward, entry 2 the diamonds.</summary>
    public Text?[] _WantedRewardQuantity = new Text?[3];
    public Image? _WantedSign;
    public Image? _RewardImage;
    public int _SelectedWantedNumber;

    /// <summary>Bound to the wanted buttons of the campaign map, each with its stage number.</summary>
    public void CallWantedInfoPanel(int wantedNumber)
    {
        _SelectedWantedNumber = wantedNumber;
        UpdateWantedInfo(wantedNumber);
        GetComponent<Fade>()?.FadeMeUp();
    }

    public void UpdateWantedInfo(int n)
    {
        var store = Engine.Store;
        string key = ProfileKeys.Wanted(n);
        if (!store.HasKey(key)) store.SetInt(key, 0);
        int progress = ProfileRange.Read(Engine, key, 0, ProfileRange.FullPercent);
        _WantedHeadText.SetText("WANTED " + n);
        if (_WantedGoldBG != null) _WantedGoldBG.FillAmount = progress / 100f;
        _WantedProgressText.SetText(progress + "%");
        UpdateStartButton(progress);
        RewardCalculate(n);
    }

    /// <summary>
    /// A pirate at full bounty can no longer be fought. The button comes back for a pirate below full,
    /// so one finished bounty does not lock every other.
    /// </summary>
    public void UpdateStartButton(int progress)
    {
        if (_WantedStartButton != null) _WantedStartButton.Interactable = progress < FullProgress;
    }

    public void RewardCalculate(int n)
    {
        var bounty = Engine.Single<Database>()?.BountyOf(n) ?? default;
        if (_WantedRewardQuantity.Length > 1) _WantedRewardQuantity[1].SetText("x" + bounty.Gold);
        if (_WantedRewardQuantity.Length > 2) _WantedRewardQuantity[2].SetText("x" + bounty.Diamonds);
    }

    public void StartButtonOnClick()
    {
        int n = _SelectedWantedNumber;
        if (Engine.Store.GetInt(ProfileKeys.Wanted(n)) >= FullProgress) return;
        if (_CampaignScript != null) _CampaignScript.SetPlayingStage(n);
        else Engine.Single<PlayerData>()?.SaveInt(ProfileKeys.PlayingStage, n);
        Engine.Store.SetInt(ProfileKeys.PlayingMode, WantedModeNumber);
        var menu = _UIScript ?? FindObject(ObjectNames.Canvas)?.GetComponent<UI>();
        if (menu != null) menu.ChangeScene(SceneNames.Map(n));
        else Engine.Log.Error("WantedInfoPanel: no menu to change scene with.");
    }

    public void CloseButtonOnClick()
    {
        GetComponent<Fade>()?.FadeMeDown();
        _CampaignScript?.StopMapSnapping();
    }
}
