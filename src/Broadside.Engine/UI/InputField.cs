namespace Broadside.Engine.UI;

/// <summary>
/// A one-line text entry. A press on it gives it focus; while focused it takes the characters typed
/// (<see cref="InputState.TypedText"/>) at the caret, up to <see cref="CharacterLimit"/> (0: no limit); the
/// left and right arrows, Home and End move the caret, Backspace (the key, or '\b' in the typed text)
/// removes the character before it and Delete the one after it; Enter, or a press elsewhere, ends the edit
/// and raises <see cref="OnEndEdit"/>. <see cref="TextComponent"/> shows the text and <see cref="Placeholder"/>
/// shows while it is empty. <see cref="Caret"/>, a thin graphic under the text component, blinks at the
/// caret while the field is focused.
/// </summary>
public sealed class InputField : Selectable, ISelectHandler, IDeselectHandler
{
    string _text = "";
    int _caret;

    public Text? TextComponent;
    public Graphic? Placeholder;
    public Graphic? Caret;
    public float CaretWidth = 4f;
    public int CharacterLimit;

    public UIEvent<string> OnValueChanged { get; private set; } = new();
    public UIEvent<string> OnEndEdit { get; private set; } = new();

    /// <summary>Raised after <see cref="OnEndEdit"/> when the edit ended by Enter.</summary>
    public UIEvent<string> OnSubmit { get; private set; } = new();

    public bool IsFocused { get; private set; }

    /// <summary>How many characters lie before the caret.</summary>
    public int CaretPosition => Math.Min(_caret, _text.Length);

    /// <summary>The entered text; setting it (cut to the character limit) raises <see cref="OnValueChanged"/> when it changes.</summary>
    public string Text
    {
        get => _text;
        set
        {
            var limited = Limit(value ?? "");
            if (limited == _text) return;
            _text = limited;
            _caret = _text.Length;
            ShowText();
            OnValueChanged.Invoke(_text);
        }
    }

    /// <summary>Whether a caret should show now (focused, blinking twice a second on unscaled time).</summary>
    public bool CaretVisible => IsFocused && Engine.Time.UnscaledTime % 1.0 < 0.5;

    protected internal override void OnCreate()
    {
        base.OnCreate();
        ShowText();
    }

    public void OnSelect(PointerEventData eventData) => ActivateInputField();
    public void OnDeselect(PointerEventData eventData) => DeactivateInputField();

    public void ActivateInputField()
    {
        if (!IsInteractable()) return;
        IsFocused = true;
        // Focused by code (not by a press), the field still has to be the selection: keys such as Space
        // and Enter go to the selected field rather than to the focused button.
        if (UIEventSystem.Of(Engine) is { } ui && ui.Selected != GameObject) ui.SetSelected(GameObject);
    }

    /// <summary>Ends the edit: focus is lost and <see cref="OnEndEdit"/> is raised with the text.</summary>
    public void DeactivateInputField()
    {
        if (!IsFocused) return;
        IsFocused = false;
        OnEndEdit.Invoke(_text);
    }

    protected internal override void OnUpdate()
    {
        if (IsFocused) TakeTypedText();
        UpdateCaret();
    }

    void TakeTypedText()
    {
        if (!IsInteractable()) { DeactivateInputField(); return; }
        var input = Input;
        if (input.GetKeyDown(Key.Backspace)) Backspace();
        if (input.GetKeyDown(Key.Delete) && CaretPosition < _text.Length) Replace(_text.Remove(CaretPosition, 1), CaretPosition);
        if (input.GetKeyDown(Key.Left)) _caret = Math.Max(0, CaretPosition - 1);
        if (input.GetKeyDown(Key.Right)) _caret = Math.Min(_text.Length, CaretPosition + 1);
        if (input.GetKeyDown(Key.Home)) _caret = 0;
        if (input.GetKeyDown(Key.End)) _caret = _text.Length;
        foreach (char c in input.TypedText)
        {
            if (c == '\b') Backspace();
            else if (c is '\n' or '\r') { Submit(); return; }
            else if (!char.IsControl(c) && (CharacterLimit <= 0 || _text.Length < CharacterLimit)) Replace(_text.Insert(CaretPosition, c.ToString()), CaretPosition + 1);
        }
        if (input.GetKeyDown(Key.Enter)) Submit();
    }

    // Enter ends the edit and hands the text on, as a press on the form's confirm button would.
    void Submit()
    {
        DeactivateInputField();
        OnSubmit.Invoke(_text);
    }

    protected internal override void OnDisable() => DeactivateInputField();

    // The caret hangs from the top of the last line, just after its last character; in an empty field,
    // just before the placeholder's words, so it never cuts through them.
    void UpdateCaret()
    {
        if (Caret == null) return;
        bool visible = CaretVisible && TextComponent != null;
        Caret.Enabled = visible;
        if (!visible) return;
        var caret = Caret.GameObject.GetComponent<RectTransform>();
        var textRect = TextComponent!.GameObject.GetComponent<RectTransform>();
        if (caret == null || textRect == null) return;
        var lines = TextComponent.Lines;
        int last = lines.Count - 1;
        var lineTop = TextComponent.LineTopLeft(Math.Max(last, 0));
        float before = last >= 0 ? lines[last].Width : 0f;
        if (CaretPosition < _text.Length && last == 0)
            before = UI.Text.Measurer.MeasureWidth(_text.AsSpan(0, CaretPosition), TextComponent.ResolvedFontSize, TextComponent.Bold);
        float x = lineTop.X + before + CaretWidth * 0.5f;
        if (_text.Length == 0 && Placeholder is Text { Enabled: true } hint && BeforePlaceholder(hint, textRect, lineTop.Y) is float start) x = start;
        caret.SetAnchors(textRect.Pivot, textRect.Pivot);
        caret.Pivot = new System.Numerics.Vector2(0f, 1f);
        caret.SizeDelta = new System.Numerics.Vector2(CaretWidth, TextComponent.LineHeight);
        caret.AnchoredPosition = new System.Numerics.Vector2(x, lineTop.Y);
    }

    // Where the placeholder's first line starts, in the text component's space (through the screen, as the
    // two may be laid out differently); null until both have been laid out.
    float? BeforePlaceholder(Text hint, RectTransform textRect, float lineY)
    {
        var hintRect = hint.GameObject.GetComponent<RectTransform>();
        if (hintRect == null || !hintRect.IsLaidOut || !textRect.IsLaidOut) return null;
        var start = hint.LineTopLeft(0);
        var screen = hintRect.LocalToScreen(start);
        return textRect.ScreenToLocal(screen).X - CaretWidth * 2f;
    }

    void Backspace()
    {
        if (CaretPosition > 0) Replace(_text.Remove(CaretPosition - 1, 1), CaretPosition - 1);
    }

    void Replace(string text, int caret)
    {
        Text = text;
        _caret = Math.Clamp(caret, 0, _text.Length);
    }

    string Limit(string value) => CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value;

    void ShowText()
    {
        if (TextComponent != null) TextComponent.Value = _text;
        if (Placeholder != null) Placeholder.Enabled = _text.Length == 0;
    }

    private protected override void CopyEvents(GameObject templateRoot, GameObject copyRoot)
    {
        OnValueChanged = OnValueChanged.CopyFor(templateRoot, copyRoot);
        OnEndEdit = OnEndEdit.CopyFor(templateRoot, copyRoot);
    }
}
