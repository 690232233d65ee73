using System.Numerics;
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Hosting;

public class HeadlessHostTests
{
    /// <summary>Puts every object named "Button*" at a fixed spot and reports presses there.</summary>
    sealed class FakePointerSystem : IEngineSystem, IScreenPointLocator
    {
        public readonly List<string> Events = new();
        /// <summary>
        /// The system is created before the engine exists, so Setup fills this in; it must be set
        /// before the first frame, because EarlyUpdate uses it without a null check.
        /// </summary>
        public GameEngine? Engine;

        public bool TryLocate(GameObject target, out Vector2 point)
        {
            // The point is filled in for any target, and only the return value says whether it
            // counts.
            point = new Vector2(100, 200);
            return target.Name.StartsWith("Button", StringComparison.Ordinal);
        }

        public void EarlyUpdate()
        {
            var input = Engine!.Input;
            if (input.GetPointerButtonDown(0)) Events.Add($"down {input.PointerPosition}");
            if (input.GetPointerButtonUp(0)) Events.Add($"up {input.PointerPosition}");
            if (input.TouchCount > 0) Events.Add($"touch {input.GetTouch(0).Phase}");
        }
    }

    [Fact]
    public void Clicking_an_object_by_name_presses_and_releases_where_it_is_located()
    {
        var pointer = new FakePointerSystem();
        using var host = Fixture.Scene(scene => scene.CreateObject("Button Start"),
            options: new HeadlessOptions
            {
                Setup = engine =>
                {
                    engine.AddSystem(pointer);
                    pointer.Engine = engine;
                },
            });
        Assert.True(host.Click("Button Start"));
        // The click spans two frames: the press with its touch beginning, then the release with
        // its touch ending. Within a frame the button comes first because EarlyUpdate checks it
        // first.
        Assert.Equal(new[] { "down <100, 200>", "touch Began", "up <100, 200>", "touch Ended" }, pointer.Events);
        Assert.False(host.Click("Sea"));
    }

    [Fact]
    public void A_drag_moves_the_pointer_with_the_button_held_and_the_motion_axes_follow()
    {
        using var host = Fixture.Scene(scene => scene.CreateObject("Sea"));
        // Without the release the button stays held at (100, 0), so the next move still belongs to
        // the drag.
        host.Drag(new Vector2(0, 0), new Vector2(100, 0), frames: 4, release: false);
        Assert.True(host.Input.GetPointerButton(0));
        host.Input.SetPointerPosition(new Vector2(130, 0));
        // Committing by hand makes the new position this frame's input without stepping the host;
        // the axis then reads 130 - 100 = 30.
        host.Input.CommitFrame();
        Assert.Equal(30f, host.Input.GetAxis("Mouse X"));
        Assert.Equal(TouchPhase.Moved, host.Input.GetTouch(0).Phase);
    }

    [Fact]
    public void A_key_press_is_down_for_exactly_one_frame()
    {
        using var host = Fixture.Scene(scene => scene.CreateObject("Empty"));
        int backPresses = 0;
        host.Engine.AddSystem(new KeyWatcher(host.Engine, () => backPresses++));
        host.PressKey(Key.Escape);
        // Extra frames give a key that stayed down the chance to be counted again, which would
        // push the total above 1.
        host.Step(3);
        Assert.Equal(1, backPresses);
    }

    sealed class KeyWatcher(GameEngine engine, Action onBack) : IEngineSystem
    {
        public void EarlyUpdate()
        {
            if (engine.Input.BackPressed) onBack();
        }
    }

    [Fact]
    public void Background_loads_report_progress_before_the_scene_changes()
    {
        using var host = new HeadlessHost(new HeadlessOptions
        {
            Setup = engine =>
            {
                engine.Scenes.Register("First", s => s.CreateObject("One"));
                engine.Scenes.Register("Second", s => s.CreateObject("Two"));
            },
        });
        host.LoadScene("First");
        var load = host.Engine.Scenes.LoadAsync("Second");
        var progress = new List<(float, string)>();
        for (int i = 0; i < 3; i++)
        {
            host.Step();
            progress.Add((load.Progress, host.Scene!.Name));
        }
        // The first step stops at 0.9 with the old scene still current; the second swaps the scene
        // and reaches 1, and the third changes nothing.
        Assert.Equal(new[] { (0.9f, "First"), (1f, "Second"), (1f, "Second") }, progress);
        Assert.True(load.IsDone);

        // An unknown scene name gives a load that is finished at once but not successful, and the
        // current scene stays.
        var missing = host.Engine.Scenes.LoadAsync("Nowhere");
        Assert.True(missing.IsDone);
        Assert.False(missing.Succeeded);
        Assert.Equal("Second", host.Scene!.Name);
    }
}
