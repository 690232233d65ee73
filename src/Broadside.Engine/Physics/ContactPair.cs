using System.Numerics;

namespace Broadside.Engine;

/// <summary>Two colliders that touched or overlapped in some step; <see cref="A"/> has the lower id.</summary>
internal sealed class ContactPair
{
    public Collider A = null!, B = null!;
    public bool Trigger;
    public int FirstStep, LastStep;
    public Vector3 Point;

    /// <summary>From B toward A.</summary>
    public Vector3 Normal;

    /// <summary>A's velocity minus B's, when first seen in the last step.</summary>
    public Vector3 RelativeVelocity;

    public readonly Collision ForA = new(), ForB = new();
}
