namespace Broadside.Engine.UI;

/// <summary>
/// A drawn UI element (an <see cref="Image"/> or a <see cref="Text"/>) on an object with a <see cref="RectTransform"/>.
/// Its final colour is <see cref="Color"/> × <see cref="TransitionTint"/> (set by a button's states), with the
/// alpha of the canvas groups above multiplied in. A graphic with <see cref="RaycastTarget"/> catches presses
/// inside its rect even when it is fully transparent; a disabled graphic is neither drawn nor hit.
/// </summary>
public abstract class Graphic : Component, IColorTarget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether presses inside this graphic stop here (and go to its object or the nearest ancestor that handles them).</summary>
    public bool RaycastTarget = true;

    /// <summary>Multiplied with <see cref="Color"/> when drawn; a button's normal, pressed and disabled colours go here so the graphic's own colour is left alone.</summary>
    public Color TransitionTint { get; set; } = Color.White;

    public RectTransform? RectTransform => GameObject.GetComponent<RectTransform>();
}
