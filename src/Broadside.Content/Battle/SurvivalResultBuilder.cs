/*
 * Lays out the survival result section under the battle canvas and hands its changing pieces to
 * the BattleResult it is given. Build makes the section and its card, puts three stat boxes and a
 * badge on the left and the shared result panel on the right, then adds the buttons below. Stat
 * returns the number text of a box, and Build stores it on the result for later filling. The
 * result panel has to exist before the menu button, whose click calls into it, and the button is
 * then stored back on the panel.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Battle;

/// <summary>The report of a lost survival run: waves cleared, the best score and this run's, the loot and level.</summary>
static class SurvivalResultBuilder
{
    public const string ReportCard = "Survival Report Card";
    public const string NewHighscoreBadge = "New Highscore Badge";

    public static void Build(Transform canvas, BattleResult result)
    {
        var section = ResultWidgets.Section(canvas, ResultNames.SurvivalPanel);
        section.GameObject.AddComponent<Animator>().Controller = ResultClips.SurvivalPanel;
        result._SurvivalResultPanel = section.GameObject;

        var card = ResultWidgets.Card(section.Transform, ReportCard, new Vector2(1300f, 760f), new Vector2(0f, 40f));
        ResultWidgets.Value(card.Transform, "Survival Report Title", "THE RUN IS OVER", Theme.BannerFont - 8f, Top, new Vector2(0f, -26f),
            Theme.Accent, 1000f);

        // The boxes are 130 tall and step down by 150, which leaves 20 between neighbours. Change
        // the height in Stat and these offsets together or the boxes will touch.
        result._SurvivalWaveClearedText = Stat(card.Transform, "Survival Wave Cleared", "WAVES CLEARED", new Vector2(-330f, 150f));
        result._SurvivalHighScoreText = Stat(card.Transform, "Survival High Score", "BEST SCORE", new Vector2(-330f, 0f));
        result._SurvivalNewScoreText = Stat(card.Transform, "Survival New Score", "THIS RUN", new Vector2(-330f, -150f));

        var badge = UIFactory.CreateImage(card.Transform, NewHighscoreBadge, new Vector2(340f, 64f), Theme.Alert, Theme.Pill)
            .Pin(Centre, new Vector2(-330f, -262f));
        // The badge is decoration and should not take pointer hits.
        badge.RaycastTarget = false;
        // It starts hidden through its group, not by being inactive, so the object and its text
        // exist from the start. No field of the result receives it; the public name is the handle
        // given out here.
        AddGroup(badge.GameObject, visible: false);
        ResultWidgets.Value(badge.Transform, "New Highscore Text", "NEW HIGH SCORE!", Theme.BodyFont, Centre, Vector2.Zero, Theme.Accent, 320f);

        // No stars are passed and the panel's own score is left out, since this run's score and
        // the best one stand in the left column.
        var resultPanel = ResultPanelBuilder.Build(card.Transform, new Vector2(330f, -50f), result, stars: null, showScore: false);
        var menu = ResultWidgets.Button(section.Transform, ResultNames.MainmenuButton, "MAIN MENU", Theme.Success, new Vector2(0f, -430f), 400f);
        menu.OnClick.AddListener(resultPanel, p => p.MainmenuButtonOnClick());
        menu.GameObject.AddComponent<DefaultFocus>();
        ResultWidgets.SaveReplayButton(section.Transform, new Vector2(560f, -430f));
        resultPanel._MainmenuButton = menu;
    }

    /// <summary>
    /// Builds one captioned box on the card and returns only its number text, which shows "0" until
    /// something writes to it. The name is a prefix: "Survival High Score" yields objects ending in
    /// " Box", " Caption" and " Text", so renaming it renames three objects.
    /// </summary>
    static Text Stat(Transform card, string name, string caption, Vector2 position)
    {
        var box = ResultWidgets.Inset(card, name + " Box", new Vector2(520f, 130f), Centre, position);
        ResultWidgets.Caption(box.Transform, name + " Caption", caption, Top, new Vector2(0f, -12f), 480f);
        return ResultWidgets.Value(box.Transform, name + " Text", "0", Theme.ScoreFont, Bottom, new Vector2(0f, 12f), Theme.TextPrimary, 480f);
    }
}
