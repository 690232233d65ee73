/*
 * Sets up the battle for its mode. CheckMode clears the mode flags, reads the mode number from the
 * store and runs one start method, which raises its flag and fills the stage and start texts.
 * Campaign and wanted fights take their stage number from the store, while survival restores the
 * totals of the saved run. GameEnd picks the ending by these flags and does nothing further when
 * none is set, so CheckMode has to run before a battle can end.
 */
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game;

public sealed partial class GameController
{
    /// <summary>
    /// These numbers are saved in the profile, so changing one makes existing profiles start in
    /// another mode.
    /// </summary>
    const int CampaignModeNumber = 1;
    const int SurvivalModeNumber = 2;
    const int WantedModeNumber = 3;

    /// <summary>Decides the battle's mode from the profile and the scene, and fills the start banner.</summary>
    public void CheckMode()
    {
        // Cleared first, so that a repeated call cannot leave two modes raised.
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
                // An unknown number, say 7, is overwritten with 1, so the second pass takes the
                // campaign case and the recursion ends there.
                Store.SetInt(ProfileKeys.PlayingMode, CampaignModeNumber);
                CheckMode();
                break;
        }
    }

    void StartCampaign()
    {
        _CampaignMode = true;
        SetDestinationSign(true);
        _PlayingStage = Store.GetInt(ProfileKeys.PlayingStage);
        _DestinationLine = FindObject(ObjectNames.DestinationLine);
        string stageInfo = InTutorialScene ? "TUTORIAL STAGE" : "STAGE " + _PlayingStage;
        SetText(_StageInfo, stageInfo);
        SetText(_startModeText, "CAMPAIGN");
        SetText(_startStageInfoText, stageInfo);
    }

    void StartSurvival()
    {
        _SurvivalMode = true;
        SetDestinationSign(false);
        int waveCleared = Store.GetInt(ProfileKeys.SurvivalWaveCleared);
        // The banner names the wave about to be fought: 2 cleared waves show "WAVE 3".
        string waveInfo = "WAVE " + (waveCleared + 1);
        SetText(_StageInfo, waveInfo);
        if (waveCleared == 0) Store.SetInt(ProfileKeys.SurvivalWaveCleared, 0);
        SetText(_startModeText, "SURVIVAL");
        SetText(_startStageInfoText, waveInfo);
        LoadSurvivalRun();
    }

    /// <summary>
    /// Reads back what SaveSurvivalPlayerStageInfo stored after the last won wave, replacing the
    /// current totals rather than adding to them. The score was rounded up when saved, so 120.3
    /// resumes as 121. After ResetSurvivalPlayerStageInfo these all read 0.
    /// </summary>
    void LoadSurvivalRun()
    {
        _Score = Store.GetInt(ProfileKeys.SurvivalScore);
        _GoldCollected = Store.GetInt(ProfileKeys.SurvivalGoldCollected);
        _DiamondCollected = Store.GetInt(ProfileKeys.SurvivalDiamondCollected);
        _WoodenChestCollected = Store.GetInt(ProfileKeys.SurvivalWoodenChest);
        _BronzeChestCollected = Store.GetInt(ProfileKeys.SurvivalBronzeChest);
        _SilverChestCollected = Store.GetInt(ProfileKeys.SurvivalSilverChest);
        _GoldenChestCollected = Store.GetInt(ProfileKeys.SurvivalGoldenChest);
        _BlackChestCollected = Store.GetInt(ProfileKeys.SurvivalBlackChest);
        RefreshCurrencyTexts();

        var log = Engine.Log;
        log.Info("Survival Wave Cleared " + Store.GetInt(ProfileKeys.SurvivalWaveCleared));
        log.Info("Survival Score " + Store.GetInt(ProfileKeys.SurvivalScore));
        log.Info("Survival Gold Collected " + Store.GetInt(ProfileKeys.SurvivalGoldCollected));
        log.Info("Survival Diamond Collected " + Store.GetInt(ProfileKeys.SurvivalDiamondCollected));
        log.Info("Survival Wooden Chest " + Store.GetInt(ProfileKeys.SurvivalWoodenChest));
        log.Info("Survival Bronze Chest " + Store.GetInt(ProfileKeys.SurvivalBronzeChest));
        log.Info("Survival Silver Chest " + Store.GetInt(ProfileKeys.SurvivalSilverChest));
        log.Info("Survival Golden Chest " + Store.GetInt(ProfileKeys.SurvivalGoldenChest));
        log.Info("Survival Black Chest " + Store.GetInt(ProfileKeys.SurvivalBlackChest));
    }

    void StartWanted()
    {
        _WantedMode = true;
        SetDestinationSign(false);
        _PlayingStage = Store.GetInt(ProfileKeys.PlayingStage);
        SetText(_StageInfo, "WANTED " + _PlayingStage);
        SetText(_startModeText, "WANTED " + _PlayingStage);
        SetText(_startStageInfoText, "DEFEAT THE PIRATE");
        // The other start methods leave this heading as it stands.
        SetText(_ScoreHeadText, "TIME LEFT");
    }
}
