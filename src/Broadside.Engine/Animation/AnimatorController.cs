namespace Broadside.Engine;

/// <summary>
/// The definition of a state machine: parameters, states with their clips, transitions and the
/// default state. Built once by content (<see cref="Create"/>), immutable, and shared by every
/// <see cref="Animator"/> that uses it, copies included; the parameter values live in each animator.
/// </summary>
public sealed class AnimatorController
{
    internal readonly AnimatorParameter[] ParameterArray;
    internal readonly AnimatorState[] StateArray;
    internal readonly AnimatorTransition[] AnyStateTransitionArray;
    readonly Dictionary<string, int> _parameterIndex;
    readonly Dictionary<string, int> _stateIndex;

    internal AnimatorController(string name, AnimatorParameter[] parameters, AnimatorState[] states, AnimatorTransition[] anyState, int defaultState)
    {
        Name = name;
        ParameterArray = parameters;
        StateArray = states;
        AnyStateTransitionArray = anyState;
        DefaultState = defaultState;
        _parameterIndex = new Dictionary<string, int>(parameters.Length);
        for (int i = 0; i < parameters.Length; i++) _parameterIndex[parameters[i].Name] = i;
        _stateIndex = new Dictionary<string, int>(states.Length);
        for (int i = 0; i < states.Length; i++) _stateIndex[states[i].Name] = i;
    }

    public string Name { get; }
    public IReadOnlyList<AnimatorParameter> Parameters => ParameterArray;
    public IReadOnlyList<AnimatorState> States => StateArray;
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => AnyStateTransitionArray;

    /// <summary>Index of the state entered when an animator starts; -1 when there are no states.</summary>
    public int DefaultState { get; }

    /// <summary>Starts a definition: <c>AnimatorController.Create("Ship").Bool("Ship Sailing").State(...).Transition(...).Build()</c>.</summary>
    public static AnimatorControllerBuilder Create(string name) => new(name);

    public int ParameterIndex(string name) => _parameterIndex.TryGetValue(name, out var i) ? i : -1;

    public int StateIndex(string name) => _stateIndex.TryGetValue(name, out var i) ? i : -1;

    public override string ToString() => Name;
}
