using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Camera;

/// <summary>
/// The shipyard camera: dragging spins it around the ship on display (a fling keeps turning and slows
/// down by itself), the mouse wheel brings it nearer or farther, and it glides to its pose each step.
/// </summary>
public sealed class DragMouseOrbit : Component
{
    const float DragScale = 0.02f;
    const float WheelStep = 5f;
    const float GlideRate = 5f;

    public Transform? target;
    public float distance = 100f;
    public float distanceMin = 30f;
    public float distanceMax = 100f;
    public float xSpeed = 10f;
    public float ySpeed = 20f;
    public float yMinLimit = -20f;
    public float yMaxLimit = 20f;
    public float smoothTime = 2f;
    public float OffsetY = 10f;
    public float rotationYAxis;
    public float rotationXAxis;
    public float velocityX;
    public float velocityY;
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;
    public bool _OnDrag;

    /// <summary>How far the spin may turn either side of where it started, degrees; 0 lets it turn all the way round.</summary>
    public float yawRange;

    /// <summary>The nearest a pull-in in front of a collider may bring the camera, so it never ends inside the hull on display.</summary>
    public float closestDistance;

    [NotCopied] float _startYaw;

    protected override void OnStart()
    {
        var angles = Transform.EulerAngles;
        rotationYAxis = angles.Y + 15f;
        _startYaw = rotationYAxis;
        rotationXAxis = angles.X;
        position = Transform.Position;
        rotation = Transform.Rotation;
        var body = GetComponent<Rigidbody>();
        if (body != null) body.FreezeRotation = true;
    }

    protected override void OnUpdate()
    {
        var input = Engine.Input;
        if (input.GetPointerButtonDown(0)) _OnDrag = true;
        if (input.GetPointerButtonUp(0)) _OnDrag = false;
    }

    protected override void OnFixedUpdate()
    {
        float dt = Engine.Time.DeltaTime;
        if (target != null && !target.GameObject.IsDestroyed) Orbit(dt);
        Glide(dt);
    }

    void Orbit(float dt)
    {
        var input = Engine.Input;
        if (_OnDrag)
        {
            velocityX += xSpeed * input.GetAxis(InputState.MouseXAxis) * distance * DragScale;
            velocityY += ySpeed * input.GetAxis(InputState.MouseYAxis) * DragScale;
        }
        rotationYAxis += velocityX;
        if (yawRange > 0f)
        {
            float limited = Math.Clamp(rotationYAxis, _startYaw - yawRange, _startYaw + yawRange);
            // A fling against the limit stops there rather than pressing on.
            if (limited != rotationYAxis) velocityX = 0f;
            rotationYAxis = limited;
        }
        rotationXAxis = ClampAngle(rotationXAxis - velocityY, yMinLimit, yMaxLimit);
        rotation = Angles.FromEuler(new Vector3(rotationXAxis, rotationYAxis, 0f));

        distance = Math.Clamp(distance - WheelStep * input.GetAxis(InputState.ScrollWheelAxis), distanceMin, distanceMax);
        var centre = target!.Position + new Vector3(0f, OffsetY, 0f);
        if (Physics.Linecast(Engine, target.Position, Transform.Position, out var hit) && !hit.Transform.IsChildOf(target))
            distance = MathF.Max(distance - hit.Distance, closestDistance);

        position = Vector3.Transform(new Vector3(0f, 0f, -distance), rotation) + centre;
        float decay = Math.Clamp(smoothTime * dt, 0f, 1f);
        velocityX += (0f - velocityX) * decay;
        velocityY += (0f - velocityY) * decay;
    }

    void Glide(float dt)
    {
        float t = Math.Clamp(GlideRate * dt, 0f, 1f);
        if (Transform.Position != position) Transform.Position = Vector3.Lerp(Transform.Position, position, t);
        if (Transform.Rotation != rotation) Transform.Rotation = Quaternion.Normalize(Quaternion.Lerp(Transform.Rotation, rotation, t));
    }

    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360f) angle += 360f;
        if (angle > 360f) angle -= 360f;
        return Math.Clamp(angle, min, max);
    }
}
