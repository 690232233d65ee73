namespace Broadside.Engine;

public enum AnimatorParameterType
{
    Bool,
    Int,
    /// <summary>A bool that a transition clears when it fires on it.</summary>
    Trigger,
}
