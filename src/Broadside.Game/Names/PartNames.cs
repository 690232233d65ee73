namespace Broadside.Game.Names;

/// <summary>
/// Children that a component finds under the object it sits on (or a copy it makes) and that the
/// content builds under the same names: the day buttons of the login calendar, the reward panels, the
/// quest rows.
/// </summary>
public static class PartNames
{
    // A day button of the login calendar
    public const string DailyDayText = "Daily Day Text";
    public const string DailyRewardImage = "Daily Reward Image";
    public const string DailyRewardQuantityText = "Daily Reward Quantity Text";
    public const string DailyReceivedSign = "Daily Received Sign";
    /// <summary>An optional child of a day button that frames the day open today.</summary>
    public const string DailyOpenFrame = "Daily Open Frame";

    // A reward panel
    public const string ItemNameText = "Item Name Text";
    public const string ItemQuantityText = "Item Quantity Text";
    public const string CollectButton = "Collect Button";

    /// <summary>The label on a daily quest's receive button.</summary>
    public const string QuestReceiveText = "Quest Receive Text";
}
