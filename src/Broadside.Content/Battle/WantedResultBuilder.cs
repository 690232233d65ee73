/*
 * Lays out the wanted result section and wires it to two components: the WantedResultPanel added
 * to the section, and the BattleResult passed in. The left column holds a bounty bar and a time
 * box, whose changing pieces go into the fields of WantedResultPanel. The right column is the
 * shared result panel, built from the same BattleResult. That panel comes before the menu button
 * because the click listener targets it, and the finished button is then assigned back to it.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Battle;

/// <summary>
/// The report of a wanted fight: the pirate's bounty progress and the time bonus (filled in by the
/// wanted result component), the loot and the captain's level, and the way back to the menu.
/// </summary>
static class WantedResultBuilder
{
    /// <summary>
    /// Names of the pieces that change at run time; Build uses them for the created objects, so
    /// changing one changes the name in the scene.
    /// </summary>
    public const string ProgressBar = "Wanted Gold BG";
    public const string ProgressText = "Wanted Progress Text";
    public const string TimeLeftText = "Time Left Text";
    public const string TimeLeftBonusText = "Time Left Bonus Reward Quantity";

    public static void Build(Transform canvas, BattleResult result)
    {
        var section = ResultWidgets.Section(canvas, ResultNames.WantedPanel);
        result._WantedResultPanel = section.GameObject;
        var report = section.GameObject.AddComponent<WantedResultPanel>();

        var card = ResultWidgets.Card(section.Transform, "Wanted Report Card", new Vector2(1300f, 760f), new Vector2(0f, 40f));
        ResultWidgets.Value(card.Transform, "Wanted Report Title", "BOUNTY REPORT", Theme.BannerFont - 8f, Top, new Vector2(0f, -26f),
            Theme.Accent, 1000f);

        // The bounty box and the time box are both 200 tall with offsets of 110 and -130, so 40 is
        // left between them.
        var bounty = ResultWidgets.Inset(card.Transform, "Wanted Bounty Box", new Vector2(520f, 200f), Centre, new Vector2(-330f, 110f));
        ResultWidgets.Caption(bounty.Transform, "Wanted Progress Caption", "BOUNTY PROGRESS", Top, new Vector2(0f, -14f), 480f);
        // Bar returns the filling image, not the track behind it; the track is reached through the
        // image's parent.
        var bar = Bar(bounty.Transform, "Wanted Progress Track", ProgressBar, new Vector2(460f, 48f), Theme.Gold);
        // The track is what gets pinned, so the fill moves with it. Pinning the fill itself would
        // shift it inside its track.
        bar.Transform.Parent!.GameObject.GetComponent<RectTransform>()!.Pin(Centre, new Vector2(0f, -4f));
        // Starts empty, in step with the blank progress text, until the report is filled in.
        bar.FillAmount = 0f;
        report._WantedGoldBG = bar;
        // Parented to the track and not to the fill, so the text is centred on the whole bar
        // however much of it is filled.
        report._WantedProgressText = ResultWidgets.Value(bar.Transform.Parent!, ProgressText, "", Theme.BodyFont, Centre, Vector2.Zero, Theme.TextPrimary, 300f);

        var time = ResultWidgets.Inset(card.Transform, "Wanted Time Box", new Vector2(520f, 200f), Centre, new Vector2(-330f, -130f));
        ResultWidgets.Caption(time.Transform, "Time Left Caption", "TIME LEFT", Top, new Vector2(0f, -14f), 480f);
        report._TimeLeftText = ResultWidgets.Value(time.Transform, TimeLeftText, "", Theme.ScoreFont, Centre, new Vector2(0f, 0f), Theme.TextPrimary, 480f);
        var bonus = ResultWidgets.Inset(time.Transform, "Time Bonus Row", new Vector2(300f, 50f), Bottom, new Vector2(0f, 12f));
        ResultWidgets.Icon(bonus.Transform, "Time Bonus Icon", ResultTheme.GoldIcon, Theme.Gold, 36f, Left, new Vector2(12f, 0f));
        // The row is 300 wide: the icon takes 12 + 36 and this text 220 + 14, together 282, so
        // only 18 is spare. A wider text would run into the icon.
        report._TimeLeftBonusRewardQuantity = ResultWidgets.Value(bonus.Transform, TimeLeftBonusText, "", Theme.BodyFont - 2f, Right, new Vector2(-14f, 0f), Theme.Accent, 220f,
            TextAnchor.MiddleRight);

        // Unlike the survival report, this card has no score of its own, so the shared panel is
        // asked to show it.
        var resultPanel = ResultPanelBuilder.Build(card.Transform, new Vector2(330f, -50f), result, stars: null, showScore: true);
        var menu = ResultWidgets.Button(section.Transform, ResultNames.MainmenuButton, "CONTINUE", Theme.Success, new Vector2(0f, -430f), 400f);
        menu.OnClick.AddListener(resultPanel, p => p.MainmenuButtonOnClick());
        menu.GameObject.AddComponent<DefaultFocus>();
        ResultWidgets.SaveReplayButton(section.Transform, new Vector2(560f, -430f));
        resultPanel._MainmenuButton = menu;
    }
}
