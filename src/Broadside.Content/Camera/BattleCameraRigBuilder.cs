/*
 * Builds the camera rig as nested objects, each with its own kind of motion: the group follows the
 * player, the holder inside it moves between views, and the camera inside the holder shakes. Build
 * creates the group and its view points first, because the holder copies its starting pose from
 * one of them and CameraPositionControl needs references to four. It then adds the camera and a
 * button that calls the control. UI objects are looked up by name during Build, so those built
 * later are not linked.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Camera;

using Camera = Broadside.Engine.Camera;

/// <summary>
/// The battle camera rig: a group that follows "Player" over the sea, carrying the four view points,
/// the boss view and "Main Camera Parent" (the glide between views) with "Main Camera" inside it.
/// Adds the camera button to the battle canvas "UI" when that is built already.
/// </summary>
public static class BattleCameraRigBuilder
{
    public const string CameraShakeState = AnimationNames.CameraShake;

    /// <summary>
    /// The point the ordinary views aim at, in the group's space: 14 units ahead of its origin
    /// along Z. CameraDistanceBySize gets the same point, so views and distance share one focus.
    /// </summary>
    static readonly Vector3 ShipFocus = new(0f, 0f, 14f);

    /// <summary>
    /// The keys are offsets from the holder, and the first and last are zero, so the camera starts
    /// from and returns to its resting place without a jump.
    /// </summary>
    static readonly AnimationClip Shake = AnimationClip.Create(CameraShakeState, 0.35f)
        .Position("", (0f, Vector3.Zero), (0.05f, new Vector3(0.6f, -0.4f, 0f)), (0.1f, new Vector3(-0.5f, 0.5f, 0f)),
            (0.17f, new Vector3(0.4f, 0.2f, 0f)), (0.25f, new Vector3(-0.2f, -0.2f, 0f)), (0.35f, Vector3.Zero));

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below Shake;
    /// placed above it, the state would be given a null clip. No transition leads into the shake,
    /// so it has to be played by name, and it falls back to Idle when its clip ends.
    /// </summary>
    static readonly AnimatorController CameraAnimator = AnimatorController.Create(ObjectNames.MainCamera)
        .State("Idle", null)
        .State(CameraShakeState, Shake)
        .Transition(CameraShakeState, "Idle", t => t.AfterExitTime())
        .Build();

    public static GameObject Build(Scene scene)
    {
        var group = scene.CreateObject("Main Camera Group");
        var follower = group.AddComponent<Follower>();
        // The target is given by name, not by reference, so Build itself does not need the player
        // to exist. Only X and Z are switched on here for following.
        follower._TargetName = ObjectNames.Player;
        follower._FollowAxisX = true;
        follower._FollowAxisZ = true;
        follower._EnableOffset = true;

        var rightNear = ViewPoint(scene, group, "Right Near View Position", new Vector3(32f, 30f, -30f));
        var rightFar = ViewPoint(scene, group, "Right Far View Position", new Vector3(58f, 52f, -52f));
        var leftNear = ViewPoint(scene, group, "Left Near View Position", new Vector3(-32f, 30f, -30f));
        var leftFar = ViewPoint(scene, group, "Left Far View Position", new Vector3(-58f, 52f, -52f));
        // This view looks further ahead than the others: from (0, 75, -45) to (0, 0, 60) the
        // direction is (0, -75, 105), about 35 degrees downward. It is not handed to the control;
        // it is identified by its object name.
        ViewPoint(scene, group, ObjectNames.BossCameraPosition, new Vector3(0f, 75f, -45f), lookAt: new Vector3(0f, 0f, 60f))
            .GameObject.AddComponent<BossViewFraming>();

        var holder = scene.CreateObject(ObjectNames.MainCameraParent, group.Transform);
        // Starting on the right near point means the rig opens in that view. Local values can be
        // copied directly because holder and point share the same parent.
        holder.Transform.LocalPosition = rightNear.LocalPosition;
        holder.Transform.LocalRotation = rightNear.LocalRotation;
        var control = holder.AddComponent<CameraPositionControl>();
        control._RightNearViewPosition = rightNear;
        control._RightFarViewPosition = rightFar;
        control._LeftNearViewPosition = leftNear;
        control._LeftFarViewPosition = leftFar;
        control._CameraGroupFollower = follower;
        // Stays null when no such text exists yet, or when the object has no Text. Inactive
        // objects are searched too, so a closed settings panel does not hide it.
        control._CameraFollowSettingText = scene.FindIncludingInactive("Camera Follow Setting Text")?.GetComponent<Text>();
        var distance = group.AddComponent<CameraDistanceBySize>();
        distance._Control = control;
        distance._Focus = ShipFocus;

        BuildMainCamera(scene, holder);
        BuildCameraButton(scene, control);
        return group;
    }

    /// <summary>
    /// Adds a point under the group, turned towards lookAt, or towards ShipFocus when none is
    /// given. Position and target are both in the group's space, so their difference gives a local
    /// rotation: for (32, 30, -30) the direction is (-32, -30, 44). A target equal to the position
    /// would leave no direction to look along.
    /// </summary>
    static Transform ViewPoint(Scene scene, GameObject group, string name, Vector3 position, Vector3? lookAt = null)
    {
        var point = scene.CreateObject(name, group.Transform).Transform;
        point.LocalPosition = position;
        point.LocalRotation = Angles.LookRotation((lookAt ?? ShipFocus) - position, Vector3.UnitY);
        return point;
    }

    static void BuildMainCamera(Scene scene, GameObject holder)
    {
        var obj = scene.CreateObject(ObjectNames.MainCamera, holder.Transform);
        obj.Tag = Tags.MainCamera;
        var camera = obj.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.NearClip = 0.5f;
        camera.FarClip = 900f;
        camera.ClearColor = new Color(0.62f, 0.80f, 0.93f);
        // Draws every layer except the minimap's: the shift sets that layer's bit and the
        // complement clears it while setting the rest.
        camera.CullingMask = ~(1 << GameLayers.Minimap);
        obj.AddComponent<Animator>().Controller = CameraAnimator;
    }

    static void BuildCameraButton(Scene scene, CameraPositionControl control)
    {
        // Without the battle canvas the button gets a small canvas of its own, so the camera can
        // still be switched in a scene that lacks the HUD.
        var parent = scene.Find(BattleHudNames.Root)?.Transform ?? UIFactory.CreateCanvas(scene, "Camera Button Canvas", 1).Transform;
        var button = UIFactory.CreateButton(parent, ObjectNames.CameraButton, "", new Vector2(100f, 100f), Theme.ButtonFace, Theme.Circle);
        button.Pin(TopRight, new Vector2(-30f, -150f));
        button.OnClick.AddListener(control, c => c.OnCameraButtonClick());
        // The ring and the icon parts ignore the pointer, leaving the button's own face to receive
        // the click.
        UIFactory.CreateImage(button.Transform, "Camera Button Ring", new Vector2(100f, 100f), Theme.Accent, Theme.Ring).RaycastTarget = false;
        UIFactory.CreateImage(button.Transform, "Camera Icon Body", new Vector2(50f, 34f), Theme.TextPrimary, Theme.Rounded)
            .Pin(Centre, new Vector2(0f, -3f)).RaycastTarget = false;
        UIFactory.CreateImage(button.Transform, "Camera Icon Top", new Vector2(18f, 10f), Theme.TextPrimary, Theme.Square)
            .Pin(Centre, new Vector2(-8f, 17f)).RaycastTarget = false;
        // Painted in the button's face colour so that it reads as a hole in the icon's body; it
        // has to be created after the body to lie on top.
        UIFactory.CreateImage(button.Transform, "Camera Icon Lens", new Vector2(20f, 20f), Theme.ButtonFace, Theme.Circle)
            .Pin(Centre, new Vector2(0f, -3f)).RaycastTarget = false;
    }
}
