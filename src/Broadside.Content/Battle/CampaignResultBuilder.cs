/*
 * Lays out the campaign's end-of-battle report and stores its parts in the BattleResult that will
 * fill and switch them. There are three sections side by side on the canvas: the relic report, the
 * main report card and the row of buttons. Because each is stored as its own object, the result
 * can show them separately. The ResultPanel made for the main card also receives the button
 * clicks, so it must be built before the buttons.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Battle;

/// <summary>
/// The campaign's report: first the relics of the stage, then the stars, score, loot and captain's level
/// beside the two stage challenges, and the buttons to leave.
/// </summary>
static class CampaignResultBuilder
{
    /// <summary>
    /// Texts, bars and stamps are created with starting values only, such as 0% and 0 GOLD; the
    /// result has to write the real ones through the references stored here.
    /// </summary>
    public static void Build(Transform canvas, BattleResult result)
    {
        result._CamapaignResultPanel1 = BuildRelicReport(canvas, result);
        var panel2 = ResultWidgets.Section(canvas, ResultNames.CampaignPanel2);
        result._CampaignResultPanel2 = panel2.GameObject;
        var card = ResultWidgets.Card(panel2.Transform, "Campaign Report Card", new Vector2(1300f, 600f), new Vector2(0f, -30f));

        // Has four places for the same reason as the relic array below: entries are addressed by
        // number from 1. The panel builder is given the array to fill, and the result then keeps
        // that same array.
        var stars = new Image?[4];
        var resultPanel = ResultPanelBuilder.Build(card.Transform, new Vector2(-330f, 0f), result, stars, showScore: true);
        result._ScoreStarSign = stars;
        BuildChallenges(card.Transform, result);
        BuildButtons(canvas, result, resultPanel);
    }

    static GameObject BuildRelicReport(Transform canvas, BattleResult result)
    {
        var panel1 = ResultWidgets.Section(canvas, ResultNames.CampaignPanel1);
        var card = ResultWidgets.Card(panel1.Transform, "Relic Report Card", new Vector2(1300f, 170f), new Vector2(0f, 380f));
        result._ResultTitleText = ResultWidgets.Value(card.Transform, "Battle Report Title", "BATTLE REPORT", Theme.TitleFont + 8f, Left, new Vector2(40f, 18f),
            Theme.Accent, 560f, TextAnchor.MiddleLeft);
        ResultWidgets.Caption(card.Transform, "Relic Caption", "RELICS OF THIS STAGE", Left, new Vector2(40f, -40f), 560f)
            .Alignment = TextAnchor.MiddleLeft;

        // Both looks are handed over so the result can recolour a relic. The icons below start
        // with the missing look, so a relic that is never updated reads as not found.
        result._RelicCollected = ResultTheme.RelicFound;
        result._RelicNotCollected = ResultTheme.RelicMissing;
        // Relics are numbered 1 to 3 to match their names, so index 0 stays null and loops over
        // this array must start at 1 or check for null.
        var relics = new Image?[4];
        for (int j = 1; j <= 3; j++)
        {
            // Offsets are from the card's right edge: -320, -190 and -60 for relics 1, 2 and 3.
            var position = new Vector2(-320f + (j - 1) * 130f, 0f);
            // Slot and relic are pinned by their right edges, so the 118 wide slot is moved right
            // by 9, half the difference to the relic's 100, to centre it behind the relic. It is
            // created first so that it draws underneath.
            ResultWidgets.Icon(card.Transform, "Relic Slot " + j, Theme.Circle, ResultTheme.Inset, 118f, Right, position + new Vector2(9f, 0f));
            var relic = ResultWidgets.Icon(card.Transform, ResultNames.RelicPrefix + j, Theme.Circle, ResultTheme.RelicMissing, 100f, Right, position);
            ResultWidgets.Icon(relic.Transform, "Relic Rim " + j, Theme.Ring, Theme.GoldDark, 100f, Centre, Vector2.Zero);
            ResultWidgets.Icon(relic.Transform, "Relic Mark " + j, ResultTheme.Relic, ResultTheme.Inset, 64f, Centre, Vector2.Zero);
            relics[j] = relic;
            // Writes into an array the result already owns, which must exist and reach index 3
            // before this builder runs.
            result._RelicFoundMark[j] = FoundBadge.Build(relic.Transform, "Relic Found Mark " + j, 40f, new Vector2(36f, -36f));
        }
        result._Relic = relics;
        return panel1.GameObject;
    }

    /// <summary>
    /// The boxes are 210 high with centres 240 apart, at 90 and -150, which leaves 30 between them.
    /// </summary>
    static void BuildChallenges(Transform card, BattleResult result)
    {
        ResultWidgets.Value(card, "Challenges Title", "STAGE CHALLENGES", Theme.TitleFont - 4f, Centre, new Vector2(330f, 240f),
            Theme.Accent, 580f);
        // The out arguments write straight into the result's members, so these have to remain
        // fields; a property cannot be passed this way.
        result._EnemyDestroyedProgressBar = Challenge(card, "Enemy Destroy", "SINK EVERY PIRATE", new Vector2(330f, 90f), Theme.HealthDamaged,
            out result._EnemyDestroyProgressText, out result._EnemyDestroyRewardText, out result._EnemyDestroyClearPanel);
        result._HealthPointLeftProgressBar = Challenge(card, "Health Point Left", "KEEP THE HULL WHOLE", new Vector2(330f, -150f), Theme.Health,
            out result._HealthPointLeftProgressText, out result._HealthPointLeftRewardText, out result._HealthPointLeftClearPanel);
    }

    /// <summary>
    /// Builds one challenge box and returns the fill of its progress bar. The texts and the stamp
    /// come back as out values, so the caller needs no lookup by name.
    /// </summary>
    static Image Challenge(Transform card, string name, string title, Vector2 position, Color fill,
        out Text progress, out Text reward, out GameObject clear)
    {
        var box = ResultWidgets.Inset(card, name + " Challenge", new Vector2(580f, 210f), Centre, position);
        ResultWidgets.Value(box.Transform, name + " Title", title, Theme.BodyFont, TopLeft, new Vector2(22f, -16f),
            Theme.TextPrimary, 340f, TextAnchor.MiddleLeft);
        reward = ResultWidgets.Value(box.Transform, name + " Reward Text", "0 GOLD", Theme.BodyFont, TopRight, new Vector2(-22f, -16f),
            Theme.Gold, 220f, TextAnchor.MiddleRight);

        var bar = Bar(box.Transform, name + " Progress Track", name + " Progress Bar", new Vector2(536f, 44f), fill);
        // The returned bar is the fill, so the track is reached through its parent and pinned in
        // its place.
        bar.Transform.Parent!.GameObject.GetComponent<RectTransform>()!.Pin(Centre, new Vector2(0f, -4f));
        bar.FillAmount = 0f;
        // The percentage belongs to the track, not the fill, so it stays centred however full the
        // bar is. Being created after the fill, it draws over it.
        progress = ResultWidgets.Value(bar.Transform.Parent!, name + " Progress Text", "0%", Theme.BodyFont - 4f, Centre, Vector2.Zero,
            Theme.TextPrimary, 300f);

        var stamp = UIFactory.CreateImage(box.Transform, name + " Clear Panel", new Vector2(200f, 52f), ResultTheme.Stamp, Theme.Pill)
            .Pin(Bottom, new Vector2(0f, 14f));
        stamp.RaycastTarget = false;
        ResultWidgets.Icon(stamp.Transform, name + " Clear Check", ResultTheme.Check, Theme.TextPrimary, 34f, Left, new Vector2(16f, 0f));
        ResultWidgets.Value(stamp.Transform, name + " Clear Text", "CLEAR", Theme.BodyFont - 4f, Centre, new Vector2(18f, 0f), Theme.TextPrimary, 140f);
        // The stamp starts switched off and is handed out as an object, so the result can turn it
        // on when the challenge is met.
        stamp.GameObject.SetActive(false);
        clear = stamp.GameObject;
        return bar;
    }

    /// <summary>
    /// The buttons get their own section on the canvas instead of a place in either report panel,
    /// so hiding a panel does not take them along.
    /// </summary>
    static void BuildButtons(Transform canvas, BattleResult result, ResultPanel resultPanel)
    {
        var bottom = ResultWidgets.Section(canvas, ResultNames.CampaignButtonPanel);
        result._CampaignButtomPanel = bottom.GameObject;

        var menu = ResultWidgets.Button(bottom.Transform, ResultNames.MainmenuButton, "MAIN MENU", Theme.ButtonFace, new Vector2(-200f, -430f));
        menu.OnClick.AddListener(resultPanel, p => p.MainmenuButtonOnClick());
        // The result keeps only one of retry (after a loss) and next stage (after a win): they share a place.
        var retry = ResultWidgets.Button(bottom.Transform, ResultNames.RetryButton, "RETRY", Theme.ButtonFace, new Vector2(200f, -430f));
        retry.OnClick.AddListener(resultPanel, p => p.RestartButtonOnClick());
        var next = ResultWidgets.Button(bottom.Transform, ResultNames.NextButton, "NEXT STAGE", Theme.Success, new Vector2(200f, -430f));
        next.OnClick.AddListener(resultPanel, p => p.NextButtonOnClick());
        // After a win the next stage is the main action; after a loss, the way home.
        next.GameObject.AddComponent<DefaultFocus>();
        menu.GameObject.AddComponent<DefaultFocus>();
        ResultWidgets.SaveReplayButton(bottom.Transform, new Vector2(600f, -430f));

        // The panel keeps the buttons as Button components, while the result keeps retry and next
        // as objects, since it has to remove one of the two.
        resultPanel._MainmenuButton = menu;
        resultPanel._RestartButton = retry;
        resultPanel._NextButton = next;
        result._CampaignRetryButton = retry.GameObject;
        result._CampaignNextButton = next.GameObject;
    }
}
