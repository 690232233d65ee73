/*
 * Follows a relic from the start of a battle to its saving: removal when already found or outside
 * the campaign, the flight to the ship, the stored flag and count, and the darkened sun. Most
 * tests pass RelicsBuilder to PickupBattle.Start as the extra scene step, then move a relic or the
 * steering marker by hand and step the host.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Player;

namespace Broadside.Tests.Game.World.Pickups;

public class RelicTests
{
    static Relic? RelicNo(HeadlessHost host, int number) =>
        host.Scene!.FindComponents<Relic>().FirstOrDefault(r => r.RelicNo == number && !r.IsDestroyed);

    /// <summary>
    /// The stage 1 plan places three relics, so one found earlier leaves two, and survival mode
    /// leaves none.
    /// </summary>
    [Theory]
    [InlineData(PickupBattle.Campaign, 0, 3)]
    [InlineData(PickupBattle.Campaign, 1, 2)]
    [InlineData(PickupBattle.Campaign, 2, 2)]
    [InlineData(PickupBattle.Survival, 0, 0)]
    public void Found_relics_and_relics_outside_the_campaign_are_removed_at_the_start(int mode, int foundRelic, int remaining)
    {
        using var host = PickupBattle.Start(mode, profile: store => { if (foundRelic > 0) store.SetInt("Relic" + foundRelic, 1); }, extra: scene => RelicsBuilder.Build(scene, 1, Map001Plan.Plan.Relics));
        host.Step();
        Assert.Equal(remaining, host.Scene!.FindComponents<Relic>().Count(r => !r.IsDestroyed));
    }

    [Fact]
    public void Steering_the_marker_onto_a_relic_brings_it_to_the_ship_and_saves_it_at_once()
    {
        using var host = PickupBattle.Start(profile: store => store.SetInt("RelicCollected", 4), extra: scene => RelicsBuilder.Build(scene, 1, Map001Plan.Plan.Relics));
        var relic = RelicNo(host, 1)!;
        relic.Transform.Position = new Vector3(0, 2, 120);

        // Only the marker is moved, to about 14 units from the relic on the flat (10 across, 10
        // along), so the pull cannot depend on the ship having arrived.
        host.Target().Position = new Vector3(10, 0, 110);
        host.StepFixed(2);
        Assert.True(relic._MoveToPlayer);

        Assert.True(host.StepUntil(() => relic.IsDestroyed, maxSeconds: 5f));
        Assert.Equal(1, host.Engine.Store.GetInt("Relic1"));
        Assert.Equal(5, host.Engine.Store.GetInt("RelicCollected"));
        Assert.Equal("Relic found", host.Battle().GetComponent<BattleBanners>()!._FoundRelicText!.Value);
        // With the relic gone, the sun must be back at the colour PickupBattle gave it.
        Assert.Equal(new Color(1f, 0.9f, 0.8f), host.Find(ObjectNames.Sun)!.GetComponent<Light>()!.Color);
    }

    [Fact]
    public void The_first_relic_found_starts_the_count_at_one()
    {
        using var host = PickupBattle.Start(extra: scene => RelicsBuilder.Build(scene, 1, Map001Plan.Plan.Relics));
        // Collects directly, without flight or steps, from a profile where no count was seeded.
        RelicNo(host, 3)!.RelicOnCollect();
        Assert.Equal(1, host.Engine.Store.GetInt("Relic3"));
        Assert.Equal(1, host.Engine.Store.GetInt("RelicCollected"));
    }

    [Theory]
    [InlineData(140f, true)]
    [InlineData(170f, false)]
    public void The_sun_darkens_only_while_the_ship_is_near_a_waiting_relic(float distance, bool darker)
    {
        using var host = PickupBattle.Start(extra: scene => RelicsBuilder.Build(scene, 1, Map001Plan.Plan.Relics));
        var relic = RelicNo(host, 1)!;
        // The marker stays at the origin, 140 or 170 units away, so the relic keeps waiting and
        // only the darkening range is tested.
        relic.Transform.Position = new Vector3(-distance, 2, 0);
        host.Target().Position = Vector3.Zero;
        var sun = host.Find(ObjectNames.Sun)!.GetComponent<Light>()!;

        host.StepSeconds(1f);
        Assert.Equal(darker, sun.Color.R < 0.5f);
        Assert.False(relic._MoveToPlayer);
    }
}
