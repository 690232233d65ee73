/*
 * Turns each callback into a "Name.event" line, so a test can check the order of calls across
 * several components.
 */
using Broadside.Engine;

namespace Broadside.Tests.Support;

/// <summary>A component that writes every lifecycle callback it gets into a shared journal.</summary>
public sealed class Recorder : Component
{
    /// <summary>
    /// Give several recorders the same list to get one combined order; by default each has its own.
    /// </summary>
    public List<string> Journal = new();
    /// <summary>
    /// False silences only update, fixed and late.
    /// </summary>
    public bool LogUpdates = true;

    void Note(string what) => Journal.Add($"{Name}.{what}");

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void OnUpdate() { if (LogUpdates) Note("update"); }
    protected override void OnFixedUpdate() { if (LogUpdates) Note("fixed"); }
    protected override void OnLateUpdate() { if (LogUpdates) Note("late"); }
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
}
