/*
 * Stacks a report's result widgets from the top down and wires them to a new ResultPanel. A
 * running y offset lets the optional stars and score take up room only when they are wanted, while
 * the level panel stays pinned to the bottom. References go to two owners: most to the
 * ResultPanel, but the star images to the caller's array and the campaign's score to the
 * BattleResult.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Battle;

/// <summary>
/// The score and experience panel "Result Panel": optionally the stage's stars and the score, then the
/// gold and diamonds (profile total and the battle's share) and the captain's level panel. Each report
/// has its own; only the shown one is created.
/// </summary>
static class ResultPanelBuilder
{
    public static readonly Vector2 Size = new(600f, 560f);
    /// <summary>
    /// Serves as both the row's object name and the start of the clip's paths, which keeps the
    /// animation bound to the stars.
    /// </summary>
    const string StarsName = "Stars";

    /// <summary>Builds the panel; with <paramref name="stars"/> given, the three star images are made and returned in it (entries 1 to 3).</summary>
    public static ResultPanel Build(Transform parent, Vector2 position, BattleResult result, Image?[]? stars, bool showScore)
    {
        var rect = UIFactory.CreateRect(parent, ResultNames.ResultPanel, Size).Pin(Centre, position);
        var root = rect.GameObject;
        AddGroup(root, visible: true);
        root.AddComponent<Fade>();
        root.AddComponent<AudioSource>().PlayOnAwake = false;
        var panel = root.AddComponent<ResultPanel>();
        // Relies on the GameController sitting on the same object as the BattleResult.
        panel._GameControllerScript = result.GetComponent<GameController>();
        panel._BattleResultScript = result;
        panel._StarUnlockedSound = ResultSounds.StarUnlocked.Value;

        // Top of the next block, negative downwards. With stars and score it goes from -10 to -160
        // to -290, so the loot rows sit at -290 and -362; with neither they sit at -10 and -82.
        float y = -10f;
        if (stars != null)
        {
            BuildStars(rect.Transform, stars);
            root.AddComponent<Animation>().AddClip(ResultClips.BuildStars(StarsName)).PlayOnStart = ResultClips.Stars;
            y -= 150f;
        }
        if (showScore)
        {
            ResultWidgets.Caption(rect.Transform, "Score Caption", "SCORE", Top, new Vector2(0f, y));
            var score = ResultWidgets.Value(rect.Transform, ResultNames.ResultScoreText, "0", Theme.ScoreFont + 12f, Top,
                new Vector2(0f, y - 30f), Theme.TextPrimary);
            // Having stars is what marks the campaign here, so the panel's own _ScoreText is set
            // only for a score without stars.
            if (stars != null) result._ResultScoreText = score; // the campaign's score counts up
            else panel._ScoreText = score;
            y -= 130f;
        }

        var gold = LootRow(rect.Transform, "Gold", ResultTheme.GoldIcon, Theme.Gold, y, out var goldShare);
        panel._GoldText = gold;
        panel._GoldCollected = goldShare;
        // A row is 62 high, so a step of 72 leaves a gap of 10.
        var diamond = LootRow(rect.Transform, "Diamond", ResultTheme.DiamondIcon, Theme.Diamond, y - 72f, out var diamondShare);
        panel._DiamondText = diamond;
        panel._DiamondCollected = diamondShare;

        panel._LevelResultPanel = LevelPanelBuilder.Build(rect.Transform);
        return panel;
    }

    /// <summary>
    /// Fills the caller's array in place from index 1, so it needs at least four entries; entry 0
    /// is left alone.
    /// </summary>
    static void BuildStars(Transform panel, Image?[] stars)
    {
        var row = UIFactory.CreateRect(panel, StarsName, new Vector2(560f, 150f)).Pin(Top, new Vector2(0f, 0f));
        for (int star = 1; star <= 3; star++)
        {
            bool middle = star == 2;
            float size = middle ? 140f : 112f;
            // Gives x = -160, 0 and 160; the larger middle star also sits 22 higher than its
            // neighbours.
            var position = new Vector2((star - 2) * 160f, middle ? 10f : -12f);
            // The slot is a sibling made before the star, so it stays in view behind it while the
            // clip holds the star at scale 0.
            ResultWidgets.Icon(row.Transform, "Star Slot " + star, Theme.Circle, ResultTheme.StarSlot, size + 18f, Centre, position);
            stars[star] = ResultWidgets.Icon(row.Transform, ResultNames.StarPrefix + star, ResultTheme.ScoreStar, ResultTheme.StarMissed, size, Centre, position);
        }
    }

    static Text LootRow(Transform panel, string kind, Sprite icon, Color color, float y, out Text share)
    {
        var row = ResultWidgets.Inset(panel, kind + " Row", new Vector2(560f, 62f), Top, new Vector2(0f, y));
        ResultWidgets.Icon(row.Transform, kind + " Icon", icon, color, 46f, Left, new Vector2(14f, 0f));
        var total = ResultWidgets.Value(row.Transform, kind + " Text", "0", Theme.TitleFont - 6f, Left, new Vector2(76f, 0f),
            Theme.TextPrimary, 280f, TextAnchor.MiddleLeft);
        share = ResultWidgets.Value(row.Transform, kind + " Collected Text", "+0", Theme.TitleFont - 6f, Right, new Vector2(-18f, 0f),
            Theme.Accent, 200f, TextAnchor.MiddleRight);
        return total;
    }
}
