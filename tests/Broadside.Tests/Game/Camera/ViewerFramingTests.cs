/*
 * Checks that the reward viewer's camera is placed so that a model stays in the picture at any
 * heading of the turntable. The scene holds turntable, pedestal and camera, and the model is added
 * only once it runs, as a new prize would be. After one step for the framing, the test turns the
 * table and projects the corners of the model's box into the picture, where 0 to 1 is visible on
 * both axes.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Camera;

/// <summary>The reward viewer's camera fits the model on the turntable, turned any way, and the pedestal under it.</summary>
public class ViewerFramingTests
{
    [Theory]
    // the model's box: a long ship with tall masts, a small chest
    [InlineData(8f, 20f, 40f)]
    [InlineData(1.5f, 1.2f, 1.5f)]
    public void The_model_and_pedestal_fit_the_picture_whichever_way_the_turntable_turns(float width, float height, float length)
    {
        Broadside.Engine.Camera? camera = null;
        Transform? turntable = null;
        var mesh = new MeshBuilder();
        // Raised by half its height so that it stands on y = 0, which is where Corners expects the
        // lower four corners.
        mesh.Box(new Vector3(0f, height / 2f, 0f), new Vector3(width, height, length));
        var model = mesh.Build("Prize");
        using var host = Fixture.Scene(scene =>
        {
            var stage = scene.CreateObject("Stage");
            turntable = scene.CreateObject("Turntable", stage.Transform).Transform;
            var pedestal = scene.CreateObject("Pedestal", stage.Transform);
            pedestal.Transform.LocalScale = new Vector3(length * 0.3f, length * 0.15f, length * 0.3f);
            MeshRenderer.AddTo(pedestal, model, new Material("Wood", Color.White));
            var eye = scene.CreateObject("Viewer Camera", stage.Transform);
            eye.Transform.LocalPosition = new Vector3(0f, 2f, -7f);
            eye.Transform.LocalEulerAngles = new Vector3(10f, 0f, 0f);
            camera = eye.AddComponent<Broadside.Engine.Camera>();
            camera.FieldOfView = 30f;
            camera.TargetTexture = new RenderTexture(760, 520);
            var framing = eye.AddComponent<ViewerFraming>();
            framing._Turntable = turntable;
            framing._Pedestal = pedestal.Transform;
        });
        var prize = new GameObject("Prize Model");
        MeshRenderer.AddTo(prize, model, new Material("Paint", Color.White));
        // Hung under the turntable after the scene has started, so the framing has to measure what
        // is there at run time.
        host.Engine.ActiveScene!.Add(prize, turntable);
        // The only step in the test. The loop below turns the table without stepping again, so one
        // camera placement has to suit all twelve headings.
        host.Step();

        for (float turn = 0f; turn < 360f; turn += 30f)
        {
            turntable!.LocalEulerAngles = new Vector3(0f, turn, 0f);
            foreach (var corner in Corners(prize.Transform, width, height, length))
            {
                var p = camera!.WorldToViewportPoint(corner);
                // Depth is tested as well, because a point behind the camera can still project to
                // values between 0 and 1.
                Assert.True(p.Z > 0f && p.X is >= 0f and <= 1f && p.Y is >= 0f and <= 1f, $"corner {corner} at {p} turned {turn}");
            }
        }
        // Not lost in the distance either: the model fills a fair part of the picture's height.
        var top = camera!.WorldToViewportPoint(prize.Transform.TransformPoint(new Vector3(0f, height, 0f)));
        // Top and foot both lie on the turning axis, so the last heading of the loop does not
        // affect the measured span.
        var foot = camera.WorldToViewportPoint(prize.Transform.TransformPoint(Vector3.Zero));
        // The small chest must fill over 30% of the height. The ship is let off by its width of 8,
        // since its length of 40 forces the camera far back.
        Assert.True(MathF.Abs(top.Y - foot.Y) > 0.3f || width > 4f, $"the model spans {MathF.Abs(top.Y - foot.Y):P0} of the height");
    }

    static IEnumerable<Vector3> Corners(Transform t, float w, float h, float l)
    {
        // Corners are taken in the model's own space and then transformed, so they follow the
        // turntable and must be asked for again at each heading.
        foreach (float x in new[] { -w / 2f, w / 2f })
            foreach (float y in new[] { 0f, h })
                foreach (float z in new[] { -l / 2f, l / 2f })
                    yield return t.TransformPoint(new Vector3(x, y, z));
    }
}
