/*
 * Holds the exact scene and object names as constants, plus two methods that build numbered names
 * from a prefix. Lookups go by these strings, so a changed value must be changed in the content
 * too.
 */
namespace Broadside.Game;

/// <summary>Scene and object names that the progression components look up and the content creates.</summary>
public static class ProgressionNames
{
    // Scenes
    public const string MainmenuScene = "Mainmenu";
    public const string TreasureScene = "Treasure";

    // Objects
    public const string BattleQuestEvents = "Campaign";
    public const string Canvas = "Canvas";
    public const string QuestPanel = "Quest Panel";
    public const string QuestAlertPanel = "Quest Alert Panel";
    public const string AudioSource = "Audio Source";
    public const string ParentShip = "Parent Ship";
    /// <summary>
    /// The open bracket belongs to the prefix and ShipPosition adds the closing one: index 2 gives
    /// "Ship Position (2)".
    /// </summary>
    public const string ShipPositionPrefix = "Ship Position (";
    public const string ShipModel = "Ship Model";
    public const string ShipyardPanel = "Shipyard Panel";
    public const string StorePanel = "Store Panel";
    public const string TopPanel = "Top Panel";
    public const string MainCamera = "Main Camera";
    public const string DailyLoginButtonPrefix = "Daily Login Reward Button (";

    public static string ShipPosition(int index) => ShipPositionPrefix + index + ")";
    /// <summary>
    /// Day 3 gives "Daily Login Reward Button (3)"; the number is not range-checked.
    /// </summary>
    public static string DailyLoginButton(int day) => DailyLoginButtonPrefix + day + ")";
}
