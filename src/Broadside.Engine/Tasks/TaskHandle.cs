/*
 * Holds one task's nested iterators and its current wait, which the scheduler records after a
 * yield and polls until the task can advance.
 */
using System.Collections;

namespace Broadside.Engine;

/// <summary>A running resumable task: an iterator owned by a component.</summary>
public sealed class TaskHandle
{
    internal enum WaitKind { None, Frame, ScaledTime, RealTime, FixedStep, Condition, Task }

    /// <summary>
    /// The innermost iterator is on top; when it ends, the one below continues.
    /// </summary>
    internal readonly Stack<IEnumerator> Stack = new();
    internal WaitKind Kind;
    internal long ReadyFrame;
    internal long ReadyFixedStep;
    internal double ResumeAt;
    internal Func<bool>? Condition;
    internal TaskHandle? Awaited;

    internal TaskHandle(Component owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }

    public Component Owner { get; }
    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        Stack.Clear();
        // The scheduler's own list is pruned only after its resume loop, so stopping mid-loop
        // shifts no indexes.
        Owner.Tasks?.Remove(this);
    }

    internal void Finish() => Stop();
}
