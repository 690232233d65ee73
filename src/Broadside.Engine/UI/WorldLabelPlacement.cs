namespace Broadside.Engine.UI;

/// <summary>
/// Moves world labels on the screen after the layout pass has drawn them: floating labels that would overlap
/// are stacked (the newest stays, older ones go up, a few high at most), then every label of a canvas that keeps clear of the
/// screen's panels is pushed the shortest way out of them, or hidden when that would take it too far or off
/// the screen. Works on the draw list's items in place and allocates nothing once its lists have grown.
/// </summary>
internal sealed class WorldLabelPlacement
{
    /// <summary>The farthest a label is pushed off its place, as a share of the screen's height.</summary>
    public const float MaxPushShare = 0.2f;
    const float Gap = 3f;

    struct Unit
    {
        public int Start, End;
        public int FirstStacked, StackedEnd; // stacked units inside a canvas unit, left out of its bounds
        public long Order;
        public bool KeepClear;
        public Rect Bounds;
        public bool Visible;
    }

    readonly List<Unit> _canvases = new();
    readonly List<Unit> _stacked = new();
    readonly List<int> _byAge = new();
    readonly List<Rect> _placed = new();
    readonly List<Rect> _panels = new();

    public void Begin()
    {
        _canvases.Clear();
        _stacked.Clear();
        _panels.Clear();
    }

    public int StackedCount => _stacked.Count;

    public void AddStacked(int start, int end, long order, bool keepClear) =>
        _stacked.Add(new Unit { Start = start, End = end, Order = order, KeepClear = keepClear });

    public void AddCanvas(int start, int end, int firstStacked, bool keepClear) =>
        _canvases.Add(new Unit { Start = start, End = end, FirstStacked = firstStacked, StackedEnd = _stacked.Count, KeepClear = keepClear });

    /// <summary>The visible images that take presses in a screen canvas's items, smaller than a good part of the screen.</summary>
    public void AddPanels(UIDrawList list, int start, int end, float screenArea)
    {
        for (int i = start; i < end; i++)
        {
            ref readonly var item = ref list[i];
            if (item.Kind != UIDrawKind.Image || !item.BlocksRaycasts || item.Color.A < 0.1f) continue;
            var b = item.Bounds;
            if (b.Width * b.Height < screenArea * 0.4f) _panels.Add(b);
        }
    }

    public void Resolve(UIDrawList list, float width, float height)
    {
        for (int i = 0; i < _stacked.Count; i++)
        {
            var u = _stacked[i];
            (u.Bounds, u.Visible) = BoundsOf(list, u.Start, u.End, 0, 0);
            _stacked[i] = u;
        }
        Stack(list);
        for (int i = 0; i < _canvases.Count; i++)
        {
            var u = _canvases[i];
            (u.Bounds, u.Visible) = BoundsOf(list, u.Start, u.End, u.FirstStacked, u.StackedEnd);
            if (u.Visible && u.KeepClear && _panels.Count > 0) PushClear(list, ref u, width, height, skipStacked: true);
            _canvases[i] = u;
        }
        for (int i = 0; i < _stacked.Count; i++)
        {
            var u = _stacked[i];
            if (u.Visible && u.KeepClear && _panels.Count > 0) PushClear(list, ref u, width, height, skipStacked: false);
        }
    }

    /// <summary>The newest label keeps its place; each older one that meets a placed one goes up above it.</summary>
    void Stack(UIDrawList list)
    {
        _byAge.Clear();
        for (int i = 0; i < _stacked.Count; i++)
            if (_stacked[i].Visible) _byAge.Add(i);
        // Newest first; insertion sort: few labels, no comparison delegate.
        for (int i = 1; i < _byAge.Count; i++)
        {
            int k = _byAge[i], j = i - 1;
            while (j >= 0 && _stacked[_byAge[j]].Order < _stacked[k].Order) { _byAge[j + 1] = _byAge[j]; j--; }
            _byAge[j + 1] = k;
        }
        _placed.Clear();
        foreach (int index in _byAge)
        {
            var u = _stacked[index];
            var b = u.Bounds;
            float dy = 0f;
            for (int guard = 0; guard <= _placed.Count; guard++)
            {
                bool moved = false;
                foreach (var p in _placed)
                {
                    if (!Overlaps(Offset(b, 0f, dy), p)) continue;
                    dy = p.YMin - Gap - b.YMax;
                    moved = true;
                }
                if (!moved) break;
            }
            if (-dy > StackedLabel.MaxStacked * (b.Height + Gap) + 0.5f)
            {
                Hide(list, u.Start, u.End, -1, -1);
                u.Visible = false;
                _stacked[index] = u;
                continue;
            }
            if (dy != 0f) Shift(list, u.Start, u.End, -1, -1, 0f, dy);
            u.Bounds = Offset(b, 0f, dy);
            _stacked[index] = u;
            _placed.Add(u.Bounds);
        }
    }

    void PushClear(UIDrawList list, ref Unit u, float width, float height, bool skipStacked)
    {
        float dx = 0f, dy = 0f;
        bool clear = false;
        for (int guard = 0; guard < 4; guard++)
        {
            var b = Offset(u.Bounds, dx, dy);
            int hit = FirstPanelOver(b);
            if (hit < 0) { clear = true; break; }
            var p = _panels[hit];
            // The four ways out of this panel; the shortest that stays on the screen wins.
            float best = float.MaxValue, bx = 0f, by = 0f;
            Try(p.YMax + Gap - b.YMin, vertical: true);
            Try(p.YMin - Gap - b.YMax, vertical: true);
            Try(p.XMax + Gap - b.XMin, vertical: false);
            Try(p.XMin - Gap - b.XMax, vertical: false);
            if (best == float.MaxValue) break;
            dx += bx;
            dy += by;

            void Try(float d, bool vertical)
            {
                var moved = vertical ? Offset(b, 0f, d) : Offset(b, d, 0f);
                if (moved.XMin < 0f || moved.YMin < 0f || moved.XMax > width || moved.YMax > height) return;
                if (MathF.Abs(d) >= best) return;
                best = MathF.Abs(d);
                (bx, by) = vertical ? (0f, d) : (d, 0f);
            }
        }
        if (clear && MathF.Sqrt(dx * dx + dy * dy) <= MaxPushShare * height)
        {
            if (dx != 0f || dy != 0f) Shift(list, u.Start, u.End, skipStacked ? u.FirstStacked : -1, skipStacked ? u.StackedEnd : -1, dx, dy);
            u.Bounds = Offset(u.Bounds, dx, dy);
            return;
        }
        Hide(list, u.Start, u.End, skipStacked ? u.FirstStacked : -1, skipStacked ? u.StackedEnd : -1);
        u.Visible = false;
    }

    int FirstPanelOver(Rect b)
    {
        for (int i = 0; i < _panels.Count; i++)
            if (Overlaps(b, _panels[i])) return i;
        return -1;
    }

    (Rect, bool) BoundsOf(UIDrawList list, int start, int end, int firstStacked, int stackedEnd)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int i = start; i < end; i++)
        {
            if (InStacked(i, firstStacked, stackedEnd, out int skipTo)) { i = skipTo - 1; continue; }
            ref readonly var item = ref list[i];
            if (item.Color.A <= 0.02f) continue;
            var b = item.Bounds;
            x0 = MathF.Min(x0, b.XMin); y0 = MathF.Min(y0, b.YMin);
            x1 = MathF.Max(x1, b.XMax); y1 = MathF.Max(y1, b.YMax);
        }
        return x0 < x1 ? (new Rect(x0, y0, x1 - x0, y1 - y0), true) : (default, false);
    }

    bool InStacked(int item, int firstStacked, int stackedEnd, out int end)
    {
        for (int s = firstStacked; s >= 0 && s < stackedEnd; s++)
            if (item >= _stacked[s].Start && item < _stacked[s].End) { end = _stacked[s].End; return true; }
        end = item;
        return false;
    }

    void Shift(UIDrawList list, int start, int end, int firstStacked, int stackedEnd, float dx, float dy)
    {
        var d = new System.Numerics.Vector2(dx, dy);
        for (int i = start; i < end; i++)
        {
            if (InStacked(i, firstStacked, stackedEnd, out int skipTo)) { i = skipTo - 1; continue; }
            ref var item = ref list.Mutable(i);
            item.LocalToScreen.M31 += dx;
            item.LocalToScreen.M32 += dy;
            item.Quad = new ScreenQuad(item.Quad.TopLeft + d, item.Quad.TopRight + d, item.Quad.BottomRight + d, item.Quad.BottomLeft + d);
            item.Bounds = Offset(item.Bounds, dx, dy);
            if (item.Clipped) item.ClipRect = Offset(item.ClipRect, dx, dy);
        }
    }

    void Hide(UIDrawList list, int start, int end, int firstStacked, int stackedEnd)
    {
        for (int i = start; i < end; i++)
        {
            if (InStacked(i, firstStacked, stackedEnd, out int skipTo)) { i = skipTo - 1; continue; }
            ref var item = ref list.Mutable(i);
            item.Color = item.Color with { A = 0f };
        }
    }

    static Rect Offset(Rect r, float dx, float dy) => new(r.X + dx, r.Y + dy, r.Width, r.Height);

    static bool Overlaps(Rect a, Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;
}
