using System.Numerics;
using Jitter2.Dynamics;

namespace Broadside.Engine;

/// <summary>
/// Gives an object's colliders mass and motion. A dynamic body is moved by the simulation on each fixed
/// step (its transform is written back after the step); a kinematic body is moved by game code through
/// its transform and pushes dynamic bodies without being pushed. A kinematic body with
/// <see cref="KeepOutOfLayers"/> is pushed back out, across the water (horizontally), of solid colliders on
/// those layers after each fixed step's updates, and gets contact callbacks for them: ships are kept out of land.
/// The body's motion is carried by the first collider on the same object.
/// </summary>
public sealed class Rigidbody : Component
{
    RigidbodyType _type = RigidbodyType.Dynamic;
    float _mass = 1f;
    bool _useGravity = true;
    Vector3 _velocity, _angularVelocity;

    [NotCopied] internal Collider? Driver;
    internal Vector3 PendingVelocityChange;

    public RigidbodyType BodyType
    {
        get => _type;
        set
        {
            if (_type == value) return;
            _type = value;
            Driver?.World?.Reattach(this);
        }
    }

    public bool IsKinematic
    {
        get => _type == RigidbodyType.Kinematic;
        set => BodyType = value ? RigidbodyType.Kinematic : RigidbodyType.Dynamic;
    }

    public float Mass
    {
        get => _mass;
        set
        {
            _mass = MathF.Max(value, 1e-4f);
            if (JitterBody is { MotionType: MotionType.Dynamic } body) body.SetMassInertia(_mass);
        }
    }

    public bool UseGravity
    {
        get => _useGravity;
        set
        {
            _useGravity = value;
            if (JitterBody != null) JitterBody.AffectedByGravity = value;
        }
    }

    /// <summary>Rotation stays as the transform has it; contacts never spin the body.</summary>
    public bool FreezeRotation { get; set; }

    /// <summary>For kinematic bodies: the layers (bit mask) whose solid colliders push this body out.</summary>
    public int KeepOutOfLayers { get; set; }

    /// <summary>World velocity in units per second.</summary>
    public Vector3 Velocity
    {
        get => JitterBody is { MotionType: MotionType.Dynamic } body ? body.Velocity.ToNumerics() : _velocity;
        set
        {
            _velocity = value;
            if (JitterBody is { MotionType: MotionType.Dynamic } body) body.Velocity = value.ToJ();
        }
    }

    /// <summary>World angular velocity in radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => JitterBody is { MotionType: MotionType.Dynamic } body ? body.AngularVelocity.ToNumerics() : _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (JitterBody is { MotionType: MotionType.Dynamic } body) body.AngularVelocity = value.ToJ();
        }
    }

    /// <summary>
    /// Pushes a dynamic body. The change is applied at the start of the next physics step: a
    /// <see cref="ForceMode.Force"/> added once acts for exactly one fixed step.
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (_type != RigidbodyType.Dynamic) return;
        PendingVelocityChange += mode switch
        {
            ForceMode.Force => force / _mass * GameTime.FixedStep,
            ForceMode.Acceleration => force * GameTime.FixedStep,
            ForceMode.Impulse => force / _mass,
            _ => force,
        };
    }

    /// <summary>A force along the body's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Vector3.Transform(force, Transform.Rotation), mode);

    internal RigidBody? JitterBody => Driver?.Body;

    /// <summary>Keeps the motion of a body that loses its carrier (its collider was disabled).</summary>
    internal void RememberMotion(RigidBody body)
    {
        if (body.MotionType != MotionType.Dynamic) return;
        _velocity = body.Velocity.ToNumerics();
        _angularVelocity = body.AngularVelocity.ToNumerics();
    }

    internal Vector3 StoredVelocity => _velocity;
    internal Vector3 StoredAngularVelocity => _angularVelocity;

    protected internal override void OnEnable() => Engine.GetSystem<PhysicsWorld>()?.AdoptColliders(this);

    protected internal override void OnCopied() => PendingVelocityChange = Vector3.Zero;

    /// <summary>A recycled copy's body starts its next life at rest.</summary>
    internal void ForgetMotion()
    {
        _velocity = Vector3.Zero;
        _angularVelocity = Vector3.Zero;
        PendingVelocityChange = Vector3.Zero;
    }
}
