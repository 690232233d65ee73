/*
 * Builds the three result labels through one shared method, so they differ only in name, wording
 * and colours. Each is a canvas made without a scene, which ResultCanvasBuilder stores in the
 * BattleResult. Once started, a label runs by itself: its clip fades and scales it, and its
 * lifetime is set from the clip's length.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Battle;

/// <summary>The templates of the label that announces a battle's result across the screen.</summary>
static class ResultLabelBuilder
{
    const int SortOrder = 30;

    public static GameObject Victory() => Build(ResultNames.VictoryLabel, "VICTORY", "THE PIRATES ARE SUNK", Theme.Accent, ResultTheme.VictoryBand);

    public static GameObject Defeat() => Build(ResultNames.DefeatLabel, "DEFEAT", "YOUR SHIP IS LOST", ResultTheme.Defeat, ResultTheme.DefeatBand);

    public static GameObject MissionFailed() =>
        Build(ResultNames.MissionFailedLabel, "MISSION FAILED", "THE PIRATE GOT AWAY", ResultTheme.Defeat, ResultTheme.DefeatBand);

    static GameObject Build(string name, string title, string subtitle, Color titleColor, Color band)
    {
        var canvas = UIFactory.CreateCanvas(null, name, SortOrder);
        var root = canvas.GameObject;
        var group = root.AddComponent<CanvasGroup>();
        // Matches the clip's first key, so the label does not show at full strength before the
        // animation begins. With the two settings below, it also lets input through to whatever is
        // behind it.
        group.Alpha = 0f;
        group.Interactable = false;
        group.BlocksRaycasts = false;
        root.AddComponent<Animation>().AddClip(ResultClips.ResultLabel).PlayOnStart = ResultClips.Label;
        // 3.2 + 0.1 = 3.3 seconds, so the lifetime does not cut off the final fade.
        root.AddComponent<EffectLifetime>()._Seconds = ResultClips.LabelSeconds + 0.1f;

        // The clip scales this object by its name, "Label Body", so the two must stay the same.
        var body = UIFactory.CreateRect(root.Transform, "Label Body", new Vector2(1920f, 240f), new Vector2(0f, 60f));
        var ribbon = UIFactory.CreateImage(body.Transform, "Label Band", new Vector2(1920f, 240f), band, Theme.Square);
        ribbon.RaycastTarget = false;
        // The band reaches 120 from its centre; a 6 high edge centred at 117 covers 114 to 120 and
        // ends flush with it.
        foreach (var (edge, y) in new[] { ("Label Top Edge", 117f), ("Label Bottom Edge", -117f) })
            UIFactory.CreateImage(body.Transform, edge, new Vector2(1920f, 6f), Theme.PanelEdge, Theme.Square)
                .Pin(Centre, new Vector2(0f, y)).RaycastTarget = false;
        UIFactory.CreateText(body.Transform, name + " Text", title, Theme.HeroFont + 24f, new Vector2(1600f, 150f))
            .Pin(Centre, new Vector2(0f, 22f)).Styled(titleColor, bold: true);
        UIFactory.CreateText(body.Transform, name + " Subtitle", subtitle, Theme.BodyFont, new Vector2(1200f, 44f))
            .Pin(Centre, new Vector2(0f, -72f)).Styled(Theme.TextPrimary, bold: true);
        return root;
    }
}
