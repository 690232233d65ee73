using Broadside.Engine;

namespace Broadside.Game.World;

/// <summary>The visible chest of a <see cref="Chest"/>: one of several looks, and the burnt look once wrecked.</summary>
public sealed class ChestModel : Component
{
    public Mesh? _Mesh01, _Mesh02, _Mesh03, _Mesh04, _Mesh05, _Mesh06;
    public Material? _BurnMaterial;

    [NotCopied] MeshRenderer? _renderer;

    protected override void OnCreate()
    {
        _renderer = GetComponent<MeshRenderer>();
        ShowRandomLook();
    }

    // Draws 0 to 5: 0 keeps the authored mesh, so the sixth look only ever appears as authored.
    void ShowRandomLook()
    {
        var mesh = Random.Range(0, 6) switch
        {
            1 => _Mesh01,
            2 => _Mesh02,
            3 => _Mesh03,
            4 => _Mesh04,
            5 => _Mesh05,
            _ => null,
        };
        if (mesh != null && _renderer != null) _renderer.Mesh = mesh;
    }

    public void Burn()
    {
        if (_renderer != null && _BurnMaterial != null) _renderer.Material = _BurnMaterial;
    }
}
