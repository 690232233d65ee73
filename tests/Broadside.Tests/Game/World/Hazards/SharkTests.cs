/*
 * Follows sharks from spawn to bite, covering damage by attack type, splashes, the wake and
 * removal on land. The tests spawn the generator's shark template, whose "Shark" descendant
 * carries the Shark component and the animation, while the spawn object above it sets place and
 * facing. Attack type is set straight after spawning, before time is stepped, so that the whole
 * attack uses it. Moving the spawn object carries the shark along, which is how a test breaks and
 * renews contact.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Player;

namespace Broadside.Tests.Game.World.Hazards;

public class SharkTests
{
    static GameObject SharkSpawnTemplate(HeadlessHost host) => ObstacleGeneratorBuilder.Build(host.Scene!)._SharkSpawn!;

    /// <summary>
    /// Type 0 takes 300 health and 100 sailors, type 1 takes 100 health and 50 sailors, and type 2
    /// takes nothing though it still registers a hit.
    /// </summary>
    [Theory]
    [InlineData(0, 700f, 100f)]
    [InlineData(1, 900f, 50f)]
    [InlineData(2, 1000f, 0f)]
    public void A_shark_bites_when_it_rises_under_the_ship_and_again_at_every_new_touch(int type, float healthAfterBite, float sailorsLost)
    {
        using var host = HazardBattle.Start();
        var hull = host.Hull();
        float sailors = hull._Sailor;
        var spawn = host.Spawn(SharkSpawnTemplate(host), Vector3.Zero);
        var shark = spawn.Transform.FindDescendant("Shark")!.GameObject.GetComponent<Shark>()!;
        shark._AttackType = type;

        host.StepSeconds(0.3f);
        Assert.False(shark._HitPlayer); // still deep below the keel

        Assert.True(host.StepUntil(() => shark._HitPlayer, 3f));
        Assert.Equal(healthAfterBite, hull._HealthPoint);
        Assert.Equal(sailors - sailorsLost, hull._Sailor);

        host.StepSeconds(2f); // the bite has played out: the shark lurks under the ship
        float beforeSecondTouch = hull._HealthPoint;
        // Going 200 units off and coming back ends one contact and starts another; without the
        // steps in between, physics would not see the ship as left.
        spawn.Transform.Position = new Vector3(200, 0, 200);
        host.StepFixed(3);
        spawn.Transform.Position = Vector3.Zero;
        host.StepFixed(3);
        // The second touch costs as much health as the first: for type 0 the ship goes from 700 to
        // 400.
        Assert.Equal(beforeSecondTouch - (1000f - healthAfterBite), hull._HealthPoint);
    }

    [Fact]
    public void A_shark_spawn_faces_back_toward_the_ship_and_its_bite_raises_splashes_that_clear_away()
    {
        using var host = HazardBattle.Start();
        var spawn = host.Spawn(SharkSpawnTemplate(host), new Vector3(0, 0, 300));

        // Rotating the +Z axis gives the facing; a Z of -1 points from 300 back to the ship at the
        // origin.
        var forward = Vector3.Transform(Vector3.UnitZ, spawn.Transform.Rotation);
        Assert.Equal(-1f, forward.Z, 4);

        host.StepSeconds(2.5f);
        Assert.NotNull(host.Find("FX_Water Splash(Clone)"));
        host.StepSeconds(2f);
        Assert.Null(host.Find("FX_Water Splash(Clone)"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_shark_closes_in_with_its_fin_out_of_the_water_and_a_wake_that_stops_when_it_dives_or_leaps(int type)
    {
        using var host = HazardBattle.Start();
        var spawn = host.Spawn(SharkSpawnTemplate(host), new Vector3(0, 0, 300));
        var shark = spawn.Transform.FindDescendant("Shark")!;
        shark.GameObject.GetComponent<Shark>()!._AttackType = type;
        // The clip is played explicitly so that it matches the attack type just set: the leap for
        // type 0, the dive for type 1.
        shark.GameObject.GetComponent<Animator>()!.Play(type == 0 ? Shark.BiteFromBelowJump : Shark.BiteFromBelowBottom);
        var wake = shark.FindDescendant("Shark Wake")!.GameObject.GetComponent<ParticleEffect>()!;

        host.StepSeconds(0.4f);
        Assert.InRange(shark.Position.Y, -2f, 0f); // the back just under the sea, the fin standing out of it
        Assert.True(shark.Position.Z - spawn.Transform.Position.Z > 10f, "still several lengths beyond its spot, swimming toward the ship");
        Assert.True(wake.IsPlaying && wake.AliveCount > 0);
        Assert.Equal(0.15f, wake.Transform.Position.Y, 3);

        // Counting the 0.4 seconds already stepped, the wake is checked at 1.5 seconds for the
        // leap and at 0.9 for the dive.
        host.StepSeconds(type == 0 ? 1.1f : 0.5f); // in mid-leap, or deep under the keel
        Assert.False(wake.IsPlaying);
    }

    /// <summary>
    /// Either the environment tag or the land layer is enough to remove the spawn, but the enemy
    /// floor has both and is spared, so its name must be what exempts it.
    /// </summary>
    [Theory]
    [InlineData("Gull Key", Tags.MainEnvironment, GameLayers.Default, true)]
    [InlineData("Reef", Tags.Untagged, GameLayers.Land, true)]
    [InlineData(ObjectNames.EnemyFloor, Tags.MainEnvironment, GameLayers.Land, false)]
    [InlineData("Drifting Plank", Tags.Untagged, GameLayers.Default, false)]
    public void A_shark_spawn_placed_on_land_removes_itself_with_its_shark(string name, string tag, int layer, bool removed)
    {
        using var host = HazardBattle.Start(scene =>
            PlayerBattle.Block(scene, name, tag, layer, new Vector3(0, 0, 300), new Vector3(40, 10, 40)));
        var spawn = host.Spawn(SharkSpawnTemplate(host), new Vector3(5, 0, 305));
        var shark = spawn.Transform.FindDescendant("Shark")!.GameObject;

        host.StepFixed(3);

        Assert.Equal(removed, spawn.IsDestroyed);
        Assert.Equal(removed, shark.IsDestroyed);
    }
}
