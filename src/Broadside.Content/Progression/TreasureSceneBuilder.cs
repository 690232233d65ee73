/*
 * Assembles the chest scene in one pass: game data, look and light, cove, chest stand, shadow and
 * camera, then the screen that runs it. TreasureScreenBuilder.Build returns the TreasureScene
 * component, and the last lines hand it the objects it works on. The five chests are built up
 * front and passed over without a parent, next to the stand meant for them. The camera moves
 * through an animator of its own, driven by one flag.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Progression;

using Camera = Broadside.Engine.Camera;

/// <summary>
/// The chest scene "Treasure": a lantern-lit treasure cove with a stone pedestal, the chest on show on
/// top of it, a camera that zooms in while a chest opens, the chest screen and the reward panels.
/// </summary>
public static class TreasureSceneBuilder
{
    public const string Name = SceneNames.Treasure;
    public const string CameraParent = ObjectNames.MainCameraParent;
    public const string ChestParent = "Chest Parent";
    public const string ShadowProjector = "Shadow Projector";
    const float PedestalTop = 2.2f;

    static readonly Vector3 CameraAt = new(0f, 5.6f, -11f);
    /// <summary>
    /// The clips move the camera but do not turn it, so this point has to lie near the line of
    /// sight from CameraAt. That line drops 2.5 over 11; from 4.6 up and 6.5 back it still meets
    /// the middle at about 3.1, the height the camera was aimed at.
    /// </summary>
    static readonly Vector3 CameraZoomedAt = new(0f, 4.6f, -6.5f);

    static readonly AnimationClip Still = AnimationClip.Create("Camera Still", 0.6f, ClipWrapMode.ClampForever)
        .Position("", (0f, CameraAt), (0.6f, CameraAt));

    static readonly AnimationClip Zoom = AnimationClip.Create("Camera Zoom", 0.6f, ClipWrapMode.ClampForever)
        .Position("", (0f, CameraAt), (0.6f, CameraZoomedAt)).EaseInOut();

    static readonly AnimationClip ZoomOut = AnimationClip.Create("Camera Zoom Out", 0.6f, ClipWrapMode.ClampForever)
        .Position("", (0f, CameraZoomedAt), (0.6f, CameraAt)).EaseInOut();

    /// <summary>
    /// Still is left at the first zoom and not entered again. After that the camera swaps between
    /// Zoom and Zoom Out, and the keys of one start where those of the other end.
    /// </summary>
    static readonly AnimatorController CameraController = AnimatorController.Create("Treasure Camera")
        .Bool(AnimationNames.CameraZoom)
        .State("Still", Still).State("Zoom", Zoom).State("Zoom Out", ZoomOut)
        .Transition("Still", "Zoom", t => t.WhenTrue(AnimationNames.CameraZoom))
        .Transition("Zoom Out", "Zoom", t => t.WhenTrue(AnimationNames.CameraZoom))
        .Transition("Zoom", "Zoom Out", t => t.WhenFalse(AnimationNames.CameraZoom))
        .Build();

    public static void Build(Scene scene)
    {
        Map001Scene.BuildGameData(scene);
        SetLook(scene.Engine.Render);
        var sun = scene.CreateObject(ObjectNames.Sun);
        sun.Transform.Forward = Vector3.Normalize(new Vector3(0.35f, -0.8f, 0.45f));
        var light = sun.AddComponent<Light>();
        light.Color = new Color(1f, 0.86f, 0.66f);
        light.Intensity = 1.1f;

        TreasureCove.Build(scene, PedestalTop);
        var chestParent = scene.CreateObject(ChestParent);
        chestParent.Transform.Position = new Vector3(0f, PedestalTop, 0f);
        // The chest's gold front plate is on its +z side and the camera stands at -z, so the half
        // turn brings the front into view.
        chestParent.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var shadow = scene.CreateObject(ShadowProjector);
        // Raised by 0.02 so that the disc does not share a plane with the pedestal's top and
        // flicker.
        shadow.Transform.Position = new Vector3(0f, PedestalTop + 0.02f, 0f);
        var shadowMesh = new MeshBuilder { Color = new Color(0f, 0f, 0f, 0.45f) };
        shadowMesh.Cylinder(Vector3.Zero, 2.2f, 2.2f, 0.01f, segments: 24);
        MeshRenderer.AddTo(shadow, shadowMesh.Build("Chest Shadow"), new Material("Chest Shadow", new Color(0f, 0f, 0f, 0.45f)));

        var rig = scene.CreateObject(CameraParent);
        var cameraObject = scene.CreateObject(ObjectNames.MainCamera, rig.Transform);
        cameraObject.Tag = Tags.MainCamera;
        cameraObject.Transform.LocalPosition = CameraAt;
        cameraObject.Transform.LookAt(new Vector3(0f, PedestalTop + 0.9f, 0f));
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 45f;
        camera.NearClip = 0.3f;
        camera.FarClip = 200f;
        // One bit is shifted to the reward layer and the mask inverted, so this camera draws the
        // other layers and leaves the reward models out.
        camera.CullingMask = ~(1 << GameLayers.RewardModel);
        camera.ClearColor = new Color(0.05f, 0.07f, 0.12f);
        var cameraAnimator = cameraObject.AddComponent<Animator>();
        cameraAnimator.Controller = CameraController;

        var screen = TreasureScreenBuilder.Build(scene);
        screen._CameraAnimator = cameraAnimator;
        screen._ChestParent = chestParent.Transform;
        screen._ShadowProjector = shadow;
        screen._WoodenChest = TreasureChestModels.Build(1);
        screen._BronzeChest = TreasureChestModels.Build(2);
        screen._SilverChest = TreasureChestModels.Build(3);
        screen._GoldenChest = TreasureChestModels.Build(4);
        screen._BlackChest = TreasureChestModels.Build(5);
        screen._RewardManagerScript = RewardPanelBuilder.BuildRewardManager(scene);
    }

    static void SetLook(RenderSettings render)
    {
        // These settings belong to the engine, not to the scene, so values left by another scene
        // are cleared first. A reset further down would undo the lines before it.
        render.ResetLook();
        render.AmbientColor = new Color(0.42f, 0.40f, 0.52f);
        render.AmbientIntensity = 0.8f;
        // No fog: the reward panels' models, far below the cove, are lit by the same settings.
        render.Fog = false;
    }
}
