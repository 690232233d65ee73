/*
 * Exercises the battle camera rig: cycling views by button, the opening glide, the slow-motion
 * swing to the boss at the end of a battle, and the stored setting that turns the camera with the
 * ship. Rig finds the component under test, in a running host or in a scene still being built. The
 * tests drive it through the button, GameEnd or its own methods, then compare the view number, the
 * target transform, the time scale and the profile store, which must stay in step.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Game.Battle;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Camera;

public class BattleCameraTests
{
    static CameraPositionControl Rig(HeadlessHost host) => host.Find(ObjectNames.MainCameraParent)!.GetComponent<CameraPositionControl>()!;

    [Fact]
    public void The_camera_button_cycles_the_four_views_from_the_right_near_view()
    {
        using var host = BattleFixture.Start();
        host.StepSeconds(4.6f);
        var rig = Rig(host);
        Assert.Equal(CameraPositionControl.RightNearView, rig._CurrentView);

        var seen = new List<int>();
        for (int press = 0; press < 4; press++)
        {
            Assert.True(host.Click(ObjectNames.CameraButton));
            seen.Add(rig._CurrentView);
        }

        // The view starts at 3, so four presses pass 4, 5 and 6 and wrap to 3, not to a lower
        // number. The target is checked too, because number and transform are separate fields.
        Assert.Equal(new[] { 4, 5, 6, 3 }, seen);
        Assert.Same(rig._RightNearViewPosition, rig._Target);
    }

    [Fact]
    public void The_holder_glides_in_from_afar_to_its_view_point()
    {
        using var host = BattleFixture.Start();
        var holder = host.Find(ObjectNames.MainCameraParent)!.Transform;
        var view = host.Find("Right Near View Position")!.Transform;
        host.Step();
        float startDistance = Vector3.Distance(holder.Position, view.Position);

        host.StepSeconds(8f);

        Assert.True(startDistance > 150f);
        // The limit is relative: a start 200 units away must end less than 2 units from the view
        // point. The glide only has to come close, not land exactly.
        Assert.True(Vector3.Distance(holder.Position, view.Position) < 0.01f * startDistance);
    }

    [Fact]
    public void The_end_of_a_battle_swings_to_the_boss_view_in_slow_motion_and_back()
    {
        using var host = BattleFixture.Start();
        host.StepSeconds(5f);
        var rig = Rig(host);
        // Moves from view 3 to 4, so the return to right near at the end is a real change and not
        // simply the view the battle ended in.
        rig.OnCameraButtonClick(); // right far

        host.Controller().GameEnd(true);
        Assert.Equal(0.3f, host.Engine.Time.TimeScale);
        Assert.Equal(ObjectNames.BossCameraPosition, rig._Target!.Name);
        Assert.Equal(3f, rig._Speed);

        // The boss view keeps the view number, so the button moves on from it.
        rig.OnCameraButtonClick();
        // View 4 was kept under the boss view, so one press gives 5, left near.
        Assert.Equal(CameraPositionControl.LeftNearView, rig._CurrentView);

        // Time is still slow after 3.2 stepped seconds and normal after 3.5, which brackets the
        // moment of return without depending on an exact frame.
        host.StepSeconds(3.2f);
        Assert.Equal(0.3f, host.Engine.Time.TimeScale);
        host.StepSeconds(0.3f);
        Assert.Equal(1f, host.Engine.Time.TimeScale);
        Assert.Equal(1f, rig._Speed);
        // The return goes to right near whatever was chosen before or during the swing: neither 4
        // nor 5 comes back.
        Assert.Equal(CameraPositionControl.RightNearView, rig._CurrentView);
        Assert.Same(rig._RightNearViewPosition, rig._Target);
    }

    [Fact]
    public void Without_a_boss_view_the_end_keeps_the_view_but_still_slows_time()
    {
        using var host = BattleFixture.Start();
        host.StepSeconds(1f);
        // Must come before GameEnd, which picks its camera target when called.
        host.Find(ObjectNames.BossCameraPosition)!.SetActive(false);
        var rig = Rig(host);
        rig.ChangeToFrontFarView();

        host.Controller().GameEnd(false);

        // Despite the method's name, the front far view aims at the left far position, and the end
        // of the battle leaves it there.
        Assert.Same(rig._LeftFarViewPosition, rig._Target);
        Assert.Equal(0.3f, host.Engine.Time.TimeScale);
    }

    /// <summary>
    /// With nothing stored the setting counts as off and is written back as 0, so the key exists
    /// afterwards in all three rows.
    /// </summary>
    [Theory]
    [InlineData(null, "OFF", false, 0)]
    [InlineData(0, "OFF", false, 0)]
    [InlineData(1, "ON", true, 1)]
    public void The_turn_with_ship_setting_is_read_and_shown(int? stored, string shown, bool follows, int written)
    {
        Text? label = null;
        using var host = BattleFixture.Start(profile: store =>
        {
            if (stored.HasValue) store.SetInt(ProfileKeys.CameraFollowRotation, stored.Value);
        }, extra: scene =>
        {
            label = scene.CreateObject("Camera Follow Setting Text").AddComponent<Text>();
            // The label is attached while the scene is being built, so it is already there when
            // the rig reads the setting and writes ON or OFF.
            Rig(scene)._CameraFollowSettingText = label;
        });

        Assert.Equal(shown, label!.Value);
        Assert.Equal(follows, host.Find("Main Camera Group")!.GetComponent<Follower>()!._FollowRotationY);
        Assert.Equal(written, host.Engine.Store.GetInt(ProfileKeys.CameraFollowRotation));
        Assert.True(host.Engine.Store.HasKey(ProfileKeys.CameraFollowRotation));
    }

    [Fact]
    public void The_settings_toggle_flips_and_stores_the_setting()
    {
        using var host = BattleFixture.Start();
        var rig = Rig(host);
        var group = host.Find("Main Camera Group")!;
        // A 40 degree heading is given first, since switching off must turn the group back to no
        // rotation; from a level start that reset could not be seen.
        group.Transform.EulerAngles = new Vector3(0f, 40f, 0f);

        rig.SetCameraFollowOnClick();
        Assert.Equal(1, host.Engine.Store.GetInt(ProfileKeys.CameraFollowRotation));
        Assert.True(group.GetComponent<Follower>()!._FollowRotationY);

        rig.SetCameraFollowOnClick();
        Assert.Equal(0, host.Engine.Store.GetInt(ProfileKeys.CameraFollowRotation));
        Assert.False(group.GetComponent<Follower>()!._FollowRotationY);
        Assert.True(Quaternion.Dot(group.Transform.Rotation, Quaternion.Identity) > 0.9999f);
    }

    /// <summary>
    /// Serves the scene-building callback, where there is no host yet to search through.
    /// </summary>
    static CameraPositionControl Rig(Scene scene) => scene.FindIncludingInactive(ObjectNames.MainCameraParent)!.GetComponent<CameraPositionControl>()!;
}
