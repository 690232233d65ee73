using System.Collections;

namespace Broadside.Engine;

/// <summary>
/// Runs components' resumable tasks. A task runs at once up to its first yield; frame waits (one frame,
/// scaled or real seconds, conditions) resume in the frame's task phase after the updates, and never in
/// the same frame they began; fixed-step waits resume after the next fixed step's physics.
/// </summary>
public sealed class TaskScheduler
{
    readonly GameEngine _engine;
    readonly List<TaskHandle> _tasks = new();

    internal TaskScheduler(GameEngine engine) => _engine = engine;

    public int Count => _tasks.Count;

    internal TaskHandle Start(Component owner, IEnumerator routine)
    {
        var handle = new TaskHandle(owner, routine);
        if (owner.IsDestroyed || !owner.GameObject.IsLive)
        {
            // Like a real engine: a task cannot start on an object that is not live.
            _engine.Log.Warning($"Task not started: '{owner.Name}' is inactive.");
            handle.Finish();
            return handle;
        }
        (owner.Tasks ??= new List<TaskHandle>()).Add(handle);
        _tasks.Add(handle);
        Advance(handle);
        return handle;
    }

    internal void ResumeFrameWaits() => Resume(fixedPhase: false);

    internal void ResumeFixedWaits() => Resume(fixedPhase: true);

    internal void Clear()
    {
        foreach (var t in _tasks.ToArray()) t.Stop();
        _tasks.Clear();
    }

    void Resume(bool fixedPhase)
    {
        int count = _tasks.Count;
        for (int i = 0; i < count && i < _tasks.Count; i++)
        {
            var task = _tasks[i];
            if (task.IsRunning && IsReady(task, fixedPhase)) Advance(task);
        }
        _tasks.RemoveAll(static t => !t.IsRunning);
    }

    bool IsReady(TaskHandle task, bool fixedPhase)
    {
        var time = _engine.Time;
        if (fixedPhase) return task.Kind == TaskHandle.WaitKind.FixedStep && time.FixedStepCount >= task.ReadyFixedStep;
        if (time.FrameCount < task.ReadyFrame) return false;
        return task.Kind switch
        {
            TaskHandle.WaitKind.Frame => true,
            TaskHandle.WaitKind.ScaledTime => time.Time >= task.ResumeAt,
            TaskHandle.WaitKind.RealTime => time.UnscaledTime >= task.ResumeAt,
            TaskHandle.WaitKind.Condition => SafeCondition(task),
            TaskHandle.WaitKind.Task => task.Awaited == null || !task.Awaited.IsRunning,
            _ => false,
        };
    }

    bool SafeCondition(TaskHandle task)
    {
        try { return task.Condition!(); }
        catch (Exception e)
        {
            Lifecycle.Report(task.Owner, "task condition", e);
            task.Finish();
            return false;
        }
    }

    /// <summary>Steps the task's iterator until it yields a wait or ends.</summary>
    void Advance(TaskHandle task)
    {
        var time = _engine.Time;
        while (task.IsRunning && task.Stack.Count > 0)
        {
            var routine = task.Stack.Peek();
            bool moved;
            try { moved = routine.MoveNext(); }
            catch (Exception e)
            {
                Lifecycle.Report(task.Owner, "task", e);
                task.Finish();
                return;
            }
            if (!task.IsRunning) return; // stopped from inside its own step
            if (!moved)
            {
                task.Stack.Pop();
                continue;
            }

            // Frame waits end in a later frame than the one they began in.
            task.ReadyFrame = _engine.InFrame ? time.FrameCount + 1 : time.FrameCount;
            switch (routine.Current)
            {
                case null:
                    task.Kind = TaskHandle.WaitKind.Frame;
                    return;
                case WaitSeconds s:
                    task.Kind = TaskHandle.WaitKind.ScaledTime;
                    task.ResumeAt = time.Time + s.Duration;
                    return;
                case WaitRealSeconds r:
                    task.Kind = TaskHandle.WaitKind.RealTime;
                    task.ResumeAt = time.UnscaledTime + r.Duration;
                    return;
                case WaitFixedStep:
                    task.Kind = TaskHandle.WaitKind.FixedStep;
                    task.ReadyFixedStep = time.FixedStepCount + 1;
                    return;
                case WaitUntil u:
                    task.Kind = TaskHandle.WaitKind.Condition;
                    task.Condition = u.Condition;
                    task.ReadyFrame = time.FrameCount; // may already hold in this frame's task phase
                    if (SafeCondition(task)) continue;
                    return;
                case IEnumerator nested:
                    task.Stack.Push(nested);
                    continue;
                case TaskHandle other:
                    task.Kind = TaskHandle.WaitKind.Task;
                    task.Awaited = other;
                    if (!other.IsRunning) continue;
                    return;
                default:
                    task.Kind = TaskHandle.WaitKind.Frame;
                    return;
            }
        }
        task.Finish();
    }
}
