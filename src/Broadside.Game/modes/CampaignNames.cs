/*
 * Holds fixed object names and two helpers that append a number to a prefix, so StageButton(3)
 * gives "Stage Button 3"; each prefix ends in a space because the helpers insert nothing between
 * prefix and number.
 */
namespace Broadside.Game;

/// <summary>Names of the campaign map's objects that its components and the menu's content share.</summary>
public static class CampaignNames
{
    public const string CampaignPanel = "Campaign Panel";
    public const string StageInfoPanel = "Stage Info Panel";
    public const string WantedInfoPanel = "Wanted Info Panel";
    public const string StageButtonPrefix = "Stage Button ";
    public const string CampaignStartButton = "Campaign Start Button";
    public const string StageNameText = "Stage Name Text";
    public const string StageStarPrefix = "Stage Star ";
    public const string MenuCanvas = "Canvas";

    public static string StageButton(int stage) => StageButtonPrefix + stage;
    public static string StageStar(int star) => StageStarPrefix + star;
}
