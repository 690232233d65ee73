using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.World;

/// <summary>
/// One of the three relics hidden in a campaign stage. The sun darkens as the ship comes near; steering
/// the aiming marker onto it (or tapping it) makes it fly to the ship, and it is saved in the profile
/// the moment it arrives. A relic already found never appears again.
/// </summary>
public sealed partial class Relic : Component
{
    const float HintRange = 200f;
    const float DarkRange = 150f;
    const float CallRange = 30f;
    const float ArriveRange = 5f;
    const float FlightStep = 3f;
    const float FlightHeight = 10f;
    const float ShrinkRange = 20f;
    const float ScaleFactor = 0.2f;
    static readonly Vector3 NearScale = new(0.3f), FarScale = new(2f);

    public int RelicNo;
    public GameObject? _CollectEffect;
    public Transform? _PlayerTarget;
    public bool _MoveToPlayer;
    public bool _Collected;
    public Vector3 _Target;
    public Light? _SunLight;
    public Color _DefaultSunColor;
    public Color _NearRelicColor = Color.Black;

    [NotCopied] GameObject? _player;
    [NotCopied] Collider? _collider;
    [NotCopied] GameController? _gameController;
    bool _removeAtStart;

    protected override void OnCreate()
    {
        if (Engine.Battle()._TutorialMode || Engine.Battle()._SurvivalMode || Engine.Battle()._WantedMode || IsFound(Engine, RelicNo))
        {
            // Removed on the first frame: destroying an object while its scene is still being created
            // would skip the creation of the objects placed after it.
            _removeAtStart = true;
            return;
        }
        _player = FindObject(ObjectNames.Player);
        _PlayerTarget = FindObject(ObjectNames.PlayerTarget)?.Transform;
        _SunLight = FindObject(ObjectNames.Sun)?.GetComponent<Light>();
        if (_SunLight != null) _DefaultSunColor = _SunLight.Color;
        _collider = GetComponent<Collider>();
        _gameController = FindObject(ObjectNames.UI)?.GetComponent<GameController>();
    }

    protected override void OnStart()
    {
        if (_removeAtStart) Destroy(GameObject);
    }

    public static bool IsFound(GameEngine engine, int relicNo) => engine.Store.GetInt(ProfileKeys.Relic(relicNo)) == 1;

    protected override void OnFixedUpdate()
    {
        if (_Collected || !_player.Exists()) return;
        var shipPosition = _player!.Transform.Position;
        float distance = PickupMotion.HorizontalDistance(Transform.Position, shipPosition);
        HintWithSun(distance);
        if (_MoveToPlayer) FlyToShip(shipPosition, distance);
        if (_Collected) return;
        if (_PlayerTarget != null && PickupMotion.HorizontalDistance(_PlayerTarget.Position, Transform.Position) <= CallRange)
            CallToShip();
    }

    void HintWithSun(float distance)
    {
        if (_SunLight == null || distance > HintRange) return;
        if (_MoveToPlayer) _SunLight.Color = _DefaultSunColor;
        else
        {
            var goal = distance <= DarkRange ? _NearRelicColor : _DefaultSunColor;
            _SunLight.Color = Color.Lerp(_SunLight.Color, goal, 2f * Time.DeltaTime);
        }
    }

    void FlyToShip(Vector3 shipPosition, float distance)
    {
        _Target = shipPosition + new Vector3(0f, FlightHeight, 0f);
        Transform.Position = PickupMotion.MoveTowards(Transform.Position, _Target, FlightStep);
        if (Vector3.Distance(Transform.Position, _Target) <= ArriveRange && !_Collected)
        {
            RelicOnCollect();
            return;
        }
        Transform.LocalScale = PickupMotion.Lerp(Transform.LocalScale, distance <= ShrinkRange ? NearScale : FarScale, ScaleFactor);
    }

    /// <summary>Starts the relic's flight to the ship.</summary>
    public void CallToShip()
    {
        if (_MoveToPlayer) return;
        _MoveToPlayer = true;
        if (_collider != null) _collider.Enabled = false;
    }

    protected override void OnPointerUpAsButton() => CallToShip();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Name == ObjectNames.Player) RelicOnCollect();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Name == ObjectNames.Player) RelicOnCollect();
    }
}
