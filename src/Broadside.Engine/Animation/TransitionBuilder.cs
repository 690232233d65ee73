namespace Broadside.Engine;

/// <summary>The conditions and timing of one transition, as content writes them: <c>t => t.WhenTrue("PanelOn").Over(0.1f)</c>.</summary>
public sealed class TransitionBuilder
{
    internal readonly List<(string Parameter, ConditionOp Op, int Threshold)> Conditions = new();
    internal float? ExitTime;
    internal float Duration;
    internal bool CanTransitionToSelf;

    public TransitionBuilder WhenTrue(string parameter) => When(parameter, ConditionOp.IsTrue, 1);
    public TransitionBuilder WhenFalse(string parameter) => When(parameter, ConditionOp.IsFalse, 0);

    /// <summary>Fires on a trigger and clears it.</summary>
    public TransitionBuilder WhenTriggered(string trigger) => When(trigger, ConditionOp.IsTrue, 1);

    public TransitionBuilder WhenEquals(string parameter, int value) => When(parameter, ConditionOp.Equals, value);
    public TransitionBuilder WhenNotEquals(string parameter, int value) => When(parameter, ConditionOp.NotEquals, value);
    public TransitionBuilder WhenGreater(string parameter, int value) => When(parameter, ConditionOp.Greater, value);
    public TransitionBuilder WhenLess(string parameter, int value) => When(parameter, ConditionOp.Less, value);

    /// <summary>Waits until the source state's normalised time reaches <paramref name="normalizedTime"/> (1: its clip has ended).</summary>
    public TransitionBuilder AfterExitTime(float normalizedTime = 1f)
    {
        ExitTime = normalizedTime;
        return this;
    }

    /// <summary>Blends into the new state over <paramref name="seconds"/>.</summary>
    public TransitionBuilder Over(float seconds)
    {
        Duration = Math.Max(0f, seconds);
        return this;
    }

    /// <summary>For a transition from any state: lets it restart the state it leads to.</summary>
    public TransitionBuilder ToSelfToo()
    {
        CanTransitionToSelf = true;
        return this;
    }

    TransitionBuilder When(string parameter, ConditionOp op, int threshold)
    {
        Conditions.Add((parameter, op, threshold));
        return this;
    }
}
