namespace Broadside.Engine;

/// <summary>
/// Builds an <see cref="AnimatorController"/> from readable declarations. Names are checked by
/// <see cref="Build"/>, which throws on a transition to an unknown state or a test of an unknown
/// parameter, so a content mistake fails when the content is built.
/// </summary>
public sealed class AnimatorControllerBuilder
{
    readonly string _name;
    readonly List<AnimatorParameter> _parameters = new();
    readonly List<(string Name, AnimationClip? Clip, float Speed)> _states = new();
    readonly List<(string? From, string To, TransitionBuilder Rule)> _transitions = new();
    string? _defaultState;
    AnimatorController? _built;

    internal AnimatorControllerBuilder(string name) => _name = name;

    public AnimatorControllerBuilder Bool(string name, bool initial = false) => Parameter(name, AnimatorParameterType.Bool, initial ? 1 : 0);
    public AnimatorControllerBuilder Int(string name, int initial = 0) => Parameter(name, AnimatorParameterType.Int, initial);
    public AnimatorControllerBuilder Trigger(string name) => Parameter(name, AnimatorParameterType.Trigger, 0);

    /// <summary>Adds a state; the first one added is the default unless <see cref="Default"/> says otherwise.</summary>
    public AnimatorControllerBuilder State(string name, AnimationClip? clip, float speed = 1f)
    {
        Check();
        if (_states.Exists(s => s.Name == name)) throw new ArgumentException($"Controller '{_name}' already has a state '{name}'.");
        _states.Add((name, clip, speed));
        return this;
    }

    public AnimatorControllerBuilder Default(string state)
    {
        Check();
        _defaultState = state;
        return this;
    }

    /// <summary>A transition from <paramref name="from"/> to <paramref name="to"/>; without a rule it fires at once (or with only an exit time, when the clip ends).</summary>
    public AnimatorControllerBuilder Transition(string from, string to, Func<TransitionBuilder, TransitionBuilder>? rule = null) => Add(from, to, rule);

    /// <summary>A transition from whichever state is current, tested before the current state's own.</summary>
    public AnimatorControllerBuilder FromAnyState(string to, Func<TransitionBuilder, TransitionBuilder> rule) => Add(null, to, rule);

    public AnimatorController Build()
    {
        if (_built != null) return _built;
        var states = new AnimatorState[_states.Count];
        for (int i = 0; i < states.Length; i++) states[i] = new AnimatorState(_states[i].Name, _states[i].Clip, _states[i].Speed);

        var own = new List<AnimatorTransition>[states.Length];
        var any = new List<AnimatorTransition>();
        foreach (var (from, to, rule) in _transitions)
        {
            int fromIndex = from == null ? -1 : StateIndex(from);
            var transition = new AnimatorTransition(fromIndex, StateIndex(to), Conditions(rule), rule.ExitTime, rule.Duration, rule.CanTransitionToSelf);
            if (fromIndex < 0) any.Add(transition);
            else (own[fromIndex] ??= new List<AnimatorTransition>()).Add(transition);
        }
        for (int i = 0; i < states.Length; i++)
            if (own[i] != null) states[i].TransitionArray = own[i].ToArray();

        int defaultState = _defaultState != null ? StateIndex(_defaultState) : states.Length > 0 ? 0 : -1;
        foreach (var state in states) state.Clip?.Freeze();
        return _built = new AnimatorController(_name, _parameters.ToArray(), states, any.ToArray(), defaultState);
    }

    public static implicit operator AnimatorController(AnimatorControllerBuilder builder) => builder.Build();

    AnimatorControllerBuilder Parameter(string name, AnimatorParameterType type, int initial)
    {
        Check();
        if (_parameters.Exists(p => p.Name == name)) throw new ArgumentException($"Controller '{_name}' already has a parameter '{name}'.");
        _parameters.Add(new AnimatorParameter(name, type, initial));
        return this;
    }

    AnimatorControllerBuilder Add(string? from, string to, Func<TransitionBuilder, TransitionBuilder>? rule)
    {
        Check();
        _transitions.Add((from, to, rule?.Invoke(new TransitionBuilder()) ?? new TransitionBuilder()));
        return this;
    }

    AnimatorCondition[] Conditions(TransitionBuilder rule)
    {
        var conditions = new AnimatorCondition[rule.Conditions.Count];
        for (int i = 0; i < conditions.Length; i++)
        {
            var (name, op, threshold) = rule.Conditions[i];
            int index = _parameters.FindIndex(p => p.Name == name);
            if (index < 0) throw new ArgumentException($"Controller '{_name}': a transition tests the unknown parameter '{name}'.");
            conditions[i] = new AnimatorCondition(index, op, threshold);
        }
        return conditions;
    }

    int StateIndex(string name)
    {
        int index = _states.FindIndex(s => s.Name == name);
        if (index < 0) throw new ArgumentException($"Controller '{_name}' has no state '{name}'.");
        return index;
    }

    void Check()
    {
        if (_built != null) throw new InvalidOperationException($"Controller '{_name}' is already built.");
    }
}
