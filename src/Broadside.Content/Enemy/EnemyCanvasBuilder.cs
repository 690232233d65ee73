using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Enemy;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>
/// What floats over an enemy ship: its own canvas (hidden until the first hit) with the health panel and
/// the capture panel, its mini-map mark, and the capture ring on the water.
/// </summary>
static class EnemyCanvasBuilder
{
    public const string CanvasName = "Enemy Canvas";
    public const string HealthPanelName = "Enemy Health Point Panel";
    public const string HealthBarName = "Enemy Health Point Bar";
    public const string HealthTextName = "Enemy HP Text";
    public const string CapturePanelName = "Capture Panel";
    public const string CaptureBarName = "Capture Bar";
    public const string CaptureStatusTextName = "Capture Status Text";
    public const string EnemyBadgeName = "Enemy Badge";
    static readonly Vector2 BarSize = new(300f, 34f);
    static readonly Sprite SwordIcon = Sprite.Icon("Enemy Sword", IconNames.Sword);

    public static void ShipCanvas(Transform root, Enemy hull)
    {
        // About a hull's length wide, just over a sloop's masthead: the battle camera rides at 30, so a
        // bar much higher slips under the top panels or out of the picture.
        var canvas = UIFactory.CreateWorldCanvas(root, CanvasName, new Vector2(360f, 200f), 0.07f).Readable();
        canvas.Transform.LocalPosition = new Vector3(0, 18, 0);
        AddGroup(canvas.GameObject, visible: false);
        hull._EnemyCanvas = canvas.GameObject;

        var health = UIFactory.CreateRect(canvas.Transform, HealthPanelName, new Vector2(320f, 80f));
        AddGroup(health.GameObject, visible: true);
        hull._HealthPointPanel = health.GameObject;
        var track = UIFactory.CreateImage(health.Transform, "Enemy Health Point Track", BarSize, Theme.BarBack, Theme.Pill);
        track.RaycastTarget = false;
        FillInside(track.Transform, Enemy.FollowBarName, BarSize, Theme.HealthDamaged).Paint(PaletteRole.EnemyHealthLost);
        hull._HealthPointBar = FillInside(track.Transform, HealthBarName, BarSize, new Color(0.86f, 0.16f, 0.14f)).Paint(PaletteRole.EnemyHealth);
        hull._HealthPointText = UIFactory.CreateText(track.Transform, HealthTextName, "", Theme.SmallFont + 2f, BarSize)
            .Styled(Theme.TextPrimary, bold: true);
        // Told apart by more than its red bar: a sword badge marks every hostile ship.
        var badge = UIFactory.CreateImage(health.Transform, EnemyBadgeName, new Vector2(46f, 46f), new Color(0.55f, 0.07f, 0.06f), Theme.Circle)
            .Pin(Left, new Vector2(-40f, 0f)).Paint(PaletteRole.EnemyBadge);
        badge.RaycastTarget = false;
        UIFactory.CreateImage(badge.Transform, EnemyBadgeName + " Icon", new Vector2(30f, 30f), Theme.TextPrimary, SwordIcon).RaycastTarget = false;

        BuildCapturePanel(canvas.Transform, hull);
    }

    static void BuildCapturePanel(Transform canvas, Enemy hull)
    {
        var panel = UIFactory.CreateImage(canvas, CapturePanelName, new Vector2(320f, 96f), Theme.PanelBackground, Theme.Rounded);
        panel.RaycastTarget = false;
        AddGroup(panel.GameObject, visible: false);
        panel.GameObject.AddComponent<Animator>().Controller = EnemyCanvasCaptureAnimation.Controller.Value;
        var hum = panel.GameObject.AddComponent<AudioSource>();
        hum.PlayOnAwake = false;
        hum.Loop = true;
        hum.Clip = EnemyCanvasSounds.CaptureHum.Value;
        hull._CapturePanel = panel.GameObject;
        hull._CaptureSuccessSFX = EnemyCanvasSounds.CaptureSuccess.Value;

        hull._CaptureStatusText = UIFactory.CreateText(panel.Transform, CaptureStatusTextName, "CAPTURE", Theme.BodyFont, new Vector2(300f, 40f))
            .Pin(Top, new Vector2(0f, -6f)).Styled(Theme.Accent, bold: true);
        var bar = Bar(panel.Transform, "Capture Track", CaptureBarName, new Vector2(290f, 26f), Theme.Accent);
        bar.Transform.Parent!.GameObject.GetComponent<Image>()!.Pin(Bottom, new Vector2(0f, 12f));
        bar.FillAmount = 0f;
        hull._CaptureBar = bar;
    }

    /// <summary>
    /// A red dot (gold for a boss) seen from above by the mini-map. It lies on the mini-map's own layer:
    /// the battle camera, passing under it, would see the disc blown up over the whole view.
    /// </summary>
    public static void MinimapSign(Transform root, bool boss)
    {
        var canvas = UIFactory.CreateWorldCanvas(root, Enemy.MinimapSignName, new Vector2(100f, 100f), 0.3f, faceCamera: false);
        canvas.GameObject.Layer = GameLayers.Minimap;
        canvas.Transform.LocalPosition = new Vector3(0, 70, 0);
        canvas.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        UIFactory.CreateImage(canvas.Transform, "Minimap Sign", new Vector2(80f, 80f), boss ? Theme.Accent : new Color(0.9f, 0.15f, 0.12f), Theme.Circle)
            .RaycastTarget = false;
    }

    /// <summary>Golden sparks over the water as far out as the player may sail and still capture.</summary>
    public static GameObject CaptureRing(Transform root)
    {
        var ring = EnemyHullBuilder.Child(root.GameObject, "Capture Radius", new Vector3(0, 1, 0));
        var sparks = ring.AddComponent<ParticleEffect>();
        sparks.ApplyPreset(ParticlePreset.Sparkle);
        sparks.ShapeRadius = Enemy.CaptureRange;
        sparks.EmitRate = 40f;
        sparks.Capacity = 96;
        sparks.ColorStart = Theme.Accent;
        sparks.ColorEnd = Theme.Accent.WithAlpha(0f);
        ring.SetActive(false);
        return ring;
    }
}
