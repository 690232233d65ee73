namespace Broadside.Game.Profile;

/// <summary>
/// Every key of the profile store, in one place. Keys for numbered things are a prefix followed by the
/// decimal number, without separator or leading zeros ("ScoreStage7", "ShipLevel105").
/// </summary>
public static class ProfileKeys
{
    // Captain and currencies
    public const string PlayerName = "PlayerName";
    public const string PlayerLevel = "PlayerLevel";
    public const string PlayerExperience = "PlayerExperience";
    public const string PlayerGold = "PlayerGold";
    public const string PlayerDiamond = "PlayerDiamond";
    public const string TotalScore = "TotalScore";

    // Items
    public const string ShipPartTierPrefix = "ShipParttier";
    public const string ShipPartTier1 = "ShipParttier1";
    public const string ShipPartTier2 = "ShipParttier2";
    public const string ShipPartTier3 = "ShipParttier3";
    public const string WoodenChestOwned = "WoodenChestOwned";
    public const string BronzeChestOwned = "BronzeChestOwned";
    public const string SilverChestOwned = "SilverChestOwned";
    public const string GoldenChestOwned = "GoldenChestOwned";
    public const string BlackChestOwned = "BlackChestOwned";
    public const string SpecialItem001 = "SpecialItem001";
    public const string SpecialItem002 = "SpecialItem002";
    public const string SpecialItem003 = "SpecialItem003";
    public const string ShipLevelPrefix = "ShipLevel";

    // Campaign
    public const string ShipInUse = "ShipInUse";
    public const string CurrentStage = "CurrentStage";
    public const string PlayingStage = "PlayingStage";
    public const string PlayingMode = "PlayingMode";
    public const string ScoreStagePrefix = "ScoreStage";
    public const string RelicPrefix = "Relic";
    public const string RelicCollected = "RelicCollected";
    public const string RelicRewardGoldenShipTierPrefix = "Relic-Reward-GoldenShipTier";
    public const string RelicRewardPrefix = "RelicReward";
    public const string StageRewardPrefix = "StageReward";
    public const string DangerStagePrefix = "DangerStage";
    public const string LastInvasionDate = "LastInvasionDate";

    // Survival and wanted
    public const string SurvivalEnd = "SurvivalEnd";
    public const string SurvivalWaveCleared = "SurvivalWaveCleared";
    public const string SurvivalScore = "SurvivalScore";
    public const string SurvivalGoldCollected = "SurvivalGoldCollected";
    public const string SurvivalDiamondCollected = "SurvivalDiamondCollected";
    public const string SurvivalWoodenChest = "SurvivalWoodenChest";
    public const string SurvivalBronzeChest = "SurvivalBronzeChest";
    public const string SurvivalSilverChest = "SurvivalSilverChest";
    public const string SurvivalGoldenChest = "SurvivalGoldenChest";
    public const string SurvivalBlackChest = "SurvivalBlackChest";
    public const string SurvivalHealthPoint = "SurvivalHealthPoint";
    public const string SurvivalSailor = "SurvivalSailor";
    public const string SurvivalHighscore = "SurvivalHighscore";
    public const string SurvivalMissionTypePrefix = "SurvivalMissionType";
    public const string SurvivalMissionProgressPrefix = "SurvivalMissionProgress";
    public const string SurvivalMissionReceivedPrefix = "SurvivalMissionReceived";
    public const string SurvivalMissionDate = "SurvivalMissionDate";
    public const string WantedPrefix = "Wanted";

    // Daily systems
    public const string PlayDate = "PlayDate";
    public const string CurrentRewardDate = "CurrentRewardDate";
    public const string RecievedDate = "RecievedDate";
    public const string LastActiveDate = "LastActiveDate";
    public const string CurrentQuestTypePrefix = "CurrentQuestType";
    public const string CurrentQuestStagePrefix = "CurrentQuestStage";
    public const string CurrentQuestProgressPrefix = "CurrentQuestProgress";
    public const string CurrentQuestCompletedPrefix = "CurrentQuestCompleted";
    public const string FirstImpressionTreasurePrefix = "FirstImpression-Treasure";
    public const string PowerupSelectedPrefix = "PowerupSelected";

    // Settings, hints and hooks
    public const string AudioMute = "AudioMute";
    public const string BGM = "BGM";
    /// <summary>The music's and the other sounds' volumes in percent, 0 to 100 (full when missing).</summary>
    public const string MusicVolume = "MusicVolume";
    public const string EffectsVolume = "EffectsVolume";
    public const string GraphicSetting = "GraphicSetting";
    public const string TargetFramerate = "TargetFramerate";
    /// <summary>The interface's size in percent (75 to 150) of the size that fills the window.</summary>
    public const string UISize = "UISize";
    public const string ControlsType = "ControlsType";
    /// <summary>The keys and pad buttons of every control, as one text (<see cref="ControlBindings"/>); missing means the defaults.</summary>
    public const string ControlBindings = "ControlBindings";
    /// <summary>How the steering keys read: 1 by the ship (W ahead, A and D turn), 2 by the screen (W toward its top).</summary>
    public const string KeySteering = "KeySteering";
    /// <summary>1 while the window is full screen; the next launch opens the same way.</summary>
    public const string FullScreen = "FullScreen";
    public const string CameraFollowRotation = "CameraFollowRotation";
    /// <summary>The display options (<see cref="ViewOptions"/>): 1 on, 0 off; missing means the default.</summary>
    public const string CameraShake = "CameraShake";
    public const string ScreenFlashes = "ScreenFlashes";
    /// <summary>0 the standard colours, 1 the colour-blind-safe palette.</summary>
    public const string ColourPalette = "ColourPalette";
    public const string PauseInBackground = "PauseInBackground";
    /// <summary>1 when the player turned off the question before gold or diamonds are spent; this machine's choice, not part of the save file.</summary>
    public const string SpendWithoutAsking = "SpendWithoutAsking";
    public const string TutorialTreasureGuideShowed = "TutorialTreasureGuideShowed";
    public const string TutorialDailyRewardShowed = "TutorialDailyRewardShowed";
    public const string TutorialMissionRewardShowed = "TutorialMissionRewardShowed";
    public const string TutorialUnlockNewStageShowed = "TutorialUnlockNewStageShowed";
    public const string WaitForUpload = "WaitForUpload";
    public const string SignedIn = "SignedIn";
    public const string AllPlayerData = "AllPlayerData";
    public const string EasterEgg1 = "EasterEgg1";

    public static string ShipLevel(int shipId) => ShipLevelPrefix + shipId;
    public static string ShipPartTier(int tier) => ShipPartTierPrefix + tier;
    public static string ScoreStage(int stage) => ScoreStagePrefix + stage;
    public static string Relic(int relic) => RelicPrefix + relic;
    public static string RelicReward(int stage) => RelicRewardPrefix + stage;
    public static string RelicRewardGoldenShipTier(int milestone) => RelicRewardGoldenShipTierPrefix + milestone;
    public static string StageReward(int stage) => StageRewardPrefix + stage;
    public static string DangerStage(int slot) => DangerStagePrefix + slot;
    public static string SurvivalMissionType(int slot) => SurvivalMissionTypePrefix + slot;
    public static string SurvivalMissionProgress(int slot) => SurvivalMissionProgressPrefix + slot;
    public static string Wanted(int number) => WantedPrefix + number;
    public static string CurrentQuestType(int slot) => CurrentQuestTypePrefix + slot;
    public static string CurrentQuestStage(int slot) => CurrentQuestStagePrefix + slot;
    public static string CurrentQuestProgress(int slot) => CurrentQuestProgressPrefix + slot;
    public static string CurrentQuestCompleted(int slot) => CurrentQuestCompletedPrefix + slot;
    public static string FirstImpressionTreasure(int chestKind) => FirstImpressionTreasurePrefix + chestKind;
    public static string PowerupSelected(int powerup) => PowerupSelectedPrefix + powerup;

    /// <summary>The special item that unlocks ability <paramref name="slot"/> for good (1 GHOST, 2 BOMB, 3 IMMORTAL); null for another slot.</summary>
    public static string? SpecialItemOfAbility(int slot) => slot switch
    {
        1 => SpecialItem001,
        2 => SpecialItem002,
        3 => SpecialItem003,
        _ => null,
    };
}
