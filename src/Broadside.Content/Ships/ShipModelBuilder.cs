using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Ships;

/// <summary>
/// Builds the template of one ship model. Its tree, with the names the game looks for:
/// <code>
/// Ship201               ShipData, Animator, AnimatorEvent
///   Hull                hull, rig, guns and flag in one mesh
///   Mast1 … MastN       one per mast, bow first
///     Sails1 … SailsN   that mast's sails (the stage's sail colour goes here)
///   Sails_Up            the furled sails on the top yards (hidden in battle)
///   Shadow Plane        a dark translucent oval on the water
///   Cannons
///     CannonL1 … CannonLN, CannonR1 … CannonRN   muzzle points, port (−X) and starboard (+X)
/// </code>
/// The model carries no collider: the hull's box belongs to the ship that holds the model.
/// </summary>
public static class ShipModelBuilder
{
    public const string HullName = "Hull";
    public const string MastPrefix = ObjectNames.Mast;
    public const string SailsPrefix = ObjectNames.Sails;
    public const string FurledSailsName = ObjectNames.FurledSails;
    public const string ShadowName = ObjectNames.ShadowPlane;
    public const string CannonsName = "Cannons";
    public const string PortMuzzlePrefix = ObjectNames.PortMuzzlePrefix;
    public const string StarboardMuzzlePrefix = ObjectNames.StarboardMuzzlePrefix;

    /// <summary>Height of the shadow over the waterline, enough to stay above the sea's surface.</summary>
    const float ShadowHeight = 0.12f;

    public static GameObject BuildTemplate(ShipEntry entry)
    {
        var look = ShipLooks.For(entry.Id);
        var form = new HullForm(look);
        var rig = new RigPlan(form);
        var battery = new Battery(form, entry.CannonsPerSide);

        var root = new GameObject("Ship" + entry.Id);
        ShipRoster.AddShipData(root, entry.ResourcePath);
        root.AddComponent<Animator>().Controller = ShipAnimations.Controller;
        root.AddComponent<AnimatorEvent>();
        root.AddComponent<ShipModelLayer>();

        var hull = Child(root, HullName);
        MeshRenderer.AddTo(hull, HullMeshFor(entry.Id, form, rig, battery), ShipMaterials.Wood);

        var sail = ShipMaterials.Sail(look.Palette.Sail);
        for (int i = 0; i < rig.Masts.Length; i++)
        {
            var mast = Child(root, MastPrefix + (i + 1));
            mast.Transform.LocalPosition = rig.Masts[i].Foot;
            var sails = Child(mast, SailsPrefix + (i + 1));
            MeshRenderer.AddTo(sails, SailMesh.ForMast(form, rig, i, $"Ship{entry.Id} Sails{i + 1}"), sail);
        }
        var furled = Child(root, FurledSailsName);
        MeshRenderer.AddTo(furled, SailMesh.Furled(rig, $"Ship{entry.Id} Sails_Up"), sail);

        var shadow = Child(root, ShadowName);
        shadow.Transform.LocalPosition = new Vector3(0f, ShadowHeight, 0f);
        shadow.Transform.LocalScale = new Vector3(look.Beam * 1.25f, 1f, look.Length * 1.12f);
        var shadowRenderer = MeshRenderer.AddTo(shadow, ShadowMesh.Mesh, ShipMaterials.Shadow);
        shadowRenderer.CastShadows = false;
        shadow.AddComponent<ShadowPlane>();

        var cannons = Child(root, CannonsName);
        for (int i = 0; i < battery.PerSide; i++)
            Child(cannons, PortMuzzlePrefix + (i + 1)).Transform.LocalPosition = battery.Port[i];
        for (int i = 0; i < battery.PerSide; i++)
            Child(cannons, StarboardMuzzlePrefix + (i + 1)).Transform.LocalPosition = battery.Starboard[i];
        return root;
    }

    static Mesh HullMeshFor(int id, HullForm form, RigPlan rig, Battery battery)
    {
        var b = new MeshBuilder();
        HullMesh.Add(b, form);
        RiggingMesh.Add(b, form, rig);
        DeckFittings.Add(b, form, rig);
        battery.AddMeshes(b);
        return b.Build($"Ship{id} Hull");
    }

    static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return child;
    }
}
