namespace Broadside.Engine;

/// <summary>
/// A move from one state (or from any state) to another when all its conditions hold and, with an
/// exit time, once the source state's normalised time (1 = the end of its clip's first pass) reaches it.
/// </summary>
public sealed class AnimatorTransition
{
    internal readonly AnimatorCondition[] ConditionArray;

    internal AnimatorTransition(int from, int to, AnimatorCondition[] conditions, float? exitTime, float duration, bool canTransitionToSelf)
    {
        FromState = from;
        ToState = to;
        ConditionArray = conditions;
        ExitTime = exitTime;
        Duration = duration;
        CanTransitionToSelf = canTransitionToSelf;
    }

    /// <summary>Index of the source state; -1 for a transition from any state.</summary>
    public int FromState { get; }
    public int ToState { get; }
    public IReadOnlyList<AnimatorCondition> Conditions => ConditionArray;

    /// <summary>Normalised time of the source state after which the transition may fire; null for none.</summary>
    public float? ExitTime { get; }

    /// <summary>Seconds over which the new state's pose is blended in from the current one.</summary>
    public float Duration { get; }

    /// <summary>For a transition from any state: may it restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; }
}
