namespace Broadside.Engine;

/// <summary>
/// What a task yields to pause. <c>yield return null</c> waits one frame; a nested iterator runs to its end
/// first; a <see cref="TaskHandle"/> waits for that task.
/// </summary>
public static class Wait
{
    /// <summary>Seconds of scaled game time: stretched by the time scale, endless at scale 0.</summary>
    public static WaitSeconds Seconds(float seconds) => new(seconds);

    /// <summary>Seconds of unscaled (real) time: runs on while the game is paused.</summary>
    public static WaitRealSeconds RealSeconds(float seconds) => new(seconds);

    /// <summary>Resumes after the next fixed step and its physics step.</summary>
    public static readonly WaitFixedStep FixedStep = new();

    public static WaitUntil Until(Func<bool> condition) => new(condition);
    public static WaitUntil While(Func<bool> condition) => new(() => !condition());
}

public sealed class WaitSeconds(float seconds)
{
    public float Duration { get; } = seconds;
}

public sealed class WaitRealSeconds(float seconds)
{
    public float Duration { get; } = seconds;
}

public sealed class WaitFixedStep { }

public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
