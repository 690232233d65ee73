using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.World;

/// <summary>
/// The freeze aura of the player ship ("FX_Freeze Aura"): an enemy ship that sails into it is dusted with
/// snow and turns to ice, all but its sails and shadow. The icy look stays; the slowing is the enemy's own
/// rule while it is inside.
/// </summary>
public sealed class FreezeAura : Component
{
    public const string FreezeMaterialPath = ResourcePaths.FreezeMaterial;

    public GameObject? _SnowFlakeFX;

    Material? _freezeMaterial;
    [NotCopied] List<MeshRenderer>? _renderers;

    protected override void OnCreate() => _renderers = new List<MeshRenderer>();

    protected override void OnTriggerEnter(Collider other)
    {
        var enemy = other.GameObject;
        if (!enemy.CompareTag(Tags.Enemy)) return;
        if (_SnowFlakeFX != null) Instantiate(_SnowFlakeFX, enemy.Transform.Position, Quaternion.Identity);
        Freeze(enemy);
    }

    /// <summary>Gives every renderer of <paramref name="target"/> the freeze material, sails and shadow planes excepted.</summary>
    public void Freeze(GameObject target)
    {
        _freezeMaterial ??= Engine.Resources.Load<Material>(FreezeMaterialPath);
        // Without the material the ship keeps its own look rather than losing it.
        if (_freezeMaterial == null) return;
        var renderers = _renderers ??= new List<MeshRenderer>();
        renderers.Clear();
        target.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (var renderer in renderers)
        {
            string name = renderer.GameObject.Name;
            if (name.Contains(ObjectNames.ShadowPlane) || name.Contains("Sail")) continue;
            // A fresh array: spawned ships may share their template's material array.
            var frozen = new Material?[renderer.Materials.Length];
            Array.Fill(frozen, _freezeMaterial);
            renderer.Materials = frozen;
        }
        renderers.Clear();
    }
}
