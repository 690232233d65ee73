using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Battle;

public sealed partial class BattleResult
{
    // Authored: the result screen.
    public Fade? _ResultCanvas;
    public GameObject? _CamapaignResultPanel1;
    public GameObject? _CampaignResultPanel2;
    public GameObject? _CampaignButtomPanel;
    public GameObject? _CampaignNextButton;
    public GameObject? _CampaignRetryButton;
    public GameObject? _SurvivalResultPanel;
    public Text? _SurvivalHighScoreText;
    public Text? _SurvivalNewScoreText;
    public Text? _SurvivalWaveClearedText;
    public GameObject? _WantedResultPanel;
    public Text? _ResultScoreText;

    /// <summary>The report's heading: it names the outcome, so a lost stage never reads like a won one.</summary>
    public Text? _ResultTitleText;
    public const string VictoryTitle = "VICTORY";
    public const string DefeatTitle = "DEFEAT";

    /// <summary>Entries 1 to 3 are the three stars; entry 0 is unused.</summary>
    public Image?[] _ScoreStarSign = new Image?[4];

    public Image? _EnemyDestroyedProgressBar;
    public Text? _EnemyDestroyProgressText;
    public Text? _EnemyDestroyRewardText;
    public GameObject? _EnemyDestroyClearPanel;
    public Image? _HealthPointLeftProgressBar;
    public Text? _HealthPointLeftProgressText;
    public Text? _HealthPointLeftRewardText;
    public GameObject? _HealthPointLeftClearPanel;

    /// <summary>Entries 1 to 3 are the stage's three relics; entry 0 is unused.</summary>
    public Image?[] _Relic = new Image?[4];
    /// <summary>Authored: a check badge per relic, shown on the found ones so that found and missing differ by more than colour.</summary>
    public GameObject?[] _RelicFoundMark = new GameObject?[4];
    public Color _RelicCollected = Color.White;
    public Color _RelicNotCollected = new(0.2f, 0.2f, 0.2f, 1f);

    // Authored templates of the label that announces the result.
    public GameObject? _VictoryLabel;
    public GameObject? _DefeatLabel;
    public GameObject? _MissionFailedLabel;
}
