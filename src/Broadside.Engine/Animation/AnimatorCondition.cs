namespace Broadside.Engine;

/// <summary>One test of a transition on a parameter, by index into the controller's parameters.</summary>
public readonly record struct AnimatorCondition(int ParameterIndex, ConditionOp Op, int Threshold)
{
    public bool Holds(int value) => Op switch
    {
        ConditionOp.IsTrue => value != 0,
        ConditionOp.IsFalse => value == 0,
        ConditionOp.Equals => value == Threshold,
        ConditionOp.NotEquals => value != Threshold,
        ConditionOp.Greater => value > Threshold,
        ConditionOp.Less => value < Threshold,
        _ => false,
    };
}
