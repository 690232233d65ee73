/*
 * Builds the banners at the centre of the battle screen and wires them to a BattleBanners
 * component on the given root. The alert, boss, wave and relic banners share one stretched canvas
 * with its own group, and the component receives each one's fade and text. The start banner hangs
 * directly from the root instead, because it must show while the rest of the battle UI is hidden.
 * Everything starts invisible, and nothing here shows it later except the start banner's own
 * animation, set to play on start.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Battle;

/// <summary>The centre of the battle screen: the alert, boss, wave and relic banners and the start countdown.</summary>
public static class BattleHudBannerBuilder
{
    public static void Build(Transform ui)
    {
        var banners = ui.GameObject.AddComponent<BattleBanners>();
        var alertCanvas = UIFactory.CreateStretched(ui, "Alert Canvas");
        banners._AlertCanvas = alertCanvas.GameObject.AddComponent<CanvasGroup>();

        // Its own band low on the screen, between the relic banner and the ship's bars, where no other
        // banner, notice or bar ever comes ("Back to mission area" must always read).
        banners._AlertPanel = Banner(alertCanvas.Transform, ObjectNames.AlertPanel, "Alert Text", new Vector2(1000f, 92f),
            new Vector2(0f, -320f), Theme.Alert, Theme.TitleFont, Theme.TextPrimary, out banners._AlertText);
        // The boss and wave banners sit at the same height, so showing both at once would draw one
        // over the other.
        banners._BossAlertPanel = Banner(alertCanvas.Transform, "Boss Alert Panel", "Boss Alert Text", new Vector2(1920f, 170f),
            new Vector2(0f, 80f), Theme.BossAlert, Theme.BannerFont + 8f, Theme.Accent, out banners._BossAlertText);
        banners._WaveAlertPanel = Banner(alertCanvas.Transform, "Wave Alert Panel", "Wave Alert Text", new Vector2(1920f, 150f),
            new Vector2(0f, 80f), Theme.WaveAlert, Theme.BannerFont, Theme.TextPrimary, out banners._WaveAlertText);
        // Spans -242 to -158 vertically, which leaves 32 units above the alert band's top at -274.
        banners._FoundRelicPanel = Banner(alertCanvas.Transform, "Found Relic Panel", "Found Relic Text", new Vector2(640f, 84f),
            new Vector2(0f, -200f), Theme.RelicAlert, Theme.TitleFont - 4f, Theme.TextPrimary, out banners._FoundRelicText);
        // The enemy manager's count of ships sent so far; nothing shows it in play, but the manager looks it up.
        Banner(alertCanvas.Transform, ObjectNames.EnemyAlertPanel, ObjectNames.EnemyAlertText, new Vector2(640f, 84f),
            new Vector2(0f, -120f), Theme.WaveAlert, Theme.TitleFont - 4f, Theme.TextPrimary, out _);

        // These sizes repeat the ones passed to Banner above; change both together or the edges
        // leave the border.
        AddEdges(banners._BossAlertPanel.Transform, 1920f, 170f);
        AddEdges(banners._WaveAlertPanel.Transform, 1920f, 150f);
        BuildStartBanner(ui);
    }

    /// <summary>
    /// Makes one hidden, centred panel with an empty text inside, returns its fade and passes the
    /// text out for the caller to keep.
    /// </summary>
    static Fade Banner(Transform parent, string panelName, string textName, Vector2 size, Vector2 position,
        Color background, float fontSize, Color textColor, out Text text)
    {
        // A banner of the full 1920 width gets square ends; a narrower one is a pill.
        var panel = UIFactory.CreateImage(parent, panelName, size, background, size.X >= 1920f ? Theme.Square : Theme.Pill)
            .Pin(Centre, position);
        panel.RaycastTarget = false;
        AddGroup(panel.GameObject, visible: false);
        // The text box is 40 narrower and 10 lower than its panel, so 1000×92 leaves 960×82.
        text = UIFactory.CreateText(panel.Transform, textName, "", fontSize, size - new Vector2(40f, 10f)).Styled(textColor, bold: true);
        return panel.GameObject.AddComponent<Fade>();
    }

    static void AddEdges(Transform banner, float width, float height)
    {
        // Half the height less half the strip's 6 keeps each strip inside the banner: at height
        // 170 the top one is centred on 82 and ends at 85.
        foreach (var (name, y) in new[] { ("Top Edge", height / 2f - 3f), ("Bottom Edge", -height / 2f + 3f) })
            UIFactory.CreateImage(banner, name, new Vector2(width, 6f), Theme.PanelEdge, Theme.Square)
                .Pin(Centre, new Vector2(0f, y)).RaycastTarget = false;
    }

    // Drawn through the hidden battle UI (it ignores the parent's group) during the start countdown.
    static void BuildStartBanner(Transform ui)
    {
        var banner = UIFactory.CreateStretched(ui, "Start Banner");
        var group = AddGroup(banner.GameObject, visible: false);
        group.IgnoreParentGroups = true;
        var animation = banner.GameObject.AddComponent<Animation>();
        animation.AddClip(BattleHudClips.StartBannerClip);
        animation.PlayOnStart = BattleHudClips.StartBanner;

        // The shade covers -145 to 185, just enough for the mode line, the stage line and the
        // countdown, whose box ends at -145.
        UIFactory.CreateImage(banner.Transform, "Start Banner Shade", new Vector2(1920f, 330f), Theme.Shade, Theme.Square)
            .Pin(Centre, new Vector2(0f, 20f)).RaycastTarget = false;
        UIFactory.CreateText(banner.Transform, ObjectNames.StartModeText, "CAMPAIGN", Theme.HeroFont, new Vector2(1400f, 120f))
            .Pin(Centre, new Vector2(0f, 100f)).Styled(Theme.Accent, bold: true);
        UIFactory.CreateText(banner.Transform, ObjectNames.StartStageInfoText, "STAGE 1", Theme.TitleFont + 4f, new Vector2(1200f, 60f))
            .Pin(Centre, new Vector2(0f, 10f)).Styled(Theme.TextPrimary, bold: true);

        var countdown = UIFactory.CreateRect(banner.Transform, "Start Countdown", new Vector2(400f, 110f), new Vector2(0f, -90f));
        // The four steps lie on the same spot and start inactive, so they have to be switched on
        // one at a time to be readable.
        foreach (var (name, label) in new[] { ("Countdown 3", "3"), ("Countdown 2", "2"), ("Countdown 1", "1"), ("Countdown Go", "SET SAIL!") })
        {
            var step = UIFactory.CreateText(countdown.Transform, name, label, Theme.BannerFont + 16f, new Vector2(600f, 110f))
                .Styled(Theme.TextPrimary, bold: true);
            step.GameObject.SetActive(false);
        }
    }
}
