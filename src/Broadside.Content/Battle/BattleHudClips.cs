/*
 * Holds the battle HUD's clips as shared static objects, built once when the class is first used.
 * Static fields are initialised from top to bottom, so the two panel clips have to stay above the
 * controller that takes them as its states. The start banner is assembled by a method, because its
 * countdown steps are computed in a loop.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.Battle;

/// <summary>The battle HUD's animations.</summary>
public static class BattleHudClips
{
    public const string CurrencySignOnActive = AnimationNames.CurrencySignOnActive;
    public const string StartBanner = "StartBanner";
    public const float StartBannerSeconds = 4f;

    /// <summary>A quick pop of a currency icon when loot is picked up.</summary>
    public static readonly AnimationClip CurrencySign = AnimationClip.Create(CurrencySignOnActive, 0.3f)
        .Scale("", (0f, 1f), (0.1f, 1.4f), (0.3f, 1f)).EaseInOut();

    /// <summary>The start banner: mode and stage, a 3-2-1 countdown, gone when the battle UI fades in.</summary>
    public static readonly AnimationClip StartBannerClip = BuildStartBanner();

    /// <summary>
    /// The body is switched on at time zero so that the fade and the growth have something to show.
    /// </summary>
    static readonly AnimationClip PanelShown = AnimationClip.Create(AnimationNames.PanelOn, 0.25f, ClipWrapMode.ClampForever)
        .Active("Panel Body", (0f, true))
        .Alpha("", (0f, 0f), (0.25f, 1f))
        .Scale("Panel Body", (0f, 0.9f), (0.25f, 1f)).EaseInOut();

    /// <summary>
    /// The body stays active until the fade ends at 0.2 seconds; switching it off earlier would cut
    /// the fade short.
    /// </summary>
    static readonly AnimationClip PanelHidden = AnimationClip.Create(AnimationNames.PanelOff, 0.2f, ClipWrapMode.ClampForever)
        .Alpha("", (0f, 1f), (0.2f, 0f))
        .Active("Panel Body", (0f, true), (0.2f, false));

    /// <summary>A panel opened by the bool "PanelOn".</summary>
    public static readonly AnimatorController PanelOnController = AnimatorController.Create("Panel")
        .Bool(AnimationNames.PanelOn)
        .State(AnimationNames.PanelOff, PanelHidden)
        .State(AnimationNames.PanelOn, PanelShown)
        .Transition(AnimationNames.PanelOff, AnimationNames.PanelOn, t => t.WhenTrue(AnimationNames.PanelOn))
        .Transition(AnimationNames.PanelOn, AnimationNames.PanelOff, t => t.WhenFalse(AnimationNames.PanelOn))
        .Build();

    static AnimationClip BuildStartBanner()
    {
        var clip = AnimationClip.Create(StartBanner, StartBannerSeconds)
            .Alpha("", (0f, 0f), (0.35f, 1f), (3.6f, 1f), (StartBannerSeconds, 0f));
        string[] steps = ["Countdown 3", "Countdown 2", "Countdown 1", "Countdown Go"];
        for (int i = 0; i < steps.Length; i++)
        {
            // The steps appear at 0.6, 1.45, 2.3 and 3.15 seconds. Each one is hidden at the
            // moment the next is shown, except the last, which stays until the clip ends and fades
            // with the banner from 3.6 on.
            float shown = 0.6f + i * 0.85f;
            float hidden = i == steps.Length - 1 ? StartBannerSeconds : shown + 0.85f;
            string path = "Start Countdown/" + steps[i];
            // The key at time zero keeps a step hidden until its turn. It then shrinks from 1.6 to
            // normal size in a quarter of a second, well inside its 0.85 second slot.
            clip.Active(path, (0f, false), (shown, true), (hidden, false))
                .Scale(path, (shown, new Vector3(1.6f)), (shown + 0.25f, Vector3.One)).EaseInOut();
        }
        return clip;
    }
}
