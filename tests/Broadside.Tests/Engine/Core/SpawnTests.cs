/*
 * Checks that instantiating a template gives an independent copy of its whole object tree.
 * BuildShip makes a template outside the scene whose Cannon refers to other objects through single
 * fields, a list and an array; the tests copy it into a hosted scene and compare. References into
 * the tree are redirected to the copy's own objects, while a reference to something outside is
 * kept.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Core;

public class SpawnTests
{
    /// <summary>
    /// The fields cover the kinds of value a copy must handle: a number, objects, a transform,
    /// collections and a delegate.
    /// </summary>
    sealed class Cannon : Component
    {
        public int Shots = 3;
        public GameObject? Muzzle;
        public Transform? Hull;
        public GameObject? Outside;
        public List<GameObject> Muzzles = new();
        public GameObject[] Sails = Array.Empty<GameObject>();
        public Dictionary<string, int> Counts = new();
        public Action? Fired;
    }

    /// <summary>
    /// The caller supplies outside, so the ship holds one reference that is not part of its own
    /// tree.
    /// </summary>
    static GameObject BuildShip(GameObject outside)
    {
        var ship = new GameObject("Ship") { Tag = "Enemy", Layer = 12 };
        var hull = new GameObject("Hull");
        hull.Transform.SetParent(ship.Transform);
        hull.Transform.LocalPosition = new Vector3(0, 1, 2);
        var muzzle = new GameObject("CannonL1");
        muzzle.Transform.SetParent(hull.Transform);
        var sail = new GameObject("Sail");
        sail.Transform.SetParent(hull.Transform);
        // Lets the copy test check that ActiveSelf is carried over.
        sail.SetActive(false);

        var cannon = ship.AddComponent<Cannon>();
        cannon.Muzzle = muzzle;
        cannon.Hull = hull.Transform;
        cannon.Outside = outside;
        cannon.Muzzles.Add(muzzle);
        cannon.Sails = new[] { sail };
        cannon.Counts["fired"] = 1;
        cannon.Fired = () => { };
        return ship;
    }

    [Fact]
    public void A_copy_mirrors_the_tree_and_points_its_references_into_itself()
    {
        using var host = Fixture.Scene(scene => scene.CreateObject("Sea"));
        var sea = host.Find("Sea")!;
        var template = BuildShip(sea);

        var copy = host.Engine.Instantiate(template, new Vector3(10, 0, 50), Quaternion.Identity);
        var cannon = copy.GetComponent<Cannon>()!;

        Assert.Equal("Ship(Clone)", copy.Name);
        Assert.Equal(("Enemy", 12), (copy.Tag, copy.Layer));
        // The given pose replaces that of the root; the hull keeps its local offset, so (10, 0,
        // 50) + (0, 1, 2) = (10, 1, 52).
        Assert.Equal(new Vector3(10, 1, 52), copy.Transform.Find("Hull")!.Position);
        Assert.False(copy.Transform.FindDescendant("Sail")!.GameObject.ActiveSelf);
        Assert.Same(copy.Transform.FindDescendant("CannonL1")!.GameObject, cannon.Muzzle);
        Assert.Same(copy.Transform.Find("Hull"), cannon.Hull);
        Assert.Same(cannon.Muzzle, cannon.Muzzles[0]);
        Assert.Same(copy.Transform.FindDescendant("Sail")!.GameObject, cannon.Sails[0]);
        Assert.Same(sea, cannon.Outside); // outside the tree: kept
        // The delegate is not carried over, so the copy starts with no handler.
        Assert.Null(cannon.Fired);
        Assert.Same(host.Scene, copy.Scene);
    }

    [Fact]
    public void Changing_a_copy_leaves_its_template_and_other_copies_alone()
    {
        using var host = Fixture.Scene(scene => scene.CreateObject("Sea"));
        var template = BuildShip(host.Find("Sea")!);
        var a = host.Engine.Instantiate(template);
        var b = host.Engine.Instantiate(template);
        var ca = a.GetComponent<Cannon>()!;

        // The changes go through a number, a list, an array, a dictionary and a child transform; a
        // collection shared with the template or the other copy would show up in the loop below.
        ca.Shots = 9;
        ca.Muzzles.Clear();
        ca.Sails[0] = a;
        ca.Counts["fired"] = 5;
        a.Transform.Find("Hull")!.LocalPosition = Vector3.Zero;
        host.Engine.Destroy(a);

        foreach (var other in new[] { template, b })
        {
            var c = other.GetComponent<Cannon>()!;
            Assert.Equal(3, c.Shots);
            Assert.Single(c.Muzzles);
            Assert.Equal("Sail", c.Sails[0].Name);
            Assert.Equal(1, c.Counts["fired"]);
            Assert.Equal(new Vector3(0, 1, 2), other.Transform.Find("Hull")!.LocalPosition);
            Assert.False(other.IsDestroyed);
        }
        Assert.Null(template.Scene); // a template never becomes live
    }

    [Fact]
    public void A_copy_under_a_parent_keeps_the_template_local_pose()
    {
        using var host = Fixture.Scene(scene => scene.CreateObject("Holder").Transform.LocalPosition = new Vector3(5, 0, 0));
        var template = new GameObject("Marker");
        template.Transform.LocalPosition = new Vector3(0, 0, 1);
        var copy = host.Engine.Instantiate(template, host.Find("Holder")!.Transform);
        // No pose is passed, so the marker's local (0, 0, 1) applies inside a holder at (5, 0, 0).
        Assert.Equal(new Vector3(5, 0, 1), copy.Transform.Position);
        Assert.Same(host.Find("Holder")!.Transform, copy.Transform.Parent);
    }
}
