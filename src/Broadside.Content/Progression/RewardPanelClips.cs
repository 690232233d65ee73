/*
 * Defines the reward panels' motion as shared static clips. RewardPanelParts.Root gives Controller
 * to the panel's animator, which leaves the open state for the close state once the bool turns
 * true, with no way back; ModelStage plays Turn on the model holder. Open and Close must stay
 * above Controller, which reads them while being initialised.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.Progression;

/// <summary>The reward panels' animations: a pop-in when spawned, a fade-out on the bool "PanelOff", and a slow turn of the model.</summary>
public static class RewardPanelClips
{
    public const string TurnClipName = "Reward Model Turn";

    /// <summary>
    /// An empty path means the animated object itself, while "Panel Body" must match the child
    /// created in Root.
    /// </summary>
    static readonly AnimationClip Open = AnimationClip.Create(AnimationNames.PanelOn, 0.35f, ClipWrapMode.ClampForever)
        .Alpha("", (0f, 0f), (0.25f, 1f))
        .Scale("Panel Body", (0f, 0.85f), (0.35f, 1f)).EaseInOut();

    static readonly AnimationClip Close = AnimationClip.Create(AnimationNames.PanelOff, 0.3f, ClipWrapMode.ClampForever)
        .Alpha("", (0f, 1f), (0.3f, 0f))
        .Scale("Panel Body", (0f, 1f), (0.3f, 0.92f));

    public static readonly AnimatorController Controller = AnimatorController.Create("Reward Panel")
        .Bool(AnimationNames.PanelOff)
        .State(AnimationNames.PanelOn, Open)
        .State(AnimationNames.PanelOff, Close)
        .Transition(AnimationNames.PanelOn, AnimationNames.PanelOff, t => t.WhenTrue(AnimationNames.PanelOff))
        .Build();

    /// <summary>
    /// Ends at 360 degrees, the same pose as 0, so the loop shows no jump; the speed is a steady 30
    /// degrees a second.
    /// </summary>
    public static readonly AnimationClip Turn = AnimationClip.Create(TurnClipName, 12f, ClipWrapMode.Loop)
        .Rotation("", (0f, new Vector3(0f, 0f, 0f)), (4f, new Vector3(0f, 120f, 0f)), (8f, new Vector3(0f, 240f, 0f)), (12f, new Vector3(0f, 360f, 0f)));
}
