/*
 * Checks finding objects by name, tag and path, and the rotation and parenting rules of
 * transforms. The lookup test works on a live scene from Build; the transform tests use bare
 * objects, because poses can be computed without a host. Angles are in degrees, and an unrotated
 * transform looks along positive Z.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Core;

public class LookupTests
{
    /// <summary>
    /// The button is active itself but sits under an inactive panel, which is what hides it from
    /// Find and FindWithTag.
    /// </summary>
    static HeadlessHost Build() => Fixture.Scene(scene =>
    {
        var ui = scene.CreateObject("UI");
        var panel = scene.CreateObject("Pause Panel", ui.Transform);
        panel.SetActive(false);
        scene.CreateObject("Resume Button", panel.Transform).Tag = "Button";
        scene.CreateObject("Player").Tag = "Player";
        scene.CreateObject("Wall").Tag = "Wall";
        scene.CreateObject("Wall").Tag = "Wall";
    });

    [Fact]
    public void Scene_lookups_see_active_objects_only_and_descendant_lookup_sees_inactive_too()
    {
        using var host = Build();
        var scene = host.Scene!;
        Assert.Null(scene.Find("Resume Button"));
        Assert.Null(scene.FindWithTag("Button"));
        Assert.NotNull(scene.FindIncludingInactive("Resume Button"));
        Assert.Equal("Resume Button", scene.Find("UI")!.Transform.FindDescendant("Resume Button")!.Name);
        Assert.Equal("Player", scene.FindWithTag("Player")!.Name);
        Assert.Equal(2, scene.FindAllWithTag("Wall").Length);
        // A path lookup from a parent also passes through the inactive panel.
        Assert.NotNull(scene.Find("UI")!.Transform.Find("Pause Panel/Resume Button"));
    }

    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, -90f, 0f, -1f, 0f, 0f)]
    [InlineData(90f, 0f, 0f, 0f, -1f, 0f)]
    [InlineData(0f, 180f, 0f, 0f, 0f, -1f)]
    public void Euler_angles_turn_forward_the_way_the_game_expects(float x, float y, float z, float fx, float fy, float fz)
    {
        var t = new GameObject("T").Transform;
        t.EulerAngles = new Vector3(x, y, z);
        // Positive X pitches forward down, and positive Y turns it from +Z towards +X.
        var f = t.Forward;
        Assert.Equal(fx, f.X, 4);
        Assert.Equal(fy, f.Y, 4);
        Assert.Equal(fz, f.Z, 4);
    }

    [Fact]
    public void Euler_angles_round_trip_and_look_rotation_agrees()
    {
        var t = new GameObject("T").Transform;
        t.EulerAngles = new Vector3(20, 135, 10);
        var back = t.EulerAngles;
        Assert.Equal(20, back.X, 3);
        Assert.Equal(135, back.Y, 3);
        Assert.Equal(10, back.Z, 3);

        // Equal X and Z lie halfway between +Z and +X, hence 45 degrees of yaw.
        t.Rotation = Angles.LookRotation(new Vector3(1, 0, 1), Vector3.UnitY);
        Assert.Equal(45, t.EulerAngles.Y, 3);
    }

    [Fact]
    public void World_pose_follows_the_parent_and_reparenting_keeps_it()
    {
        var parent = new GameObject("P").Transform;
        var child = new GameObject("C").Transform;
        child.SetParent(parent);
        child.LocalPosition = new Vector3(0, 0, 2);
        parent.Position = new Vector3(1, 0, 0);
        parent.EulerAngles = new Vector3(0, 90, 0);
        // The quarter turn carries the child's local Z offset of 2 onto world X, so 1 + 2 = 3.
        Assert.Equal(3, child.Position.X, 4);
        Assert.Equal(0, child.Position.Z, 4);

        // Detaching keeps the world pose by rewriting the local one, so the parent's turn becomes
        // the child's own.
        child.SetParent(null);
        Assert.Equal(3, child.Position.X, 4);
        Assert.Equal(90, child.EulerAngles.Y, 3);
    }
}
