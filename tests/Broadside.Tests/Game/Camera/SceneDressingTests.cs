/*
 * Tests small components that dress a scene: culling by distance, turning to a target, copying one
 * axis and growing over time. The scenes put objects at hand-picked positions, run fixed steps and
 * read back renderers or transforms. For culling, Model builds objects with two renderers, and
 * Shown and Hidden ask whether all of them agree. One test runs a real campaign battle instead and
 * checks that whatever is culled there lies beyond the fog.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Camera;

/// <summary>The small camera-side components: distance culling, facing a target, keeping level along z, growing.</summary>
public class SceneDressingTests
{
    /// <summary>
    /// Gives the object a renderer of its own and one on a child, so culling that reached only the
    /// top object would fail both Shown and Hidden.
    /// </summary>
    static GameObject Model(Scene scene, string name, Transform? parent, Vector3 at)
    {
        var model = scene.CreateObject(name, parent);
        model.Transform.Position = at;
        MeshRenderer.AddTo(model, new MeshBuilder().Build(), new Material(name));
        var part = scene.CreateObject(name + " Part", model.Transform);
        MeshRenderer.AddTo(part, new MeshBuilder().Build(), new Material(name));
        return model;
    }

    static bool Shown(HeadlessHost host, string name) =>
        host.Scene!.FindIncludingInactive(name)!.GetComponentsInChildren<MeshRenderer>(includeInactive: true).All(r => r.Enabled);

    /// <summary>
    /// Not the opposite of Shown: with one renderer on and one off, both are false. An object
    /// without renderers would satisfy both, so they are meant for objects made by Model.
    /// </summary>
    static bool Hidden(HeadlessHost host, string name) =>
        host.Scene!.FindIncludingInactive(name)!.GetComponentsInChildren<MeshRenderer>(includeInactive: true).All(r => !r.Enabled);

    [Fact]
    public void Distance_control_shows_each_child_by_its_own_distance_across_the_sea_and_follows_the_camera_rig()
    {
        using var host = Fixture.Scene(scene =>
        {
            // High above the sea: height never counts.
            scene.CreateObject(ObjectNames.MainCameraParent).Transform.Position = new Vector3(0f, 500f, 0f);
            var field = scene.CreateObject("Islands");
            // The distance across the sea is √(60² + 60²) ≈ 85, which is near enough to be shown,
            // while 120 and 150 are not.
            Model(scene, "Near Isle", field.Transform, new Vector3(60f, 0f, 60f));
            Model(scene, "Far Isle", field.Transform, new Vector3(0f, 0f, 150f));
            var culling = field.AddComponent<ModelDistanceControl>();
            // Each child is measured from its own position, so one holder can have a visible and a
            // hidden island at once. Lone Rock leaves this unset and is measured itself.
            culling._CheckFromChild = true;
            Model(scene, "Lone Rock", null, new Vector3(0f, 0f, -120f)).AddComponent<ModelDistanceControl>();
        });
        host.StepFixed();
        Assert.True(Shown(host, "Near Isle"));
        Assert.True(Hidden(host, "Far Isle"));
        Assert.True(Hidden(host, "Lone Rock"));

        // The rig is now 50 from Far Isle and 220 from Lone Rock, so only the first appears.
        host.Find(ObjectNames.MainCameraParent)!.Transform.Position = new Vector3(0f, 500f, 100f);
        host.StepFixed();
        Assert.True(Shown(host, "Far Isle"));
        Assert.True(Hidden(host, "Lone Rock"));
    }

    [Fact]
    public void A_battle_map_switches_off_only_land_lost_in_the_fog()
    {
        using var host = GameFixture.Campaign(1);
        host.StepSeconds(1f);
        var camera = host.Find(ObjectNames.MainCamera)!.Transform.Position;
        float fogEnd = host.Engine.Render.FogEnd;
        int hidden = 0;
        foreach (var holder in new[] { "Islands", "Rocks", "Harbour" })
        {
            var field = host.Scene!.FindIncludingInactive(holder)!.Transform;
            Assert.NotNull(field.GameObject.GetComponent<ModelDistanceControl>());
            for (int i = 0; i < field.ChildCount; i++)
            {
                var model = field.GetChild(i).GameObject;
                var renderers = model.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
                // A model with just some renderers off goes on to the check, where even its
                // visible parts must lie beyond the fog.
                if (renderers.Length == 0 || renderers.All(r => r.Enabled)) continue;
                hidden++;
                // Whatever is switched off lies wholly beyond the fog's end from the camera.
                foreach (var r in renderers)
                {
                    var bounds = r.CurrentMesh!.Bounds;
                    var centre = r.Transform.Position;
                    // The length of the extents is the distance from the middle of the box to a
                    // corner, so the reach holds however the model is turned. Extents (3, 0, 4) at
                    // scale 2 reach 5 × 2 = 10.
                    float reach = bounds.Extents.Length() * MathF.Max(r.Transform.LossyScale.X, r.Transform.LossyScale.Z);
                    // Distance less reach is the nearest the part can come to the camera; that
                    // point, not the centre, has to be past the fog.
                    Assert.True(Vector3.Distance(centre, camera) - reach >= fogEnd, $"{model.Name} is switched off inside the fog's reach");
                }
            }
        }
        // Without this the loops would also pass on a map where nothing was switched off.
        Assert.True(hidden > 0, "a map's far islands are switched off");
    }

    [Fact]
    public void Look_at_faces_its_target_or_the_camera_and_follow_axis_copies_the_targets_z_and_growth_adds_each_step()
    {
        using var host = Fixture.Scene(scene =>
        {
            // The camera stands straight ahead of the sign, which is at the origin, so facing it
            // means looking along z.
            scene.CreateObject(ObjectNames.MainCamera).Transform.Position = new Vector3(0f, 0f, 50f);
            var ship = scene.CreateObject("Ship");
            ship.Transform.Position = new Vector3(40f, 3f, 200f);

            var flag = scene.CreateObject("Flag").AddComponent<LookAt>();
            flag._Target = ship.Transform;
            // Added to the ship's position this gives (0, 0, 200), a point straight ahead of the
            // flag. If the offset were ignored, the flag would look aside towards x = 40.
            flag._Offset = new Vector3(-40f, -3f, 0f);
            scene.CreateObject("Sign").AddComponent<LookAt>()._LookAtCamera = true;

            var wall = scene.CreateObject("Side Wall");
            wall.Transform.Position = new Vector3(-90f, 5f, 0f);
            wall.AddComponent<FollowTargetAxis>()._TargetAxisZ = ship.Transform;

            scene.CreateObject("Ring").AddComponent<TransformOvertime>()._ScaleOvertime = new Vector3(0.5f, 0f, 0.5f);
        });
        host.StepFixed(4);

        var flag = host.Find("Flag")!.Transform.Forward;
        Assert.Equal(1f, flag.Z, 3);   // at the ship's point less the offset: straight along z
        Assert.Equal(1f, host.Find("Sign")!.Transform.Forward.Z, 3);
        // Only z comes from the ship; the wall keeps its own x and y.
        Assert.Equal(new Vector3(-90f, 5f, 200f), host.Find("Side Wall")!.Transform.Position);
        // Four steps of 0.5 on a scale of 1 give 3; y has no growth and stays 1.
        Assert.Equal(new Vector3(3f, 1f, 3f), host.Find("Ring")!.Transform.LocalScale);
    }
}
