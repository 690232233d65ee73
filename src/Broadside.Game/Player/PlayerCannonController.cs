using System.Collections;
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Player;

/// <summary>
/// The broadsides of "Player": each side fires its cannons one after another while its sight holds a
/// target, then rests; the player may also fire a side at will, and a power-up crate makes both sides
/// fire almost without pause for a while.
/// </summary>
public sealed class PlayerCannonController : Component
{
    public float _CannonFireRate;
    public float _AllCannonFireRate;
    public float _OriginalCannonFireRate, _OriginalAllCannonFireRate;
    public float _MinCannonFireRate = 0.7f, _MaxCannonFireRate = 1f;
    public GameObject? _CurrentCannonball;
    public GameObject? _CannonballType1, _CannonballType2, _CannonballType3;
    public GameObject? _PlayerCannonbomb, _PlayerCannonFireBomb;
    public GameObject? _CannonSmoke;
    public GameObject? _Ship;
    public GameObject? _CannonSightLeft, _CannonSightRight;
    public bool _EnemyOnLeftSide, _EnemyOnRightSide;
    public bool _OnPowerUp;
    public float _PowerUpCooldown = 10;
    public float _PowerUpTimer;
    public Fade? _PowerUpPanel;
    public Slider? _PowerUpSliderBar;
    public AudioClip? _PowerUpSFX;
    public Player? _PlayerScript;
    public PlayerShipManager? _PlayerShipManagerScript;
    public Button? _CannonManualButtonLeft, _CannonManualButtonRight;

    /// <summary>Authored: rings on the manual fire buttons that empty when a gun of their side fires and fill as it reloads.</summary>
    public Image? _ReloadSignLeft, _ReloadSignRight;

    /// <summary>States of the ship holder's animator: the hull heels away from the side that fired.</summary>
    public const string RecoilLeftState = AnimationNames.ShipRecoilLeft;
    public const string RecoilRightState = AnimationNames.ShipRecoilRight;

    const float PowerUpCannonPause = 0.3f;
    const float PowerUpRest = 0.01f;

    [NotCopied] CannonSight? _sightLeft, _sightRight;
    [NotCopied] AudioSource? _audio;
    [NotCopied] TaskHandle? _powerUpTask, _powerUpFireLeft, _powerUpFireRight;
    [NotCopied] Transform?[] _muzzlesLeft = [], _muzzlesRight = [];
    [NotCopied] GameObject? _muzzlesOf;
    [NotCopied] double _lastShotLeft = double.NegativeInfinity, _lastShotRight = double.NegativeInfinity;

    protected override void OnCreate()
    {
        _PlayerScript = GetComponent<Player>();
        _audio = GetComponent<AudioSource>();
        _PlayerShipManagerScript ??= GetComponentInChildren<PlayerShipManager>(includeInactive: true);
        _CannonSightLeft = Transform.FindDescendant(ObjectNames.CannonSightLeft)?.GameObject;
        _CannonSightRight = Transform.FindDescendant(ObjectNames.CannonSightRight)?.GameObject;
        _sightLeft = _CannonSightLeft?.GetComponent<CannonSight>();
        _sightRight = _CannonSightRight?.GetComponent<CannonSight>();
        KeepOwnBallsOffTheHull();
        ChangeCannonball();
    }

    // The balls leave from inside the hull's box: they must not hit their own ship.
    void KeepOwnBallsOffTheHull()
    {
        var physics = Engine.GetSystem<PhysicsWorld>();
        if (physics == null) return;
        foreach (var ball in new[] { _CannonballType1, _CannonballType2, _CannonballType3, _PlayerCannonbomb, _PlayerCannonFireBomb })
            if (ball != null && ball.Layer != GameObject.Layer) physics.SetLayerCollision(ball.Layer, GameObject.Layer, false);
    }

    /// <summary>Called by the ship holder once the ship is loaded: fire rates, then automatic fire.</summary>
    public void GetPlayerShipData()
    {
        _Ship = _PlayerShipManagerScript?.GetPlayerShipModel();
        CannonFireRateCalculate();
        StartCannonAutoFire();
    }

    void CannonFireRateCalculate()
    {
        var data = _Ship?.GetComponent<ShipData>();
        int level = data?._ShipLevel ?? 1, tier = data?._ShipTier ?? 1;
        _CannonFireRate = 0.25f - 0.0009f * level - 0.05f * tier;
        _AllCannonFireRate = 0.5f - 0.0009f * level - 0.05f * tier;
        if (data != null && data.IsAbilityActive(Abilities.FireRate))
        {
            _CannonFireRate *= 0.75f;
            _AllCannonFireRate *= 0.75f;
        }
        _OriginalCannonFireRate = _CannonFireRate;
        _OriginalAllCannonFireRate = _AllCannonFireRate;
    }

    void StartCannonAutoFire() => StartCannonAutoFire(out _, out _);

    void StartCannonAutoFire(out TaskHandle right, out TaskHandle left)
    {
        right = StartTask(AutoFireRight(_PlayerShipManagerScript?._ShipCannonRight ?? 0));
        left = StartTask(AutoFireLeft(_PlayerShipManagerScript?._ShipCannonLeft ?? 0));
    }

    /// <summary>The plain ball follows the crew: up to 100 sailors, up to 200, above 200.</summary>
    public void ChangeCannonball()
    {
        float crew = _PlayerScript?._Sailor ?? 0f;
        _CurrentCannonball = crew <= 100 ? _CannonballType1 : crew <= 200 ? _CannonballType2 : _CannonballType3;
    }

    protected override void OnFixedUpdate()
    {
        _EnemyOnRightSide = _sightRight != null && _sightRight._OnOverlap;
        _EnemyOnLeftSide = _sightLeft != null && _sightLeft._OnOverlap;
    }

    protected override void OnUpdate()
    {
        ShowReload(_ReloadSignLeft, _lastShotLeft);
        ShowReload(_ReloadSignRight, _lastShotRight);
        if (!_OnPowerUp) return;
        if (_PowerUpSliderBar != null) _PowerUpSliderBar.Value = _PowerUpCooldown > 0 ? _PowerUpTimer / _PowerUpCooldown : 0f;
        _PowerUpTimer = MathF.Max(0f, _PowerUpTimer - Time.DeltaTime);
    }

    /// <summary>A side's guns are reloaded once the longest pause between two of its shots has passed since the last.</summary>
    void ShowReload(Image? sign, double lastShot)
    {
        if (sign == null) return;
        float reload = _OnPowerUp ? PowerUpCannonPause : _CannonFireRate + _MaxCannonFireRate;
        sign.FillAmount = reload <= 0f ? 1f : (float)Math.Clamp((Time.Time - lastShot) / reload, 0.0, 1.0);
    }

    public IEnumerator AutoFireLeft(int cannonAmount) => AutoFire(left: true, cannonAmount);

    public IEnumerator AutoFireRight(int cannonAmount) => AutoFire(left: false, cannonAmount);

    IEnumerator AutoFire(bool left, int cannonAmount)
    {
        // The rest is fixed when the task starts: a later change of the rate does not reach it.
        var rest = Wait.Seconds(_AllCannonFireRate);
        _Ship = _PlayerShipManagerScript?.GetPlayerShipModel() ?? _Ship;
        while (true)
        {
            for (int i = 1; i <= cannonAmount; i++)
            {
                if (!(left ? _EnemyOnLeftSide : _EnemyOnRightSide) || IsSunk) continue;
                FireCannon(left, i, aimAtChest: true);
                yield return Wait.Seconds(_OnPowerUp ? PowerUpCannonPause
                    : Random.Range(_CannonFireRate + _MinCannonFireRate, _CannonFireRate + _MaxCannonFireRate));
            }
            yield return rest;
        }
    }

    bool IsSunk => _PlayerScript is { _PlayerDie: true };

    public void FireLeftManual() => StartTask(CannonFireLeft(_PlayerShipManagerScript?._ShipCannonLeft ?? 0));

    public void FireRightManual() => StartTask(CannonFireRight(_PlayerShipManagerScript?._ShipCannonRight ?? 0));

    public IEnumerator CannonFireLeft(int cannonAmount) => ManualBroadside(left: true, cannonAmount);

    public IEnumerator CannonFireRight(int cannonAmount) => ManualBroadside(left: false, cannonAmount);

    IEnumerator ManualBroadside(bool left, int cannonAmount)
    {
        for (int i = 1; i <= cannonAmount; i++)
        {
            // A sunk ship has no one left at the guns.
            if (IsSunk) yield break;
            FireCannon(left, i, aimAtChest: false);
            yield return Wait.Seconds(_CannonFireRate);
        }
    }

    void FireCannon(bool left, int cannon, bool aimAtChest)
    {
        var muzzle = Muzzle(left, cannon);
        if (muzzle == null) return;

        var (template, type) = ChooseBall();
        if (template == null) return;
        var ballObject = Instantiate(template, muzzle.Position, Quaternion.Identity);
        var ball = ballObject.GetComponent<PlayerCannonball>();
        if (ball != null) ball._Type = type;

        if (_CannonSmoke != null)
        {
            var smoke = _CannonSmoke.Transform.LocalEulerAngles;
            float heading = Transform.EulerAngles.Y + (left ? -90f : 90f);
            Instantiate(_CannonSmoke, muzzle.Position, Angles.FromEuler(smoke.X, heading, smoke.Z), Transform);
        }
        Recoil(left);

        if (ball == null) return;
        ball.GetSourceShip(GameObject);
        var sight = left ? _sightLeft : _sightRight;
        var target = sight?._CurrentTarget;
        if (aimAtChest && target.Exists() && target!.CompareTag(Tags.EnemyChest)) ball.MoveToTarget(target.Transform.Position);
        else if (left) ball.MoveLeft();
        else ball.MoveRight();
    }

    void Recoil(bool left)
    {
        if (left) _lastShotLeft = Time.Time;
        else _lastShotRight = Time.Time;
        var animator = _PlayerShipManagerScript?.GetComponent<Animator>();
        if (animator != null && !IsSunk) animator.Play(left ? RecoilLeftState : RecoilRightState);
    }

    /// <summary>A bomb ship fires bombs, a fire ship fire balls; any other fires the plain ball of its crew.</summary>
    (GameObject? Template, int Type) ChooseBall()
    {
        var data = _Ship?.GetComponent<ShipData>();
        if (data != null && data.IsAbilityActive(Abilities.CannonBomb)) return (_PlayerCannonbomb, PlayerCannonball.BombType);
        if (data != null && data.IsAbilityActive(Abilities.FireCannonball)) return (_PlayerCannonFireBomb, PlayerCannonball.FireType);
        return (_CurrentCannonball, PlayerCannonball.PlainType);
    }

    /// <summary>"CannonL" or "CannonR" followed by the cannon's number on the model, looked up once per model.</summary>
    Transform? Muzzle(bool left, int cannon)
    {
        if (_Ship == null) return null;
        if (_muzzlesOf != _Ship)
        {
            _muzzlesOf = _Ship;
            _muzzlesLeft = FindMuzzles(ObjectNames.PortMuzzlePrefix, _PlayerShipManagerScript?._ShipCannonLeft ?? 0);
            _muzzlesRight = FindMuzzles(ObjectNames.StarboardMuzzlePrefix, _PlayerShipManagerScript?._ShipCannonRight ?? 0);
        }
        var muzzles = left ? _muzzlesLeft : _muzzlesRight;
        return cannon >= 1 && cannon <= muzzles.Length ? muzzles[cannon - 1] : null;
    }

    Transform?[] FindMuzzles(string prefix, int count)
    {
        var muzzles = new Transform?[Math.Max(0, count)];
        for (int i = 0; i < muzzles.Length; i++) muzzles[i] = _Ship!.Transform.FindDescendant(prefix + (i + 1));
        return muzzles;
    }

    /// <summary>A power-up crate: a new crate restarts the period and the bar.</summary>
    public void IncreaseFireRate()
    {
        _PowerUpTimer = _PowerUpCooldown;
        if (_PowerUpPanel != null)
        {
            _PowerUpPanel.GameObject.SetActive(true);
            _PowerUpPanel.FadeMeUpFast();
        }
        StopPowerUp();
        _powerUpTask = StartTask(OnPowerUp(_PowerUpCooldown));
    }

    public IEnumerator OnPowerUp(float cooldown)
    {
        _CannonFireRate = 0;
        _AllCannonFireRate = PowerUpRest;
        if (_audio != null && _PowerUpSFX != null) _audio.PlayOneShot(_PowerUpSFX);
        StartCannonAutoFire(out _powerUpFireRight, out _powerUpFireLeft);
        _OnPowerUp = true;
        yield return Wait.Seconds(cooldown);
        EndPowerUp();
    }

    void EndPowerUp()
    {
        _OnPowerUp = false;
        _CannonFireRate = _OriginalCannonFireRate;
        _AllCannonFireRate = _OriginalAllCannonFireRate;
        StopPowerUpFire();
        if (_PowerUpPanel != null)
        {
            _PowerUpPanel.GameObject.SetActive(true);
            _PowerUpPanel.FadeMeDown();
            _PowerUpPanel.GameObject.SetActive(false);
        }
    }

    void StopPowerUp()
    {
        StopTask(_powerUpTask);
        StopPowerUpFire();
    }

    // The power-up's own pair of broadsides ends with it, so the cannons go back to their normal rate.
    void StopPowerUpFire()
    {
        StopTask(_powerUpFireLeft);
        StopTask(_powerUpFireRight);
        _powerUpFireLeft = _powerUpFireRight = null;
    }
}
