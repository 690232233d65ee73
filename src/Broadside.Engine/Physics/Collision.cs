using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// What a component learns about a contact: the other collider and its object, where they touch and how
/// fast they meet. One instance per side of a touching pair is kept and refreshed on every stay, so keep
/// the values you need rather than the instance.
/// </summary>
public sealed class Collision
{
    /// <summary>The other side's collider.</summary>
    public Collider Collider { get; internal set; } = null!;

    /// <summary>This side's own collider.</summary>
    public Collider ThisCollider { get; internal set; } = null!;

    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
    public string Name => Collider.GameObject.Name;
    public string Tag => Collider.GameObject.Tag;
    public int Layer => Collider.GameObject.Layer;

    /// <summary>A world point where the two touch.</summary>
    public Vector3 Point { get; internal set; }

    /// <summary>Unit normal at the contact, pointing from the other collider toward this one.</summary>
    public Vector3 Normal { get; internal set; }

    /// <summary>This side's velocity minus the other side's, at the time of the contact.</summary>
    public Vector3 RelativeVelocity { get; internal set; }

    public bool CompareTag(string tag) => Collider.GameObject.Tag == tag;
}
