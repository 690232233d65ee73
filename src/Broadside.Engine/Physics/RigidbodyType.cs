namespace Broadside.Engine;

/// <summary>How a <see cref="Rigidbody"/> moves.</summary>
public enum RigidbodyType
{
    /// <summary>Moved by the simulation: velocity, gravity, forces and contacts.</summary>
    Dynamic,

    /// <summary>Moved by game code through its transform; pushes dynamic bodies but is not pushed by them.</summary>
    Kinematic,

    /// <summary>Never moves on its own; may still be placed by its transform.</summary>
    Static,
}
