namespace Broadside.Engine;

/// <summary>The parts of a physics step, in the order they run, as <see cref="PhysicsWorld.PhaseTicks"/> counts them.</summary>
public enum PhysicsPhase
{
    /// <summary>Moving the colliders whose transforms changed.</summary>
    Sync,
    /// <summary>Pushing kinematic bodies out of what keeps them out.</summary>
    KeepOut,
    /// <summary>Jitter's own step: broadphase, narrow phase, solver.</summary>
    Simulation,
    /// <summary>Writing dynamic bodies back to their transforms.</summary>
    WriteBack,
    /// <summary>Finding trigger overlaps.</summary>
    Triggers,
    /// <summary>Raising the contact and trigger callbacks.</summary>
    Callbacks,
    Count,
}
