using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Player;

/// <summary>
/// The holder "Player Ship": spawns the model of the ship in use, reads its record and hands its stats
/// to the hull, the steering and the cannons of "Player".
/// </summary>
public sealed class PlayerShipManager : Component
{
    public const int DefaultShipId = 101;
    public const string ModelName = ObjectNames.PlayerShipModel;

    public ShipData? _ShipDataScript;
    public PlayerCannonController? _PlayerCannonControllerScript;
    public Player? _PlayerScript;
    public GameObject? _PlayerShipModel;
    public int _ShipLevel;
    public float _ShipAttack;
    public float _ShipSpeed;
    public float _ShipHealthPoint;

    /// <summary>Authored until the ship is loaded; then the ship's own tier.</summary>
    public int _Shiptier;
    public int _ShipCannonLeft, _ShipCannonRight;

    /// <summary>Authored: the flat shadow under the ship.</summary>
    public GameObject? _ShipShadow;
    public Vector3 _ShipScale = Vector3.One;

    public GameObject? GetPlayerShipModel() => _PlayerShipModel;

    protected override void OnCreate()
    {
        _PlayerScript = FindObject(ObjectNames.Player)?.GetComponent<Player>();
        _PlayerCannonControllerScript = Transform.Parent?.GameObject.GetComponent<PlayerCannonController>();
        if (!LoadShipModel()) return;
        LoadShipStatus();
        ChangeShipPosition();
        _PlayerCannonControllerScript?.GetPlayerShipData();
        _PlayerScript?.LoadStatusFromShipManager(_PlayerShipModel!);
        UpdateShipShadowSize();
    }

    public int ShipIdInUse()
    {
        var store = Engine.Store;
        if (TutorialScene.IsLoaded(Engine) || !store.HasKey(ProfileKeys.ShipInUse)) return DefaultShipId;
        return store.GetInt(ProfileKeys.ShipInUse);
    }

    bool LoadShipModel()
    {
        int shipId = ShipIdInUse();
        var template = Engine.Resources.LoadTemplate(ShipIds.ResourcePath(shipId));
        if (template == null && shipId != DefaultShipId)
        {
            // A profile naming a ship that has no model still gets a ship to sail.
            Engine.Log.Warning($"Ship {shipId} has no model; sailing ship {DefaultShipId}.");
            template = Engine.Resources.LoadTemplate(ShipIds.ResourcePath(DefaultShipId));
        }
        if (template == null) return false;

        var model = Instantiate(template, Transform);
        _PlayerShipModel = model;
        ScaleControl();
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalRotation = Quaternion.Identity;
        model.Tag = Tags.Player;
        model.Layer = GameLayers.PlayerShipModel;
        model.Name = ModelName;

        _ShipDataScript = model.GetComponent<ShipData>();
        _ShipDataScript?.StartLoadData();
        return _ShipDataScript != null;
    }

    // Runs before the ship's own tier is read, so the authored tier decides the scale.
    void ScaleControl()
    {
        float s = 1f + 0.2f * _Shiptier;
        _ShipScale = new Vector3(s, s, s);
        _PlayerShipModel!.Transform.LocalScale = _ShipScale;
    }

    void LoadShipStatus()
    {
        var data = _ShipDataScript!;
        _ShipLevel = data._ShipLevel;
        _Shiptier = data._ShipTier;
        _ShipAttack = data._ShipAttack;
        _ShipSpeed = data._ShipSpeed + 20;
        _ShipHealthPoint = data._ShipHealthPoint;
        _ShipCannonLeft = data._CannonLeft;
        _ShipCannonRight = data._CannonRight;
    }

    void ChangeShipPosition()
    {
        _PlayerShipModel!.Transform.LocalPosition = _Shiptier == 4 ? new Vector3(0, -1, 0) : Vector3.Zero;
    }

    void UpdateShipShadowSize()
    {
        if (_ShipShadow == null) return;
        _ShipShadow.Transform.LocalScale = _Shiptier switch
        {
            1 => new Vector3(0.9f, 1f, 1.4f),
            2 => new Vector3(1.5f, 1f, 2.5f),
            _ => new Vector3(2f, 1f, 3.3f),
        };
    }
}
