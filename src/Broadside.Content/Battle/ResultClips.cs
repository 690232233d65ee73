using Broadside.Engine;

namespace Broadside.Content.Battle;

/// <summary>The result screen's animations.</summary>
static class ResultClips
{
    public const string Stars = "ResultStars";
    public const string Label = "ResultLabel";
    public const string PlayStarSound = "PlayStarSound";
    public const float LabelSeconds = 3.2f;
    const float StarGap = 0.4f;

    /// <summary>The three stars pop up one after another; each calls the star sound with its number.</summary>
    public static AnimationClip BuildStars(string starsPath)
    {
        var clip = AnimationClip.Create(Stars, 0.3f + 3 * StarGap, ClipWrapMode.ClampForever);
        for (int star = 1; star <= 3; star++)
        {
            float popped = 0.3f + (star - 1) * StarGap;
            string path = starsPath + "/" + ResultNames.StarPrefix + star;
            clip.Scale(path, (0f, 0f), (popped - 0.2f, 0f), (popped, 1.3f), (popped + 0.15f, 1f));
            clip.Event(popped, PlayStarSound, star);
        }
        return clip.EaseInOut();
    }

    /// <summary>The victory or defeat label: slams in, holds, fades before the result screen comes up.</summary>
    public static readonly AnimationClip ResultLabel = AnimationClip.Create(Label, LabelSeconds, ClipWrapMode.ClampForever)
        .Alpha("", (0f, 0f), (0.25f, 1f), (2.7f, 1f), (LabelSeconds, 0f))
        .Scale("Label Body", (0f, 1.8f), (0.25f, 1f), (2.7f, 1.05f)).EaseInOut();

    static readonly AnimationClip LevelUpShown = AnimationClip.Create(AnimationNames.PanelOn, 0.35f, ClipWrapMode.ClampForever)
        .Alpha("", (0f, 0f), (0.2f, 1f))
        .Scale("Panel Body", (0f, 0.6f), (0.25f, 1.08f), (0.35f, 1f)).EaseInOut();

    static readonly AnimationClip LevelUpHidden = AnimationClip.Create(AnimationNames.PanelOff, 0.25f, ClipWrapMode.ClampForever)
        .Alpha("", (0f, 1f), (0.25f, 0f))
        .Scale("Panel Body", (0f, 1f), (0.25f, 0.85f))
        .Event(0.25f, "DestroyMe");

    /// <summary>The level-up panel: shown when spawned, closed (and removed) by the bool "PanelOff".</summary>
    public static readonly AnimatorController LevelUpPanel = AnimatorController.Create("Level Up Panel")
        .Bool(AnimationNames.PanelOff)
        .State(AnimationNames.PanelOn, LevelUpShown)
        .State(AnimationNames.PanelOff, LevelUpHidden)
        .Default(AnimationNames.PanelOn)
        .Transition(AnimationNames.PanelOn, AnimationNames.PanelOff, t => t.WhenTrue(AnimationNames.PanelOff))
        .Build();

    // The badge sits on the report card, not directly under the animated panel.
    const string BadgePath = SurvivalResultBuilder.ReportCard + "/" + SurvivalResultBuilder.NewHighscoreBadge;

    static readonly AnimationClip HighscoreWaiting = AnimationClip.Create("Waiting", 0.1f, ClipWrapMode.ClampForever)
        .Alpha(BadgePath, (0f, 0f));

    static readonly AnimationClip HighscoreNew = AnimationClip.Create("NewHighscore", 0.6f, ClipWrapMode.ClampForever)
        .Alpha(BadgePath, (0f, 0f), (0.3f, 1f))
        .Scale(BadgePath, (0f, 2f), (0.3f, 0.95f), (0.6f, 1f)).EaseInOut();

    /// <summary>The survival report: its "new high score" badge shows when "isNewHighscore" is 1.</summary>
    public static readonly AnimatorController SurvivalPanel = AnimatorController.Create(ResultNames.SurvivalPanel)
        .Int(AnimationNames.IsNewHighscore)
        .State("Waiting", HighscoreWaiting)
        .State("NewHighscore", HighscoreNew)
        .State("NoNewHighscore", HighscoreWaiting)
        .Default("Waiting")
        .Transition("Waiting", "NewHighscore", t => t.WhenEquals(AnimationNames.IsNewHighscore, 1))
        .Transition("Waiting", "NoNewHighscore", t => t.WhenEquals(AnimationNames.IsNewHighscore, 2))
        .Build();
}
