using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Battle;

/// <summary>
/// The result screen "Result Canvas" over the battle, hidden until the battle's end fades it in, with
/// the campaign, survival and wanted reports and the result labels. Build it after the battle HUD: it
/// is wired to the battle result beside the battle controller on "UI".
/// </summary>
public static class ResultCanvasBuilder
{
    const int SortOrder = 20;

    public static GameObject? Build(Scene scene)
    {
        var result = scene.Find(BattleHudNames.Root)?.GetComponent<BattleResult>();
        if (result == null) return null;

        var canvas = UIFactory.CreateCanvas(scene, ResultNames.Canvas, SortOrder);
        var root = canvas.GameObject;
        AddGroup(root, visible: false);
        root.AddComponent<ButtonClickSound>()._ClickSFX = MenuSounds.Click.Value;
        result._ResultCanvas = root.AddComponent<Fade>();
        UIFactory.CreateImage(root.Transform, "Result Shade", Vector2.Zero, ResultTheme.Shade, Theme.Square)
            .GetComponent<RectTransform>()!.Stretch();

        CampaignResultBuilder.Build(root.Transform, result);
        SurvivalResultBuilder.Build(root.Transform, result);
        WantedResultBuilder.Build(root.Transform, result);

        result._VictoryLabel = ResultLabelBuilder.Victory();
        result._DefeatLabel = ResultLabelBuilder.Defeat();
        result._MissionFailedLabel = ResultLabelBuilder.MissionFailed();
        return root;
    }
}
