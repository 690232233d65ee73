/*
 * Builds a chest from boxes and cylinders as a root with two children, hull and lid, and puts an
 * Animator on the root. Build picks the name and colours for the kind, and BodyMesh and LidMesh
 * model the two parts in small units under a pushed Size scale. The chests share one controller,
 * whose opening clip finds the lid by LidName, so the child must carry that name. Its states run
 * from Idle to Open to Out, or straight from Idle to Out, with no way back.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Progression;

/// <summary>
/// The five chests of the chest scene: a body and a hinged lid, each with an animator that bobs the
/// chest while it waits, swings the lid open on "ChestIsOpen" and shrinks the chest away on "ChestOut".
/// </summary>
public static class TreasureChestModels
{
    public const string LidName = "Chest Lid";
    const float Size = 2.4f;

    static readonly (string Name, Color Body, Color Bands)[] Looks =
    [
        (ItemNames.WoodenChest, ItemColors.Wood, ItemColors.WoodDark),
        (ItemNames.BronzeChest, ItemColors.WoodDark, ItemColors.Bronze),
        (ItemNames.SilverChest, ItemColors.Silver, ItemColors.Iron),
        (ItemNames.GoldenChest, ItemColors.Gold, ItemColors.Crimson),
        (ItemNames.BlackChest, ItemColors.Black, ItemColors.Gold),
    ];

    static readonly AnimationClip Idle = AnimationClip.Create("Chest Idle", 2.4f, ClipWrapMode.Loop)
        .Position("", (0f, Vector3.Zero), (1.2f, new Vector3(0f, 0.15f, 0f)), (2.4f, Vector3.Zero))
        .Rotation("", (0f, new Vector3(0f, -8f, 0f)), (1.2f, new Vector3(0f, 8f, 0f)), (2.4f, new Vector3(0f, -8f, 0f))).EaseInOut();

    /// <summary>
    /// The lid dips 8 degrees the other way before it swings to -105, and ClampForever holds it
    /// there until the chest leaves.
    /// </summary>
    static readonly AnimationClip Open = AnimationClip.Create("Chest Open", 0.9f, ClipWrapMode.ClampForever)
        .Rotation(LidName, (0f, Vector3.Zero), (0.25f, new Vector3(8f, 0f, 0f)), (0.9f, new Vector3(-105f, 0f, 0f)))
        .Scale("", (0f, 1f), (0.2f, 1.08f), (0.5f, 1f));

    static readonly AnimationClip Out = AnimationClip.Create("Chest Out", 0.5f, ClipWrapMode.ClampForever)
        .Scale("", (0f, 1f), (0.5f, 0.01f));

    /// <summary>
    /// Static fields are set in the order they are written, so the controller has to stay below the
    /// three clips or it would be built with null ones.
    /// </summary>
    public static readonly AnimatorController Controller = AnimatorController.Create("Treasure Chest")
        .Bool(AnimationNames.ChestIsOpen).Bool(AnimationNames.ChestOut)
        .State("Idle", Idle).State("Open", Open).State("Out", Out)
        .Transition("Idle", "Open", t => t.WhenTrue(AnimationNames.ChestIsOpen))
        .Transition("Idle", "Out", t => t.WhenTrue(AnimationNames.ChestOut))
        .Transition("Open", "Out", t => t.WhenTrue(AnimationNames.ChestOut))
        .Build();

    /// <summary>Chest kind 1 (wooden) to 5 (black).</summary>
    public static GameObject Build(int kind)
    {
        // A kind out of range is clamped, not rejected: 0 gives the wooden chest and 9 the black
        // one.
        var (name, body, bands) = Looks[Math.Clamp(kind, 1, 5) - 1];
        var root = new GameObject(name);
        root.AddComponent<Animator>().Controller = Controller;

        var hull = new GameObject(name + " Body");
        hull.Transform.SetParent(root.Transform, worldPositionStays: false);
        MeshRenderer.AddTo(hull, BodyMesh(name, body, bands), ItemMaterials.Painted.Value);

        // The lid turns about its back edge.
        var lid = new GameObject(LidName);
        lid.Transform.SetParent(root.Transform, worldPositionStays: false);
        // The hinge sits on the hull's top back edge, 0.6 * 2.4 = 1.44 up and 0.96 back. The
        // meshes get Size from the builder's transform, but this offset does not and needs the
        // factor itself.
        lid.Transform.LocalPosition = new Vector3(0f, 0.6f * Size, -0.4f * Size);
        MeshRenderer.AddTo(lid, LidMesh(name, body, bands), ItemMaterials.Painted.Value);
        return root;
    }

    static Mesh BodyMesh(string name, Color body, Color bands)
    {
        var b = new MeshBuilder { Color = body };
        b.PushTransform(Vector3.Zero, Quaternion.Identity, new Vector3(Size));
        b.Box(new Vector3(0f, 0.3f, 0f), new Vector3(1.2f, 0.6f, 0.8f));
        b.Color = bands;
        // The bands are a little larger than the body, 0.84 deep against 0.8, so their faces stand
        // 0.02 proud and do not flicker against it.
        foreach (float x in new[] { -0.42f, 0.42f }) b.Box(new Vector3(x, 0.3f, 0f), new Vector3(0.12f, 0.62f, 0.84f));
        b.Box(new Vector3(0f, 0.03f, 0f), new Vector3(1.24f, 0.06f, 0.84f));
        b.Color = ItemColors.Gold;
        b.Box(new Vector3(0f, 0.5f, 0.42f), new Vector3(0.2f, 0.22f, 0.06f));
        b.PopTransform();
        return b.Build(name + " Body");
    }

    static Mesh LidMesh(string name, Color body, Color bands)
    {
        var b = new MeshBuilder { Color = body };
        b.PushTransform(Vector3.Zero, Quaternion.Identity, new Vector3(Size));
        // Built about the hinge: the lid reaches forward (+z) from the back edge.
        b.PushTransform(new Vector3(0f, 0f, 0.4f), Angles.FromEuler(0f, 0f, 90f));
        // The quarter turn lays the cylinder along x, and a start of -0.6 with length 1.2 centres
        // it. Radius 0.4 about z = 0.4 spans 0 to 0.8, the depth of the hull measured from the
        // hinge.
        b.Cylinder(new Vector3(0f, -0.6f, 0f), 0.4f, 0.4f, 1.2f, segments: 10);
        b.PopTransform();
        b.Color = bands;
        foreach (float x in new[] { -0.42f, 0.42f })
        {
            b.PushTransform(new Vector3(x, 0f, 0.4f), Angles.FromEuler(0f, 0f, 90f));
            b.Cylinder(new Vector3(0f, -0.06f, 0f), 0.42f, 0.42f, 0.12f, segments: 10);
            b.PopTransform();
        }
        b.PopTransform();
        return b.Build(name + " Lid");
    }
}
