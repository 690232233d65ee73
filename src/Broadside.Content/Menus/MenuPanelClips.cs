using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Menus;

/// <summary>
/// The show and hide clips of the menu's full-screen panels. A panel's own object stays active (so its
/// components keep working while it is hidden); what it shows sits under its "Panel Body", which the
/// clips switch on and off around a short fade and grow.
/// </summary>
public static class MenuPanelClips
{
    public const string Body = "Panel Body";
    const float ShowSeconds = 0.25f, HideSeconds = 0.18f;

    public static readonly AnimationClip PanelOn = Show(AnimationNames.PanelOn, 0.94f);
    public static readonly AnimationClip PanelOff = Hide(AnimationNames.PanelOff, 0.96f);

    /// <summary>The markets slide in and out sideways instead, as if the store's pages were turned.</summary>
    public static readonly AnimationClip PanelOnExchange = AnimationClip.Create(AnimationNames.PanelOnExchange, ShowSeconds, ClipWrapMode.ClampForever)
        .Active(Body, (0f, true))
        .Alpha("", (0f, 0f), (ShowSeconds, 1f))
        .Position(Body, (0f, new System.Numerics.Vector3(120f, 0f, 0f)), (ShowSeconds, System.Numerics.Vector3.Zero)).EaseInOut();

    public static readonly AnimationClip PanelOffExchange = AnimationClip.Create(AnimationNames.PanelOffExchange, HideSeconds, ClipWrapMode.ClampForever)
        .Alpha("", (0f, 1f), (HideSeconds, 0f))
        .Position(Body, (0f, System.Numerics.Vector3.Zero), (HideSeconds, new System.Numerics.Vector3(-120f, 0f, 0f)))
        .Active(Body, (0f, true), (HideSeconds, false));

    static AnimationClip Show(string name, float fromScale) => AnimationClip.Create(name, ShowSeconds, ClipWrapMode.ClampForever)
        .Active(Body, (0f, true))
        .Alpha("", (0f, 0f), (ShowSeconds, 1f))
        .Scale(Body, (0f, fromScale), (ShowSeconds, 1f)).EaseInOut();

    static AnimationClip Hide(string name, float toScale) => AnimationClip.Create(name, HideSeconds, ClipWrapMode.ClampForever)
        .Alpha("", (0f, 1f), (HideSeconds, 0f))
        .Scale(Body, (0f, 1f), (HideSeconds, toScale))
        .Active(Body, (0f, true), (HideSeconds, false));
}
