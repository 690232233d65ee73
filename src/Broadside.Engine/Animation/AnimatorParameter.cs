namespace Broadside.Engine;

/// <summary>A parameter a state machine's transitions test; each <see cref="Animator"/> holds its own value, starting at <see cref="DefaultValue"/> (bools as 0 and 1).</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, int DefaultValue);
