using Broadside.Engine;

namespace Broadside.Game.Player;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>
/// The sight volume of one broadside. The player's sights look for enemy ships, bomb crates and chests;
/// an enemy's sight looks only for the player ship.
/// </summary>
public sealed class CannonSight : Component
{
    public bool _PlayerCannonSight;
    public bool _OnOverlap;
    public GameObject? _CurrentTarget;

    enum Kind { Ignored, PlayerShip, BombCrate, EnemyShip, OtherEnemy, Chest }

    // What each overlapping collider is, worked out once when it enters: names and parents are not
    // compared again on every fixed step it stays.
    [NotCopied] readonly Dictionary<Collider, (Kind Kind, Component? Part)> _inSight = new();

    protected override void OnTriggerEnter(Collider other) => _inSight[other] = Classify(other.GameObject);

    (Kind, Component?) Classify(GameObject obj)
    {
        if (!_PlayerCannonSight)
            return obj.Name == ObjectNames.Player ? (Kind.PlayerShip, obj.GetComponent<Player>()) : (Kind.Ignored, null);
        if (obj.CompareTag(Tags.Enemy))
        {
            if (obj.Name.Contains(ObjectNames.BombCrate)) return (Kind.BombCrate, null);
            if (obj.Name.Contains(ObjectNames.Enemy)) return (Kind.EnemyShip, obj.GetComponentInParent<Enemy>());
            return (Kind.OtherEnemy, null);
        }
        if (obj.CompareTag(Tags.EnemyChest)) return (Kind.Chest, obj.GetComponentInParent<Chest>());
        return (Kind.Ignored, null);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!_inSight.TryGetValue(other, out var sighted)) _inSight[other] = sighted = Classify(other.GameObject);
        var obj = other.GameObject;
        switch (sighted.Kind)
        {
            case Kind.PlayerShip:
                if (sighted.Part is Player { _PlayerDie: true }) Clear();
                else Aim(obj);
                break;
            case Kind.BombCrate:
                Aim(obj);
                break;
            case Kind.EnemyShip:
                // A ship sunk inside the sight stays the target until its wreck leaves.
                if (sighted.Part is Enemy { IsSunk: true }) return;
                Aim(obj);
                break;
            case Kind.OtherEnemy:
                Clear();
                break;
            case Kind.Chest:
                if (sighted.Part is Chest { IsCollected: true }) _OnOverlap = false;
                else Aim(obj);
                break;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        _inSight.Remove(other);
        var obj = other.GameObject;
        if (_PlayerCannonSight ? obj.CompareTag(Tags.Enemy) || obj.CompareTag(Tags.EnemyChest) : obj.CompareTag(Tags.Player)) Clear();
    }

    protected override void OnFixedUpdate()
    {
        if (!_CurrentTarget.Exists()) _OnOverlap = false;
    }

    void Aim(GameObject target)
    {
        _CurrentTarget = target;
        _OnOverlap = true;
    }

    void Clear()
    {
        _CurrentTarget = null;
        _OnOverlap = false;
    }
}
