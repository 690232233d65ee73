using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Story;

/// <summary>
/// The tutorial's two templates: the pointer, a "CLICK HERE" tag with a stem bobbing just above the
/// control it hangs on, and the focus highlight, a gold frame pulsing round the control. Neither takes a
/// press, so the control under them still does; both move on real time, as the game is stopped or
/// crawling while they show.
/// </summary>
public static class TutorialGuideBuilder
{
    const float TagRest = 96f, TagHigh = 118f;
    static readonly Vector2 TagSize = new(250f, 64f);

    public static GameObject Pointer()
    {
        var root = new GameObject(ObjectNames.TutorialGuidePanel);
        root.AddComponent<RectTransform>().Stretch();
        var bob = UIFactory.CreateRect(root.Transform, "Tutorial Guide Bob", TagSize).Pin(Top, new Vector2(0f, TagRest));
        var tag = UIFactory.CreateImage(bob.Transform, "Tutorial Guide Tag", TagSize, Theme.Accent, Theme.Pill).Pin(Centre, Vector2.Zero);
        tag.RaycastTarget = false;
        var label = UIFactory.CreateText(tag.Transform, ObjectNames.TutorialGuideDescriptionText, "", Theme.BodyFont, TagSize)
            .Pin(Centre, Vector2.Zero).Styled(MenuWidgets.ButtonGoldText, bold: true);
        label.RaycastTarget = false;
        var stem = UIFactory.CreateImage(bob.Transform, "Tutorial Guide Stem", new Vector2(14f, 34f), Theme.Accent, Theme.Pill).Pin(Bottom, new Vector2(0f, -30f));
        stem.RaycastTarget = false;
        Animate(root, Bob.Value);
        return root;
    }

    public static GameObject FocusImage()
    {
        var root = new GameObject(ObjectNames.TutorialFocusImage);
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(200f, 100f);
        var frame = UIFactory.CreateStretched(root.Transform, "Tutorial Focus Frame");
        // Four edges frame a control of any shape.
        (Vector2 Min, Vector2 Max, Vector2 Size)[] edges =
        [
            (new(0f, 1f), new(1f, 1f), new(0f, 8f)), (new(0f, 0f), new(1f, 0f), new(0f, 8f)),
            (new(0f, 0f), new(0f, 1f), new(8f, 0f)), (new(1f, 0f), new(1f, 1f), new(8f, 0f)),
        ];
        foreach (var (min, max, size) in edges)
        {
            var edge = UIFactory.CreateImage(frame.Transform, "Tutorial Focus Edge", size, Theme.Accent, Theme.Pill);
            var edgeRect = edge.GetComponent<RectTransform>()!;
            edgeRect.SetAnchors(min, max);
            edgeRect.AnchoredPosition = Vector2.Zero;
            edgeRect.SizeDelta = size;
            edge.RaycastTarget = false;
        }
        Animate(root, Pulse.Value);
        return root;
    }

    static void Animate(GameObject root, AnimatorController controller)
    {
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        animator.UnscaledTime = true;
    }

    static readonly Lazy<AnimatorController> Bob = new(() => AnimatorController.Create("Tutorial Guide")
        .State("Bob", AnimationClip.Create("Tutorial Guide Bob", 0.9f, ClipWrapMode.Loop)
            .Position("Tutorial Guide Bob", (0f, new Vector3(0f, TagRest, 0f)), (0.45f, new Vector3(0f, TagHigh, 0f)), (0.9f, new Vector3(0f, TagRest, 0f)))
            .EaseInOut())
        .Build());

    static readonly Lazy<AnimatorController> Pulse = new(() => AnimatorController.Create("Tutorial Focus")
        .State("Pulse", AnimationClip.Create("Tutorial Focus Pulse", 0.9f, ClipWrapMode.Loop)
            .Scale("Tutorial Focus Frame", (0f, 1f), (0.45f, 1.06f), (0.9f, 1f))
            .EaseInOut())
        .Build());
}
