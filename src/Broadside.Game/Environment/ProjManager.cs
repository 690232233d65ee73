using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Environment;

using Camera = Broadside.Engine.Camera;

/// <summary>
/// Sets up a scene's draggable sea map (on "SeaManager"): hands the look point and the streaming radius to
/// the <see cref="SeaLoadManager"/> beside it and, on the first frame, puts the map camera controller on the
/// map camera, with the pan and zoom limits below.
/// </summary>
public sealed class ProjManager : Component
{
    // The one in service is kept by the engine: Engine.Single<ProjManager>().

    public Vector3 cameraLookPos;
    public int SeaLoadExtNum = 1;
    public bool NeedCameraControl = true;

    /// <summary>The camera the map drives; the scene's main camera when none is set.</summary>
    public Camera? mapCamera;

    /// <summary>The surface the drag rays hit (layer "CameraDragLayer"); kept under the look point.</summary>
    public Transform? dragPlane;
    public Vector3 cameraRotation = new(90f, 0f, 0f);
    public float DistanceOfCameraToSea = 200f;
    public bool Is2DCamera = true;
    public float CameraLeftLimitDis = 100f;
    public float CameraRightLimitDis = 100f;
    public float CameraForwardLimitDis = 50f;
    public float CameraBackLimitDis = 50f;
    public float CameraFarLimitDis = 10f;
    public float CameraNearLimitDis = 10f;

    protected override void OnCreate()
    {
        Engine.Singles().Set(this);
        // The map's input canvas may sit on a panel that is hidden when the scene starts.
        if (Engine.ActiveScene?.FindIncludingInactive(ObjectNames.SeaUICanvas) == null) NeedCameraControl = false;
        else if (!Util.initSystem(Engine)) Engine.Log.Error("ProjManager: the map camera needs the scene's UI event system, and this scene has none.");
        var sea = GetComponent<SeaLoadManager>();
        if (sea == null) return;
        sea.originPos = cameraLookPos;
        sea.ext = SeaLoadExtNum;
    }

    protected override void OnStart()
    {
        if (!NeedCameraControl) return;
        var camera = mapCamera ?? Camera.Main(Engine);
        if (camera == null)
        {
            Engine.Log.Error("ProjManager: the sea map has no camera to drive.");
            return;
        }
        if (camera.GetComponent<CameraController>() == null) camera.GameObject.AddComponent<CameraController>();
    }

    protected override void OnDestroy()
    {
        Engine.Singles().Release(this);
    }
}
