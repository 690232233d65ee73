using System.Runtime.CompilerServices;

namespace Broadside.Engine;

/// <summary>Authoring mistakes (a missing event method, target or parameter) are logged once per engine log, then skipped quietly.</summary>
internal static class AnimationWarnings
{
    static readonly ConditionalWeakTable<object, HashSet<(string, string, string)>> Seen = new();
    static readonly object NoLog = new();

    /// <summary>Logs the problem once per object name, subject and name; the message is built only that first time.</summary>
    internal static void Once(Component owner, string subject, string name, string problem)
    {
        var log = owner.GameObject.Scene?.Engine.Log;
        var seen = Seen.GetValue(log ?? NoLog, static _ => new HashSet<(string, string, string)>());
        lock (seen)
        {
            if (!seen.Add((owner.GameObject.Name, subject, name))) return;
        }
        var message = $"'{owner.GameObject.Name}' ({owner.GetType().Name}): {subject} '{name}': {problem}; skipped.";
        if (log != null) log.Warning(message);
        else Console.Error.WriteLine(message);
    }
}
