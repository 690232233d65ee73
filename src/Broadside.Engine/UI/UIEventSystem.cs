using System.Numerics;

namespace Broadside.Engine.UI;

/// <summary>
/// The UI's engine system: lays out every canvas, keeps the <see cref="DrawList"/> for the renderer, and
/// routes pointer input to UI components. Register it once: <c>engine.AddSystem(new UIEventSystem(engine))</c>.
/// <para>Each frame, before any update, it lays out the canvases as they stand and raycasts the pointer:
/// the top-most graphic under it that is a raycast target, inside every mask above it, and below canvas
/// groups that all block raycasts (alpha does not matter; top-most means the highest screen canvas sort
/// order, then the latest in draw order; screen canvases lie above world canvases). Pointer down, up,
/// click, begin-drag, drag, end-drag and scroll then go to the hit object or its nearest ancestor that
/// handles them (<see cref="IPointerDownHandler"/> …). A click needs the release over the object that took
/// the press; a drag starts once the pointer moves <see cref="DragThreshold"/> pixels, and a drag taken by
/// another object (a scroll view) cancels the click. The layout itself runs once a frame, after the late
/// updates, so the draw list shows this frame's changes; the routing at the start of the next frame uses
/// that layout unless the window's size or the set of canvases changed in between, no layout ran at the end
/// of the last frame, or <see cref="Invalidate"/> was called; then it lays out again first.</para>
/// The mouse's primary button is pointer 0; touches fed through <see cref="InputState.FeedTouch"/> are pointers by finger id.
/// </summary>
public sealed class UIEventSystem : IEngineSystem, IScreenPointLocator, IPointerBlocker
{
    readonly GameEngine _engine;
    readonly List<Canvas> _canvases = new();
    readonly UILayoutPass _layout;
    readonly Dictionary<int, PointerState> _pointers = new();
    readonly PointerEventData _scrollData = new();
    int _nextRegistration;
    bool _stale = true;
    long _laidOutFrame = -1;
    int _laidOutWidth, _laidOutHeight;

    public UIEventSystem(GameEngine engine)
    {
        _engine = engine;
        _layout = new UILayoutPass(engine);
        if (engine.ActiveScene is { } scene)
            foreach (var canvas in scene.FindComponents<Canvas>())
                if (canvas.IsActiveAndEnabled) AddCanvas(canvas);
    }

    /// <summary>The UI system of an engine, or null if none was added.</summary>
    public static UIEventSystem? Of(GameEngine engine) => engine.GetSystem<UIEventSystem>();

    /// <summary>The graphics to draw, in order, as of the last layout pass (the end of the last frame).</summary>
    public UIDrawList DrawList { get; } = new();

    /// <summary>Screen pixels a press must move before it becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The object selected by the last press that found an <see cref="ISelectHandler"/> (a focused input field), or null.</summary>
    public GameObject? Selected { get; private set; }

    /// <summary>
    /// The current (or just released) primary press began on a UI element that blocks presses; the world should
    /// ignore it. Right on the frame of a press it is answered from the pointer's place even before this
    /// system has routed the press, so other systems may ask in any order.
    /// </summary>
    public bool PointerCapturedByUI
    {
        get
        {
            var input = _engine.Input;
            if (input.GetPointerButtonDown(0) && _routedFrame != _engine.Time.FrameCount) return IsPointerOverUI(input.PointerPosition);
            return _pointerCaptured;
        }
        private set => _pointerCaptured = value;
    }

    bool _pointerCaptured;
    long _routedFrame = -1;

    public IReadOnlyList<Canvas> Canvases => _canvases;

    internal void AddCanvas(Canvas canvas)
    {
        if (_canvases.Contains(canvas)) return;
        canvas.RegistrationIndex = _nextRegistration++;
        _canvases.Add(canvas);
        _stale = true;
    }

    internal void RemoveCanvas(Canvas canvas)
    {
        canvas.PassId = 0;
        if (_canvases.Remove(canvas)) _stale = true;
    }

    /// <summary>Lays out every canvas now and rebuilds the draw list (the system does this once a frame by itself).</summary>
    public void Refresh()
    {
        _layout.Run(_canvases, DrawList);
        _stale = false;
        _laidOutWidth = _engine.Screen.Width;
        _laidOutHeight = _engine.Screen.Height;
    }

    /// <summary>
    /// Makes the next frame lay out again before it routes the pointer: for code that changes the UI between
    /// frames (a test host), which the layout at the end of the last frame did not see.
    /// </summary>
    public void Invalidate() => _stale = true;

    /// <summary>Whether the draw list may no longer match what is on the screen as this frame begins.</summary>
    bool LayoutStale =>
        _stale || _laidOutFrame != _engine.Time.FrameCount - 1
        || _laidOutWidth != _engine.Screen.Width || _laidOutHeight != _engine.Screen.Height;

    void IEngineSystem.EarlyUpdate()
    {
        if (LayoutStale) Refresh();
        _routedFrame = _engine.Time.FrameCount;
        RoutePointers();
        RouteScroll();
    }

    void IEngineSystem.LateUpdate()
    {
        Refresh();
        _laidOutFrame = _engine.Time.FrameCount;
    }

    void IEngineSystem.SceneUnloaded(Scene scene)
    {
        foreach (var state in _pointers.Values) state.Reset();
        Selected = null;
        PointerCapturedByUI = false;
        _canvases.RemoveAll(static c => c.IsDestroyed);
        // The list still names the old scene's labels, now without their rects; a scene replaced at the end
        // of a frame is drawn right after, so nothing of the old interface may be left to draw.
        DrawList.Clear();
        _stale = true;
    }

    // ---- raycasts ----

    /// <summary>The top-most graphic that blocks presses at a screen point (pixels, origin top-left), or null.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        var items = DrawList.Items;
        for (int i = items.Length - 1; i >= 0; i--)
            if (Hits(items[i], screenPoint)) return items[i].Graphic;
        return null;
    }

    /// <summary>Adds every graphic that blocks presses at the screen point to <paramref name="results"/>, top-most first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<UIRaycastResult> results)
    {
        var items = DrawList.Items;
        for (int i = items.Length - 1; i >= 0; i--)
            if (Hits(items[i], screenPoint)) results.Add(new UIRaycastResult(items[i].Graphic, items[i].Canvas, screenPoint));
    }

    /// <summary>The object a click at the screen point would reach (the top-most element's nearest click handler), or null.</summary>
    public GameObject? ClickTargetAt(Vector2 screenPoint) => FindHandler<IPointerClickHandler>(Raycast(screenPoint)?.GameObject);

    /// <summary>True when a UI element that blocks presses lies at the screen point.</summary>
    public bool IsPointerOverUI(Vector2 screenPoint) => Raycast(screenPoint) != null;

    /// <summary>True when the primary pointer is over such an element now.</summary>
    public bool IsPointerOverUI() => IsPointerOverUI(_engine.Input.PointerPosition);

    static bool Hits(in UIDrawItem item, Vector2 point) =>
        item.BlocksRaycasts && !item.Graphic.IsDestroyed && (!item.Clipped || item.ClipRect.Contains(point)) && item.Quad.Contains(point);

    public bool TryLocate(GameObject target, out Vector2 screenPoint)
    {
        if (!_engine.InFrame) Refresh();
        if (target.GetComponent<RectTransform>() is { IsLaidOut: true } rect && target.ActiveInHierarchy)
        {
            screenPoint = rect.ScreenQuad.Center;
            return true;
        }
        screenPoint = default;
        return false;
    }

    // ---- routing ----

    void RoutePointers()
    {
        var input = _engine.Input;
        bool mouseActive = input.GetPointerButton(0) || input.GetPointerButtonDown(0) || input.GetPointerButtonUp(0);
        if (mouseActive || input.TouchCount == 0)
        {
            var mouse = StateFor(0);
            Route(mouse, 0, input.PointerPosition, input.GetPointerButtonDown(0), input.GetPointerButtonUp(0) || (!input.GetPointerButton(0) && mouse.Down), isPrimary: true);
            return;
        }
        for (int i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            bool ended = touch.Phase is TouchPhase.Ended or TouchPhase.Canceled;
            Route(StateFor(touch.FingerId), touch.FingerId, touch.Position, touch.Phase == TouchPhase.Began, ended, isPrimary: i == 0);
        }
    }

    PointerState StateFor(int id)
    {
        if (!_pointers.TryGetValue(id, out var state))
        {
            state = new PointerState();
            state.Data.PointerId = id;
            _pointers[id] = state;
        }
        return state;
    }

    void Route(PointerState state, int id, Vector2 position, bool pressed, bool released, bool isPrimary)
    {
        var data = state.Data;
        data.PointerId = id;
        data.Button = 0;
        data.Delta = state.Seen ? position - data.Position : Vector2.Zero;
        data.Position = position;
        state.Seen = true;

        if (pressed) Press(state, isPrimary);
        else if (state.Down) Move(state);
        if (released && state.Down) Release(state);
    }

    void Press(PointerState state, bool isPrimary)
    {
        var data = state.Data;
        if (state.Down) Release(state); // a press without a release seen: close the old one first
        var hit = Raycast(data.Position)?.GameObject;
        if (isPrimary) PointerCapturedByUI = hit != null;
        state.Down = true;
        data.Used = false;
        data.Hovered = hit;
        data.PressPosition = data.Position;
        data.Delta = Vector2.Zero;
        data.IsDragging = false;
        data.EligibleForClick = true;

        UpdateSelection(hit, data);
        var downTarget = FindHandler<IPointerDownHandler>(hit);
        if (downTarget != null) Execute<IPointerDownHandler>(downTarget, data, static (h, d) => h.OnPointerDown(d));
        data.PressTarget = downTarget ?? FindHandler<IPointerClickHandler>(hit);
        data.DragTarget = FindHandler<IDragHandler>(hit);
    }

    void Move(PointerState state)
    {
        var data = state.Data;
        if (data.DragTarget == null) return;
        if (!data.IsDragging && Vector2.Distance(data.Position, data.PressPosition) >= DragThreshold)
        {
            data.IsDragging = true;
            var begin = FindHandler<IBeginDragHandler>(data.DragTarget);
            if (begin != null) Execute<IBeginDragHandler>(begin, data, static (h, d) => h.OnBeginDrag(d));
            if (data.PressTarget != data.DragTarget)
            {
                // Another object (a scroll view) took the press: the pressed control lets go without a click.
                if (data.PressTarget != null) Execute<IPointerUpHandler>(data.PressTarget, data, static (h, d) => h.OnPointerUp(d));
                data.PressTarget = null;
                data.EligibleForClick = false;
            }
        }
        if (data.IsDragging && data.Delta != Vector2.Zero && data.DragTarget != null)
            Execute<IDragHandler>(data.DragTarget, data, static (h, d) => h.OnDrag(d));
    }

    void Release(PointerState state)
    {
        var data = state.Data;
        var hit = Raycast(data.Position)?.GameObject;
        data.Hovered = hit;
        var pressTarget = data.PressTarget;
        if (pressTarget != null)
        {
            Execute<IPointerUpHandler>(pressTarget, data, static (h, d) => h.OnPointerUp(d));
            if (data.EligibleForClick && FindHandler<IPointerClickHandler>(hit) == pressTarget)
                Execute<IPointerClickHandler>(pressTarget, data, static (h, d) => h.OnPointerClick(d));
        }
        if (data.IsDragging && data.DragTarget != null)
        {
            var end = FindHandler<IEndDragHandler>(data.DragTarget);
            if (end != null) Execute<IEndDragHandler>(end, data, static (h, d) => h.OnEndDrag(d));
        }
        state.Reset();
    }

    void RouteScroll()
    {
        var input = _engine.Input;
        float wheel = input.GetAxis(InputState.ScrollWheelAxis);
        if (wheel == 0f) return;
        var data = _scrollData;
        data.Position = input.PointerPosition;
        data.ScrollDelta = wheel;
        data.Hovered = Raycast(data.Position)?.GameObject;
        var target = FindHandler<IScrollHandler>(data.Hovered);
        if (target != null) Execute<IScrollHandler>(target, data, static (h, d) => h.OnScroll(d));
    }

    void UpdateSelection(GameObject? hit, PointerEventData data)
    {
        var next = FindHandler<ISelectHandler>(hit);
        if (next == Selected)
        {
            // Pressing the selected object again selects it again (an input field whose edit ended takes focus back).
            if (next != null) Execute<ISelectHandler>(next, data, static (h, d) => h.OnSelect(d));
            return;
        }
        var previous = Selected;
        Selected = next;
        if (previous != null && !previous.IsDestroyed) Execute<IDeselectHandler>(previous, data, static (h, d) => h.OnDeselect(d));
        if (next != null) Execute<ISelectHandler>(next, data, static (h, d) => h.OnSelect(d));
    }

    /// <summary>Makes <paramref name="target"/> the selected object (or clears the selection), as a press on it would.</summary>
    public void SetSelected(GameObject? target) => UpdateSelection(target, _scrollData);

    /// <summary>The object itself or its nearest active ancestor with an enabled component implementing T.</summary>
    static GameObject? FindHandler<T>(GameObject? start) where T : class
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
        {
            var components = t.GameObject.ComponentList;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsActiveAndEnabled) return t.GameObject;
        }
        return null;
    }

    /// <summary>Calls every enabled handler of type T on the object; a handler's exception is logged and the others still run.</summary>
    static void Execute<T>(GameObject target, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        var components = target.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !components[i].IsActiveAndEnabled) continue;
            try { call(handler, data); }
            catch (Exception e) { Lifecycle.Report(components[i], typeof(T).Name, e); }
        }
    }
}
