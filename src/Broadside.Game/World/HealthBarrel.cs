/*
 * Solid and trigger contacts both end in Touch. It heals through the ship's own Player component,
 * reports the quest and starts the timed removal. _Collected links the parts: once set, it shuts
 * Touch to later contacts and lets OnFixedUpdate shrink the barrel until the timer destroys it.
 */
using System.Collections;
using Broadside.Engine;

namespace Broadside.Game.World;

using Player = Broadside.Game.Player.Player;

/// <summary>
/// A floating barrel that mends the player ship: pack 1 a quarter of its health, 2 a half, any other
/// all of it. It shrinks away once taken.
/// </summary>
public sealed class HealthBarrel : Component
{
    const float RemoveDelay = 1f;
    const float ShrinkFactor = 0.5f;

    public GameObject? _HPRestoreFX;
    public int _PackType;
    public GameObject? _Player;
    public bool _Collected;

    [NotCopied] Collider? _collider;
    [NotCopied] GameController? _gameController;

    protected override void OnCreate()
    {
        _Player = FindObject(ObjectNames.Player);
        _collider = GetComponent<Collider>();
        _gameController = FindObject(ObjectNames.UI)?.GetComponent<GameController>();
    }

    protected override void OnCollisionEnter(Collision collision) => Touch(collision.GameObject);

    protected override void OnTriggerEnter(Collider other) => Touch(other.GameObject);

    void Touch(GameObject other)
    {
        if (_Collected || other.Name != ObjectNames.Player) return;
        _Collected = true;
        if (_HPRestoreFX != null) Instantiate(_HPRestoreFX, Transform.Position, _HPRestoreFX.Transform.LocalRotation);
        // The barrel lingers while it shrinks, and a live collider would go on meeting the ship
        // meanwhile.
        if (_collider != null) _collider.Enabled = false;
        other.GetComponent<Player>()?.TakeHealthBarrel(_PackType);
        _gameController?.UpdateQuest(QuestTypes.HealthBarrelCollected, 1);
        StartTask(RemoveBarrel());
    }

    IEnumerator RemoveBarrel()
    {
        yield return Wait.Seconds(RemoveDelay);
        Destroy(GameObject);
    }

    protected override void OnFixedUpdate()
    {
        // Each fixed step halves the scale (1, 0.5, 0.25), which nears zero without a set end, so
        // the timer and not the size decides when the barrel goes.
        if (_Collected) Transform.LocalScale = PickupMotion.Lerp(Transform.LocalScale, System.Numerics.Vector3.Zero, ShrinkFactor);
    }
}
