/*
 * Runs the real tutorial battle and checks that events in it, not direct calls, open the right
 * hint in the dialogue box. Each test brings its event about by moving the ship, lowering its
 * health or firing a ball at it, then reads the box's showing flag and current sentence. It then
 * skips the hint and repeats the event to show that the box stays shut.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Player;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Story;

/// <summary>The hints the tutorial battle itself calls: the pirates' first hit, shark waters, a relic ahead, a worn-down hull.</summary>
public class TutorialLookoutTests
{
    /// <summary>
    /// One second in, the crew's opening words have not begun, so the box is free and any line that
    /// appears comes from the test's own event.
    /// </summary>
    static HeadlessHost Tutorial()
    {
        var host = GameFixture.Load(SceneNames.MapTutorial);
        host.StepSeconds(1f);
        return host;
    }

    static DialogueManager Box(HeadlessHost host) => host.Find(ObjectNames.TutorialPanel)!.GetComponent<DialogueManager>()!;

    /// <summary>
    /// The hull is placed directly, without sailing the distance, and two fixed steps then let the
    /// battle notice its new position.
    /// </summary>
    static void Sail(HeadlessHost host, Vector3 to)
    {
        host.Hull().Transform.Position = to;
        host.StepFixed(2);
    }

    /// <summary>
    /// Gives a point level with the hull, in line with the target on X and short of it on Z: a
    /// target at Z 500 with distance 50 gives Z 450. The scene must already hold a T.
    /// </summary>
    static Vector3 Beside<T>(HeadlessHost host, float distance) where T : Component
    {
        var at = host.Scene!.FindComponent<T>()!.Transform.Position;
        return new Vector3(at.X, host.Hull().Transform.Position.Y, at.Z - distance);
    }

    public static TheoryData<string, string> Sightings => new()
    {
        { nameof(SharkSpawn), "Sh sh sh sharkkkkk. A huge shark!!" },
        { nameof(Relic), "A relic of the old seas! Bring it aboard, it is worth a fortune." },
    };

    [Theory]
    [MemberData(nameof(Sightings))]
    public void Shark_waters_and_a_relic_coming_close_bring_their_hint_once(string kind, string line)
    {
        using var host = Tutorial();
        var box = Box(host);
        Vector3 Near(float distance) => kind == nameof(SharkSpawn) ? Beside<SharkSpawn>(host, distance) : Beside<Relic>(host, distance);

        Sail(host, Near(180f));
        Assert.False(box._DialogueShowing);   // still far off

        Sail(host, Near(50f));
        Assert.True(box._DialogueShowing);
        Assert.Equal(line, box._CurrentSentense);

        // The hint has to be closed before the second approach. At 40 the ship is nearer than the
        // 50 that set it off, so only the once-only rule keeps the box shut.
        box.SkipButtonOnClick();
        Sail(host, Near(40f));
        Assert.False(box._DialogueShowing);
    }

    [Fact]
    public void A_hull_worn_to_its_last_third_brings_the_warning_once()
    {
        using var host = Tutorial();
        var box = Box(host);
        var hull = host.Hull();

        // Half health must stay silent and a quarter must warn, which puts the limit between them:
        // with a maximum of 900 the two readings are 450 and 225.
        hull._HealthPoint = hull._MaxHealthPoint * 0.5f;
        host.StepFixed(2);
        Assert.False(box._DialogueShowing);

        hull._HealthPoint = hull._MaxHealthPoint * 0.25f;
        host.StepFixed(2);
        Assert.Equal("Careful! Our ship is going to wreck.", box._CurrentSentense);
        box.SkipButtonOnClick();
        host.StepFixed(2);
        Assert.False(box._DialogueShowing);
    }

    [Fact]
    public void The_pirates_first_hit_brings_the_attacked_hint_once()
    {
        using var host = Tutorial();
        var box = Box(host);
        var hull = host.Hull();

        Fire(host);
        Assert.True(host.StepUntil(() => box._DialogueShowing, 2));
        Assert.Equal("We are attacked!", box._CurrentSentense);
        Assert.True(hull._HealthPoint < hull._MaxHealthPoint);

        box.SkipButtonOnClick();
        Fire(host);
        host.StepSeconds(1f);
        Assert.False(box._DialogueShowing);
    }

    /// <summary>
    /// Fires a level shot at the ship's side. It starts 12 units off on X and flies at 40 units a
    /// second without gravity, so it covers that gap in about 0.3 seconds, well within the waits of
    /// both calls.
    /// </summary>
    static void Fire(HeadlessHost host)
    {
        var ball = host.Scene!.CreateObject("Enemy Cannonball");
        ball.Tag = Tags.EnemyCannonball;
        ball.Transform.Position = host.Hull().Transform.Position + new Vector3(-12, 8, 0);
        ball.AddComponent<SphereCollider>().Radius = 0.6f;
        var shot = ball.AddComponent<EnemyCannonball>();
        shot._Damage = 5f;
        shot._LifeTime = 0f;
        var body = ball.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Velocity = new Vector3(40, 0, 0);
    }
}
