/*
 * Creates the level inset at the bottom of a result panel, puts a LevelSystem on it and hands that
 * component the texts, bar and level-up template it works with. The texts set here are only
 * starting values. ResultPanelBuilder keeps the returned component in its panel.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Battle;

/// <summary>The captain's level panel at the foot of a result panel: level badge, experience bar and counts.</summary>
static class LevelPanelBuilder
{
    public static LevelSystem Build(Transform resultPanel)
    {
        var panel = ResultWidgets.Inset(resultPanel, "Level Result Panel", new Vector2(560f, 140f), Bottom, new Vector2(0f, 0f));
        var level = panel.GameObject.AddComponent<LevelSystem>();

        var badge = ResultWidgets.Icon(panel.Transform, "Level Badge", Theme.Circle, Theme.ButtonFace, 112f, Left, new Vector2(14f, 0f));
        ResultWidgets.Icon(badge.Transform, "Level Badge Ring", Theme.Ring, ResultTheme.Experience, 112f, Centre, Vector2.Zero);
        ResultWidgets.Caption(badge.Transform, "Level Caption", "LV", Top, new Vector2(0f, -14f), 80f);
        level._LevelText = ResultWidgets.Value(badge.Transform, ResultNames.LevelText, "1", Theme.TitleFont + 2f, Centre,
            new Vector2(0f, -10f), Theme.TextPrimary, 100f);

        // The right-hand column starts at 142 because the badge ends at 14 + 112 = 126, which
        // leaves a gap of 16.
        ResultWidgets.Caption(panel.Transform, "Experience Caption", "CAPTAIN EXPERIENCE", TopLeft, new Vector2(142f, -14f), 300f)
            .Alignment = TextAnchor.MiddleLeft;
        level._RecievedExperienceText = ResultWidgets.Value(panel.Transform, ResultNames.RecievedExperienceText, "", Theme.BodyFont - 2f,
            TopRight, new Vector2(-18f, -10f), ResultTheme.Experience, 200f, TextAnchor.MiddleRight);

        var bar = Bar(panel.Transform, "Player Experience Track", ResultNames.ExperienceBar, new Vector2(400f, 30f), ResultTheme.Experience);
        // Bar returns the fill, whose parent is the track, so the parent is pinned to move both.
        // At 400 wide it ends at 542, 18 short of the inset's edge like the text above.
        bar.Transform.Parent!.GameObject.GetComponent<RectTransform>()!.Pin(BottomLeft, new Vector2(142f, 46f));
        bar.FillAmount = 0f;
        level._PlayerExperienceBar = bar;
        level._CurrentExperienceText = ResultWidgets.Value(panel.Transform, ResultNames.CurrentExperienceText, "0/30000", Theme.SmallFont,
            BottomLeft, new Vector2(142f, 8f), Theme.TextMuted, 400f);

        level._LevelUpPanel = LevelUpPanelBuilder.BuildTemplate();
        return level;
    }
}
