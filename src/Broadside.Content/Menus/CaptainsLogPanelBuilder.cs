/*
 * Lays out the captain's log and hands its widgets to the CaptainsLogPanel component, which owns
 * what they show. Build makes the career card first, then the scores card with its stage buttons,
 * chart bars, star lines and empty-log text. The figures, stage name and captions set here are
 * only starting values. The arrays it fills are tied by index: row values to RowCaptions, bars to
 * their slots from the left, and star lines to their texts.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Menus;

/// <summary>
/// The "Captains Log Panel": the career card on the left (a row a figure), and on the right the chosen stage's
/// last fifty scores as bars, coloured by the stars each would earn, under the stage's three star lines.
/// </summary>
public static class CaptainsLogPanelBuilder
{
    public const string PreviousStageButton = "Log Previous Stage Button";
    public const string NextStageButton = "Log Next Stage Button";
    const float ChartWidth = 860f, ChartHeight = 400f, RowHeight = 48f;

    public static void Build(MenuPanelBuild b)
    {
        var log = b.Panel.AddComponent<CaptainsLogPanel>();
        log._Body = b.Body.GameObject;
        // The panel gets the same height the chart and bars are built with, so positions it works
        // out from it match the drawing.
        log._ChartHeight = ChartHeight;

        var career = MenuWidgets.Card(b.Body, "Log Career Card", new Vector2(760f, 780f), "CAPTAIN'S LOG").Pin(Left, new Vector2(90f, -40f));
        // One value per caption, in the same order, so adding a caption adds a row. Rows step down
        // by 48 from 146 below the card's top; 13 fit in its 780, and a fourteenth would run past
        // the bottom.
        var values = new Text[CaptainsLogPanel.RowCaptions.Length];
        for (int i = 0; i < values.Length; i++)
        {
            var row = UIFactory.CreateRect(career.Transform, "Log Row " + (i + 1), new Vector2(660f, RowHeight)).Pin(Top, new Vector2(0f, -146f - i * RowHeight));
            // Even indexes get a faint band, so the first, third and fifth rows are shaded. It is
            // 4 units shorter than the row, which leaves a gap, and it ignores the pointer.
            if (i % 2 == 0)
                UIFactory.CreateImage(row.Transform, "Log Row Shade " + (i + 1), new Vector2(680f, RowHeight - 4f), new Color(1f, 1f, 1f, 0.05f), Theme.Rounded).RaycastTarget = false;
            UIFactory.CreateText(row.Transform, "Log Row Caption " + (i + 1), CaptainsLogPanel.RowCaptions[i], Theme.SmallFont + 2f, new Vector2(420f, RowHeight), TextAnchor.MiddleLeft)
                .Pin(Left, new Vector2(10f, 0f)).Styled(Theme.TextMuted, bold: true);
            values[i] = UIFactory.CreateText(row.Transform, "Log Row Value " + (i + 1), "0", Theme.BodyFont, new Vector2(300f, RowHeight), TextAnchor.MiddleRight)
                .Pin(Right, new Vector2(-10f, 0f)).Styled(Theme.TextPrimary, bold: true);
        }
        log._RowValues = values;

        var scores = MenuWidgets.Card(b.Body, "Log Scores Card", new Vector2(960f, 780f), "STAGE SCORES").Pin(Right, new Vector2(-70f, -40f));
        var previous = MenuWidgets.PillButton(scores.Transform, PreviousStageButton, "<", new Vector2(90f, 70f), MenuWidgets.ButtonBlue).Pin(Top, new Vector2(-200f, -140f));
        previous.OnClick.AddListener(log, l => l.PreviousStage());
        log._StageText = MenuWidgets.Caption(scores.Transform, "Log Stage Text", "STAGE 1", Theme.TitleFont, new Vector2(260f, 70f), Theme.TextPrimary, bold: true)
            .Pin(Top, new Vector2(0f, -140f));
        var next = MenuWidgets.PillButton(scores.Transform, NextStageButton, ">", new Vector2(90f, 70f), MenuWidgets.ButtonBlue).Pin(Top, new Vector2(200f, -140f));
        next.OnClick.AddListener(log, l => l.NextStage());
        next.GameObject.AddComponent<DefaultFocus>();

        var chart = UIFactory.CreateImage(scores.Transform, "Log Chart", new Vector2(ChartWidth, ChartHeight), new Color(0f, 0f, 0f, 0.25f), Theme.Rounded)
            .Pin(Bottom, new Vector2(0f, 96f));
        chart.RaycastTarget = false;
        // The chart width is shared equally among the kept scores. With fifty, a slot is 17.2 wide
        // and a bar 13.2, leaving 2 free on either side; the third bar starts at 2 * 17.2 + 2 =
        // 36.4.
        float slot = ChartWidth / CaptainsLog.ScoresKept;
        log._Bars = new Image[CaptainsLog.ScoresKept];
        for (int i = 0; i < log._Bars.Length; i++)
        {
            var bar = UIFactory.CreateImage(chart.Transform, "Log Score Bar " + (i + 1), new Vector2(slot - 4f, ChartHeight), Theme.Accent).Pin(BottomLeft, new Vector2(i * slot + 2f, 0f));
            // Each bar is built at the full chart height and shows a score through its vertical
            // fill, so its rectangle need not be resized. It stays hidden until it is switched on.
            bar.Type = ImageType.Filled;
            bar.FillMethod = FillMethod.Vertical;
            bar.FillOrigin = 0;
            bar.RaycastTarget = false;
            bar.GameObject.SetActive(false);
            log._Bars[i] = bar;
        }
        log._StarLines = new RectTransform[3];
        log._StarLineTexts = new Text[3];
        for (int star = 0; star < 3; star++)
        {
            // All three lines start on the chart's bottom edge, and the panel receives their
            // rectangles to place them. Each label is a child of its line and moves with it.
            var line = UIFactory.CreateImage(chart.Transform, "Log Star Line " + (star + 1), new Vector2(ChartWidth, 3f), new Color(1f, 0.84f, 0.36f, 0.8f))
                .Pin(BottomLeft, new Vector2(0f, 0f));
            line.RaycastTarget = false;
            log._StarLines[star] = line.GetComponent<RectTransform>()!;
            log._StarLineTexts[star] = UIFactory.CreateText(line.Transform, "Log Star Line Text " + (star + 1), "", Theme.SmallFont - 4f, new Vector2(200f, 28f), TextAnchor.LowerRight)
                .Pin(BottomRight, new Vector2(-6f, 4f)).Styled(Theme.Accent, bold: true);
        }
        log._EmptyText = MenuWidgets.Caption(chart.Transform, "Log Empty Text", "", Theme.BodyFont, new Vector2(700f, 60f), Theme.TextMuted);
        // The 50 is written into the caption, so it has to change along with
        // CaptainsLog.ScoresKept.
        MenuWidgets.Caption(scores.Transform, "Log Chart Caption", "The last 50 battles, oldest on the left; the lines are 1, 2 and 3 stars.", Theme.SmallFont,
            new Vector2(880f, 40f), Theme.TextMuted).Pin(Bottom, new Vector2(0f, 40f));
    }
}
