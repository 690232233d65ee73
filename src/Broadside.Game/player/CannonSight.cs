using Broadside.Engine;

namespace Broadside.Game;

/// <summary>
/// The sight volume of one broadside. The player's sights look for enemy ships, bomb crates and chests;
/// an enemy's sight looks only for the player ship.
/// </summary>
public sealed class CannonSight : Component
{
    public bool _PlayerCannonSight;
    public bool _OnOverlap;
    public GameObject? _CurrentTarget;

    protected override void OnTriggerStay(Collider other)
    {
        var obj = other.GameObject;
        if (!_PlayerCannonSight)
        {
            if (obj.Name != ObjectNames.Player) return;
            if (obj.GetComponent<Player>() is { _PlayerDie: true }) Clear();
            else Aim(obj);
            return;
        }

        if (obj.CompareTag(Tags.Enemy))
        {
            if (obj.Name.Contains(ObjectNames.BombCrate)) Aim(obj);
            else if (obj.Name.Contains(ObjectNames.Enemy))
            {
                // A ship sunk inside the sight stays the target until its wreck leaves.
                if (obj.GetComponentInParent<Enemy>() is { IsSunk: true }) return;
                Aim(obj);
            }
            else Clear();
        }
        else if (obj.CompareTag(Tags.EnemyChest))
        {
            if (obj.GetComponentInParent<Chest>() is { IsCollected: true }) _OnOverlap = false;
            else Aim(obj);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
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
