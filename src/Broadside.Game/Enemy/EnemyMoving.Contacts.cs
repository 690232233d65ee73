using System.Collections;
using Broadside.Engine;

namespace Broadside.Game.Enemy;

// Holding a target point, the freeze aura and the campaign's stop after coming close.
public sealed partial class EnemyMoving
{
    protected override void OnTriggerStay(Collider other)
    {
        var obj = other.GameObject;
        if (obj == _CurrentTarget) _StayInTarget = true;
        if (obj.Name.Contains(FreezeAuraName)) OnFreeze();
    }

    protected override void OnTriggerExit(Collider other)
    {
        var obj = other.GameObject;
        if (obj == _CurrentTarget) _StayInTarget = false;
        if (obj.Name.Contains(FreezeAuraName)) StopFreeze();
    }

    public void OnFreeze()
    {
        _Freezing = true;
        if (_agent != null) _agent.Speed = FrozenSpeed;
    }

    public void StopFreeze()
    {
        _Freezing = false;
        if (_agent != null) _agent.Speed = _RealSpeed;
    }

    /// <summary>Campaign ships (not the boss) give up 15 s after coming close; every ship once the player ship has sunk.</summary>
    void ArmStopWait()
    {
        if (_WaitingForStop) return;
        if ((!IsBoss && Engine.Battle()._CampaignMode) || PlayerSunk)
        {
            _WaitingForStop = true;
            StartTask(WaitForStop());
        }
    }

    IEnumerator WaitForStop()
    {
        yield return Wait.Seconds(StopDelay);
        _StopBeat = true;
        StopBeatPlayer();
    }

    public void StopBeatPlayer() => _agent?.SetDestination(RetreatPoint);
}
