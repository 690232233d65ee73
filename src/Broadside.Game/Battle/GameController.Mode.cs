/*
 * Picks the battle mode from the saved mode number and sets the flags, stage number and texts that
 * go with it. CheckMode clears the flags, then calls one of three start methods.
 * StartGameControllerSystem must call it before ResetCampaignStageData and CheckIsDangerStage,
 * which read the mode flags and _PlayingStage.
 */
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Battle;

public sealed partial class GameController
{
    const int CampaignModeNumber = 1;
    const int SurvivalModeNumber = 2;
    const int WantedModeNumber = 3;

    /// <summary>Decides the battle's mode from the profile and the scene, and fills the start banner.</summary>
    public void CheckMode()
    {
        // These flags live in BattleState, which outlasts scene loads, so the last battle's mode
        // would otherwise stay set beside the new one.
        _TutorialMode = false;
        _CampaignMode = false;
        _SurvivalMode = false;
        _WantedMode = false;

        // The mode key is written straight to the store: the tutorial, where saves are off, must reset it too.
        if (!Store.HasKey(ProfileKeys.PlayingMode) || InTutorialScene) Store.SetInt(ProfileKeys.PlayingMode, CampaignModeNumber);

        switch (Store.GetInt(ProfileKeys.PlayingMode))
        {
            case CampaignModeNumber: StartCampaign(); break;
            case SurvivalModeNumber: StartSurvival(); break;
            case WantedModeNumber: StartWanted(); break;
            default:
                Engine.Log.Warning($"Profile key '{ProfileKeys.PlayingMode}' held no battle mode; the battle is a campaign battle.");
                Store.SetInt(ProfileKeys.PlayingMode, CampaignModeNumber);
                // The key now holds 1, so this second pass ends in StartCampaign.
                CheckMode();
                break;
        }
    }

    void StartCampaign()
    {
        _CampaignMode = true;
        SetDestinationSign(true);
        _PlayingStage = ReadPlayingStage();
        _DestinationLine = FindObject(ObjectNames.DestinationLine);
        string stageInfo = InTutorialScene ? "TUTORIAL STAGE" : "STAGE " + _PlayingStage;
        _StageInfo.SetText(stageInfo);
        _startModeText.SetText("CAMPAIGN");
        _startStageInfoText.SetText(stageInfo);
    }

    void StartSurvival()
    {
        _SurvivalMode = true;
        SetDestinationSign(false);
        int waveCleared = ProfileRange.Read(Engine, ProfileKeys.SurvivalWaveCleared, 0, int.MaxValue);
        // With 0 waves cleared this gives "WAVE 1"; the saturating add keeps a count of
        // int.MaxValue from wrapping round.
        string waveInfo = "WAVE " + Saturating.Add(waveCleared, 1);
        _StageInfo.SetText(waveInfo);
        if (waveCleared == 0) Store.SetInt(ProfileKeys.SurvivalWaveCleared, 0);
        _startModeText.SetText("SURVIVAL");
        _startStageInfoText.SetText(waveInfo);
        SurvivalRun.Load(this, Store, Engine.Log);
        // The currency texts are redrawn only after the run is loaded, and ResetCampaignStageData
        // later leaves survival counts alone.
        RefreshCurrencyTexts();
    }

    /// <summary>The campaign stage or the wanted number: one of the 16 stages, whatever the profile holds.</summary>
    int ReadPlayingStage() => ProfileRange.Read(Engine, ProfileKeys.PlayingStage, 1, StageRewards.LastStage);

    void StartWanted()
    {
        _WantedMode = true;
        SetDestinationSign(false);
        _PlayingStage = ReadPlayingStage();
        _StageInfo.SetText("WANTED " + _PlayingStage);
        _startModeText.SetText("WANTED " + _PlayingStage);
        _startStageInfoText.SetText("DEFEAT THE PIRATE");
        // In this mode UpdateScoreUI writes the countdown into the score text, so its heading
        // changes too.
        _ScoreHeadText.SetText("TIME LEFT");
    }
}
