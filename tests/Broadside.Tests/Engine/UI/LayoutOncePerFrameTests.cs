using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Tests.Engine.UI;

/// <summary>
/// The layout runs once a frame, after the late updates; the next frame's pointer routing uses it unless
/// the screen or the set of canvases changed since. Frames here are run on the engine directly, as the
/// game's hosts do, so nothing but the UI system decides when to lay out.
/// </summary>
public class LayoutOncePerFrameTests
{
    /// <summary>Moves its object to the right during the late update of the frame it is told to.</summary>
    sealed class LateMover : Component
    {
        public bool MoveNow;

        protected override void OnLateUpdate()
        {
            if (!MoveNow) return;
            MoveNow = false;
            Transform.LocalPosition += new Vector3(500f, 0f, 0f);
        }
    }

    static GameObject BuildButton(Scene scene, string name)
    {
        var canvas = UIFactory.CreateCanvas(scene, "Canvas " + name);
        var button = UIFactory.CreateButton(canvas.Transform, name, name, new Vector2(300, 100), Color.White);
        button.GameObject.AddComponent<PointerRecorder>();
        return button.GameObject;
    }

    static void Press(GameEngine engine, Vector2 at)
    {
        engine.Input.SetPointerPosition(at);
        engine.Input.SetPointerButton(0, true);
        engine.Frame(HeadlessHost.FrameSeconds);
        engine.Input.SetPointerButton(0, false);
        engine.Frame(HeadlessHost.FrameSeconds);
    }

    [Fact]
    public void A_button_moved_in_a_late_update_takes_the_next_press_at_its_new_place()
    {
        using var host = UIFixture.Host(scene => BuildButton(scene, "Mover").AddComponent<LateMover>());
        var mover = host.Find("Mover")!;
        mover.GetComponent<LateMover>()!.MoveNow = true;
        host.Engine.Frame(HeadlessHost.FrameSeconds);

        Press(host.Engine, new Vector2(960 + 500, 540));

        Assert.Equal(1, mover.GetComponent<PointerRecorder>()!.Clicks);
    }

    [Theory]
    [InlineData(1920, 1080, 960f)]
    [InlineData(1280, 720, 640f)]
    public void A_window_resized_between_frames_is_laid_out_before_the_press_is_routed(int width, int height, float centreX)
    {
        using var host = UIFixture.Host(scene => BuildButton(scene, "Centre"), width: 3840, height: 2160);
        host.Engine.Screen.Width = width;
        host.Engine.Screen.Height = height;

        Press(host.Engine, new Vector2(centreX, height / 2f));

        Assert.Equal(1, host.Find("Centre")!.GetComponent<PointerRecorder>()!.Clicks);
    }

    [Fact]
    public void The_first_frame_of_a_newly_loaded_scene_routes_presses_to_its_canvases()
    {
        using var host = UIFixture.Host(scene => BuildButton(scene, "Old"));
        host.Engine.Scenes.Register("Next", scene => BuildButton(scene, "New"));
        host.Engine.Scenes.Load("Next");

        Press(host.Engine, new Vector2(960, 540));

        Assert.Equal(1, host.Find("New")!.GetComponent<PointerRecorder>()!.Downs);
    }
}
