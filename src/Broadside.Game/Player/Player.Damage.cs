using System.Collections;
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Player;

public sealed partial class Player
{
    const string TutorialSceneName = TutorialScene.Name;

    [NotCopied] HealthPointText _healthText;

    /// <summary>
    /// The one way to damage the ship with a visible number. Type 0 may be blocked by the ship's
    /// abilities; type 1 only by a running ghost or immortal spell.
    /// </summary>
    public void DecreaseHealthPoint(float damage, int damageType)
    {
        if (_IsGhost || _IsImmortal || _PlayerDie || Engine.Battle()._GameEnd) return;
        if (damageType == DamageTypeBlockable && AbilityBlockingCheck()) return;

        _HealthPoint -= damage;
        ShowDamageText(damage);
        UpdateHealthUI();
        CheckIsDie();
    }

    /// <summary>Scraping damage: no number, no spell or ability test.</summary>
    public void DecreaseHealthPointNoDamageText(float damage)
    {
        if (_PlayerDie || Engine.Battle()._GameEnd) return;
        _HealthPoint -= damage;
        UpdateHealthUI();
        CheckIsDie();
    }

    /// <summary>Each active defensive ability draws on its own; the hit is blocked when any of them fires.</summary>
    bool AbilityBlockingCheck()
    {
        bool blocked = false;
        if (IsAbilityActive(Abilities.MegaBomb) && Random.Range(0, 100) > 90)
        {
            SpawnAtShip(_MegaBomb);
            blocked = true;
        }
        if (IsAbilityActive(Abilities.Ghost) && Random.Range(0, 100) >= 96 && !_IsBuff)
        {
            StartGhost();
            blocked = true;
        }
        if (IsAbilityActive(Abilities.Immortal) && Random.Range(0, 100) >= 96 && !_IsBuff)
        {
            StartImmortal();
            blocked = true;
        }
        return blocked;
    }

    public void CrashBombCrate() => DecreaseHealthPoint(_MaxHealthPoint * 0.25f, DamageTypeBlockable);

    /// <summary>A repair barrel: type 2 mends half the maximum, type 1 a quarter, any other type all of it.</summary>
    public void TakeHealthBarrel(int type)
    {
        if (_PlayerDie || Engine.Battle()._GameEnd) return;
        float share = type == 2 ? 0.5f : type == 1 ? 0.25f : 1f;
        int amount = (int)MathF.Ceiling(_MaxHealthPoint * share);
        _HealthPoint = MathF.Min(_HealthPoint + amount, _MaxHealthPoint);
        _RestorePanel?.FadeMeUptoDown(2);
        if (_RestorePointText != null) _RestorePointText.Value = "+" + amount;
        UpdateHealthUI();
    }

    void ShowDamageText(float damage)
    {
        if (_DamageText == null || _PlayerShipCanvas == null) return;
        var number = Instantiate(_DamageText, _PlayerShipCanvas);
        number.Transform.LocalPosition = new Vector3(0, 4, 0);
        number.Transform.LocalRotation = Quaternion.Identity;
        number.Transform.LocalScale = Vector3.One;
        var text = number.GetComponentInChildren<Text>(includeInactive: true);
        if (text != null) text.Value = ((int)MathF.Ceiling(damage)).ToString(Engine.Culture);
    }

    /// <summary>"HP 850/1200" and the bar; the text is rebuilt only when a shown number changes.</summary>
    void UpdateHealthUI()
    {
        if (_HealthPointBar != null) _HealthPointBar.FillAmount = _MaxHealthPoint > 0 ? _HealthPoint / _MaxHealthPoint : 0f;
        _healthText.Show(_HealthPointText, _HealthPoint, _MaxHealthPoint);
    }

    void CheckIsDie()
    {
        if (_HealthPoint > 0 || _PlayerDie || Engine.Battle()._GameEnd) return;
        _PlayerDie = true;
        _HealthPoint = 0;
        UpdateHealthUI();
        StartTask(Dead());
    }

    IEnumerator HealthPointRegenerate()
    {
        float share = IsAbilityActive(Abilities.HealthRegen) ? 0.015f : 0.01f;
        float amount = MathF.Ceiling(_MaxHealthPoint * share);
        var pause = Wait.Seconds(_HealthPointRegenerateTime);
        while (!_PlayerDie)
        {
            _HealthPoint = MathF.Min(_HealthPoint + amount, _MaxHealthPoint);
            UpdateHealthUI();
            yield return pause;
        }
    }

    IEnumerator Dead()
    {
        if (Engine.Scenes.ActiveName == TutorialSceneName) _GameControllerScript?.CallTutorialEnd(false);
        else _GameControllerScript?.GameEnd(false);

        Transform.SetParent(null);
        PlaySound(_SinkSFX);
        SpawnAtShip(_ExplosionFX);
        if (_PlayerShipAnimator != null && _PlayerShipAnimator.GetInteger(AnimationNames.ShipWreck) == 0)
            _PlayerShipAnimator.SetInteger(AnimationNames.ShipWreck, Random.Range(1, 3));
        yield return Wait.Seconds(5);
    }
}
