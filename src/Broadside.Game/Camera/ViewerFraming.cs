using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Camera;

using Camera = Broadside.Engine.Camera;

/// <summary>
/// On a model viewer's camera: whenever a new model sits on the turntable, the camera keeps its pitch and
/// backs off along its line of sight until the model, turned any way, and the pedestal under it fit inside
/// the picture with a margin; it looks at their middle.
/// </summary>
public sealed class ViewerFraming : Component
{
    /// <summary>Authored: the turntable the model is spawned under, and what stands with it (the pedestal).</summary>
    public Transform? _Turntable;
    public Transform? _Pedestal;
    /// <summary>Authored: room left round the subject, as a share of its size.</summary>
    public float _Margin = 1.12f;
    /// <summary>Authored: the pedestal's radius as a share of the radius the model turns in; 0 keeps its authored size.</summary>
    public float _PedestalRoom = 1.1f;

    [NotCopied] GameObject? _framed;
    [NotCopied] Camera? _camera;

    protected override void OnLateUpdate()
    {
        if (_Turntable == null || Transform.Parent == null) return;
        var model = _Turntable.ChildCount > 0 ? _Turntable.GetChild(0).GameObject : null;
        if (model == _framed) return;
        _framed = model;
        _camera ??= GetComponent<Camera>();
        if (_camera == null) return;
        var frame = Transform.Parent;
        // A turning model sweeps a cylinder about the turntable's axis: its radius and height, in the stage's space.
        float radius = 0f, bottom = float.MaxValue, top = float.MinValue;
        Include(model, _Turntable, ref radius, ref bottom, ref top, frame);
        // The pedestal takes the model's measure, a little wider than it turns, so neither dwarfs the other.
        if (_Pedestal != null && radius > 0f && _PedestalRoom > 0f)
        {
            var scale = _Pedestal.LocalScale;
            float across = radius * _PedestalRoom;
            _Pedestal.LocalScale = new Vector3(across, scale.X > 0f ? scale.Y * across / scale.X : across * 0.5f, across);
        }
        if (_Pedestal != null) Include(_Pedestal.GameObject, _Pedestal, ref radius, ref bottom, ref top, frame);
        if (bottom > top) return;
        Fit(_camera, frame, _Turntable.LocalPosition with { Y = (bottom + top) * 0.5f }, radius, top - bottom);
    }

    static void Include(GameObject? obj, Transform axis, ref float radius, ref float bottom, ref float top, Transform frame)
    {
        if (obj == null || ModelBounds.In(obj, axis) is not { } box) return;
        var min = box.Min;
        var max = box.Max;
        float reach = MathF.Max(new Vector2(min.X, min.Z).Length(), MathF.Max(new Vector2(max.X, max.Z).Length(),
                      MathF.Max(new Vector2(min.X, max.Z).Length(), new Vector2(max.X, min.Z).Length())));
        radius = MathF.Max(radius, reach * axis.LossyScale.X / frame.LossyScale.X);
        float scaleY = axis.LossyScale.Y / frame.LossyScale.Y;
        float baseY = axis.LocalPosition.Y;
        bottom = MathF.Min(bottom, baseY + min.Y * scaleY);
        top = MathF.Max(top, baseY + max.Y * scaleY);
    }

    /// <summary>Backs the camera off from <paramref name="centre"/> along its own line of sight so a cylinder of <paramref name="radius"/> and <paramref name="height"/> fits.</summary>
    void Fit(Camera camera, Transform frame, Vector3 centre, float radius, float height)
    {
        float halfVertical = camera.FieldOfView * 0.5f * Angles.Deg2Rad;
        float aspect = camera.Aspect > 0f ? camera.Aspect : 1f;
        float halfHorizontal = MathF.Atan(MathF.Tan(halfVertical) * aspect);
        // The cylinder's width across the picture and its height up it, each seen from its near face.
        float across = radius / MathF.Tan(halfHorizontal);
        // Looking down on it, the top of the far side and the bottom of the near side widen it a little.
        var forward = Vector3.Transform(Vector3.UnitZ, Transform.LocalRotation);
        float pitch = MathF.Asin(Math.Clamp(MathF.Abs(forward.Y), 0f, 1f));
        float seenHeight = height * MathF.Cos(pitch) + 2f * radius * MathF.Sin(pitch);
        float up = seenHeight * 0.5f / MathF.Tan(halfVertical);
        float distance = (MathF.Max(across, up) + radius) * _Margin;
        Transform.LocalPosition = centre - forward * distance;
    }
}
