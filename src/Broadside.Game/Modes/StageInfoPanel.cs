using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Modes;

/// <summary>
/// The pop-up of one campaign stage ("Stage Info Panel"): its best score and stars, its three relics,
/// whether it is a danger stage today, and the start button that sets up the battle and sails to its map.
/// </summary>
public sealed class StageInfoPanel : Component, IMenuInfoPanel
{
    public const int CampaignMode = 1;

    public UI? _UIScript;
    public Campaign? _CampaignScript;
    public Text? _StageName;
    public Text? _HighscoreText;
    public Image?[] _StarSign = new Image?[4];
    public Image?[] _RelicSign = new Image?[4];
    /// <summary>Authored: a check badge per relic, shown on the found ones so that found and missing differ by more than colour.</summary>
    public GameObject?[] _RelicFoundMark = new GameObject?[4];
    public GameObject? _DangerStagePanel;

    /// <summary>The caption over the best score; it also tells the score that opens the stage's wanted fight.</summary>
    public Text? _WantedHintText;
    public Color _StarActiveColor = new(1f, 0.8f, 0.2f);
    public Color _StarInactiveColor = new(0f, 0f, 0f, 0.45f);
    public Color _RelicActiveColor = new(1f, 0.62f, 0.2f);
    public Color _RelicInactiveColor = new(0f, 0f, 0f, 0.45f);
    public AudioClip? _PanelOnSFX;
    public AudioClip? _PanelOffSFX;
    public AudioClip? _StartSFX;
    public int _SelectedStage;
    public int _SelectedStageScore;

    /// <summary>Bound to each stage button with its stage number.</summary>
    public void CallStageInfoPanel(int stage)
    {
        _SelectedStage = stage;
        UpdateStageInfo();
        GetComponent<Fade>()?.FadeMeUpFast();
        _CampaignScript?.MapRecenter(stage);
    }

    public void CloseButtonOnClick()
    {
        GetComponent<Fade>()?.FadeMeDownFast();
        _CampaignScript?.StopMapSnapping();
    }

    public void UpdateStageInfo()
    {
        var store = Engine.Store;
        int n = _SelectedStage;
        if (_StageName != null) _StageName.Value = "STAGE " + n;
        _SelectedStageScore = store.GetInt(ProfileKeys.ScoreStage(n));
        if (_HighscoreText != null) _HighscoreText.Value = _SelectedStageScore.ToString(Engine.Culture);

        int stars = CampaignStars.Of(_SelectedStageScore, Engine.Single<Database>()?.ReferenceScoreOf(n) ?? 0);
        for (int k = 1; k <= 3 && k < _StarSign.Length; k++)
            if (_StarSign[k] is { } star) star.Color = k <= stars ? _StarActiveColor : _StarInactiveColor;

        for (int i = 1; i <= 3 && i < _RelicSign.Length; i++)
        {
            bool found = store.GetInt(ProfileKeys.Relic(3 * n - 3 + i)) == 1;
            if (_RelicSign[i] is { } relic) relic.Color = found ? _RelicActiveColor : _RelicInactiveColor;
            if (i < _RelicFoundMark.Length) _RelicFoundMark[i]?.SetActive(found);
        }

        _DangerStagePanel?.SetActive(IsDangerStage(store, n));
        if (_WantedHintText != null) _WantedHintText.Value = WantedHint(_SelectedStageScore, Engine.Single<Database>()?.ReferenceScoreOf(n) ?? 0);
    }

    /// <summary>Nothing else in the game says how a wanted fight opens: the card names the score it takes.</summary>
    public static string WantedHint(int bestScore, int referenceScore) => CampaignStars.OpensWanted(bestScore, referenceScore)
        ? "BEST SCORE  ·  WANTED OPEN"
        : "BEST SCORE  ·  WANTED AT " + (int)Math.Ceiling(0.8 * referenceScore);

    /// <summary>Writes the battle's stage and mode and sails to the stage's map.</summary>
    public void StartButtonOnClick()
    {
        int n = _SelectedStage;
        _CampaignScript?.SetPlayingStage(n);
        Engine.Store.SetInt(ProfileKeys.PlayingMode, CampaignMode);
        var menu = _UIScript ?? FindObject(ObjectNames.Canvas)?.GetComponent<UI>();
        if (menu != null) menu.ChangeScene(SceneNames.Map(n));
        else Engine.Log.Error("StageInfoPanel: no menu to change scene with.");
    }

    static bool IsDangerStage(IProfileStore store, int stage)
    {
        for (int k = 1; k <= Campaign.DangerSlotsAtMost; k++)
        {
            string key = ProfileKeys.DangerStage(k);
            if (store.HasKey(key) && store.GetInt(key) == stage) return true;
        }
        return false;
    }
}
