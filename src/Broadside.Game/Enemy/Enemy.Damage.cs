/*
 * Turns contacts into damage, and damage into sinking. Collision and trigger handlers work out an
 * amount from what touched the ship, and the burn task adds ticks while the ship stays in a fire
 * aura. These all go through DecreaseHealthPoint, which updates health, the number on screen and
 * the bars. The first hit that empties health sets _EnemyDie and starts the Dead task, and later
 * damage is then dropped by that flag.
 */
using System.Collections;
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Enemy;

public sealed partial class Enemy
{
    const int GoldOnSinking = 10;
    const float GoldScatter = 10f;
    const float BurnDamage = 50f;

    /// <summary>The one entry for damage. Dropped for a beaten ship, after the battle and while invulnerable.</summary>
    public void DecreaseHealthPoint(float damage)
    {
        if (_EnemyDie || Engine.Battle()._GameEnd || _Immortal) return;
        ShowEnemyCanvas();
        // CheckIsDie must run between the subtraction and UpdateHealthDisplay: it raises a
        // negative rest to 0, so the bar and text never show less than nothing.
        _HealthPoint -= damage;
        ShowDamageText(damage);
        CheckIsDie();
        UpdateHealthDisplay();
    }

    void ShowDamageText(float damage)
    {
        if (_DamageText == null || _EnemyCanvas == null) return;
        var number = Instantiate(_DamageText, _EnemyCanvas.Transform);
        number.Transform.LocalPosition = new Vector3(0, 4, 0);
        number.Transform.LocalRotation = Quaternion.Identity;
        number.Transform.LocalScale = Vector3.One;
        var text = number.GetComponentInChildren<Text>(includeInactive: true);
        // Rounded up, so 12.3 shows as 13 and a small fraction still shows as 1 rather than 0.
        if (text != null) text.Value = ((int)MathF.Ceiling(damage)).ToString(Engine.Culture);
    }

    void CheckIsDie()
    {
        if (_HealthPoint > 0) return;
        _HealthPoint = 0;
        // Set before any wait, so later hits in this same frame are dropped.
        _EnemyDie = true;
        DropGold(GoldOnSinking);
        StartTask(Dead());
    }

    /// <summary>Scatters <paramref name="amount"/> − 1 gold pieces around the ship on the water.</summary>
    void DropGold(int amount)
    {
        if (_GoldDrop == null) return;
        var at = Transform.Position;
        // Counting starts at 1, so an amount of 10 drops 9 pieces, each up to 10 units from the
        // ship along X and Z.
        for (int i = 1; i < amount; i++)
        {
            var spot = new Vector3(at.X + Random.Range(-GoldScatter, GoldScatter), 1, at.Z + Random.Range(-GoldScatter, GoldScatter));
            Instantiate(_GoldDrop, spot, _GoldDrop.Transform.LocalRotation);
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.GameObject;
        if (other.CompareTag(Tags.PlayerCannonball)) OnCannonballHit(other);
        else if (other.Name == ObjectNames.Player)
        {
            // Ramming costs a share of full health divided by the kind: with 100 maximum, a
            // fighting ship (1) loses 20 and a heavy one (2) loses 10. Capturable ships and bosses
            // lose nothing.
            if (_Type is Fighting or HeavyFighting) DecreaseHealthPoint(_MaxHealthPoint * 0.2f / _Type);
        }
        else if (other.CompareTag(Tags.MainEnvironment))
        {
            if (other.Name.Contains(ObjectNames.Dock) || other.Name.Contains(ObjectNames.Boat))
            {
                SpawnExplosion();
                Destroy(other);
            }
        }
        else if (other.CompareTag(Tags.EnemyChest)) Destroy(other);
        else if (other.Name.Contains(ObjectNames.BombCrate))
        {
            Destroy(other);
            SpawnExplosion();
            // A capturable ship has no share to divide by: the crate beats it outright.
            DecreaseHealthPoint(_Type == Capturable ? MathF.Max(_HealthPoint, 0) : _MaxHealthPoint * 0.3f / _Type);
        }
        // Runs after every branch, whatever was touched, so a collision leaves the ship without
        // the push it received.
        if (_body != null) _body.Velocity = Vector3.Zero;
    }

    /// <summary>A ball hurts less the farther from the centre of the ship it strikes.</summary>
    void OnCannonballHit(GameObject ball)
    {
        float damage = ball.GetComponent<PlayerCannonball>()?._Damage ?? 0f;
        // Tested before the damage is applied, because the hit that sinks the ship sets _EnemyDie
        // and would otherwise make no sound.
        if (!_EnemyDie && !_Immortal && !Engine.Battle()._GameEnd) PlaySound(_HitSFX);
        DecreaseHealthPoint(damage * DistanceFactor(HorizontalDistance(ball.Transform.Position, Transform.Position)));
        if (Engine.Battle()._WantedMode) DropGold(GoldOnSinking);
    }

    /// <summary>
    /// The limits belong to the nearer band: exactly 15 keeps full damage and exactly 25 keeps 75%.
    /// A ball of 40 at distance 20 deals 30.
    /// </summary>
    public static float DistanceFactor(float distance) => distance > 25 ? 0.5f : distance > 15 ? 0.75f : 1f;

    public static float HorizontalDistance(Vector3 a, Vector3 b)
    {
        // Height is left out, so a ball striking high on the hull counts as no farther away than
        // one at the waterline.
        float dx = a.X - b.X, dz = a.Z - b.Z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        string name = other.GameObject.Name;
        // These tests are not exclusive: a name holding several of the words triggers each effect.
        // Only half of the radial bomb's damage is applied.
        if (name.Contains(ObjectNames.RadialBomb)) DecreaseHealthPoint(RadialBombDamage(other.GameObject) * 0.5f);
        if (name.Contains(ObjectNames.FireAura)) OnBurning();
        if (name.Contains(ObjectNames.MegaBomb))
        {
            DecreaseHealthPoint(_MaxHealthPoint * 0.1f);
            SpawnExplosion();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.Name.Contains(ObjectNames.FireAura)) StopBurning();
    }

    /// <summary>Inside the fire aura: every entry starts its own burn that ticks while the ship stays in.</summary>
    public void OnBurning()
    {
        _StayBurnArea = true;
        StartTask(OnFireBurn());
    }

    public void StopBurning() => _StayBurnArea = false;

    IEnumerator OnFireBurn()
    {
        while (_StayBurnArea)
        {
            // The first tick comes before any wait, then one follows per _BurnDelay: at 0.5
            // seconds a single burn deals 100 a second. Leaving the aura clears the flag, which is
            // read again only after the current wait.
            DecreaseHealthPoint(BurnDamage);
            // The wait is kept once made, so changing _BurnDelay later does not alter the rhythm.
            yield return _burnWait ??= Wait.Seconds(_BurnDelay);
        }
    }

    void SpawnExplosion() => SpawnExplosion(_ExplosionSFX);

    void SpawnExplosion(AudioClip? sound)
    {
        PlaySound(sound);
        if (_ExplosionFX == null) return;
        var at = Transform.Position;
        Instantiate(_ExplosionFX, new Vector3(at.X, 1, at.Z), _ExplosionFX.Transform.LocalRotation);
    }
}
