using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using static Broadside.Content.HudLayout;
using Broadside.Game;

namespace Broadside.Content;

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
    const string BarFillPath = "Loading Card/Loading Bar Track/Loading Bar Fill";
    const string WheelPath = "Loading Card/Loading Wheel";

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
        animator.Controller = Controller.Value;
        animator.UnscaledTime = true;

        UIFactory.CreateImage(root.Transform, "Loading Background", Vector2.Zero, new Color(0.02f, 0.05f, 0.10f, 1f), Theme.Square)
            .GetComponent<RectTransform>()!.Stretch();
        var card = UIFactory.CreateRect(root.Transform, "Loading Card", new Vector2(1000f, 480f));

        var wheel = UIFactory.CreateImage(card.Transform, "Loading Wheel", new Vector2(150f, 150f), Theme.Accent, Theme.Ring)
            .Pin(Top, new Vector2(0f, 0f));
        UIFactory.CreateImage(wheel.Transform, "Loading Wheel Hub", new Vector2(46f, 46f), Theme.Accent, Theme.Circle);
        for (int spoke = 0; spoke < 4; spoke++)
        {
            var bar = UIFactory.CreateImage(wheel.Transform, "Loading Wheel Spoke " + (spoke + 1), new Vector2(190f, 10f), Theme.Accent, Theme.Pill);
            bar.Transform.LocalEulerAngles = new Vector3(0f, 0f, spoke * 45f);
        }

        UIFactory.CreateText(card.Transform, "Loading Title", "LOADING", Theme.BannerFont, new Vector2(900f, 80f))
            .Pin(Centre, new Vector2(0f, 10f)).Styled(Theme.TextPrimary, bold: true);
        UIFactory.CreateText(card.Transform, "Loading Ready Text", "READY", Theme.TitleFont, new Vector2(900f, 50f))
            .Pin(Centre, new Vector2(0f, -50f)).Styled(Theme.Accent, bold: true).GameObject.SetActive(false);

        var track = UIFactory.CreateImage(card.Transform, "Loading Bar Track", new Vector2(BarWidth, 28f), Theme.BarBack, Theme.Pill)
            .Pin(Bottom, new Vector2(0f, 80f));
        var fill = UIFactory.CreateImage(track.Transform, "Loading Bar Fill", new Vector2(BarWidth - 8f, 20f), Theme.Gold, Theme.Pill);
        fill.Pin(Left, new Vector2(4f, 0f));

        UIFactory.CreateText(card.Transform, "Loading Tip Text", Tips[Math.Abs(tip) % Tips.Length], Theme.BodyFont - 4f, new Vector2(960f, 44f))
            .Pin(Bottom, new Vector2(0f, 10f)).Styled(Theme.TextMuted);
        return root;
    }

    /// <summary>Loading fills the bar most of the way and turns the wheel; finishing fills the rest.</summary>
    static readonly Lazy<AnimatorController> Controller = new(() => AnimatorController.Create(ObjectNames.LoadingPanel)
        .Bool("LoadingFinished")
        .State("Loading", Loading)
        .State("Finished", Finished)
        .Transition("Loading", "Finished", t => t.WhenTrue("LoadingFinished"))
        .Build());

    static readonly AnimationClip Loading = AnimationClip.Create("Loading", 3.2f, ClipWrapMode.ClampForever)
        .Scale(BarFillPath, (0f, new Vector3(0.02f, 1f, 1f)), (0.6f, new Vector3(0.35f, 1f, 1f)), (3.2f, new Vector3(0.85f, 1f, 1f)))
        .Rotation(WheelPath, (0f, Vector3.Zero), (1.6f, new Vector3(0f, 0f, -180f)), (3.2f, new Vector3(0f, 0f, -360f)));

    static readonly AnimationClip Finished = AnimationClip.Create("Finished", 0.3f, ClipWrapMode.ClampForever)
        .Scale(BarFillPath, (0f, new Vector3(0.85f, 1f, 1f)), (0.3f, Vector3.One))
        .Active("Loading Card/Loading Ready Text", (0f, true))
        .Color("Loading Card/Loading Title", (0f, Theme.TextPrimary), (0.3f, Theme.TextMuted));
}
