using System.Numerics;

namespace Broadside.Engine.UI;

/// <summary>
/// The root of a UI tree. Its children (with <see cref="RectTransform"/>s) are laid out in canvas units
/// with +Y up and drawn in hierarchy order: later siblings on top.
/// <para>Screen space: the canvas covers the window. Its size in canvas units is the window size divided by
/// <see cref="ScaleFactor"/>: the smaller of the width and height ratios to the <see cref="ReferenceResolution"/>
/// (1920×1080), so the whole reference rectangle always fits and a wider or taller window only adds room at
/// the sides or at the top and bottom (an ultrawide window keeps the full 1080 units of height), times the
/// screen's <see cref="Screen.UIScale"/>. Screen canvases are drawn in order of <see cref="SortOrder"/>, above every world canvas.</para>
/// <para>World space: the canvas is a flat panel at its transform's world pose, <see cref="RectTransform.SizeDelta"/>
/// canvas units wide and high; one canvas unit is the transform's world scale (so a canvas of 200×30 with scale
/// 0.01 is 2×0.3 world units). It is projected through <see cref="WorldCamera"/> (the main camera when null);
/// with <see cref="FaceCamera"/> it turns to face the camera (health bars over ships). World canvases are drawn
/// far to near, under the screen canvases.</para>
/// A canvas below another canvas is laid out as an ordinary element of the outer one.
/// </summary>
public sealed class Canvas : Component
{
    public CanvasRenderMode RenderMode = CanvasRenderMode.ScreenSpace;
    public int SortOrder;
    public Vector2 ReferenceResolution = new(1920f, 1080f);
    public bool FaceCamera;
    public Camera? WorldCamera;

    /// <summary>
    /// World canvases: the fewest and most screen pixels one canvas unit may take on a picture 1080 pixels
    /// high (scaled with the picture's height and the interface scale), so a label stays readable far away
    /// and never swells up close. Zero leaves that side open.
    /// </summary>
    public float MinPixelsPerUnit, MaxPixelsPerUnit;

    /// <summary>World canvases: nearer the camera than this (world units) the canvas is not drawn; it fades in over as far again.</summary>
    public float NearFadeDistance;

    /// <summary>World canvases: the canvas, and each <see cref="StackedLabel"/> in it, moves clear of the panels of canvases that <see cref="KeepsWorldLabelsOff"/>, or hides when it cannot.</summary>
    public bool KeepClearOfScreenPanels;

    /// <summary>Screen canvases: its visible panels (images that take presses) keep world labels off them.</summary>
    public bool KeepsWorldLabelsOff;

    // Placement used by the last layout pass, so element queries between passes agree with what was drawn.
    internal int RegistrationIndex;
    internal int PassId;
    internal float PassDepth;
    internal Vector2 PassPivot = new(0.5f, 0.5f);
    internal Vector2 PassSize;
    internal float PassScale = 1f;
    internal float PassAlpha = 1f;
    internal float PassScreenHeight;
    internal Vector3 PassPosition;
    internal Quaternion PassRotation = Quaternion.Identity;
    internal Vector3 PassWorldScale = Vector3.One;
    [NotCopied] internal Camera? PassCamera;

    /// <summary>Screen pixels per canvas unit of a screen canvas (1 for world canvases).</summary>
    public float ScaleFactor
    {
        get
        {
            if (RenderMode == CanvasRenderMode.WorldSpace) return 1f;
            var screen = Engine.Screen;
            return ComputeScaleFactor(screen.Width, screen.Height, ReferenceResolution, screen.UIScale);
        }
    }

    /// <summary>
    /// A smaller interface size never draws the layout below this many pixels a unit (the smallest text,
    /// 20 units, stays 10 pixels high) unless the window itself is smaller than that.
    /// </summary>
    public const float SmallestReadableScale = 0.5f;

    public static float ComputeScaleFactor(int width, int height, Vector2 reference, float uiScale = 1f)
    {
        if (width <= 0 || height <= 0 || reference.X <= 0 || reference.Y <= 0) return 1f;
        float fit = MathF.Min(width / reference.X, height / reference.Y);
        float scaled = fit * (uiScale > 0f ? uiScale : 1f);
        return uiScale < 1f ? MathF.Max(scaled, MathF.Min(fit, SmallestReadableScale)) : scaled;
    }

    /// <summary>The canvas's size in canvas units: the scaled window for a screen canvas, its rect's size delta for a world canvas.</summary>
    public Vector2 Size
    {
        get
        {
            if (RenderMode == CanvasRenderMode.WorldSpace)
                return GameObject.GetComponent<RectTransform>()?.SizeDelta ?? new Vector2(100f, 100f);
            var screen = Engine.Screen;
            return new Vector2(screen.Width, screen.Height) / ScaleFactor;
        }
    }

    /// <summary>True when no ancestor has a canvas: this canvas is laid out and drawn on its own.</summary>
    public bool IsRootCanvas => Transform.Parent?.GameObject.GetComponentInParent<Canvas>() == null;

    /// <summary>A point of canvas space (origin at the canvas's pivot) in screen pixels, as of the last layout pass.</summary>
    public Vector2 CanvasToScreen(Vector2 canvasPoint)
    {
        if (RenderMode == CanvasRenderMode.ScreenSpace)
        {
            var fromCorner = canvasPoint + PassPivot * PassSize;
            return new Vector2(fromCorner.X * PassScale, PassScreenHeight - fromCorner.Y * PassScale);
        }
        if (PassCamera == null) return canvasPoint;
        var s = PassCamera.WorldToScreenPoint(CanvasToWorld(canvasPoint));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>A screen pixel in canvas space of a screen canvas, as of the last layout pass.</summary>
    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        if (PassScale <= 0f) return screen;
        var fromCorner = new Vector2(screen.X / PassScale, (PassScreenHeight - screen.Y) / PassScale);
        return fromCorner - PassPivot * PassSize;
    }

    /// <summary>A point of a world canvas's space in world coordinates, as of the last layout pass.</summary>
    public Vector3 CanvasToWorld(Vector2 canvasPoint) =>
        PassPosition + Vector3.Transform(new Vector3(canvasPoint.X * PassWorldScale.X, canvasPoint.Y * PassWorldScale.Y, 0f), PassRotation);

    protected internal override void OnEnable() => UIEventSystem.Of(Engine)?.AddCanvas(this);
    protected internal override void OnDisable() => UIEventSystem.Of(Engine)?.RemoveCanvas(this);
}
