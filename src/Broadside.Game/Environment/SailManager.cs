using Broadside.Engine;

namespace Broadside.Game.Environment;

/// <summary>
/// Dresses the enemy ships placed under this object in the sail colour of the campaign stage; their
/// furled sails are hidden, as every ship sails under full canvas in battle.
/// </summary>
public sealed class SailManager : Component
{
    public Material?[] _SailColor = [];
    public Material? _TargetColor;
    public int _PlayingStage;
    public Transform? _Target;

    protected override void OnCreate()
    {
        _PlayingStage = Engine.Store.GetInt(ProfileKeys.PlayingStage);
        if (_PlayingStage >= 0 && _PlayingStage < _SailColor.Length && _SailColor[_PlayingStage] != null)
            _TargetColor = _SailColor[_PlayingStage];

        foreach (var ship in Transform.Children)
        {
            if (!ship.Name.Contains(ObjectNames.EnemyShip)) continue;
            foreach (var part in ship.Children) DressPart(part);
        }
    }

    void DressPart(Transform part)
    {
        if (part.Name.Contains(ObjectNames.FurledSails) || part.Name.Contains("SailUp"))
            part.GameObject.SetActive(false);
        else if (part.Name.Contains("SailRigging") || part.Name.Contains(ObjectNames.Mast))
        {
            foreach (var sails in part.Children)
                if (sails.Name.Contains(ObjectNames.Sails)) GiveSailMaterial(sails);
        }
        else if (part.Name.Contains(ObjectNames.Sails))
            GiveSailMaterial(part);
    }

    // The sail colour replaces the whole material list: it becomes the only material, the other slots empty.
    void GiveSailMaterial(Transform root)
    {
        // A stage without a sail colour keeps the authored sails rather than blanking them.
        if (_TargetColor == null) return;
        foreach (var renderer in root.GameObject.GetComponentsInChildren<MeshRenderer>())
        {
            if (!renderer.IsActiveAndEnabled) continue;
            var materials = new Material?[renderer.Materials.Length];
            if (materials.Length > 0) materials[0] = _TargetColor;
            renderer.Materials = materials;
        }
    }
}
