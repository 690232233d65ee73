/*
 * Checks that SailManager gives enemy ships the sail material of the stage being played and hides
 * their furled sails. Start stores the stage number, then builds one enemy ship and one merchant
 * under a common holder that carries the manager. The tests compare each part's materials with the
 * two static ones, and need no step because the change is done by the time the scene is returned.
 */
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Environment.Effects;

public class SailManagerTests
{
    static readonly Material Authored = new("Authored Sail");
    static readonly Material StageTwo = new("Stage 2 Sail");

    static HeadlessHost Start(int stage)
    {
        var store = new MemoryProfileStore();
        store.SetInt(ProfileKeys.PlayingStage, stage);
        return Fixture.Scene(scene =>
        {
            var holder = scene.CreateObject("Enemy Ships");
            var ship = scene.CreateObject("Enemy Ship 1", holder.Transform);
            Part(scene, ship.Transform, ObjectNames.FurledSails);
            Part(scene, ship.Transform, "SailUp Fore");
            // Sails hang directly on the ship, on a mast and on the rigging, so the search has to
            // go deeper than the ship's own children. The flag shares the mast but must stay as it
            // is.
            var mast = Part(scene, ship.Transform, "Mast1");
            Part(scene, mast, "Sails1");
            Part(scene, mast, "Flag");
            var rigging = Part(scene, ship.Transform, "SailRigging");
            Part(scene, rigging, "Sails Top");
            Part(scene, ship.Transform, "Sails Jib");
            Part(scene, ship.Transform, "Hull");
            // The merchant has sails under the same holder, yet they must keep their material.
            var merchant = scene.CreateObject("Merchant", holder.Transform);
            Part(scene, merchant.Transform, ObjectNames.Sails);
            // The stage number is the index: stage 2 finds StageTwo, while stage 9 lies beyond the
            // three entries.
            holder.AddComponent<SailManager>()._SailColor = [null, null, StageTwo];
        }, options: new HeadlessOptions { Store = store });
    }

    static Transform Part(Scene scene, Transform parent, string name)
    {
        var part = scene.CreateObject(name, parent);
        // Two filled slots let the tests see that recolouring sets the first and empties the
        // second.
        part.AddComponent<MeshRenderer>().Materials = [Authored, Authored];
        return part.Transform;
    }

    static Material?[] MaterialsOf(HeadlessHost host, string name) =>
        host.Scene!.FindIncludingInactive(name)!.GetComponent<MeshRenderer>()!.Materials;

    [Fact]
    public void Enemy_ships_take_the_stage_s_sail_colour_and_lose_their_furled_sails()
    {
        using var host = Start(stage: 2);
        foreach (var sails in new[] { "Sails1", "Sails Top", "Sails Jib" })
            Assert.Equal([StageTwo, null], MaterialsOf(host, sails));
        foreach (var untouched in new[] { "Flag", "Hull", ObjectNames.Sails })
            Assert.Equal([Authored, Authored], MaterialsOf(host, untouched));
        Assert.False(host.Scene!.FindIncludingInactive(ObjectNames.FurledSails)!.ActiveSelf);
        Assert.False(host.Scene!.FindIncludingInactive("SailUp Fore")!.ActiveSelf);
    }

    [Fact]
    public void A_stage_without_a_sail_colour_keeps_the_authored_sails()
    {
        // With no entry for the stage the materials stay, but the furled sails are hidden all the
        // same.
        using var host = Start(stage: 9);
        Assert.Equal([Authored, Authored], MaterialsOf(host, "Sails1"));
        Assert.False(host.Scene!.FindIncludingInactive(ObjectNames.FurledSails)!.ActiveSelf);
    }
}
