/*
 * Run fills the draw list in stages that depend on each other. Prepare computes each root canvas's
 * Pass values and drops canvases that cannot be shown, and SortForDrawing orders the rest. Walk
 * then recurses through each canvas, turning anchors and transforms into screen matrices and
 * adding items through Emit. The Pass values on the canvas are shared state: Walk, LocalToScreen
 * and DrawsAfter read them, so Prepare has to come first. Once all canvases are walked,
 * WorldLabelPlacement moves or hides label items in place, and MeasureLabel reports the screen
 * share that is left.
 */
using System.Numerics;

namespace Broadside.Engine.UI;

/// <summary>
/// Lays out every root canvas and fills the draw list: one walk per canvas over its active objects,
/// computing each rect from its parent's, folding in canvas groups and masks, tinting selectables and
/// emitting one <see cref="UIDrawItem"/> per enabled graphic. Allocates nothing once its lists have grown.
/// </summary>
internal sealed class UILayoutPass
{
    readonly GameEngine _engine;
    readonly List<Canvas> _ordered = new();
    /// <summary>
    /// Scratch list shared by all levels of the Walk recursion, so an object must finish with it
    /// before its children are walked.
    /// </summary>
    readonly List<Selectable> _selectables = new();
    readonly WorldLabelPlacement _labels = new();
    /// <summary>
    /// First and End are draw list indices, End exclusive. They stay valid through Resolve because
    /// it changes items in place and neither adds nor removes any.
    /// </summary>
    readonly List<(Canvas Canvas, int First, int End)> _worldCanvases = new();
    Camera? _mainCamera;
    int _passId;

    /// <summary>
    /// Passed by value down the walk, so what a group or mask changes reaches its own object and
    /// descendants but not its siblings.
    /// </summary>
    struct Inherited
    {
        public float Alpha;
        public bool Interactable;
        public bool BlocksRaycasts;
        public bool Clipped;
        /// <summary>
        /// In screen pixels, and meaningful only while Clipped is true.
        /// </summary>
        public Rect Clip;
    }

    public UILayoutPass(GameEngine engine) => _engine = engine;

    public void Run(List<Canvas> canvases, UIDrawList list)
    {
        list.Clear();
        // Zero marks a canvas that was not laid out, so the counter skips it when it wraps round.
        if (++_passId == 0) _passId = 1;
        _ordered.Clear();
        foreach (var canvas in canvases)
        {
            // Reset on every canvas, including those rejected below, so that a stale id cannot
            // match the current pass.
            canvas.PassId = 0;
            if (canvas.IsActiveAndEnabled && canvas.IsRootCanvas && Prepare(canvas)) _ordered.Add(canvas);
        }
        SortForDrawing(_ordered);

        var root = new Inherited { Alpha = 1f, Interactable = true, BlocksRaycasts = true };
        var screen = _engine.Screen;
        _labels.Begin();
        _worldCanvases.Clear();
        foreach (var canvas in _ordered)
        {
            canvas.PassId = _passId;
            // Taken before the walk: whatever is added from here on, items and stacked labels
            // alike, belongs to this canvas.
            int first = list.Count, firstStacked = _labels.StackedCount;
            bool world = canvas.RenderMode == CanvasRenderMode.WorldSpace;
            Walk(canvas.Transform, canvas, Matrix3x2.Identity, canvas.PassSize, canvas.PassPivot, root with { Alpha = canvas.PassAlpha }, isRoot: true, list);
            if (world)
            {
                _labels.AddCanvas(first, list.Count, firstStacked, canvas.KeepClearOfScreenPanels);
                // A canvas whose camera renders into a texture does not count towards screen
                // coverage.
                if (canvas.PassCamera?.TargetTexture == null) _worldCanvases.Add((canvas, first, list.Count));
            }
            else if (canvas.KeepsWorldLabelsOff) _labels.AddPanels(list, first, list.Count, (float)screen.Width * screen.Height);
        }
        // Has to wait for all walks, since world canvases come first in the order and the panels
        // they must avoid are collected from the screen canvases after them.
        _labels.Resolve(list, screen.Width, screen.Height);
        // Measured after Resolve, so pushed labels count where they ended up and hidden ones,
        // whose alpha is now zero, do not count.
        foreach (var (canvas, first, end) in _worldCanvases) MeasureLabel(canvas, list, first, end);
    }

    /// <summary>Reports how much of the screen the visible part of one world canvas covers.</summary>
    void MeasureLabel(Canvas canvas, UIDrawList list, int first, int end)
    {
        var items = list.Items;
        float xMin = float.MaxValue, yMin = float.MaxValue, xMax = float.MinValue, yMax = float.MinValue;
        for (int i = first; i < end; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Color.A <= 0.02f) continue;
            var b = item.Bounds;
            xMin = MathF.Min(xMin, b.XMin); yMin = MathF.Min(yMin, b.YMin);
            xMax = MathF.Max(xMax, b.XMax); yMax = MathF.Max(yMax, b.YMax);
        }
        // With no visible item the limits keep their starting values, xMin above xMax, and nothing
        // is reported.
        if (xMin >= xMax) return;
        var screen = _engine.Screen;
        _engine.Render.Coverage.ReportLabel(ScreenCoverage.ShareOf(xMin, yMin, xMax, yMax, screen.Width, screen.Height), canvas.GameObject.Name, _engine.Time.UnscaledTime);
    }

    /// <summary>
    /// Returns false when the canvas must be left out of this pass. For world canvases the order
    /// matters: the fade needs the depth, and the corner test at the end needs the world scale as
    /// LimitScreenSize leaves it.
    /// </summary>
    bool Prepare(Canvas canvas)
    {
        var rect = canvas.GameObject.GetComponent<RectTransform>();
        canvas.PassPivot = rect?.Pivot ?? new Vector2(0.5f, 0.5f);
        if (canvas.RenderMode == CanvasRenderMode.ScreenSpace)
        {
            var screen = _engine.Screen;
            float scale = Canvas.ComputeScaleFactor(screen.Width, screen.Height, canvas.ReferenceResolution, screen.UIScale);
            canvas.PassScale = scale;
            // The screen measured in canvas units: 1920 by 1080 pixels at scale 1.5 gives 1280 by
            // 720.
            canvas.PassSize = new Vector2(screen.Width, screen.Height) / scale;
            canvas.PassScreenHeight = screen.Height;
            canvas.PassDepth = 0f;
            return true;
        }

        // A canvas's own camera is used only while it is active and enabled; otherwise the main
        // camera stands in, and without either the canvas is skipped.
        var camera = canvas.WorldCamera is { IsActiveAndEnabled: true } own ? own : MainCamera();
        if (camera == null) return false;
        canvas.PassCamera = camera;
        canvas.PassSize = rect?.SizeDelta ?? new Vector2(100f, 100f);
        canvas.PassPosition = canvas.Transform.Position;
        canvas.PassRotation = canvas.FaceCamera ? camera.Transform.Rotation : canvas.Transform.Rotation;
        canvas.PassWorldScale = canvas.Transform.LossyScale;
        canvas.PassScale = 1f;
        canvas.PassDepth = camera.WorldToScreenPoint(canvas.PassPosition).Z;
        canvas.PassAlpha = NearFade(canvas);
        // Tests the pivot's depth, the fade and the layer first, which spares hidden canvases the
        // projections below.
        if (canvas.PassDepth <= camera.NearClip || canvas.PassAlpha <= 0f || !camera.SeesLayer(canvas.GameObject.Layer)) return false;
        LimitScreenSize(canvas, camera);
        return WhollyInFront(canvas, camera);
    }

    /// <summary>
    /// Invisible up to the fade distance and opaque from twice that: with a distance of 2, depth 2
    /// gives 0, depth 3 gives 0.5 and depth 4 gives 1. Zero or less turns the fade off.
    /// </summary>
    static float NearFade(Canvas canvas) =>
        canvas.NearFadeDistance > 0f ? Math.Clamp((canvas.PassDepth - canvas.NearFadeDistance) / canvas.NearFadeDistance, 0f, 1f) : 1f;

    /// <summary>Scales the world canvas about its pivot so one canvas unit takes between its fewest and most pixels.</summary>
    void LimitScreenSize(Canvas canvas, Camera camera)
    {
        if (canvas.MinPixelsPerUnit <= 0f && canvas.MaxPixelsPerUnit <= 0f) return;
        // Steps along the camera's up axis rather than the canvas's own, so a tilted canvas is not
        // measured as smaller than it is.
        var up = Vector3.Transform(Vector3.UnitY, camera.Transform.Rotation) * canvas.PassWorldScale.Y;
        var a = camera.WorldToScreenPoint(canvas.PassPosition);
        var b = camera.WorldToScreenPoint(canvas.PassPosition + up);
        float perUnit = Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
        // Too small to divide by below; the scale is left as it was.
        if (perUnit <= 1e-5f) return;
        var screen = _engine.Screen;
        // The limits are given for the reference resolution. With a 2160 pixel high view, a
        // reference height of 1080 and a UI scale of 1, k is 2, so a minimum of 0.5 becomes 1
        // pixel per unit.
        float k = camera.PixelSize.Y / canvas.ReferenceResolution.Y * (screen.UIScale > 0f ? screen.UIScale : 1f);
        float wanted = perUnit;
        if (canvas.MinPixelsPerUnit > 0f) wanted = MathF.Max(wanted, canvas.MinPixelsPerUnit * k);
        // Applied after the minimum, so the maximum wins if the two conflict.
        if (canvas.MaxPixelsPerUnit > 0f) wanted = MathF.Min(wanted, canvas.MaxPixelsPerUnit * k);
        // One factor for all axes keeps the proportions: 0.5 pixels per unit with a wanted 1
        // doubles the scale.
        canvas.PassWorldScale *= wanted / perUnit;
    }

    /// <summary>
    /// True when every corner of the world canvas lies beyond the near plane. A panel reaching behind the
    /// camera has no affine picture on screen: its projected corners fly apart and it would cover the view.
    /// </summary>
    static bool WhollyInFront(Canvas canvas, Camera camera)
    {
        // Canvas space has its origin at the pivot: a centred pivot and a size of 200 by 100 run
        // from (-100, -50) to (100, 50).
        var min = -canvas.PassPivot * canvas.PassSize;
        var max = min + canvas.PassSize;
        return camera.WorldToScreenPoint(canvas.CanvasToWorld(min)).Z > camera.NearClip
            && camera.WorldToScreenPoint(canvas.CanvasToWorld(max)).Z > camera.NearClip
            && camera.WorldToScreenPoint(canvas.CanvasToWorld(new Vector2(min.X, max.Y))).Z > camera.NearClip
            && camera.WorldToScreenPoint(canvas.CanvasToWorld(new Vector2(max.X, min.Y))).Z > camera.NearClip;
    }

    Camera? MainCamera()
    {
        // Looked up again only when the cached one stops being the main camera.
        if (_mainCamera is { IsActiveAndEnabled: true } && _mainCamera.GameObject.Tag == "MainCamera") return _mainCamera;
        _mainCamera = Camera.Main(_engine);
        return _mainCamera;
    }

    /// <summary>
    /// Parent size and pivot are in the parent's own units, and parentToCanvas carries them to
    /// canvas space. An object's graphic is added before its children's, so the list holds parents
    /// ahead of descendants.
    /// </summary>
    void Walk(Transform t, Canvas canvas, Matrix3x2 parentToCanvas, Vector2 parentSize, Vector2 parentPivot, Inherited inherited, bool isRoot, UIDrawList list)
    {
        var obj = t.GameObject;
        // Ends the whole subtree. ActiveSelf is enough because a child is reached only through
        // active parents.
        if (!obj.ActiveSelf || obj.IsDestroyed) return;

        RectTransform? rect = null;
        CanvasGroup? group = null;
        Graphic? graphic = null;
        StackedLabel? label = null;
        bool masks = false;
        _selectables.Clear();
        var components = obj.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed) continue;
            switch (c)
            {
                // The first component of a kind wins, here and for the group, graphic and label
                // below, while selectables are all collected.
                case RectTransform r: rect ??= r; break;
                case CanvasGroup g when g.Enabled: group ??= g; break;
                case Graphic gr when gr.Enabled: graphic ??= gr; break;
                case RectMask m when m.Enabled: masks = true; break;
                case StackedLabel l when l.Enabled: label ??= l; break;
                case Selectable s when s.Enabled: _selectables.Add(s); break;
                case Canvas nested when !isRoot && nested.Enabled: break;
            }
        }

        Matrix3x2 toCanvas;
        Vector2 size, pivot;
        if (isRoot)
        {
            toCanvas = Matrix3x2.Identity;
            size = canvas.PassSize;
            pivot = canvas.PassPivot;
        }
        else if (rect != null)
        {
            // Anchors give a share of the parent and SizeDelta adds to it: anchors 0 to 1 in a
            // parent 400 wide with a delta of -20 give 380, and equal anchors leave just the
            // delta.
            size = (rect.AnchorMax - rect.AnchorMin) * parentSize + rect.SizeDelta;
            pivot = rect.Pivot;
            // Vectors multiply from the left in Matrix3x2, so the element's own matrix comes first
            // and the parent's second.
            toCanvas = LocalMatrix(t, rect.PivotPositionIn(parentSize, parentPivot)) * parentToCanvas;
        }
        else
        {
            // An object without a RectTransform adds no placement of its own; its children are
            // laid out against the nearest ancestor that has one.
            toCanvas = parentToCanvas;
            size = parentSize;
            pivot = parentPivot;
        }

        // The pivot is the origin and y points up: pivot (0.5, 0) with size 100 by 40 spans x from
        // -50 to 50 and y from 0 to 40.
        var localRect = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        var localToScreen = LocalToScreen(canvas, toCanvas, localRect);
        var quad = QuadOf(localRect, localToScreen);
        if (rect != null)
        {
            rect.LayoutLocalToCanvas = toCanvas;
            rect.LayoutCanvas = canvas;
            // Rects the walk does not reach keep an older id, which tells their stored layout
            // apart from a current one.
            rect.LayoutPassId = _passId;
            rect.LayoutScreenQuad = quad;
        }

        if (group != null)
        {
            if (group.IgnoreParentGroups)
            {
                inherited.Alpha = group.Alpha;
                inherited.Interactable = group.Interactable;
                inherited.BlocksRaycasts = group.BlocksRaycasts;
            }
            else
            {
                // Nested groups multiply: 0.5 inside 0.5 leaves 0.25. The two flags hold only if
                // each group on the way allows them.
                inherited.Alpha *= group.Alpha;
                inherited.Interactable &= group.Interactable;
                inherited.BlocksRaycasts &= group.BlocksRaycasts;
            }
        }
        if (masks)
        {
            // The clip is the axis-aligned box around the quad, so a rotated mask clips to its
            // bounding box. It also applies to the mask's own graphic, emitted below.
            var bounds = quad.Bounds;
            inherited.Clip = inherited.Clipped ? inherited.Clip.Intersect(bounds) : bounds;
            inherited.Clipped = true;
        }
        // Comes after the group is folded in, so a selectable sees its own object's group, and
        // before the recursion clears the list.
        for (int i = 0; i < _selectables.Count; i++) _selectables[i].UpdateTint(inherited.Interactable);

        // Taken before the object's own graphic, so a stacked label's range covers that graphic
        // and all descendants.
        int labelStart = list.Count;
        if (graphic != null) Emit(graphic, canvas, localRect, localToScreen, quad, inherited, list);

        var children = t.ChildList;
        for (int i = 0; i < children.Count; i++)
            Walk(children[i], canvas, toCanvas, size, pivot, inherited, isRoot: false, list);
        if (label != null && canvas.RenderMode == CanvasRenderMode.WorldSpace && list.Count > labelStart)
            _labels.AddStacked(labelStart, list.Count, label.Order, canvas.KeepClearOfScreenPanels);
    }

    static void Emit(Graphic graphic, Canvas canvas, Rect localRect, Matrix3x2 localToScreen, ScreenQuad quad, in Inherited inherited, UIDrawList list)
    {
        var item = new UIDrawItem
        {
            Graphic = graphic,
            Canvas = canvas,
            Uv = new Vector4(0f, 0f, 1f, 1f),
            LocalToScreen = localToScreen,
            PixelsPerUnit = new Vector2(localToScreen.M11, localToScreen.M12).Length(),
            RotationDegrees = MathF.Atan2(localToScreen.M12, localToScreen.M11) * (180f / MathF.PI),
            IsWorldSpace = canvas.RenderMode == CanvasRenderMode.WorldSpace,
            Depth = canvas.PassDepth,
            Clipped = inherited.Clipped,
            ClipRect = inherited.Clip,
            BlocksRaycasts = graphic.RaycastTarget && inherited.BlocksRaycasts,
        };
        var color = graphic.Color * graphic.TransitionTint;
        if (graphic is Image image)
        {
            item.Kind = UIDrawKind.Image;
            if (image.Sprite != null) color *= image.Sprite.Color;
            var drawn = localRect;
            // Fitted before any cropping, so a linear fill takes its share of the fitted picture.
            // The size pattern also keeps the division from meeting a zero height.
            if (image.PreserveAspect && image.Sprite is { Width: > 0f, Height: > 0f } sprite) drawn = FitAspect(drawn, sprite.Width / sprite.Height);
            if (image.Type == ImageType.Filled)
            {
                // A radial fill keeps the full rect and passes its settings on in the item; a
                // linear fill is cut here, in both rect and UVs.
                if (image.FillMethod == FillMethod.Radial360)
                {
                    item.RadialFill = true;
                    item.FillAmount = image.FillAmount;
                    item.FillOrigin = image.FillOrigin;
                    item.FillClockwise = image.FillClockwise;
                }
                else drawn = CropLinear(drawn, image, ref item.Uv);
            }
            item.Quad = drawn == localRect ? quad : QuadOf(drawn, localToScreen);
        }
        else
        {
            item.Kind = UIDrawKind.Text;
            // The layout is brought up to date for this rect size before the item is added. The
            // item's quad is the element's rect, not the extent of the text.
            if (graphic is Text text) text.EnsureLayout(localRect.Size);
            item.Quad = quad;
        }
        // The item is added even at zero alpha; MeasureLabel and the label placement skip faint
        // items themselves.
        item.Color = color with { A = color.A * inherited.Alpha };
        item.Bounds = item.Quad.Bounds;
        list.Add(item);
    }

    /// <summary>
    /// Shrinks one side and centres the result: 200 by 100 at aspect 1 becomes 100 by 100, moved 50
    /// to the right.
    /// </summary>
    static Rect FitAspect(Rect r, float aspect)
    {
        if (r.Height <= 0f || r.Width <= 0f) return r;
        if (r.Width / r.Height > aspect)
        {
            float width = r.Height * aspect;
            return new Rect(r.X + (r.Width - width) * 0.5f, r.Y, width, r.Height);
        }
        float height = r.Width / aspect;
        return new Rect(r.X, r.Y + (r.Height - height) * 0.5f, r.Width, height);
    }

    /// <summary>The filled part of a horizontal or vertical fill, and the matching sprite UVs (v from the top).</summary>
    static Rect CropLinear(Rect r, Image image, ref Vector4 uv)
    {
        float amount = image.FillAmount;
        if (image.FillMethod == FillMethod.Horizontal)
        {
            float width = r.Width * amount;
            if (image.FillOrigin == 1)
            {
                uv.X = 1f - amount;
                return new Rect(r.XMax - width, r.Y, width, r.Height);
            }
            uv.Z = amount;
            return r with { Width = width };
        }
        float height = r.Height * amount;
        if (image.FillOrigin == 1)
        {
            // Origin 1 keeps the top part, so v runs from 0 down to the amount; otherwise the
            // bottom part stays, with v from 1 - amount to 1.
            uv.W = amount;
            return new Rect(r.X, r.YMax - height, r.Width, height);
        }
        uv.Y = 1f - amount;
        return r with { Height = height };
    }

    /// <summary>The element's own placement in its parent: scale and Z rotation about the pivot, then the move to its pivot position.</summary>
    static Matrix3x2 LocalMatrix(Transform t, Vector2 pivotPosition)
    {
        var scale = t.LocalScale;
        var rotation = t.LocalRotation;
        if (rotation == Quaternion.Identity)
            return new Matrix3x2(scale.X, 0f, 0f, scale.Y, pivotPosition.X, pivotPosition.Y);
        // Dropping the z of the rotated axes flattens a tilt onto the canvas plane: 60 degrees
        // about Y halves the width.
        var x = Vector3.Transform(Vector3.UnitX, rotation) * scale.X;
        var y = Vector3.Transform(Vector3.UnitY, rotation) * scale.Y;
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, pivotPosition.X, pivotPosition.Y);
    }

    /// <summary>
    /// Element space to screen pixels: exact for screen canvases; for world canvases the affine map through
    /// three projected corners, which is close enough for panels as small as health bars and labels.
    /// </summary>
    static Matrix3x2 LocalToScreen(Canvas canvas, Matrix3x2 toCanvas, Rect r)
    {
        if (canvas.RenderMode == CanvasRenderMode.ScreenSpace)
        {
            float s = canvas.PassScale;
            var offset = canvas.PassPivot * canvas.PassSize;
            // Screen y runs downwards, hence the negative scale. For an 800 by 600 canvas at scale
            // 2 on a 1200 pixel high screen, with a centred pivot, the canvas origin lands at
            // (800, 600), the middle.
            var canvasToScreen = new Matrix3x2(s, 0f, 0f, -s, offset.X * s, canvas.PassScreenHeight - offset.Y * s);
            return toCanvas * canvasToScreen;
        }
        // Keeps the divisions below finite for an empty rect; the corners are spaced by the same
        // floored sizes, so the axes stay true.
        float width = MathF.Max(r.Width, 1e-4f), height = MathF.Max(r.Height, 1e-4f);
        var topLeft = canvas.CanvasToScreen(Vector2.Transform(new Vector2(r.XMin, r.YMax), toCanvas));
        var topRight = canvas.CanvasToScreen(Vector2.Transform(new Vector2(r.XMin + width, r.YMax), toCanvas));
        var bottomLeft = canvas.CanvasToScreen(Vector2.Transform(new Vector2(r.XMin, r.YMax - height), toCanvas));
        var axisX = (topRight - topLeft) / width;
        var axisY = (topLeft - bottomLeft) / height;
        // Chosen so that the local top left corner maps exactly onto its projected point.
        var origin = topLeft - r.XMin * axisX - r.YMax * axisY;
        return new Matrix3x2(axisX.X, axisX.Y, axisY.X, axisY.Y, origin.X, origin.Y);
    }

    /// <summary>
    /// Corners go clockwise on screen from the top left; YMax is the top because local y points up.
    /// </summary>
    static ScreenQuad QuadOf(Rect r, Matrix3x2 localToScreen) => new(
        Vector2.Transform(new Vector2(r.XMin, r.YMax), localToScreen),
        Vector2.Transform(new Vector2(r.XMax, r.YMax), localToScreen),
        Vector2.Transform(new Vector2(r.XMax, r.YMin), localToScreen),
        Vector2.Transform(new Vector2(r.XMin, r.YMin), localToScreen));

    /// <summary>
    /// Insertion sort: a scene has a few dozen canvases, mostly in order from the last frame, and
    /// <see cref="List{T}.Sort(IComparer{T})"/> would make a comparison delegate on every call.
    /// </summary>
    static void SortForDrawing(List<Canvas> canvases)
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            int j = i - 1;
            // Moves a canvas only past those that must draw after it, so an already sorted list
            // costs one comparison per canvas.
            while (j >= 0 && DrawsAfter(canvases[j], c)) { canvases[j + 1] = canvases[j]; j--; }
            canvases[j + 1] = c;
        }
    }

    /// <summary>World canvases far to near, then screen canvases by sort order; ties keep the order canvases were enabled in.</summary>
    static bool DrawsAfter(Canvas a, Canvas b)
    {
        bool aWorld = a.RenderMode == CanvasRenderMode.WorldSpace, bWorld = b.RenderMode == CanvasRenderMode.WorldSpace;
        if (aWorld != bWorld) return bWorld;
        // The depth comparison is reversed to put far canvases first: for a at depth 5 and b at 10
        // it is positive, so a draws after b.
        int byOrder = aWorld ? b.PassDepth.CompareTo(a.PassDepth) : a.SortOrder.CompareTo(b.SortOrder);
        return byOrder != 0 ? byOrder > 0 : a.RegistrationIndex > b.RegistrationIndex;
    }
}
