/*
 * Eases the camera holder, on each fixed step, toward whichever Transform _Target holds; the other
 * methods steer it by changing that target or _Speed. SetView changes _CurrentView and _Target
 * together, while ChangeToBossView replaces _Target alone, so _CurrentView still names the last
 * side view. The task started by ChangeTargetToBoss also alters the shared time scale and restores
 * it itself. The follow-rotation setting lives in the store, and UpdateCameraFollowUI carries it
 * to the label and the Follower.
 */
using System.Collections;
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Camera;

/// <summary>
/// The battle camera holder ("Main Camera Parent"): glides between the authored view points around the
/// ship, cycles them with the camera button, and swings to the boss view in slow motion when a battle ends.
/// </summary>
public sealed class CameraPositionControl : Component
{
    public const int RightNearView = 3;
    public const int RightFarView = 4;
    public const int LeftNearView = 5;
    public const int LeftFarView = 6;

    const string FollowRotationKey = "CameraFollowRotation";
    const float EndSlowMotionScale = 0.3f;
    const float EndSlowMotionSeconds = 1f;
    static readonly Vector3 StartGlideOffset = new(0f, -100f, 200f);

    public Transform? _RightNearViewPosition;
    public Transform? _RightFarViewPosition;
    public Transform? _LeftNearViewPosition;
    public Transform? _LeftFarViewPosition;
    public Transform? _Target;
    public int _CurrentView = LeftNearView;
    public float _Speed = 1f;
    public Follower? _CameraGroupFollower;
    public Text? _CameraFollowSettingText;
    public GameObject? _Player;

    [NotCopied] TaskHandle? _changeBackTask;

    protected override void OnCreate()
    {
        _Player = FindObject(ObjectNames.Player);
        // Starting away from the authored position gives the first fixed steps a gap to close,
        // which makes the opening glide.
        Transform.Position += StartGlideOffset;
        SetView(RightNearView);
        UpdateCameraFollowUI();
    }

    protected override void OnFixedUpdate() => MoveToTarget();

    void MoveToTarget()
    {
        if (_Target == null || _Target.GameObject.IsDestroyed) return;
        var goal = _Target.Position;
        var goalRotation = _Target.Rotation;
        if (Transform.Position == goal && Transform.Rotation == goalRotation) return;
        // A share of the remaining gap, so the glide slows as it nears: speed 3 with a step of
        // 0.02 s closes 6% per step.
        float factor = _Speed * Time.DeltaTime;
        // The positions are treated as vectors from the world origin, so the path bends around
        // that point instead of running straight.
        Transform.Position = VectorSlerp.Slerp(Transform.Position, goal, factor);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, goalRotation, Math.Clamp(factor, 0f, 1f));
    }

    /// <summary>The end of a battle: the boss view in slow motion, then back to the right near view.</summary>
    public void ChangeTargetToBoss(GameObject? boss = null)
    {
        ChangeToBossView();
        // An earlier wait left running would restore the time scale and the view in the middle of
        // the new slow motion.
        StopTask(_changeBackTask);
        _changeBackTask = StartTask(WaitForChangeBack());
    }

    public void ChangeToBossView()
    {
        var bossView = FindObject(ObjectNames.BossCameraPosition);
        if (bossView != null) _Target = bossView.Transform;
    }

    IEnumerator WaitForChangeBack()
    {
        _Speed = 3f;
        Time.TimeScale = EndSlowMotionScale;
        yield return Wait.Seconds(EndSlowMotionSeconds);
        Time.TimeScale = 1f;
        _Speed = 1f;
        SetView(RightNearView);
    }

    /// <summary>
    /// Steps through 3, 4, 5, 6 and back to 3. During the boss view it goes on from the last side
    /// view, which drops the boss target.
    /// </summary>
    public void OnCameraButtonClick()
    {
        switch (_CurrentView)
        {
            case RightNearView: SetView(RightFarView); break;
            case RightFarView: SetView(LeftNearView); break;
            case LeftNearView: SetView(LeftFarView); break;
            case LeftFarView: SetView(RightNearView); break;
        }
    }

    public void ChangeToBackNearView() => SetView(RightNearView);
    public void ChangeToBackFarView() => SetView(RightFarView);
    public void ChangeToFrontNearView() => SetView(LeftNearView);
    public void ChangeToFrontFarView() => SetView(LeftFarView);

    public void SetCameraFollowOnClick()
    {
        var store = Engine.Store;
        store.SetInt(FollowRotationKey, store.GetInt(FollowRotationKey) == 1 ? 0 : 1);
        UpdateCameraFollowUI();
    }

    public void UpdateCameraFollowUI()
    {
        var store = Engine.Store;
        if (!store.HasKey(FollowRotationKey)) store.SetInt(FollowRotationKey, 0);
        bool follow = store.GetInt(FollowRotationKey) == 1;
        if (_CameraFollowSettingText != null) _CameraFollowSettingText.Value = follow ? "ON" : "OFF";
        if (_CameraGroupFollower == null) return;
        _CameraGroupFollower._FollowRotationY = follow;
        // With following off the Follower no longer writes rotation, so the last copied heading
        // would stay without this reset.
        if (!follow) _CameraGroupFollower.Transform.EulerAngles = Vector3.Zero;
    }

    /// <summary>
    /// A view whose position is unassigned leaves _Target null, and MoveToTarget then holds the
    /// camera where it is.
    /// </summary>
    void SetView(int view)
    {
        _CurrentView = view;
        _Target = view switch
        {
            RightNearView => _RightNearViewPosition,
            RightFarView => _RightFarViewPosition,
            LeftNearView => _LeftNearViewPosition,
            _ => _LeftFarViewPosition,
        };
    }
}
