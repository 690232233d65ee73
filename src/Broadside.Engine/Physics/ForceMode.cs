namespace Broadside.Engine;

/// <summary>How <see cref="Rigidbody.AddForce(System.Numerics.Vector3, ForceMode)"/> changes the velocity.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons acting for one fixed step: Δv = F / m × step.</summary>
    Force,

    /// <summary>An acceleration acting for one fixed step, whatever the mass: Δv = a × step.</summary>
    Acceleration,

    /// <summary>An instant push: Δv = F / m.</summary>
    Impulse,

    /// <summary>An instant velocity change, whatever the mass.</summary>
    VelocityChange,
}
