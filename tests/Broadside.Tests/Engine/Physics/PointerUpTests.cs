/*
 * Drives the pointer of a headless host over two boxes in the world and reads from their
 * ContactLogs which object was told of a pointer up. Menu builds the scene and hands out both
 * logs; each test then clicks by name, or presses and releases at located screen points. An object
 * is called only if the release lands where the press did.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Tests.Engine.Physics;

public class PointerUpTests
{
    static HeadlessHost Menu(out ContactLog chest, out ContactLog barrel)
    {
        // A lambda cannot assign out parameters, so these locals carry the logs out; Create must
        // have run the scene callback before it returns.
        ContactLog c = null!, b = null!;
        var host = PhysicsScene.Create(scene =>
        {
            var camera = scene.CreateObject("Main Camera");
            camera.Tag = "MainCamera";
            camera.AddComponent<Camera>();
            camera.Transform.Position = new Vector3(0, 0, -20);
            c = PhysicsScene.Box(scene, "Chest", new Vector3(-4, 0, 0), new Vector3(2, 2, 2)).AddComponent<ContactLog>();
            b = PhysicsScene.Box(scene, "Barrel", new Vector3(4, 0, 0), new Vector3(2, 2, 2)).AddComponent<ContactLog>();
        });
        chest = c;
        barrel = b;
        return host;
    }

    [Fact]
    public void Clicking_a_world_object_by_name_calls_its_pointer_up()
    {
        using var host = Menu(out var chest, out var barrel);

        Assert.True(host.Click("Chest"));

        Assert.Equal(new[] { "pointer up" }, chest.Events);
        Assert.Empty(barrel.Events);
    }

    [Fact]
    public void A_press_released_over_another_object_calls_nothing()
    {
        using var host = Menu(out var chest, out var barrel);
        Assert.True(host.TryLocate(chest.GameObject, out var onChest));
        Assert.True(host.TryLocate(barrel.GameObject, out var onBarrel));

        host.PointerDown(onChest);
        host.PointerUp(onBarrel);

        Assert.Empty(chest.Events);
        Assert.Empty(barrel.Events);
    }
}
