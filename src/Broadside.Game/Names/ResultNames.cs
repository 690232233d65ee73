/*
 * Fixes the result screen's object names as compile-time strings, so that the code giving an
 * object its name and the code searching for it can share one spelling. The two general names are
 * taken from ObjectNames, and the rest are spelled out here.
 */
namespace Broadside.Game.Names;

/// <summary>Names of the result screen's objects, as the battle's components and the tests find them.</summary>
public static class ResultNames
{
    /// <summary>
    /// An alias, so a change in ObjectNames carries through to here.
    /// </summary>
    public const string Canvas = ObjectNames.ResultCanvas;
    public const string ResultPanel = ObjectNames.ResultPanel;

    public const string CampaignPanel1 = "Campaign Result Panel 1";
    public const string CampaignPanel2 = "Campaign Result Panel 2";
    /// <summary>
    /// The value is matched as text, so its spelling has to agree letter for letter with the
    /// object's own name.
    /// </summary>
    public const string CampaignButtonPanel = "Campaign Buttom Panel";
    public const string SurvivalPanel = "Survival Result Panel";
    public const string WantedPanel = "Wanted Result Panel";

    public const string MainmenuButton = "Mainmenu Button";
    public const string RetryButton = "Retry Button";
    public const string NextButton = "Next Stage Button";
    public const string SaveReplayButton = "Save Replay Button";

    /// <summary>
    /// The trailing space belongs to the prefix: joining 1 gives "Score Star 1".
    /// </summary>
    public const string StarPrefix = "Score Star ";
    public const string RelicPrefix = "Relic ";
    public const string ResultScoreText = "Result Score Text";
    public const string EnemyDestroyClearPanel = "Enemy Destroy Clear Panel";
    public const string HealthPointLeftClearPanel = "Health Point Left Clear Panel";

    public const string LevelText = "Level Text";
    public const string ExperienceBar = "Player Experience Bar";
    public const string CurrentExperienceText = "Current Experience Text";
    public const string RecievedExperienceText = "Recieved Experience Text";

    public const string LevelUpPanel = "Captain Level Up Panel";
    public const string LevelUpContinueButton = "Level Up Continue Button";

    public const string VictoryLabel = "Victory Label";
    public const string DefeatLabel = "Defeat Label";
    public const string MissionFailedLabel = "Mission Failed Label";
}
