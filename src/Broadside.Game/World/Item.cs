/*
 * OnCreate finds the ship and gives the item a push, a timer then sets _MoveToPlayer, and from
 * there OnFixedUpdate steers it to a point above the ship until contact with the player calls
 * Collect. RandomItem stores the kind, profile key and amount that Collect later pays out, so the
 * roll has to come before the pickup to count. Without a ship both the steering and the growing
 * stop.
 */
using System.Collections;
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.World;

/// <summary>
/// The loot a sunk enemy ship or a wrecked chest leaves: it is rolled into gold, diamonds or a chest
/// (<see cref="RandomItem"/>), drifts for a second, then flies to the player ship and is counted by the
/// battle controller when it touches "Player".
/// </summary>
public sealed partial class Item : Component
{
    public const string ItemModelName = ObjectNames.ItemModel;
    const float DriftSeconds = 1f;
    const float FlightStep = 2f;
    const float FlightHeight = 10f;
    const float GrowDistance = 20f;
    const float GrowFactor = 0.2f;
    static readonly Vector3 GrownScale = new(10f);

    // Authored templates and clips.
    public GameObject? _Gold, _Diamond;
    public GameObject? _WoodenChest, _BronzeChest, _SilverChest, _GoldenChest, _BlackChest;
    public GameObject? _CollectEffect;
    public AudioClip? _GoldCollectSFX, _DiamondCollectSFX, _ChestDropSFX, _ChestCollectSFX;

    public GameObject? _ItemDrop;
    public string _ItemRecievedPlayerPrefName = "";
    public int _ItemRecievedAmount;
    public int _ItemType;
    public Vector3 _Target;
    public bool _MoveToPlayer;
    public GameObject? _Player, _UI;
    public GameController? _GameControllerScript;

    [NotCopied] AudioSource? _audioSource;
    [NotCopied] Collider? _collider;
    /// <summary>
    /// Parent for the rolled model, and hidden on pickup; when no such descendant exists, the model
    /// hangs on the item itself.
    /// </summary>
    [NotCopied] Transform? _itemModel;
    [NotCopied] ShipData? _playerShipData;
    bool _picked;

    protected override void OnCreate()
    {
        _Player = FindObject(ObjectNames.Player);
        _UI = FindObject(ObjectNames.UI);
        _GameControllerScript = _UI?.GetComponent<GameController>();
        _audioSource = GetComponent<AudioSource>();
        _collider = GetComponent<Collider>();
        _itemModel = Transform.FindDescendant(ItemModelName);
        _playerShipData = FindObject(ShipData.PlayerShipModelName)?.GetComponent<ShipData>();
        var gameArea = FindObject(ObjectNames.GameArea);
        if (gameArea != null) Transform.SetParent(gameArea.Transform);

        // Both ranges are positive, so the push is always toward +X and +Z.
        GetComponent<Rigidbody>()?.AddForce(new Vector3(Random.Range(3f, 10f), 0f, Random.Range(3f, 10f)));
        StartTask(StartMoveToPlayer());
    }

    IEnumerator StartMoveToPlayer()
    {
        yield return Wait.Seconds(DriftSeconds);
        _MoveToPlayer = true;
    }

    protected override void OnFixedUpdate()
    {
        if (!_Player.Exists()) return;
        var playerPosition = _Player!.Transform.Position;
        if (_MoveToPlayer)
        {
            // Aimed afresh each step because the ship may have moved.
            _Target = playerPosition + new Vector3(0f, FlightHeight, 0f);
            Transform.Position = PickupMotion.MoveTowards(Transform.Position, _Target, FlightStep);
        }
        // Height is left out, so hovering above the ship counts as near. Each step closes a fifth
        // of the gap to scale 10: from 1 to 2.8, then 4.24.
        if (PickupMotion.HorizontalDistance(Transform.Position, playerPosition) < GrowDistance)
            Transform.LocalScale = PickupMotion.Lerp(Transform.LocalScale, GrownScale, GrowFactor);
    }
}
