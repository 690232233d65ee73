namespace Broadside.Engine;

/// <summary>
/// Runs a state machine (<see cref="Controller"/>, shared and immutable) on its object with its own
/// parameter values: game code sets them (<c>SetBool("PanelOn", true)</c>, <c>SetInteger("Ship Wreck", 2)</c>)
/// or jumps to a state (<c>Play("CameraShake")</c>).
/// <para>
/// Timing: the default state is entered when the component starts (or on first use). Each late
/// update (after every update and task of the frame, so values set in this frame's updates count),
/// the current state's clip moves on by the scaled delta time (the real delta when
/// <see cref="UnscaledTime"/> is set) times <see cref="Speed"/>, fires the events it passed, and writes
/// its pose; then the transitions are tested, those from any state first, then the current state's,
/// each in the order written, and the first that holds is taken (one per frame). A transition with a
/// duration blends the new state's pose in from the current one over that time; the animator reports
/// the new state from the moment the transition is taken.
/// </para>
/// </summary>
public sealed class Animator : Component
{
    AnimatorController? _controller;
    int[] _values = Array.Empty<int>();
    int _state = -1;
    ClipCursor _current = ClipCursor.None, _previous = ClipCursor.None;
    float _fadeElapsed, _fadeDuration;
    float _speed = 1f;
    [NotCopied] ClipBinding?[]? _bindings;

    /// <summary>The state machine; setting another one resets the parameters to its defaults and the state to its default.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(_controller, value)) return;
            _controller = value;
            var parameters = value?.ParameterArray ?? Array.Empty<AnimatorParameter>();
            _values = new int[parameters.Length];
            for (int i = 0; i < parameters.Length; i++) _values[i] = parameters[i].DefaultValue;
            _state = -1;
            _current = ClipCursor.None;
            _previous = ClipCursor.None;
            _bindings = null;
        }
    }

    /// <summary>Advance on real time, not game time (still runs at time scale 0: the pause panel).</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>Multiplies the delta time; 0 holds the current pose.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    public string? CurrentStateName
    {
        get
        {
            EnsureEntered();
            return _state >= 0 ? _controller!.StateArray[_state].Name : null;
        }
    }

    public bool IsInState(string name) => CurrentStateName == name;

    /// <summary>Time in the current state over its clip's length: 1 at the end of the first pass, more after.</summary>
    public float NormalizedTime => _state >= 0 ? _current.NormalizedTime(_controller!.StateArray[_state].Clip) : 0f;

    /// <summary>True while a transition's blend runs.</summary>
    public bool IsInTransition => _previous.Slot >= 0;

    public bool HasParameter(string name) => _controller != null && _controller.ParameterIndex(name) >= 0;

    public void SetBool(string name, bool value)
    {
        int i = Parameter(name, AnimatorParameterType.Bool);
        if (i >= 0) _values[i] = value ? 1 : 0;
    }

    public bool GetBool(string name)
    {
        int i = Parameter(name, AnimatorParameterType.Bool);
        return i >= 0 && _values[i] != 0;
    }

    public void SetInteger(string name, int value)
    {
        int i = Parameter(name, AnimatorParameterType.Int);
        if (i >= 0) _values[i] = value;
    }

    public int GetInteger(string name)
    {
        int i = Parameter(name, AnimatorParameterType.Int);
        return i >= 0 ? _values[i] : 0;
    }

    /// <summary>Sets a trigger; it stays set until a transition that tests it fires.</summary>
    public void SetTrigger(string name)
    {
        int i = Parameter(name, AnimatorParameterType.Trigger);
        if (i >= 0) _values[i] = 1;
    }

    public void ResetTrigger(string name)
    {
        int i = Parameter(name, AnimatorParameterType.Trigger);
        if (i >= 0) _values[i] = 0;
    }

    /// <summary>Enters <paramref name="stateName"/> at once, from its start (also when it is the current state), writing its first pose now.</summary>
    public bool Play(string stateName)
    {
        int index = _controller?.StateIndex(stateName) ?? -1;
        if (index < 0)
        {
            AnimationWarnings.Once(this, "Play", stateName, "no state of that name in the animator's controller");
            return false;
        }
        Enter(index, 0f);
        return true;
    }

    /// <summary>Resolves the clips' targets again, after objects were added under this one.</summary>
    public void Rebind() => _bindings = null;

    protected internal override void OnStart()
    {
        if (_controller == null) return;
        for (int i = 0; i < _controller.StateArray.Length; i++) BindingFor(i);
        EnsureEntered();
    }

    protected internal override void OnLateUpdate()
    {
        if (_controller == null) return;
        EnsureEntered();
        if (_state < 0) return;
        var states = _controller.StateArray;
        float delta = (UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * _speed;

        if (_previous.Slot >= 0)
        {
            var leaving = BindingFor(_previous.Slot);
            if (leaving != null)
            {
                if (!_previous.Advance(leaving.Clip, delta * states[_previous.Slot].Speed, this)) return;
                leaving.Sample(_previous.SampleTime(leaving.Clip), 1f);
            }
        }

        var binding = BindingFor(_state);
        float stateDelta = delta * states[_state].Speed;
        if (binding != null)
        {
            if (!_current.Advance(binding.Clip, stateDelta, this)) return;
        }
        else _current.Elapsed += stateDelta;

        float weight = 1f;
        if (_previous.Slot >= 0)
        {
            _fadeElapsed += delta;
            weight = Math.Min(1f, _fadeElapsed / _fadeDuration);
            if (weight >= 1f) _previous.Clear();
        }
        binding?.Sample(_current.SampleTime(binding.Clip), weight);

        TakeTransition();
    }

    void TakeTransition()
    {
        var any = _controller!.AnyStateTransitionArray;
        for (int i = 0; i < any.Length; i++)
        {
            var t = any[i];
            if (t.ToState == _state && !t.CanTransitionToSelf) continue;
            if (Holds(t)) { Take(t); return; }
        }
        var own = _controller.StateArray[_state].TransitionArray;
        for (int i = 0; i < own.Length; i++)
            if (Holds(own[i])) { Take(own[i]); return; }
    }

    bool Holds(AnimatorTransition t)
    {
        if (t.ExitTime is float exit && _current.NormalizedTime(_controller!.StateArray[_state].Clip) < exit) return false;
        var conditions = t.ConditionArray;
        for (int i = 0; i < conditions.Length; i++)
            if (!conditions[i].Holds(_values[conditions[i].ParameterIndex])) return false;
        return true;
    }

    void Take(AnimatorTransition t)
    {
        var parameters = _controller!.ParameterArray;
        var conditions = t.ConditionArray;
        for (int i = 0; i < conditions.Length; i++)
            if (parameters[conditions[i].ParameterIndex].Type == AnimatorParameterType.Trigger) _values[conditions[i].ParameterIndex] = 0;
        Enter(t.ToState, t.Duration);
    }

    void Enter(int state, float duration)
    {
        var binding = BindingFor(state);
        binding?.RetryMissing(this);
        bool blend = duration > 0f && _state >= 0;
        if (blend)
        {
            _previous = _current;
            _fadeElapsed = 0f;
            _fadeDuration = duration;
        }
        else _previous.Clear();
        _state = state;
        _current.Restart(state);
        if (!blend) binding?.Sample(0f, 1f);
    }

    void EnsureEntered()
    {
        if (_state < 0 && _controller is { DefaultState: >= 0 }) Enter(_controller.DefaultState, 0f);
    }

    ClipBinding? BindingFor(int state)
    {
        var states = _controller!.StateArray;
        var bindings = _bindings ??= new ClipBinding?[states.Length];
        var clip = states[state].Clip;
        if (clip == null) return null;
        return bindings[state] ??= new ClipBinding(clip, this);
    }

    int Parameter(string name, AnimatorParameterType type)
    {
        int i = _controller?.ParameterIndex(name) ?? -1;
        if (i >= 0 && _controller!.ParameterArray[i].Type == type) return i;
        AnimationWarnings.Once(this, type + " parameter", name, "the animator's controller has no such parameter of that type");
        return -1;
    }
}
