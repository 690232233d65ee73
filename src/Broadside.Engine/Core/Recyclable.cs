namespace Broadside.Engine;

/// <summary>
/// On a template: its spawned copies are kept when destroyed (inactive, at the scene's roots) and the next
/// <see cref="GameEngine.Instantiate(GameObject)"/> of the same template in that scene hands one out again, in
/// the template's pose, enabled afresh, with no allocation. Meant for short-lived effects that others hold no
/// reference to: the components' state runs on from their last life, so each must start again from its enable
/// callback (a particle effect replays, a sound restarts).
/// </summary>
public sealed class Recyclable : Component
{
    /// <summary>The template this copy came from; null on the template itself.</summary>
    [NotCopied] internal GameObject? Template;

    /// <summary>True for <paramref name="obj"/> inside a copy of a recyclable template (not the template itself).</summary>
    public static bool IsRecycledCopy(GameObject obj) => obj.GetComponentInParent<Recyclable>() is { Template: not null };
}
