/*
 * Checks how keys, stick and pad buttons act on a running stage 1 battle. Each test gets its host
 * from Sailing, which returns only when the opening conversation is over and the battle's buttons
 * accept input. A test then feeds input, steps frames so the game reads it, and looks at the
 * resulting state in the scene. Steering is judged by the position of the player target relative
 * to the ship, since the target moves at once while the ship takes time to follow.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Focus;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Controls;

/// <summary>The battle's keys and pad buttons on the real stage 1, once its opening conversation is read away.</summary>
public class BattleKeysTests
{
    /// <summary>
    /// The profile action fills the store for settings and owned items that a test needs. The waits
    /// run in a fixed order: conversation showing, conversation read away, time running with the
    /// game started, buttons interactable. Each has its own time limit and assertion, so a failed
    /// start is reported here and not as a key that did nothing.
    /// </summary>
    static HeadlessHost Sailing(Action<IProfileStore>? profile = null)
    {
        var host = GameFixture.Campaign(1, profile);
        var story = host.Find(ObjectNames.StoryPanel)!.GetComponent<DialogueManager>()!;
        Assert.True(host.StepUntil(() => story._DialogueShowing, 10f));
        FocusOrderTests.DialogueOut(host);
        Assert.True(host.StepUntil(() => host.Engine.Time.TimeScale == 1f && host.Find(PausePanelBuilder.Name)!.GetComponent<PausePanel>()!._GameStarted, 5f));
        // The battle's buttons come up once the conversation has gone.
        var hud = host.Find(ObjectNames.UI)!.GetComponent<Broadside.Engine.UI.CanvasGroup>()!;
        Assert.True(host.StepUntil(() => hud.Interactable, 5f));
        return host;
    }

    static PlayerMoving Steering(HeadlessHost host) => host.Scene!.FindWithTag(Tags.Player)!.GetComponent<PlayerMoving>()!;

    /// <summary>
    /// Drops the depth of the projected point. Screen y grows downwards here, which is why the rows
    /// expect W to give (0, -1).
    /// </summary>
    static Vector2 Screen(HeadlessHost host, Vector3 world)
    {
        var p = Broadside.Engine.Camera.Main(host.Engine)!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Where the player target shows on the screen from the ship, after one frame of the input.</summary>
    static Vector2 TargetWay(HeadlessHost host, Action feed, Action release)
    {
        // The input must still be held while the frame runs, because that is when it is read.
        // Releasing comes after the step, and no further frame runs before the target is measured.
        feed();
        host.Step();
        release();
        var ship = host.Scene!.FindWithTag(Tags.Player)!.Transform.Position;
        var target = Steering(host)._PlayerTarget!.Transform.Position;
        // Measured on the sea plane, ignoring height: the target must lie within 1 unit of
        // KeySteeringLead from the ship, so a correct direction at the wrong distance also fails.
        Assert.InRange(Vector2.Distance(new Vector2(ship.X, ship.Z), new Vector2(target.X, target.Z)), PlayerMoving.KeySteeringLead - 1f, PlayerMoving.KeySteeringLead + 1f);
        return Vector2.Normalize(Screen(host, target) - Screen(host, ship));
    }

    [Theory]
    [InlineData(Key.W, 0f, -1f)]
    [InlineData(Key.Up, 0f, -1f)]
    [InlineData(Key.S, 0f, 1f)]
    [InlineData(Key.A, -1f, 0f)]
    [InlineData(Key.Right, 1f, 0f)]
    public void Keys_steering_by_the_screen_put_the_target_ahead_of_the_ship_that_way_on_the_screen(Key key, float x, float y)
    {
        // By-screen steering has to be stored explicitly; the by-ship tests below run with no
        // choice stored.
        using var host = Sailing(store => store.SetInt(ProfileKeys.KeySteering, KeySteeringChoice.ByScreen));
        var way = TargetWay(host, () => host.HoldKey(key, true), () => host.HoldKey(key, false));
        // Both vectors have unit length, so the dot product is the cosine of the angle between
        // them, and 0.95 allows about 18 degrees of error.
        Assert.True(Vector2.Dot(way, new Vector2(x, y)) > 0.95f, $"the target went {way}");
    }

    [Theory]
    // the key, and where the target goes in the ship's own frame (x to starboard, y ahead)
    [InlineData(Key.W, 0f, 1f)]
    [InlineData(Key.Up, 0f, 1f)]
    [InlineData(Key.D, 1f, 0f)]
    [InlineData(Key.Left, -1f, 0f)]
    [InlineData(Key.S, 0.24f, -0.97f)] // about, leaning to starboard so the ship turns one way
    public void Keys_steering_by_the_ship_sail_ahead_turn_and_come_about_whatever_the_view(Key key, float x, float y)
    {
        using var host = Sailing();
        var ship = host.Scene!.FindWithTag(Tags.Player)!.Transform;
        host.HoldKey(key, true);
        host.Step();
        host.HoldKey(key, false);
        var forward = Vector3.Normalize(ship.Forward with { Y = 0 });
        // Turns the flattened heading a quarter turn to the right: a ship facing (0, 0, 1) gets
        // starboard (1, 0, 0). Dropping Y first keeps a pitching hull from skewing the result.
        var starboard = new Vector3(forward.Z, 0, -forward.X);
        var to = (Steering(host)._PlayerTarget!.Transform.Position - ship.Position) with { Y = 0 };
        // Projecting onto starboard and forward gives the way in the ship's own frame, so the
        // expected values hold whatever the heading or camera.
        var way = Vector2.Normalize(new Vector2(Vector3.Dot(to, starboard), Vector3.Dot(to, forward)));
        Assert.True(Vector2.Dot(way, Vector2.Normalize(new Vector2(x, y))) > 0.95f, $"the target went {way}");
    }

    [Fact]
    public void Holding_w_on_stage_one_sails_along_the_voyage_without_running_aground()
    {
        using var host = Sailing();
        var ship = host.Scene!.FindWithTag(Tags.Player)!.Transform;
        var banners = host.Scene!.FindComponent<BattleBanners>()!;
        float startZ = ship.Position.Z;
        bool aground = false;
        host.HoldKey(Key.W, true);
        // Twenty seconds at 60 frames a second, 1,200 frames with W held throughout.
        for (int i = 0; i < 60 * 20; i++)
        {
            host.Step();
            // Looked at after each frame and latched, because the warning may be gone again by the
            // end of the run.
            aground |= banners._AlertText?.Value == Broadside.Game.Player.Player.BewareTheGround;
        }
        host.HoldKey(Key.W, false);
        Assert.False(aground, "the ship ran aground");
        Assert.True(ship.Position.Z - startZ > 100f, $"the ship made {ship.Position.Z - startZ:0} along the voyage");
    }

    [Fact]
    public void The_left_stick_steers_the_same_way_and_a_paused_battle_steers_nothing()
    {
        using var host = Sailing();
        // Stick y is positive upwards and screen y positive downwards, so a tilt of (1, 1) is
        // expected as (1, -1) on the screen.
        var way = TargetWay(host, () => host.TiltLeftStick(new Vector2(1f, 1f)), () => host.TiltLeftStick(Vector2.Zero));
        Assert.True(Vector2.Dot(way, Vector2.Normalize(new Vector2(1f, -1f))) > 0.95f, $"the target went {way}");

        host.PressKey(Key.Escape);
        var target = Steering(host)._PlayerTarget!.Transform;
        // Copied while paused and before W goes down, so that any movement in the next five frames
        // comes from steering that the pause should have stopped.
        var before = target.Position;
        host.HoldKey(Key.W, true);
        host.Step(5);
        host.HoldKey(Key.W, false);
        Assert.Equal(before, target.Position);
    }

    static int Cannonballs(HeadlessHost host) => host.Scene!.FindAllWithTag(Tags.PlayerCannonball).Length;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fire_key_or_bumper_fires_a_broadside_but_not_while_paused(bool pad)
    {
        using var host = Sailing();
        void Fire() { if (pad) host.PressPad(PadButton.LeftBumper); else host.PressKey(Key.Q); }

        host.PressKey(Key.Escape);
        // The baseline is counted after pausing, so balls already in the scene do not count as a
        // shot.
        int paused = Cannonballs(host);
        Fire();
        host.Step(10);
        Assert.Equal(paused, Cannonballs(host));

        // The second Escape resumes the battle. A fresh count is taken before firing, and three
        // frames are enough for a new ball to appear.
        host.PressKey(Key.Escape);
        int before = Cannonballs(host);
        Fire();
        host.Step(3);
        Assert.True(Cannonballs(host) > before);
    }

    [Fact]
    public void The_power_up_keys_press_their_ability_buttons_only_once_the_item_is_owned()
    {
        // Owns only the first item, so one run covers both a refused key and a working one.
        using var host = Sailing(store => store.SetInt(ProfileKeys.SpecialItem001, 1));
        var hull = host.Scene!.FindWithTag(Tags.Player)!.GetComponent<Broadside.Game.Player.Player>()!;

        host.PressKey(Key.Digit3); // IMMORTAL is not owned: its button is hidden
        Assert.False(hull._IsImmortal);
        host.PressKey(Key.Digit1);
        Assert.True(hull._IsGhost);
    }

    [Fact]
    public void C_changes_the_camera_view()
    {
        using var host = Sailing();
        var camera = host.Find(ObjectNames.MainCameraParent)!.GetComponent<CameraPositionControl>()!;
        int view = camera._CurrentView;
        host.PressKey(Key.C);
        // Compares only for a change, so the test does not depend on how many views there are or
        // on their order.
        Assert.NotEqual(view, camera._CurrentView);
    }
}
