namespace Broadside.Engine;

public enum ConditionOp
{
    /// <summary>A bool is true, or a trigger is set.</summary>
    IsTrue,
    IsFalse,
    Equals,
    NotEquals,
    Greater,
    Less,
}
