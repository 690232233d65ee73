using System.Collections;
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.World;

/// <summary>
/// A treasure chest floating in a campaign stage (tag "EnemyChest"). The second cannonball hit, or the
/// player ship ramming it, wrecks it: it burns, sinks, and leaves an item of the stage's tier, 14 gold
/// pieces and 100 points.
/// </summary>
public sealed class Chest : Component
{
    public const int WreckGold = 15;
    public const int WreckScore = 100;
    const float RemoveDelay = 5f;
    const float SinkDepth = 5f;
    const float SinkFactor = 0.05f;

    public int _HealthPoint = 3;
    public GameObject? _ExplosionFX, _Item, _GoldDrop;
    public int _PlayingStage;
    public bool _Collected;

    [NotCopied] Collider? _collider;
    [NotCopied] ChestModel? _chestModel;
    [NotCopied] GameObject? _player;
    [NotCopied] GameObject? _gameArea;
    [NotCopied] GameController? _gameController;

    public bool IsCollected => _Collected;

    protected override void OnCreate()
    {
        _HealthPoint = 3;
        _PlayingStage = Engine.Store.GetInt(ProfileKeys.PlayingStage);
        _collider = GetComponent<Collider>();
        _chestModel = GetComponentInChildren<ChestModel>(includeInactive: true);
        _player = FindObject(ObjectNames.Player);
        _gameArea = FindObject(ObjectNames.GameArea);
        _gameController = FindObject(ObjectNames.UI)?.GetComponent<GameController>();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.CompareTag(Tags.PlayerCannonball)) return;
        _HealthPoint--;
        if (_HealthPoint <= 1 && !_Collected) ChestWreck();
    }

    public void ChestWreck()
    {
        // Ramming and a cannonball can land in the same step; the chest breaks once.
        if (_Collected) return;
        _gameController?.UpdateQuest(QuestTypes.ChestPickedUp, 1);
        _chestModel?.Burn();
        _Collected = true;
        if (_collider != null) _collider.IsTrigger = true;
        if (_ExplosionFX != null && _player.Exists())
            Instantiate(_ExplosionFX, Transform.Position, _ExplosionFX.Transform.LocalRotation, _player!.Transform);
        DropItem();
        GoldScatter.DropGold(this, _GoldDrop, WreckGold, _gameArea?.Transform);
    }

    void DropItem()
    {
        if (_Item != null)
        {
            var item = Instantiate(_Item, Transform.Position, Quaternion.Identity);
            int tier = StageTier(_PlayingStage);
            if (tier > 0) item.GetComponent<Item>()?.RandomItem(tier);
        }
        StartTask(RemoveChest());
    }

    IEnumerator RemoveChest()
    {
        if (_gameController != null) _gameController._Score += WreckScore;
        if (_collider != null) _collider.Enabled = false;
        yield return Wait.Seconds(RemoveDelay);
        Destroy(GameObject);
    }

    /// <summary>The loot tier of a stage: five stages a tier; past stage 20 there is none (0).</summary>
    public static int StageTier(int stage) => stage switch
    {
        <= 5 => 1,
        <= 10 => 2,
        <= 15 => 3,
        <= 20 => 4,
        _ => 0,
    };

    protected override void OnFixedUpdate()
    {
        if (!_Collected) return;
        var position = Transform.Position;
        Transform.Position = PickupMotion.Lerp(position, position - new Vector3(0f, SinkDepth, 0f), SinkFactor);
    }
}
