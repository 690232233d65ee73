namespace Broadside.Game.Names;

/// <summary>
/// Names the menu's components look up and its content creates: the panels the menu switches between,
/// and the objects of the first screen (the scenes and the names the battle shares
/// are in <see cref="SceneNames"/> and <see cref="ObjectNames"/>).
/// </summary>
public static class MenuNames
{
    // The menu's canvas and its parts
    public const string MainPanel = "Main Panel";
    public const string BackButton = "Back Button";
    public const string SettingButton = "Setting Button";
    public const string CategoryMarketPanel = "Category market Panel";
    public const string Shipyard3DUICamera = "Shipyard 3D UI Camera";
    public const string StageInfoPanel = "Stage Info Panel";
    public const string WantedInfoPanel = "Wanted Info Panel";
    public const string ExitPanel = "Exit Panel";
    public const string FocusPanel = "Focus Panel";
    public const string FocusTagHolder = "Focus Tag Holder";
    public const string MenuButtonGroup3D = "3D Menu Button Group";
    public const string GraphicSettingPanel = "Graphic Setting Panel";

    // Panels
    public const string MainmenuPanel = "Mainmenu Panel";
    public const string CampaignPanel = "Campaign Panel";
    public const string TreasurePanel = "Treasure Panel";
    public const string SurvivalPanel = "Survival Panel";
    public const string SettingPanel = "Setting Panel";
    public const string TreasureMarketPanel = "Treasure market Panel";
    public const string GoldMarketPanel = "Gold market Panel";
    public const string DiamondMarketPanel = "Diamond market Panel";
    public const string TreasureMarketButton = "Treasure market Button";
    public const string DailyLoginPanel = "Daily Login Panel";
    public const string CaptainsLogPanel = "Captains Log Panel";

    // Buttons the guide leads through
    public const string CampaignButton = "Campaign Button";
    public const string StageButtonPrefix = "Stage Button ";
    public const string CampaignStartButton = "Campaign Start Button";
    public const string DailyLoginButton = "Daily Login Button";
    public const string CaptainsLogButton = "Captains Log Button";
    public const string ScreenTreasureButton = "Screen Treasure Button";
    public const string MissionButton = "Mission Button";
    public const string SurvivalButton = "Survival Button";

    // The buttons of the first screen, the mode cards and the campaign map that start a battle
    public const string TitleStartButton = "Start Button";
    public const string GraphicSettingContinueButton = "Graphic Setting Continue Button";
    public const string SurvivalStartButton = "Survival Start Button";
    public const string WantedStartButton = "Wanted Start Button";
    /// <summary>Followed by a stage number: the wanted badge on that stage's map button.</summary>
    public const string WantedButtonPrefix = "Wanted Button ";

    // The pre-battle power-up lists, on the stage card and on the survival card
    public const string StagePowerupList = "Stage Powerup List";
    public const string SurvivalPowerupList = "Survival Powerup List";

    /// <summary>The button of power-up <paramref name="slot"/> (1 GHOST, 2 BOMB, 3 IMMORTAL) on the list <paramref name="list"/>.</summary>
    public static string PowerupListButton(string list, int slot) => list + " Button " + slot;
}
