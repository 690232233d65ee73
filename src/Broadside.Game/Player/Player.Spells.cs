/*
 * Runs the ship's timed spells, ghost and immortal, and fires the mega bomb and the cannon
 * power-up. Spells start from a power-up button or from a lucky draw in AbilityBlockingCheck, and
 * each runs as a task that sets its flag, waits and clears it. The damage code reads those flags
 * to refuse hits. Both spells share _IsBuff and the length _ImmortalDuration.
 */
using System.Collections;
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Player;

public sealed partial class Player
{
    const string ShadowPlaneName = ObjectNames.ShadowPlane;

    [NotCopied] TaskHandle? _ghostTask, _immortalTask;
    /// <summary>
    /// Runs parallel to _MaterialTemp by index; both are null whenever no swap is in force.
    /// </summary>
    [NotCopied] MeshRenderer[]? _swappedRenderers;
    [NotCopied] Material?[][]? _MaterialTemp;

    /// <summary>A power-up button: 1 ghost, 2 mega bomb, 3 immortal.</summary>
    public void ActivateAbility(int type)
    {
        switch (type)
        {
            case 1: StartGhost(); break;
            case 2: SpawnAtShip(_MegaBomb); break;
            case 3: StartImmortal(); break;
        }
    }

    /// <summary>A power-up crate: the cannons fire almost without pause for a while.</summary>
    public void GetPowerUp() => _cannons?.IncreaseFireRate();

    // A spell started while the same spell runs starts it afresh, so its end never cuts the new one short.
    void StartGhost()
    {
        // Stopping the task skips its closing steps, so the trigger hull and the ghost materials
        // stay on until the new run ends.
        StopTask(_ghostTask);
        _ghostTask = StartTask(OnGhost());
    }

    void StartImmortal()
    {
        StopTask(_immortalTask);
        _immortalTask = StartTask(OnImmortal());
    }

    IEnumerator OnGhost()
    {
        _IsBuff = _IsGhost = true;
        PlaySound(_GhostSFX);
        SpawnAtShip(_GhostFX);
        ChangeMaterial();
        // As a trigger the hull no longer collides solidly, so balls reach OnTriggerEnter instead.
        if (_hullCollider != null) _hullCollider.IsTrigger = true;
        yield return Wait.Seconds(_ImmortalDuration);
        if (_hullCollider != null) _hullCollider.IsTrigger = false;
        SpawnAtShip(_GhostFX);
        RestoreMaterial();
        _IsGhost = false;
        // _IsBuff stays set while the other spell runs, which holds back further lucky draws of
        // either.
        _IsBuff = _IsImmortal;
    }

    IEnumerator OnImmortal()
    {
        _IsBuff = _IsImmortal = true;
        PlaySound(_ImmortalSFX);
        if (_ImmortalFX != null)
        {
            var fx = Instantiate(_ImmortalFX, Transform);
            fx.Transform.LocalPosition = Vector3.Zero;
            fx.Transform.LocalRotation = Quaternion.Identity;
            fx.Transform.LocalScale = Vector3.One;
        }
        yield return Wait.Seconds(_ImmortalDuration);
        _IsImmortal = false;
        _IsBuff = _IsGhost;
    }

    /// <summary>Gives every ship renderer the ghost material, remembering what it wore.</summary>
    void ChangeMaterial()
    {
        // The last test matters on a restart: a second swap would remember the ghost material as
        // the one to restore.
        if (_PlayerShip == null || _GhostMaterial == null || _swappedRenderers != null) return;
        var renderers = _PlayerShip.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        _swappedRenderers = renderers;
        _MaterialTemp = new Material?[renderers.Length][];
        for (int i = 0; i < renderers.Length; i++)
        {
            var renderer = renderers[i];
            // Leaves a null entry, which RestoreMaterial skips.
            if (renderer.Name.Contains(ShadowPlaneName)) continue;
            _MaterialTemp[i] = renderer.Materials;
            // Keeps the slot count but fills only the first: three materials become the ghost one
            // and two nulls.
            var ghostly = new Material?[Math.Max(1, renderer.Materials.Length)];
            ghostly[0] = _GhostMaterial;
            renderer.Materials = ghostly;
        }
    }

    void RestoreMaterial()
    {
        if (_swappedRenderers == null || _MaterialTemp == null) return;
        for (int i = 0; i < _swappedRenderers.Length; i++)
        {
            var remembered = _MaterialTemp[i];
            if (remembered != null && !_swappedRenderers[i].IsDestroyed) _swappedRenderers[i].Materials = remembered;
        }
        _swappedRenderers = null;
        _MaterialTemp = null;
    }
}
