namespace Broadside.Engine.UI;

/// <summary>
/// Marks a pop-up (a question, a reward, a card over a screen). While it shows, it owns the keys and the
/// pad: the back key presses its <see cref="BackButton"/> and nothing behind it hears that key, Tab and
/// the arrows move only among its own buttons, and the focus goes to its <see cref="DefaultFocus"/>
/// button (or its first one) when it comes up and back to where it was when it goes. Of several shown
/// at once, the one drawn on top owns the input.
/// </summary>
public sealed class Modal : Component
{
    /// <summary>Below this opacity a pop-up fading in or out no longer counts as shown.</summary>
    const float ShownAlpha = 0.5f;

    /// <summary>The button the back key presses (CLOSE, CANCEL, STAY); without one the key does nothing while the pop-up shows.</summary>
    public Button? BackButton;

    /// <summary>On the screen: active and at least half opaque through every canvas group above it.</summary>
    public bool IsShown => IsActiveAndEnabled && Opacity(Transform) >= ShownAlpha;

    protected internal override void OnEnable() => UIFocusSystem.Of(Engine)?.Register(this);

    protected internal override void OnDisable() => UIFocusSystem.Of(Engine)?.Unregister(this);

    protected internal override void OnDestroy() => UIFocusSystem.Of(Engine)?.Unregister(this);

    internal static float Opacity(Transform t)
    {
        float alpha = 1f;
        for (var at = t; at != null; at = at.Parent)
        {
            if (at.GameObject.GetComponent<CanvasGroup>() is not { Enabled: true } group) continue;
            alpha *= group.Alpha;
            if (group.IgnoreParentGroups) break;
        }
        return alpha;
    }
}
