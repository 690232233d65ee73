using System.Numerics;

namespace Broadside.Engine.UI;

/// <summary>
/// Keyboard and gamepad play of the interface: one button has the focus, Tab and Shift+Tab walk the
/// buttons in reading order, the arrow keys and the pad's d-pad move to the nearest button that way, and
/// Enter, Space or the pad's South button press it. Only buttons a click at their centre would reach can
/// take the focus, so it stays on the panel or dialog on top. The focus goes to the top-most
/// <see cref="DefaultFocus"/> button whenever that changes (a panel or a dialog came up). A ring frames
/// the focused button once a key or pad button is used; the mouse hides it again, and so does a battle
/// sailing by the keys (<see cref="ArrowKeysClaimed"/>) until Tab or the d-pad asks for it.
/// <para>While a <see cref="Modal"/> pop-up shows, the top-most one owns the input: the back key presses its
/// back button and is taken from everything else this frame, the focus moves only among its buttons and
/// starts on its main one, and it goes back to the button it left when the pop-up closes.</para>
/// <para>Register it after the <see cref="UIEventSystem"/>: it reads the layout that system made.</para>
/// </summary>
public sealed class UIFocusSystem : IEngineSystem
{
    /// <summary>A button under a panel still fading in is not offered yet.</summary>
    const float VisibleAlpha = 0.5f;
    /// <summary>How long a panel switch takes to fade the new panel in.</summary>
    const double SettleSeconds = 0.6;

    readonly GameEngine _engine;
    readonly List<Selectable> _candidates = new();
    readonly List<Vector2> _centres = new();
    readonly List<Modal> _modals = new();
    Modal? _modal;
    /// <summary>Under each pop-up shown, the scope below it (a pop-up, or null for the screen) and its focus then.</summary>
    readonly List<(Modal? Scope, Selectable? Focus, Selectable? Default)> _returns = new();
    Selectable? _restoring;
    double _restoringSince;
    FocusRing? _ring;
    Selectable? _focused, _topDefault;
    bool _keysInUse, _hudFocus;
    double _lostAt;
    bool _claimedLastFrame;

    public UIFocusSystem(GameEngine engine) => _engine = engine;

    public static UIFocusSystem? Of(GameEngine engine) => engine.GetSystem<UIFocusSystem>();

    /// <summary>The focused button or toggle, or null.</summary>
    public Selectable? Focused => _focused;

    /// <summary>Whether the focus ring is on the screen.</summary>
    public bool RingShown => RingWanted && _focused != null;

    /// <summary>The player is at the keys or the pad (the mouse was not used since), and not sailing by them unless Tab asked for the ring.</summary>
    bool RingWanted => _keysInUse && (!ArrowKeysClaimed || _hudFocus);

    /// <summary>
    /// While set, the arrow keys belong to the game (the battle steers with them) and only Tab and the
    /// d-pad move the focus. Cleared by every scene change.
    /// </summary>
    public bool ArrowKeysClaimed { get; set; }

    /// <summary>The key that presses the focused button (Enter unless the game binds another); Space always does.</summary>
    public Key PressKey { get; set; } = Key.Enter;
    /// <summary>The pad button that presses the focused button (South unless the game binds another).</summary>
    public PadButton PressPadButton { get; set; } = PadButton.South;
    /// <summary>The key that moves the focus on, or back with Shift (Tab unless the game binds another).</summary>
    public Key NextKey { get; set; } = Key.Tab;

    /// <summary>The ring's colour (set by the game's theme).</summary>
    public Color RingColor { get; set; } = new(1f, 0.82f, 0.2f);

    UIEventSystem? Ui => UIEventSystem.Of(_engine);

    /// <summary>The pop-up that owns the keys now, or null.</summary>
    public Modal? ActiveModal => _modal;

    internal void Register(Modal modal)
    {
        if (!_modals.Contains(modal)) _modals.Add(modal);
    }

    internal void Unregister(Modal modal) => _modals.Remove(modal);

    void IEngineSystem.EarlyUpdate()
    {
        var ui = Ui;
        if (ui == null) return;
        var input = _engine.Input;
        bool wasShown = RingShown;
        if (input.PointerUsed) _keysInUse = false;
        else if (input.AnyKeyOrPadDown) _keysInUse = true;
        // Sailing under the keys' command the ring has nothing to show until Tab asks for it.
        if (ArrowKeysClaimed && !_claimedLastFrame) _hudFocus = false;
        _claimedLastFrame = ArrowKeysClaimed;

        // Keys type into a text field while it is being edited.
        bool typing = ui.Selected?.GetComponent<InputField>() is { IsFocused: true };
        bool keys = !typing;
        bool tab = keys && NextKey != Key.None && input.GetKeyDown(NextKey);
        bool back = tab && (input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift));
        var direction = Direction(input, arrows: keys && !ArrowKeysClaimed);
        // While the arrows sail the ship and the ring is away, no hidden button takes a press: the
        // conversation's last Space, pressed once more, must not open whatever the focus fell to.
        bool pressable = !ArrowKeysClaimed || _hudFocus;
        bool press = pressable && ((keys && ((PressKey != Key.None && input.GetKeyDown(PressKey)) || input.GetKeyDown(Key.Space))) || input.GetPadButtonDown(PressPadButton));
        bool navigating = tab || direction != Vector2.Zero || press;
        TrackModal(ui);
        if (_modal != null && input.BackPressed)
        {
            // The pop-up answers the back key; the screen behind it must not hear it too.
            _modal.BackButton?.Press();
            input.ConsumeBack();
        }
        if (!navigating && !RingWanted) return;

        FollowTopDefault(ui);
        if (_restoring != null) Restore(ui);
        // A choice pressed with Enter turns inert (it is now the one in force) but keeps the focus.
        if (_focused != null && !(IsReachable(ui, _focused, inert: true) && InScope(_focused)))
        {
            _focused = null;
            _lostAt = _engine.Time.UnscaledTime;
        }
        // A panel without a main action: once it has settled, the ring goes to its first button.
        if (_focused == null && RingWanted && !navigating && _engine.Time.UnscaledTime - _lostAt >= SettleSeconds)
            _focused = FirstInReadingOrder(ui);
        if (!navigating) return;

        if (ArrowKeysClaimed && (tab || direction != Vector2.Zero)) _hudFocus = true;
        wasShown &= _focused != null;
        if (_focused == null)
        {
            // With no main action on the screen the first key only shows where the focus went:
            // a press must not land on a button the player has not seen.
            _focused = FirstInReadingOrder(ui);
            return;
        }
        if (tab) _focused = wasShown ? Step(ui, back ? -1 : 1) : _focused;
        else if (direction != Vector2.Zero && wasShown) _focused = Nearest(ui, direction) ?? _focused;
        if (press && _focused != null) Press(_focused);
    }

    /// <summary>
    /// Notices a pop-up coming up or going: the focus moves into it, and back to where it was in the pop-up
    /// or screen below when it goes (a question over a card hands the focus back to the card's button).
    /// </summary>
    // A plain loop: a lambda capturing the pop-up would cost an allocation on every frame's call.
    int IndexOfScope(Modal? scope)
    {
        for (int i = 0; i < _returns.Count; i++)
            if (_returns[i].Scope == scope) return i;
        return -1;
    }

    void TrackModal(UIEventSystem ui)
    {
        var top = TopModal(ui);
        if (top == _modal) return;
        int below = IndexOfScope(top);
        if (below < 0) _returns.Add((_modal, _restoring ?? _focused, _topDefault));
        _modal = top;
        _restoring = null;
        _focused = null;
        if (below < 0)
        {
            // Its main button takes the focus once it can be reached (see FollowTopDefault).
            _topDefault = null;
            _lostAt = _engine.Time.UnscaledTime;
            return;
        }
        var back = _returns[below];
        _returns.RemoveRange(below, _returns.Count - below);
        _returns.RemoveAll(static r => r.Scope is { IsDestroyed: true });
        _topDefault = back.Default;
        _restoring = back.Focus;
        _restoringSince = _engine.Time.UnscaledTime;
    }

    /// <summary>Gives the focus back to the button left when the pop-up came up, once the pop-up is out of its way.</summary>
    void Restore(UIEventSystem ui)
    {
        var target = _restoring!;
        if (IsReachable(ui, target))
        {
            _focused = target;
            _restoring = null;
            _topDefault = TopDefault(ui);
        }
        else if (target.IsDestroyed || !target.GameObject.ActiveInHierarchy || _engine.Time.UnscaledTime - _restoringSince >= SettleSeconds)
            _restoring = null;
        else _focused = null;
    }

    /// <summary>The shown pop-up drawn on top, or null.</summary>
    Modal? TopModal(UIEventSystem ui)
    {
        Modal? only = null;
        int shown = 0;
        for (int i = _modals.Count - 1; i >= 0; i--)
        {
            var modal = _modals[i];
            if (modal.IsDestroyed)
            {
                _modals.RemoveAt(i);
                continue;
            }
            if (!modal.IsShown) continue;
            only = modal;
            shown++;
        }
        if (shown <= 1) return only;
        var items = ui.DrawList.Items;
        for (int i = items.Length - 1; i >= 0; i--)
            for (var at = items[i].Graphic.Transform; at != null; at = at.Parent)
                if (at.GameObject.GetComponent<Modal>() is { } modal && modal.IsShown) return modal;
        return only;
    }

    /// <summary>Inside the pop-up that owns the keys, or anywhere while none shows.</summary>
    bool InScope(Selectable target) => _modal == null || target.Transform.IsChildOf(_modal.Transform);

    void IEngineSystem.LateUpdate()
    {
        if (!RingShown || _focused == null || _focused.IsDestroyed)
        {
            _ring?.Hide();
            return;
        }
        var rect = _focused.GameObject.GetComponent<RectTransform>();
        var scene = _focused.GameObject.Scene;
        if (rect is not { IsLaidOut: true } || scene == null)
        {
            _ring?.Hide();
            return;
        }
        if (_ring is not { IsLive: true }) _ring = FocusRing.Build(scene, RingColor);
        _ring.Show(rect.ScreenRect, _engine.Screen.Height);
    }

    void IEngineSystem.SceneUnloaded(Scene scene)
    {
        _modals.RemoveAll(static m => m.IsDestroyed);
        _modal = null;
        _returns.Clear();
        _restoring = null;
        _focused = _topDefault = null;
        _ring = null;
        _keysInUse = _hudFocus = _claimedLastFrame = false;
        ArrowKeysClaimed = false;
    }

    /// <summary>Moves the focus to <paramref name="target"/> (for tests and for screens that pick a button themselves).</summary>
    public void Focus(Selectable? target) => _focused = target;

    static Vector2 Direction(InputState input, bool arrows)
    {
        if (input.GetPadButtonDown(PadButton.DPadUp) || (arrows && input.GetKeyDown(Key.Up))) return new Vector2(0, -1);
        if (input.GetPadButtonDown(PadButton.DPadDown) || (arrows && input.GetKeyDown(Key.Down))) return new Vector2(0, 1);
        if (input.GetPadButtonDown(PadButton.DPadLeft) || (arrows && input.GetKeyDown(Key.Left))) return new Vector2(-1, 0);
        if (input.GetPadButtonDown(PadButton.DPadRight) || (arrows && input.GetKeyDown(Key.Right))) return new Vector2(1, 0);
        return Vector2.Zero;
    }

    static void Press(Selectable target)
    {
        switch (target)
        {
            case Button button: button.Press(); break;
            case Toggle toggle when toggle.IsInteractable(): toggle.IsOn = !toggle.IsOn; break;
        }
    }

    /// <summary>When the top-most default button changes (a panel or dialog came up or went), the focus follows it.</summary>
    void FollowTopDefault(UIEventSystem ui)
    {
        // Handing the focus back after a pop-up: the screen's main action may not steal it meanwhile.
        if (_restoring != null) return;
        var top = TopDefault(ui);
        if (top == _topDefault) return;
        _topDefault = top;
        if (top != null) _focused = top;
    }

    Selectable? TopDefault(UIEventSystem ui)
    {
        var items = ui.DrawList.Items;
        for (int i = items.Length - 1; i >= 0; i--)
        {
            var obj = items[i].Graphic.GameObject;
            if (obj.GetComponent<DefaultFocus>() is not { IsActiveAndEnabled: true }) continue;
            if (obj.GetComponent<Selectable>() is { } target && InScope(target) && IsReachable(ui, target)) return target;
        }
        return null;
    }

    /// <summary>Interactable (or, with <paramref name="inert"/>, not), shown, and the button a click at its centre would reach.</summary>
    static bool IsReachable(UIEventSystem ui, Selectable target, bool inert = false)
    {
        if (target.IsDestroyed || target is not (Button or Toggle) || !(inert || target.IsInteractable())) return false;
        if (target.GameObject.GetComponent<RectTransform>() is not { IsLaidOut: true } rect) return false;
        if (ShownAlpha(target.Transform) < VisibleAlpha) return false;
        return ui.ClickTargetAt(rect.ScreenQuad.Center) == target.GameObject;
    }

    static float ShownAlpha(Transform t)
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

    /// <summary>Every button the focus may go to now, in reading order: rows from the top, left to right in a row.</summary>
    List<Selectable> Candidates(UIEventSystem ui)
    {
        _candidates.Clear();
        _centres.Clear();
        var items = ui.DrawList.Items;
        for (int i = 0; i < items.Length; i++)
        {
            var obj = items[i].Graphic.GameObject;
            if (obj.GetComponent<Selectable>() is not { } target || _candidates.Contains(target) || !InScope(target)
                || !IsReachable(ui, target, inert: target == _focused)) continue;
            var bounds = obj.GetComponent<RectTransform>()!.ScreenRect;
            // Insertion into reading order: same row when the centres are within half the smaller height.
            int at = _candidates.Count;
            while (at > 0 && ReadsBefore(bounds, _candidates[at - 1].GameObject.GetComponent<RectTransform>()!.ScreenRect)) at--;
            _candidates.Insert(at, target);
            _centres.Insert(at, bounds.Center);
        }
        return _candidates;
    }

    static bool ReadsBefore(Rect a, Rect b)
    {
        float rowTolerance = MathF.Min(a.Height, b.Height) * 0.5f;
        if (MathF.Abs(a.Center.Y - b.Center.Y) > rowTolerance) return a.Center.Y < b.Center.Y;
        return a.Center.X < b.Center.X;
    }

    Selectable? FirstInReadingOrder(UIEventSystem ui)
    {
        var candidates = Candidates(ui);
        return candidates.Count == 0 ? null : candidates[0];
    }

    Selectable? Step(UIEventSystem ui, int by)
    {
        var candidates = Candidates(ui);
        if (candidates.Count == 0) return null;
        int index = _focused == null ? -1 : candidates.IndexOf(_focused);
        if (index < 0) return candidates[0];
        return candidates[(index + by + candidates.Count) % candidates.Count];
    }

    /// <summary>The closest button that lies that way, sideways distance counted double; null when none does.</summary>
    Selectable? Nearest(UIEventSystem ui, Vector2 direction)
    {
        var candidates = Candidates(ui);
        if (_focused == null) return candidates.Count == 0 ? null : candidates[0];
        int self = candidates.IndexOf(_focused);
        if (self < 0) return candidates.Count == 0 ? null : candidates[0];
        var from = _centres[self];
        float cone = direction.Y != 0f ? 4f : 1f;
        Selectable? best = null;
        float bestScore = float.MaxValue;
        for (int i = 0; i < candidates.Count; i++)
        {
            if (i == self) continue;
            var offset = _centres[i] - from;
            float along = Vector2.Dot(offset, direction);
            float across = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            // Within 45 degrees of the way pressed sideways; up and down, within about 75: from a corner
            // button (a back button) the next row lies well to the side, and a narrow cone would skip it
            // for a button straight below, rows on.
            if (along <= 1f || across > along * cone) continue;
            float score = along + across * 2f;
            if (score >= bestScore) continue;
            bestScore = score;
            best = candidates[i];
        }
        return best;
    }
}
