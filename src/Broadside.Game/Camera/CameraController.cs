using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Camera;

using Camera = Broadside.Engine.Camera;

/// <summary>
/// The sea map's camera: it pans against the finger (so the sea follows the finger) and zooms with a pinch
/// or the mouse wheel, inside the limits of the scene's <see cref="ProjManager"/>, easing toward where it
/// was sent, and keeps the sea streamed around the point it looks at. Pan and zoom may overshoot their
/// limits by <see cref="Config.CameraPadding"/>; the zoom springs back once no finger is down.
/// </summary>
public sealed class CameraController : Component
{
    // The one in service is kept by the engine: Engine.Single<CameraController>().

    public int state;
    public ProjManager? manager;
    public Transform? plane;
    public Vector3 originLookPos;
    public Vector3 nowOff;
    public Vector3 dragOff;
    public float weight = 0.1f;
    public float leftRange, rightRange, forwardRange, backRange;
    public float leftrightRange, forwardbackRange;
    public float farRange, nearRange, farnearRange;
    public float pinchOff;
    public float originSize;

    /// <summary>Called after the camera has moved in a frame, for what is drawn over the map to follow it.</summary>
    [NotCopied] public Action? onMoved;

    [NotCopied] Camera? _camera;

    public Camera? MapCamera => _camera;

    protected override void OnCreate()
    {
        Engine.Singles().Set(this);
        _camera = GetComponent<Camera>();
        manager = FindObject(ObjectNames.SeaManager)?.GetComponent<ProjManager>();
        plane = manager?.dragPlane;
        plane?.GameObject.SetActive(true);
        initPos();
        initRange();
        Engine.Single<SeaLoadManager>()?.UpdateSeaByPos(originLookPos);
    }

    protected override void OnDestroy()
    {
        Engine.Singles().Release(this);
    }

    void initPos()
    {
        if (manager == null) return;
        originLookPos = manager.cameraLookPos;
        Transform.Rotation = Angles.FromEuler(manager.cameraRotation);
        nowOff = -Transform.Forward * manager.DistanceOfCameraToSea;
        Transform.Position = originLookPos + nowOff;
    }

    void initRange()
    {
        if (manager != null)
        {
            leftRange = -manager.CameraLeftLimitDis;
            rightRange = manager.CameraRightLimitDis;
            forwardRange = -manager.CameraForwardLimitDis;
            backRange = manager.CameraBackLimitDis;
            farRange = manager.CameraFarLimitDis;
            nearRange = -manager.CameraNearLimitDis;
        }
        originSize = _camera?.OrthographicSize ?? 0f;
    }

    public void setState(int value) => state = value;

    public void cancelState(int value) => state = 0;

    public bool checkCanMove() => state == 0;

    public void dragMove(Vector2 delta, float speed)
    {
        if (!checkCanMove()) return;
        var v = new Vector3(delta.X, 0f, delta.Y);
        weight = speed;
        leftrightRange += v.X;
        if ((v.X < 0f && leftrightRange < leftRange - Config.CameraPadding) || (v.X > 0f && leftrightRange > rightRange + Config.CameraPadding))
        {
            leftrightRange -= v.X;
            v.X = 0f;
        }
        forwardbackRange += v.Z;
        if ((v.Z < 0f && forwardbackRange < forwardRange - Config.CameraPadding) || (v.Z > 0f && forwardbackRange > backRange + Config.CameraPadding))
        {
            forwardbackRange -= v.Z;
            v.Z = 0f;
        }
        dragOff -= v;
    }

    /// <summary>
    /// Sends the camera by <paramref name="move"/> (world x and z) with the ease of a drag, cut short at the
    /// pan limits rather than refused, so a stage near the edge of the map still comes as close as it may.
    /// </summary>
    public void GlideTo(Vector2 move, float speed)
    {
        // A drag moves the camera against the finger: a finger movement of −move sends the camera by move.
        float fingerX = Math.Clamp(-move.X, leftRange - leftrightRange, rightRange - leftrightRange);
        float fingerZ = Math.Clamp(-move.Y, forwardRange - forwardbackRange, backRange - forwardbackRange);
        dragMove(new Vector2(fingerX, fingerZ), speed);
    }

    /// <summary>Drops the movement still to be carried out, and gives back the pan it had counted.</summary>
    public void StopGlide()
    {
        leftrightRange += dragOff.X;
        forwardbackRange += dragOff.Z;
        dragOff = Vector3.Zero;
    }

    public void pinchMove(float x)
    {
        if (!checkCanMove()) return;
        farnearRange += x;
        if (farnearRange < nearRange - Config.CameraPadding || farnearRange > farRange + Config.CameraPadding) farnearRange -= x;
        else pinchOff += x;
    }

    public void setLookPos(Vector3 pos)
    {
        dragOff = Vector3.Zero;
        originLookPos = new Vector3(pos.X, originLookPos.Y, pos.Z);
        if (plane != null) plane.Position = originLookPos;
    }

    public void addLookPos(Vector3 off) => originLookPos += off;

    protected override void OnLateUpdate()
    {
        if (dragOff.Length() >= 0.01f)
        {
            var from = Transform.Position;
            var to = Vector3.Lerp(from, from + dragOff, weight);
            var step = to - from;
            Transform.Position = to;
            addLookPos(step);
            dragOff -= step;
        }
        if (plane != null) plane.Position = originLookPos;
        Zoom();
        Engine.Single<SeaLoadManager>()?.UpdateSeaByPos(originLookPos);
        onMoved?.Invoke();
    }

    void Zoom()
    {
        var input = Engine.Single<UIEventController>();
        if (input != null && input.checkFingerDown() == 0)
        {
            if (farnearRange < nearRange)
            {
                pinchOff -= farnearRange - nearRange;
                farnearRange = nearRange;
            }
            if (farnearRange > farRange)
            {
                pinchOff -= farnearRange - farRange;
                farnearRange = farRange;
            }
        }
        if (MathF.Abs(pinchOff) < 0.0001f) return;
        float step = pinchOff * weight;
        if (manager is { Is2DCamera: false }) Transform.Position -= Transform.Forward * step;
        else if (_camera != null) _camera.OrthographicSize += step;
        pinchOff -= step;
    }
}
