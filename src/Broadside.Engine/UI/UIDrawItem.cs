using System.Numerics;

namespace Broadside.Engine.UI;

/// <summary>
/// One graphic to draw this frame, with everything resolved: where it is on the screen, its final colour and
/// its clip. Produced by the layout pass into <see cref="UIDrawList"/>; the renderer only reads it.
/// </summary>
public struct UIDrawItem
{
    public UIDrawKind Kind;

    /// <summary>The <see cref="Image"/> or <see cref="Text"/> (read its sprite, text lines, fill settings from here).</summary>
    public Graphic Graphic;

    /// <summary>The root canvas the item belongs to.</summary>
    public Canvas Canvas;

    /// <summary>
    /// The area to draw, in screen pixels (origin top-left). For images this is already reduced to the kept
    /// aspect (<see cref="Image.PreserveAspect"/>) and to the filled part of horizontal and vertical fills.
    /// </summary>
    public ScreenQuad Quad;

    /// <summary>The axis-aligned rectangle around <see cref="Quad"/>.</summary>
    public Rect Bounds;

    /// <summary>The part of the sprite shown in <see cref="Quad"/>: (u0, v0, u1, v1), v measured from the top. (0, 0, 1, 1) unless a linear fill crops it.</summary>
    public Vector4 Uv;

    /// <summary>Final colour: graphic colour × button tint × sprite colour, alpha multiplied by every canvas group above. Skip the item when A is 0.</summary>
    public Color Color;

    /// <summary>Set when a <see cref="RectMask"/> above clips the item; draw only inside <see cref="ClipRect"/> (screen pixels).</summary>
    public bool Clipped;
    public Rect ClipRect;

    /// <summary>Maps the element's local space (origin at its pivot, canvas units, +Y up) to screen pixels; place text lines with it.</summary>
    public Matrix3x2 LocalToScreen;

    /// <summary>Screen pixels per canvas unit (multiply font sizes and outline widths by it).</summary>
    public float PixelsPerUnit;

    /// <summary>Rotation of the element on the screen, degrees clockwise.</summary>
    public float RotationDegrees;

    /// <summary>World canvases: distance in front of the camera (items are already ordered far to near). 0 on screen canvases.</summary>
    public float Depth;

    public bool IsWorldSpace;

    /// <summary>Radial fills the renderer has to cut itself: true for <see cref="FillMethod.Radial360"/> on a filled image.</summary>
    public bool RadialFill;
    public float FillAmount;
    public int FillOrigin;
    public bool FillClockwise;

    /// <summary>Whether presses stop at this item (a raycast target under groups that all block raycasts).</summary>
    public bool BlocksRaycasts;

    public readonly Image? Image => Graphic as Image;
    public readonly Text? Text => Graphic as Text;
}
