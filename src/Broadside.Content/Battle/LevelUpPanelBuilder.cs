/*
 * Assembles the level-up panel on a canvas created without a scene, so that LevelPanelBuilder can
 * store it as a template in the LevelSystem. The animator on the root drives its life: the opening
 * clip fades the root and scales the body, and the closing clip ends with the "DestroyMe" event.
 * The component on the root receives the texts to fill in and the button's click.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Battle;

/// <summary>The template of the captain's level-up panel: the new level and its reward, and a continue button.</summary>
static class LevelUpPanelBuilder
{
    /// <summary>
    /// Higher than the result canvas (20) and the result labels (30), so the panel lies over both.
    /// </summary>
    const int SortOrder = 40;

    public static GameObject BuildTemplate()
    {
        var canvas = UIFactory.CreateCanvas(null, ResultNames.LevelUpPanel, SortOrder);
        var root = canvas.GameObject;
        // The clips in ResultClips animate alpha on the root's own path, which is this group.
        root.AddComponent<CanvasGroup>();
        var fanfare = root.AddComponent<AudioSource>();
        fanfare.Clip = ProgressSounds.LevelUp.Value;
        var panel = root.AddComponent<CaptainLevelUpPanel>();
        root.AddComponent<Animator>().Controller = ResultClips.LevelUpPanel;

        // A sibling of the body and not its child, so the shade keeps covering the screen while
        // the card scales.
        UIFactory.CreateImage(root.Transform, "Level Up Shade", Vector2.Zero, Theme.Shade, Theme.Square)
            .GetComponent<RectTransform>()!.Stretch();
        // ResultClips finds this object by the path "Panel Body"; renaming it here alone would
        // stop the scaling.
        var body = UIFactory.CreateRect(root.Transform, "Panel Body", new Vector2(780f, 600f));
        var card = ResultWidgets.Card(body.Transform, "Level Up Card", new Vector2(780f, 600f), Vector2.Zero);

        ResultWidgets.Value(card.Transform, "Level Up Title", "LEVEL UP!", Theme.BannerFont, Top, new Vector2(0f, -28f), Theme.Accent, 700f);
        ResultWidgets.Caption(card.Transform, "Level Up Caption", "CAPTAIN LEVEL", Top, new Vector2(0f, -120f));
        var badge = ResultWidgets.Icon(card.Transform, "Level Up Badge", Theme.Circle, Theme.ButtonFace, 150f, Top, new Vector2(0f, -160f));
        ResultWidgets.Icon(badge.Transform, "Level Up Badge Ring", Theme.Ring, ResultTheme.Experience, 150f, Centre, Vector2.Zero);
        panel._CaptainLevelText = ResultWidgets.Value(badge.Transform, "Captain Level Text", "2", Theme.HeroFont - 16f, Centre,
            Vector2.Zero, Theme.TextPrimary, 150f);

        ResultWidgets.Caption(card.Transform, "Level Up Reward Caption", "REWARD", Top, new Vector2(0f, -330f));
        panel._RewardGoldQuantityText = RewardCell(card.Transform, "Gold", ResultTheme.GoldIcon, Theme.Gold, -150f);
        panel._RewardDiamondQuantityText = RewardCell(card.Transform, "Diamond", ResultTheme.DiamondIcon, Theme.Diamond, 150f);

        var next = ResultWidgets.Button(card.Transform, ResultNames.LevelUpContinueButton, "CONTINUE", Theme.Success, Vector2.Zero);
        // Replaces the centre position that ResultWidgets.Button has already pinned.
        next.Pin(Bottom, new Vector2(0f, 30f));
        next.OnClick.AddListener(panel, p => p.ContinueButtonOnClick());
        next.GameObject.AddComponent<DefaultFocus>();
        return root;
    }

    /// <summary>
    /// Returns only the quantity text, the one part the panel component needs later. At x = -150
    /// and 150 the 260 wide cells leave a gap of 40.
    /// </summary>
    static Text RewardCell(Transform card, string kind, Sprite icon, Color color, float x)
    {
        var cell = ResultWidgets.Inset(card, kind + " Reward", new Vector2(260f, 76f), Top, new Vector2(x, -370f));
        ResultWidgets.Icon(cell.Transform, kind + " Reward Icon", icon, color, 52f, Left, new Vector2(14f, 0f));
        return ResultWidgets.Value(cell.Transform, "Reward " + kind + " Quantity Text", "x0", Theme.TitleFont - 4f, Right,
            new Vector2(-16f, 0f), Theme.TextPrimary, 180f, TextAnchor.MiddleRight);
    }
}
