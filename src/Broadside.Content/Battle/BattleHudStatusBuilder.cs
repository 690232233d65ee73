/*
 * Creates the readouts that sit around the edges of the battle canvas and stores no reference to
 * any of them. Other code reaches them by object name, so the names are the contract and a change
 * to one must be made on both sides. Build runs five independent steps, each adding its own panels
 * under the canvas. The repair, power-up and boss panels start hidden through their groups, while
 * the ship status and the fire buttons start visible.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Battle;

/// <summary>
/// The ship's own readouts on the battle canvas: health and crew bars, the cannon power signs, the
/// repair and power-up banners, the manual fire buttons and the boss's bar. The player and enemy
/// builders wire these objects, by the names in <see cref="BattleHudNames"/>, to their components.
/// </summary>
public static class BattleHudStatusBuilder
{
    /// <summary>
    /// The bottom-centre panels are stacked by hand: ship status covers 24 to 142 from the lower
    /// edge, the repair banner 160 to 218 and the power-up banner 232 to 316. They can all show at
    /// once, but a taller panel means moving those above it.
    /// </summary>
    public static void Build(Transform ui)
    {
        BuildShipStatus(ui);
        BuildRestorePanel(ui);
        BuildPowerUpPanel(ui);
        BuildManualFireButtons(ui);
        BuildBossBar(ui);
    }

    static void BuildShipStatus(Transform ui)
    {
        var panel = UIFactory.CreateImage(ui, "Player Status Panel", new Vector2(660f, 118f), Theme.HudPanel, Theme.Rounded)
            .Pin(Bottom, new Vector2(0f, 24f));
        panel.RaycastTarget = false;

        var healthTrack = UIFactory.CreateImage(panel.Transform, "Player HealthPoint Track", new Vector2(620f, 38f), Theme.BarBack, Theme.Pill)
            .Pin(Top, new Vector2(0f, -14f));
        healthTrack.RaycastTarget = false;
        // The damaged bar is created first so that the health bar draws over it. When health drops
        // ahead of it, the part between the two fills is what shows as lost; swapping these lines
        // would cover the health bar.
        FillInside(healthTrack.Transform, BattleHudNames.HealthPointDamagedBar, new Vector2(620f, 38f), Theme.HealthDamaged).Paint(PaletteRole.PlayerHealthLost);
        FillInside(healthTrack.Transform, BattleHudNames.HealthPointBar, new Vector2(620f, 38f), Theme.Health).Paint(PaletteRole.PlayerHealth);
        UIFactory.CreateText(healthTrack.Transform, BattleHudNames.HealthPointText, "HP 100/100", Theme.SmallFont, new Vector2(600f, 34f))
            .Styled(Theme.TextPrimary, bold: true);

        UIFactory.CreateText(panel.Transform, "Sailor Caption", "CREW", Theme.SmallFont - 2f, new Vector2(90f, 30f), TextAnchor.MiddleLeft)
            .Pin(BottomLeft, new Vector2(22f, 18f)).Styled(Theme.TextMuted, bold: true);
        var crew = Bar(panel.Transform, "Player Sailor Track", BattleHudNames.SailorBar, new Vector2(340f, 24f), Theme.Crew).Paint(PaletteRole.Crew);
        // Bar returns the fill, whose parent is the track. The track is what gets pinned, so that
        // background and fill move together.
        crew.Transform.Parent!.GameObject.GetComponent<Image>()!.Pin(BottomLeft, new Vector2(104f, 21f));
        crew.FillAmount = 0.25f;

        UIFactory.CreateText(panel.Transform, "Cannon Power Caption", "POWER", Theme.SmallFont - 2f, new Vector2(90f, 30f), TextAnchor.MiddleRight)
            .Pin(BottomRight, new Vector2(-140f, 18f)).Styled(Theme.TextMuted, bold: true);
        for (int n = 1; n <= 3; n++)
        {
            // Slots are laid out from the right edge: sign 3 is at -22, sign 2 at -62 and sign 1
            // at -102. With slots 34 wide, the 40 unit step leaves gaps of 6, and the numbers
            // still read 1 to 3 from left to right.
            var slot = UIFactory.CreateImage(panel.Transform, "Cannon Power Slot " + n, new Vector2(34f, 34f), Theme.Accent, Theme.Ring)
                .Pin(BottomRight, new Vector2(-22f - (3 - n) * 40f, 16f));
            slot.RaycastTarget = false;
            // Signs are numbered from 1, and this number is part of the name they are looked up
            // by.
            UIFactory.CreateImage(slot.Transform, BattleHudNames.CannonPowerSignPrefix + n, new Vector2(24f, 24f), Theme.SignDark, Theme.Circle)
                .RaycastTarget = false;
        }
    }

    static void BuildRestorePanel(Transform ui)
    {
        var panel = UIFactory.CreateImage(ui, BattleHudNames.RestorePanel, new Vector2(260f, 58f), Theme.Success, Theme.Pill)
            .Pin(Bottom, new Vector2(0f, 160f));
        panel.RaycastTarget = false;
        // Starts unseen, so the "+0" below is only a placeholder until a real amount is written.
        AddGroup(panel.GameObject, visible: false);
        panel.GameObject.AddComponent<Fade>();
        UIFactory.CreateText(panel.Transform, BattleHudNames.RestorePointText, "+0", Theme.TitleFont - 4f, new Vector2(240f, 52f))
            .Styled(Theme.TextPrimary, bold: true);
    }

    static void BuildPowerUpPanel(Transform ui)
    {
        var panel = UIFactory.CreateImage(ui, BattleHudNames.PowerUpPanel, new Vector2(440f, 84f), Theme.PanelBackground, Theme.Rounded)
            .Pin(Bottom, new Vector2(0f, 232f));
        panel.RaycastTarget = false;
        AddGroup(panel.GameObject, visible: false);
        panel.GameObject.AddComponent<Fade>();
        UIFactory.CreateText(panel.Transform, "Power Up Caption", "FIRE RATE UP!", Theme.BodyFont - 2f, new Vector2(420f, 36f))
            .Pin(Top, new Vector2(0f, -6f)).Styled(Theme.Accent, bold: true);

        var track = UIFactory.CreateImage(panel.Transform, BattleHudNames.PowerUpSliderBar, new Vector2(400f, 20f), Theme.BarBack, Theme.Pill)
            .Pin(Bottom, new Vector2(0f, 12f));
        track.RaycastTarget = false;
        // The zero size does not matter, because the stretch below takes the size from the track
        // and leaves a margin of 3 on each side.
        var fill = UIFactory.CreateImage(track.Transform, "Power Up Slider Fill", Vector2.Zero, Theme.Accent, Theme.Pill);
        fill.RaycastTarget = false;
        var fillRect = fill.GetComponent<RectTransform>()!;
        fillRect.Stretch(3f);
        // The slider sits on the track, which carries the public name, so a lookup of that name
        // gives the object with the Slider.
        var slider = track.GameObject.AddComponent<Slider>();
        slider.FillRect = fillRect;
        // The player cannot drag it; it only displays the value that code sets.
        slider.Interactable = false;
        slider.Value = 1f;
    }

    /// <summary>The reload ring of a manual fire button is named after the button with this.</summary>
    public const string ReloadSignSuffix = "Reload";

    static void BuildManualFireButtons(Transform ui)
    {
        FireButton(ui, BattleHudNames.CannonManualButtonLeft, "FIRE\nLEFT", BottomLeft, new Vector2(40f, 250f));
        FireButton(ui, BattleHudNames.CannonManualButtonRight, "FIRE\nRIGHT", BottomRight, new Vector2(-40f, 250f));
    }

    /// <summary>
    /// Both sides share this layout, and only name, label, anchor and offset differ. The child
    /// names are built from the button's name, so the left and right rings never share one.
    /// </summary>
    static void FireButton(Transform ui, string name, string label, Vector2 anchor, Vector2 position)
    {
        var button = UIFactory.CreateButton(ui, name, label, new Vector2(132f, 132f), Theme.ButtonFace, Theme.Circle, Theme.SmallFont);
        button.Pin(anchor, position);
        // A dim track with the reload sweeping round it: full when the side's guns are loaded.
        var track = UIFactory.CreateImage(button.Transform, name + " Ring", new Vector2(132f, 132f), Theme.Accent.WithAlpha(0.3f), Theme.Ring);
        track.RaycastTarget = false;
        var reload = UIFactory.CreateImage(button.Transform, name + " " + ReloadSignSuffix, new Vector2(132f, 132f), Theme.Accent, Theme.Ring);
        reload.RaycastTarget = false;
        // The fill settings count only for a filled image; with another type the whole ring would
        // show whatever the amount is.
        reload.Type = ImageType.Filled;
        reload.FillMethod = FillMethod.Radial360;
        reload.FillOrigin = 2;
        reload.FillAmount = 1f;
        // The order of these two calls matters. Children start as label, track, reload; moving
        // reload first and then track first gives track, reload, label. The bright ring then
        // covers the dim one and the label stays on top of both.
        reload.Transform.SetAsFirstSibling();
        track.Transform.SetAsFirstSibling();
        // The label is found by the name the button factory gives it, and a missing one would
        // throw here at once.
        button.Transform.Find(name + " Text")!.GameObject.GetComponent<Text>()!.Styled(Theme.TextPrimary, bold: true);
    }

    static void BuildBossBar(Transform ui)
    {
        // The destination sign ends 206 below the top of the canvas, so the boss bar at 214 clears
        // it by 8 when both are shown.
        var panel = UIFactory.CreateRect(ui, BattleHudNames.BossHealthPointBar, new Vector2(780f, 92f)).Pin(Top, new Vector2(0f, -214f));
        AddGroup(panel.GameObject, visible: false);
        panel.GameObject.AddComponent<Fade>();
        UIFactory.CreateText(panel.Transform, "Boss Caption", "BOSS", Theme.BodyFont, new Vector2(200f, 36f), TextAnchor.MiddleLeft)
            .Pin(TopLeft, new Vector2(24f, 0f)).Styled(Theme.HealthDamaged, bold: true);

        var track = UIFactory.CreateImage(panel.Transform, "Boss HealthPoint Track", new Vector2(760f, 36f), Theme.BarBack, Theme.Pill)
            .Pin(Bottom, new Vector2(0f, 8f));
        track.RaycastTarget = false;
        // The follow bar lies under the main bar, so it shows only where it is longer. The text is
        // created last and draws over both.
        FillInside(track.Transform, BattleHudNames.BossHealthPointProgressFollowBar, new Vector2(760f, 36f), Theme.Accent);
        FillInside(track.Transform, BattleHudNames.BossHealthPointProgressBar, new Vector2(760f, 36f), new Color(0.86f, 0.16f, 0.14f));
        UIFactory.CreateText(track.Transform, BattleHudNames.BossHpText, "", Theme.SmallFont - 2f, new Vector2(740f, 32f))
            .Styled(Theme.TextPrimary, bold: true);
    }
}
