namespace Broadside.Engine;

/// <summary>
/// A call, at a time of a clip, of the public method <see cref="MethodName"/> on every component of the
/// animated object that has it (no parameter, or the one int, float or string argument given here).
/// </summary>
public sealed class AnimationEvent
{
    internal readonly object?[]? Arguments;

    AnimationEvent(float time, string methodName, EventArgumentKind kind, object? argument)
    {
        if (string.IsNullOrEmpty(methodName)) throw new ArgumentException("An animation event needs a method name.", nameof(methodName));
        Time = time;
        MethodName = methodName;
        ArgumentKind = kind;
        Argument = argument;
        // Boxed once here so firing the event allocates nothing.
        Arguments = kind == EventArgumentKind.None ? null : new[] { argument };
    }

    public float Time { get; }
    public string MethodName { get; }
    public EventArgumentKind ArgumentKind { get; }
    public object? Argument { get; }

    public static AnimationEvent Call(float time, string methodName) => new(time, methodName, EventArgumentKind.None, null);
    public static AnimationEvent Call(float time, string methodName, int argument) => new(time, methodName, EventArgumentKind.Int, argument);
    public static AnimationEvent Call(float time, string methodName, float argument) => new(time, methodName, EventArgumentKind.Float, argument);
    public static AnimationEvent Call(float time, string methodName, string argument) => new(time, methodName, EventArgumentKind.String, argument);

    internal AnimationEvent At(float time) => new(time, MethodName, ArgumentKind, Argument);

    public override string ToString() => $"{MethodName}@{Time}";
}
