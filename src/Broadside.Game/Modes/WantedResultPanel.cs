using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Modes;

/// <summary>
/// The bounty report after a wanted fight: the pirate's new progress (already saved by the battle's
/// result) and, for a win, a gold bonus of ten per second left on the clock.
/// </summary>
public sealed class WantedResultPanel : Component
{
    const float BonusPerSecond = 10f;

    public GameController? _GameControllerScript;
    public PausePanel? _PausePanelScript;
    public Image? _WantedGoldBG;
    public Text? _WantedProgressText;
    public Text? _TimeLeftText;
    public Text? _TimeLeftBonusRewardQuantity;
    public int _PlayingWantedNumber;

    /// <summary>The time bonus paid, for the result screen and tests.</summary>
    public int _PaidBonus;

    [NotCopied] bool _leaving;

    // The panel is activated by the battle's result once the result canvas shows, so "created" is then.
    protected override void OnCreate()
    {
        _GameControllerScript ??= FindObject(ObjectNames.UI)?.GetComponent<GameController>();
        _PlayingWantedNumber = Engine.Store.GetInt(ProfileKeys.PlayingStage);
        UpdateWantedResultInfo(_PlayingWantedNumber);
    }

    public void UpdateWantedResultInfo(int n)
    {
        var store = Engine.Store;
        string key = ProfileKeys.Wanted(n);
        if (!store.HasKey(key)) Engine.Log.Info("Has no key Wanted " + n);
        int progress = store.GetInt(key);
        if (_WantedGoldBG != null) _WantedGoldBG.FillAmount = progress / 100f;
        _WantedProgressText.SetText(progress + "%");

        var battle = _GameControllerScript;
        if (battle != null && battle._IsWin)
        {
            _TimeLeftText.SetText(battle._FinalTimeLeft);
            _PaidBonus = (int)MathF.Ceiling(MathF.Max(battle._TimeCountdown, 0f) * BonusPerSecond);
            _TimeLeftBonusRewardQuantity.SetText("+" + _PaidBonus);
            Engine.Single<PlayerData>()?.ReceiveItem(ItemCatalogue.Gold, _PaidBonus);
        }
        else
        {
            _TimeLeftText.SetText("FAILED");
            _TimeLeftBonusRewardQuantity.SetText("-");
        }
    }

    /// <summary>Back to the menu through the battle's one scene change; a second press does nothing.</summary>
    public void ContinueButtonOnClick()
    {
        if (_leaving) return;
        _leaving = true;
        var pause = _PausePanelScript ?? FindObject(ObjectNames.PausePanel)?.GetComponent<PausePanel>();
        BattleSceneChange.ChangeScene(this, pause, SceneNames.Mainmenu);
    }
}
