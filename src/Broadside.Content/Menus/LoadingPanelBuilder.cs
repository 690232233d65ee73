/*
 * Builds the full-screen loading panel in code, together with the two animation clips that move
 * it. Register puts BuildTemplate behind ResourcePath, and Template fetches the panel from there
 * or builds it directly when nothing is registered. BuildTemplate lays out the objects and gives
 * the root an animator, whose clips reach those objects by path, so names, paths and the handle
 * count must agree between layout and clips. Setting the LoadingFinished bool moves the animator
 * from the Loading clip to the Finished one.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Menus;

/// <summary>
/// The loading panel every scene change spawns: a full-screen night-sea card with a turning ship's
/// wheel and a bar that fills while the next scene loads. Its animator bool "LoadingFinished" plays the
/// bar's last stretch and the "READY" line.
/// </summary>
public static class LoadingPanelBuilder
{
    public const string ResourcePath = "UI/Loading Panel";
    public const string Name = ObjectNames.LoadingPanel;
    const int SortOrder = 500;
    const float BarWidth = 880f;
    /// <summary>
    /// Runs from the animator's object, the canvas root, down to the fill; renaming the card, track
    /// or fill in BuildTemplate without changing this would leave the clips without their target.
    /// </summary>
    const string BarFillPath = "Loading Card/Loading Bar Track/Loading Bar Fill";
    const string WheelPath = "Loading Card/Loading Wheel";
    /// <summary>
    /// Sets both the angle between spokes and the delay between flares, so layout and animation
    /// stay in step when it changes.
    /// </summary>
    const int WheelHandles = 8;
    const float TurnSeconds = 1.2f;

    /// <summary>
    /// Layout and clip both take a handle's name from here; spokes count from 0 but names from 1,
    /// so spoke 0 is "Loading Wheel Handle 1".
    /// </summary>
    static string HandleName(int spoke) => "Loading Wheel Handle " + (spoke + 1);

    static readonly string[] Tips =
    [
        "Your cannons fire by themselves at ships in their sights.",
        "Crew count drives both your speed and your cannon power.",
        "Bomb crates hurt: steer around them or shoot them from afar.",
    ];

    public static void Register(GameEngine engine) => engine.Resources.Register(ResourcePath, () => BuildTemplate());

    /// <summary>The registered template (built on its own in a fixture that registered nothing).</summary>
    public static GameObject Template(GameEngine engine) =>
        engine.Resources.Contains(ResourcePath) ? engine.Resources.LoadTemplate(ResourcePath)! : BuildTemplate();

    public static GameObject BuildTemplate(int tip = 0)
    {
        var canvas = UIFactory.CreateCanvas(null, Name, SortOrder);
        var root = canvas.GameObject;
        var animator = root.AddComponent<Animator>();
        // The first panel built runs the Lazy body, by which time the clips declared below it have
        // their values; later panels share the same controller.
        animator.Controller = Controller.Value;
        animator.UnscaledTime = true;

        UIFactory.CreateImage(root.Transform, "Loading Background", Vector2.Zero, new Color(0.02f, 0.05f, 0.10f, 1f), Theme.Square)
            .GetComponent<RectTransform>()!.Stretch();
        var card = UIFactory.CreateRect(root.Transform, "Loading Card", new Vector2(1000f, 480f));

        // A ship's wheel: rim, hub, spokes and eight handles; the handles light one after another as it "turns".
        var wheel = UIFactory.CreateRect(card.Transform, "Loading Wheel", new Vector2(170f, 170f)).Pin(Top, new Vector2(0f, 0f));
        for (int spoke = 0; spoke < WheelHandles; spoke++)
        {
            // Sine gives x and cosine y, so spoke 0 points along +Y and spoke 2 of 8, a quarter
            // turn on, along +X.
            float angle = spoke * MathF.Tau / WheelHandles;
            var dir = new Vector2(MathF.Sin(angle), MathF.Cos(angle));
            // The dots sit 33, 48 and 63 from the centre, between the hub's edge at 20 and the
            // rim's at 66; the handle at 80 lies outside the rim.
            for (int dot = 1; dot <= 3; dot++)
                UIFactory.CreateImage(wheel.Transform, $"Loading Wheel Spoke {spoke + 1}.{dot}", new Vector2(9f, 9f), Theme.GoldDark, Theme.Circle)
                    .GetComponent<RectTransform>()!.AnchoredPosition = dir * (18f + dot * 15f);
            UIFactory.CreateImage(wheel.Transform, HandleName(spoke), new Vector2(26f, 26f), Theme.GoldDark, Theme.Circle)
                .GetComponent<RectTransform>()!.AnchoredPosition = dir * 80f;
        }
        UIFactory.CreateImage(wheel.Transform, "Loading Wheel Rim", new Vector2(132f, 132f), Theme.Accent, new Sprite("Loading Wheel Rim", SpriteShape.Ring) { Thickness = 0.14f });
        UIFactory.CreateImage(wheel.Transform, "Loading Wheel Hub", new Vector2(40f, 40f), Theme.Accent, Theme.Circle);

        UIFactory.CreateText(card.Transform, "Loading Title", "LOADING", Theme.BannerFont, new Vector2(900f, 80f))
            .Pin(Centre, new Vector2(0f, 10f)).Styled(Theme.TextPrimary, bold: true);
        // Starts inactive; the Finished clip switches it on by its path.
        UIFactory.CreateText(card.Transform, "Loading Ready Text", "READY", Theme.TitleFont, new Vector2(900f, 50f))
            .Pin(Centre, new Vector2(0f, -50f)).Styled(Theme.Accent, bold: true).GameObject.SetActive(false);

        var track = UIFactory.CreateImage(card.Transform, "Loading Bar Track", new Vector2(BarWidth, 28f), Theme.BarBack, Theme.Pill)
            .Pin(Bottom, new Vector2(0f, 80f));
        // Being 8 narrower than the track and set in by 4, the fill leaves an even border at both
        // ends when its scale reaches 1.
        var fill = UIFactory.CreateImage(track.Transform, "Loading Bar Fill", new Vector2(BarWidth - 8f, 20f), Theme.Gold, Theme.Pill);
        fill.Pin(Left, new Vector2(4f, 0f));

        // The remainder wraps any larger number back into the list: with three tips, 4 picks index
        // 1, and so does -1.
        UIFactory.CreateText(card.Transform, "Loading Tip Text", Tips[Math.Abs(tip) % Tips.Length], Theme.BodyFont - 4f, new Vector2(960f, 44f))
            .Pin(Bottom, new Vector2(0f, 10f)).Styled(Theme.TextMuted);
        return root;
    }

    /// <summary>Loading fills the bar most of the way and turns the wheel; finishing fills the rest.</summary>
    static readonly Lazy<AnimatorController> Controller = new(() => AnimatorController.Create(ObjectNames.LoadingPanel)
        .Bool(AnimationNames.LoadingFinished)
        .State("Loading", Loading)
        .State("Finished", Finished)
        .Transition("Loading", "Finished", t => t.WhenTrue(AnimationNames.LoadingFinished))
        .Build());

    static readonly AnimationClip Loading = BuildLoading();

    static AnimationClip BuildLoading()
    {
        // The bar jumps to 35% in 0.6 s, then creeps to 85% at 3.2 s and holds there if the load
        // takes longer. Finished starts from the same 0.85, so change the two together.
        var clip = AnimationClip.Create("Loading", 3.2f, ClipWrapMode.ClampForever)
            .Scale(BarFillPath, (0f, new Vector3(0.02f, 1f, 1f)), (0.6f, new Vector3(0.35f, 1f, 1f)), (3.2f, new Vector3(0.85f, 1f, 1f)));
        // Each handle flares in turn, round and round, for as long as the load takes.
        for (int spoke = 0; spoke < WheelHandles; spoke++)
        {
            var keys = new List<(float, Color)>();
            // Rounds start at 0, 1.2 and 2.4 s.
            for (float start = 0f; start < 3.2f; start += TurnSeconds)
            {
                // Handles follow each other 0.15 s apart: spoke 3 in the second round lights at
                // 1.2 + 0.45 = 1.65 s. A flare lasts 0.4 s, less than a round, so one handle's
                // keys stay in time order.
                float lit = start + spoke * TurnSeconds / WheelHandles;
                keys.AddRange([(lit, Theme.GoldDark), (lit + 0.05f, Theme.TextPrimary), (lit + 0.4f, Theme.GoldDark)]);
            }
            clip.Color(WheelPath + "/" + HandleName(spoke), keys.ToArray());
        }
        return clip;
    }

    static readonly AnimationClip Finished = AnimationClip.Create("Finished", 0.3f, ClipWrapMode.ClampForever)
        .Scale(BarFillPath, (0f, new Vector3(0.85f, 1f, 1f)), (0.3f, Vector3.One))
        .Active("Loading Card/Loading Ready Text", (0f, true))
        .Color("Loading Card/Loading Title", (0f, Theme.TextPrimary), (0.3f, Theme.TextMuted));
}
