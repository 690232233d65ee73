/*
 * Opens one reward for each item and for three sample ships, then projects the bounds of its
 * meshes through the model's own camera while it turns. The extremes over all samples must stay
 * inside the camera's viewport, where 0 and 1 are the edges of the picture.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;

namespace Broadside.Tests.Game.Progression.Menu;

/// <summary>A reward's model, with its pedestal, turns whole inside the picture frame of its card.</summary>
public class RewardFramingTests
{
    public static TheoryData<int> Items()
    {
        var data = new TheoryData<int>();
        for (int item = 0; item <= ItemCatalogue.SpecialItem3; item++) data.Add(item);
        // Ships follow the other items in the catalogue, so an item number is FirstShip plus the
        // ship's place in the list of ids, not the ship id itself.
        foreach (int ship in new[] { 101, 212, 308 }) data.Add(ItemCatalogue.FirstShip + ShipIds.All().ToList().IndexOf(ship));
        return data;
    }

    [Theory]
    [MemberData(nameof(Items))]
    public void The_model_and_its_pedestal_stay_inside_the_frame_as_they_turn(int item)
    {
        using var host = MenuHost.InMainmenu();
        var rewards = host.Engine.Single<RewardManager>()!;
        rewards._ItemType[1] = item;
        rewards._ItemAmount[1] = 1;
        rewards.CallItemPackReceive(1);
        host.Step(2);

        bool ship = item >= ItemCatalogue.FirstShip;
        var holder = host.Find(ship ? ObjectNames.ShipModel : ObjectNames.ItemModel)!;
        var camera = host.Find(holder.Name + " Camera")!.GetComponent<Broadside.Engine.Camera>()!;
        var stage = holder.Transform.Parent!;
        float low = 1f, high = 0f, left = 1f, right = 0f;
        // Eight samples half a second apart follow the turn, since a long model may fit head-on
        // and stick out sideways.
        for (int turn = 0; turn < 8; turn++)
        {
            foreach (var renderer in stage.GameObject.GetComponentsInChildren<MeshRenderer>())
            {
                if (renderer.GameObject.Layer != RewardManager.RewardModelLayer || renderer.CurrentMesh is not { } mesh) continue;
                var b = mesh.Bounds;
                for (int c = 0; c < 8; c++)
                {
                    // The three bits of c pick the sign on each axis, so 0 to 7 visits every
                    // corner of the box: c = 5 gives +X, -Y, +Z.
                    var corner = b.Center + new Vector3((c & 1) == 0 ? -b.Extents.X : b.Extents.X, (c & 2) == 0 ? -b.Extents.Y : b.Extents.Y, (c & 4) == 0 ? -b.Extents.Z : b.Extents.Z);
                    var v = camera.WorldToViewportPoint(renderer.Transform.TransformPoint(corner));
                    (low, high, left, right) = (MathF.Min(low, v.Y), MathF.Max(high, v.Y), MathF.Min(left, v.X), MathF.Max(right, v.X));
                }
            }
            host.StepSeconds(0.5f);
        }
        // A margin of 2 percent is kept on each side.
        Assert.True(low >= 0.02f && high <= 0.98f && left >= 0.02f && right <= 0.98f, $"item {item} spans x {left:0.00}..{right:0.00}, y {low:0.00}..{high:0.00} of its frame");
    }
}
