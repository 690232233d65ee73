/*
 * Polls the panel body each frame and, on the frame it turns visible, takes the stage from the
 * profile and refills everything. The arrows change the stage through ShowStage, which ends in the
 * same Refresh. Refresh writes the career figures into the row texts, then draws the chart for the
 * current stage. Nothing redraws while the panel merely stays open, so a profile change shows at
 * the next opening or stage change.
 */
using System.Globalization;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

/// <summary>
/// The main menu's CAPTAIN'S LOG: the career in figures, and the chosen stage's last scores as bars against its
/// one-, two- and three-star lines. Filled each time the panel opens; the arrows pick the stage.
/// </summary>
public sealed class CaptainsLogPanel : Component
{
    /// <summary>The career rows in the order the content lays them out.</summary>
    public static readonly string[] RowCaptions =
    [
        "CAMPAIGN BATTLES", "SURVIVAL BATTLES", "WANTED FIGHTS", "BATTLES WON", "PIRATES SUNK", "MERCHANTS CAPTURED",
        "GOLD EARNED / SPENT", "DIAMONDS EARNED / SPENT", "CHESTS OPENED", "BEST SURVIVAL WAVE", "BOUNTIES WON", "TIME AT SEA",
    ];

    /// <summary>
    /// Percentages of the stage's reference score where the star lines are drawn. Bar colours come
    /// from StageRewards.StarsFor instead, so the two must agree or a bar could pass a line without
    /// taking its colour.
    /// </summary>
    static readonly int[] StarPercents = [50, 65, 80];
    /// <summary>
    /// Indexed by star count, from no stars to three.
    /// </summary>
    static readonly Color[] BarColors =
    [
        new(0.45f, 0.52f, 0.60f), new(0.80f, 0.52f, 0.30f), new(0.78f, 0.82f, 0.88f), new(1f, 0.80f, 0.25f),
    ];

    /// <summary>Authored: the panel's body (shown while the panel is open), one value text per row, the chart's parts.</summary>
    public GameObject? _Body;
    public Text[] _RowValues = [];
    public Text? _StageText;
    public Text? _EmptyText;
    public Image[] _Bars = [];
    public RectTransform[] _StarLines = [];
    public Text[] _StarLineTexts = [];
    public float _ChartHeight = 400f;

    [NotCopied] bool _shown;
    [NotCopied] int _stage;

    public int Stage => _stage;

    protected override void OnUpdate()
    {
        // ActiveInHierarchy also turns false when a parent is hidden, so reopening a parent counts
        // as a new opening.
        bool shown = (_Body ?? GameObject).ActiveInHierarchy;
        if (shown && !_shown)
        {
            _stage = Math.Clamp(Engine.Store.GetInt(ProfileKeys.PlayingStage), 1, SceneNames.MapCount);
            Refresh();
        }
        _shown = shown;
    }

    /// <summary>
    /// Both arrows wrap around while stages stay numbered from 1: with 10 maps, next from 10 gives
    /// 10 % 10 + 1 = 1, and previous from 1 gives 9 % 10 + 1 = 10.
    /// </summary>
    public void NextStage() => ShowStage(_stage % SceneNames.MapCount + 1);
    public void PreviousStage() => ShowStage((_stage + SceneNames.MapCount - 2) % SceneNames.MapCount + 1);

    public void ShowStage(int stage)
    {
        _stage = Math.Clamp(stage, 1, SceneNames.MapCount);
        Refresh();
    }

    public void Refresh()
    {
        // The stage is still 0 if this is called before the first opening.
        if (_stage == 0) _stage = 1;
        var values = RowValues(Engine.Store);
        // Matched by position, so RowValues must keep the order of RowCaptions.
        for (int i = 0; i < _RowValues.Length && i < values.Length; i++) _RowValues[i].SetText(values[i]);
        DrawChart();
    }

    /// <summary>The career figures as the rows show them.</summary>
    public static string[] RowValues(IProfileStore store)
    {
        int Read(string key) => CaptainsLog.Read(store, key);
        string Number(int value) => value.ToString("N0", CultureInfo.InvariantCulture);
        // 7530 seconds reads "2h 05m": 7530 / 3600 = 2, and 125 whole minutes % 60 = 5.
        int seconds = Read(CaptainsLog.SecondsAtSea);
        return
        [
            Number(Read(CaptainsLog.CampaignBattles)),
            Number(Read(CaptainsLog.SurvivalBattles)),
            Number(Read(CaptainsLog.WantedBattles)),
            Number(Read(CaptainsLog.Wins)),
            Number(Read(CaptainsLog.PiratesSunk)),
            Number(Read(CaptainsLog.MerchantsCaptured)),
            Number(Read(CaptainsLog.GoldEarned)) + " / " + Number(Read(CaptainsLog.GoldSpent)),
            Number(Read(CaptainsLog.DiamondsEarned)) + " / " + Number(Read(CaptainsLog.DiamondsSpent)),
            Number(Read(CaptainsLog.ChestsOpened)),
            Number(Read(CaptainsLog.BestSurvivalWave)),
            Number(Read(CaptainsLog.BountiesWon)),
            $"{seconds / 3600}h {seconds / 60 % 60:00}m",
        ];
    }

    void DrawChart()
    {
        var scores = CaptainsLog.ScoresOf(Engine.Store, _stage);
        int reference = Engine.Single<Database>()?.ReferenceScoreOf(_stage) ?? 0;
        _StageText.SetText("STAGE " + _stage.ToString(CultureInfo.InvariantCulture));
        _EmptyText?.GameObject.SetActive(scores.Count == 0);
        _EmptyText.SetText(scores.Count == 0 ? "No battle on this stage yet." : "");

        // Bars and lines share this scale, with a tenth of headroom: reference 1000 and best score
        // 800 give 1100, so the 800 bar fills 0.73 and the one-star line sits at 400 * 500 / 1100
        // = 182.
        float top = Math.Max(reference, scores.Count == 0 ? 0 : scores.Max()) * 1.1f;
        // Without a reference or a positive score the divisions below would be by zero.
        if (top <= 0) top = 1;
        // Keeps the latest scores when there are more than bars: 12 scores on 10 bars start at
        // index 2. With fewer, the bars at the end are hidden.
        int first = Math.Max(0, scores.Count - _Bars.Length);
        for (int i = 0; i < _Bars.Length; i++)
        {
            var bar = _Bars[i];
            int index = first + i;
            bool used = index < scores.Count;
            bar.GameObject.SetActive(used);
            if (!used) continue;
            // The lower limit leaves a sliver visible for a score of zero.
            bar.FillAmount = Math.Clamp(scores[index] / top, 0.01f, 1f);
            bar.Color = BarColors[StageRewards.StarsFor(scores[index], reference, isWin: true)];
        }
        for (int star = 0; star < _StarLines.Length && star < StarPercents.Length; star++)
        {
            float line = reference * StarPercents[star] / 100f;
            var rect = _StarLines[star];
            rect.GameObject.SetActive(reference > 0);
            rect.AnchoredPosition = new(rect.AnchoredPosition.X, _ChartHeight * line / top);
            // Rounded up to the whole score that reaches the line: 500.5 is labelled 501.
            if (star < _StarLineTexts.Length)
                _StarLineTexts[star].SetText((star + 1) + (star == 0 ? " STAR  " : " STARS  ") + ((int)MathF.Ceiling(line)).ToString("N0", CultureInfo.InvariantCulture));
        }
    }
}
