using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// The input of the current frame, written by a backend (or a test) before the frame and read by
/// components during it. Pointer positions are screen pixels with the origin at the top-left.
/// The primary pointer also shows as a one-finger touch while no real touches are fed.
/// "Mouse X" and "Mouse Y" are this frame's pointer motion, "Mouse ScrollWheel" the wheel.
/// One gamepad is read as its buttons (<see cref="PadButton"/>) and its left stick; a backend feeds the
/// real pad, a test or the headless host a simulated one.
/// </summary>
public sealed partial class InputState
{
    public const int PointerButtons = 3;

    // The named axes
    public const string MouseXAxis = "Mouse X";
    public const string MouseYAxis = "Mouse Y";
    public const string ScrollWheelAxis = "Mouse ScrollWheel";
    static readonly int KeyCount = Enum.GetValues<Key>().Length;
    static readonly int PadButtonCount = Enum.GetValues<PadButton>().Length;

    readonly bool[] _buttonHeld = new bool[PointerButtons], _buttonDown = new bool[PointerButtons], _buttonUp = new bool[PointerButtons];
    readonly bool[] _buttonTapped = new bool[PointerButtons];
    readonly bool[] _keyHeld = new bool[KeyCount], _keyDown = new bool[KeyCount], _keyUp = new bool[KeyCount];
    readonly bool[] _padHeld = new bool[PadButtonCount], _padDown = new bool[PadButtonCount], _padUp = new bool[PadButtonCount];
    readonly Dictionary<string, float> _axes = new(StringComparer.Ordinal);
    readonly List<Touch> _fedTouches = new();
    readonly List<Touch> _touches = new();
    readonly System.Text.StringBuilder _typed = new();
    readonly List<string> _droppedFiles = new();
    Vector2 _pointer, _previousPointer, _leftStick;
    bool _pointerPlaced;

    /// <summary>Where the primary pointer is, in screen pixels.</summary>
    public Vector2 PointerPosition => _pointer;

    public bool GetPointerButton(int button) => button is >= 0 and < PointerButtons && _buttonHeld[button];
    public bool GetPointerButtonDown(int button) => button is >= 0 and < PointerButtons && _buttonDown[button];
    public bool GetPointerButtonUp(int button) => button is >= 0 and < PointerButtons && _buttonUp[button];

    public bool GetKey(Key key) => _keyHeld[(int)key];
    public bool GetKeyDown(Key key) => _keyDown[(int)key];
    public bool GetKeyUp(Key key) => _keyUp[(int)key];

    public bool GetPadButton(PadButton button) => _padHeld[(int)button];
    public bool GetPadButtonDown(PadButton button) => _padDown[(int)button];
    public bool GetPadButtonUp(PadButton button) => _padUp[(int)button];

    /// <summary>The pad's left stick: x to the right, y up, each from −1 to 1 (zero without a pad).</summary>
    public Vector2 LeftStick => _leftStick;

    /// <summary>The device's back key went down this frame: Escape, or the pad's <see cref="BackPadButton"/>.</summary>
    public bool BackPressed => _keyDown[(int)Key.Escape] || _padDown[(int)BackPadButton];

    /// <summary>The pad's back button (East unless the game binds another).</summary>
    public PadButton BackPadButton { get; set; } = PadButton.East;

    /// <summary>The key that switches full screen (F11 unless the game binds another); Alt+Enter always does.</summary>
    public Key FullScreenKey { get; set; } = Key.F11;

    bool _captureArmed;

    /// <summary>
    /// The next key or pad button that goes down is taken for the caller (a controls page learning a new
    /// binding) and nothing else sees that press. Read it with <see cref="TakeCapturedPress"/>.
    /// </summary>
    public void CaptureNextPress() { _captureArmed = true; CapturedKey = Key.None; CapturedPad = null; }

    public void CancelCapture() => _captureArmed = false;

    public bool Capturing => _captureArmed;

    public Key CapturedKey { get; private set; }
    public PadButton? CapturedPad { get; private set; }

    /// <summary>The captured press, if one came since <see cref="CaptureNextPress"/>; taking it clears it.</summary>
    public bool TakeCapturedPress(out Key key, out PadButton? pad)
    {
        key = CapturedKey;
        pad = CapturedPad;
        if (key == Key.None && pad == null) return false;
        CapturedKey = Key.None;
        CapturedPad = null;
        return true;
    }

    /// <summary>A capture in progress takes the first key or pad button down and hides this frame's presses from everyone else.</summary>
    void Capture()
    {
        if (!_captureArmed) return;
        Key key = Key.None;
        for (int i = 1; i < _keyDown.Length && key == Key.None; i++)
            if (_keyDown[i] && !IsModifier((Key)i)) key = (Key)i;
        PadButton? pad = null;
        if (key == Key.None)
            for (int i = 0; i < _padDown.Length && pad == null; i++)
                if (_padDown[i]) pad = (PadButton)i;
        if (key == Key.None && pad == null) return;
        _captureArmed = false;
        CapturedKey = key;
        CapturedPad = pad;
        Array.Clear(_keyDown);
        Array.Clear(_padDown);
        TypedText = "";
    }

    static bool IsModifier(Key key) => key is Key.LeftShift or Key.RightShift or Key.LeftAlt or Key.RightAlt or Key.LeftControl or Key.RightControl;

    /// <summary>Takes this frame's back press (a pop-up answered it): <see cref="BackPressed"/> reads false for everyone after.</summary>
    public void ConsumeBack()
    {
        _keyDown[(int)Key.Escape] = false;
        _padDown[(int)PadButton.East] = false;
    }

    /// <summary>A key or a pad button went down this frame (not the pointer): the player is at the keyboard or the pad.</summary>
    public bool AnyKeyOrPadDown
    {
        get
        {
            foreach (var down in _keyDown) if (down) return true;
            foreach (var down in _padDown) if (down) return true;
            return false;
        }
    }

    /// <summary>The mouse moved, was pressed or scrolled this frame, or a finger touched.</summary>
    public bool PointerUsed =>
        _pointer != _previousPointer || _buttonDown[0] || _buttonDown[1] || _buttonDown[2] || _fedTouches.Count > 0
        || _axes.TryGetValue(ScrollWheelAxis, out var wheel) && wheel != 0f;

    /// <summary>The desktop's full-screen keys went down this frame: <see cref="FullScreenKey"/>, or Enter with Alt held.</summary>
    public bool FullScreenTogglePressed =>
        (FullScreenKey != Key.None && _keyDown[(int)FullScreenKey]) || (_keyDown[(int)Key.Enter] && (_keyHeld[(int)Key.LeftAlt] || _keyHeld[(int)Key.RightAlt]));

    public bool AnyKeyDown
    {
        get
        {
            foreach (var down in _keyDown) if (down) return true;
            foreach (var down in _buttonDown) if (down) return true;
            foreach (var down in _padDown) if (down) return true;
            return false;
        }
    }

    public float GetAxis(string name) => _axes.TryGetValue(name, out var v) ? v : 0f;

    /// <summary>Characters typed this frame, in order ('\b' for a repeated Backspace); empty on most frames.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>Paths of files dropped onto the window this frame; empty on most frames.</summary>
    public IReadOnlyList<string> DroppedFiles => _droppedFiles;

    public int TouchCount => _touches.Count;
    public Touch GetTouch(int index) => _touches[index];
    public IReadOnlyList<Touch> Touches => _touches;

    // ---- feeding (backends and tests) ----

    public void SetPointerPosition(Vector2 position)
    {
        if (!_pointerPlaced) { _previousPointer = position; _pointerPlaced = true; }
        _pointer = position;
    }

    public void SetPointerButton(int button, bool held)
    {
        if (button is < 0 or >= PointerButtons || _buttonHeld[button] == held) return;
        _buttonHeld[button] = held;
        if (held) _buttonDown[button] = true;
        else _buttonUp[button] = true;
    }

    public void SetKey(Key key, bool held)
    {
        int i = (int)key;
        if (_keyHeld[i] == held) return;
        _keyHeld[i] = held;
        if (held) _keyDown[i] = true;
        else _keyUp[i] = true;
    }

    /// <summary>
    /// A press the window queued since the last frame. A key tapped between two frames is already up when
    /// its state is read, and one tapped again while held never looks released: either way the press
    /// still goes down this frame, once.
    /// </summary>
    public void FeedKeyPress(Key key)
    {
        int i = (int)key;
        if (_keyDown[i]) return;
        _keyDown[i] = true;
        if (!_keyHeld[i]) _keyUp[i] = true;
    }

    /// <summary>
    /// A mouse press the window saw come and go since the last frame. It goes down this frame and is held
    /// through it, then comes up at the next: every reader (clicks, drags, the touch it makes) sees a whole
    /// press, as with a slower one.
    /// </summary>
    public void FeedPointerPress(int button)
    {
        if (button is < 0 or >= PointerButtons || _buttonHeld[button]) return;
        _buttonHeld[button] = true;
        _buttonDown[button] = true;
        _buttonTapped[button] = true;
    }

    public void SetPadButton(PadButton button, bool held)
    {
        int i = (int)button;
        if (_padHeld[i] == held) return;
        _padHeld[i] = held;
        if (held) _padDown[i] = true;
        else _padUp[i] = true;
    }

    /// <summary>The left stick's position (each part kept within −1 to 1).</summary>
    public void SetLeftStick(Vector2 position) =>
        _leftStick = new Vector2(Math.Clamp(position.X, -1f, 1f), Math.Clamp(position.Y, -1f, 1f));

    public void SetAxis(string name, float value) => _axes[name] = value;

    /// <summary>Real touches for this frame (a touch screen); while any are fed the mouse does not add one.</summary>
    public void FeedTouch(Touch touch) => _fedTouches.Add(touch);

    /// <summary>Text the keyboard produced since the last frame (the backend's character queue); read as <see cref="TypedText"/>.</summary>
    public void FeedText(string text) => _typed.Append(text);

    /// <summary>A file the player dropped onto the window since the last frame.</summary>
    public void FeedDroppedFile(string path) => _droppedFiles.Add(path);

    /// <summary>Completes this frame's input from what was fed: the pointer motion axes and the touch list.</summary>
    public void CommitFrame()
    {
        var delta = _pointer - _previousPointer;
        if (!_axes.ContainsKey(MouseXAxis)) _axes[MouseXAxis] = delta.X;
        if (!_axes.ContainsKey(MouseYAxis)) _axes[MouseYAxis] = -delta.Y; // up is positive, as on the screen
        TypedText = _typed.Length == 0 ? "" : _typed.ToString();
        _typed.Clear();
        Capture();
        _touches.Clear();
        if (_fedTouches.Count > 0) _touches.AddRange(_fedTouches);
        else if (_buttonHeld[0] || _buttonUp[0])
        {
            var phase = _buttonDown[0] ? TouchPhase.Began
                : _buttonUp[0] ? TouchPhase.Ended
                : delta.LengthSquared() > 0 ? TouchPhase.Moved : TouchPhase.Stationary;
            _touches.Add(new Touch(0, _pointer, delta, phase));
        }
    }

    /// <summary>Clears this frame's edges (downs, ups, axes, touches); held states stay.</summary>
    internal void EndFrame()
    {
        Array.Clear(_buttonDown);
        Array.Clear(_buttonUp);
        Array.Clear(_keyDown);
        Array.Clear(_keyUp);
        Array.Clear(_padDown);
        Array.Clear(_padUp);
        for (int b = 0; b < PointerButtons; b++)
        {
            if (!_buttonTapped[b]) continue;
            _buttonTapped[b] = false;
            if (!_buttonHeld[b]) continue;
            _buttonHeld[b] = false;
            _buttonUp[b] = true; // the queued press ends as the next frame begins
        }
        _axes.Clear();
        _fedTouches.Clear();
        _droppedFiles.Clear();
        TypedText = "";
        _previousPointer = _pointer;
    }
}
