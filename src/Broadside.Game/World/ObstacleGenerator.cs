using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.World;

using Player = Broadside.Game.Player.Player;

/// <summary>
/// Seeds the sea ahead of the player ship with bomb crates, power-up crates, health barrels and shark
/// spawn points: four independent tasks, one per kind, each placing in cycles with random pauses.
/// Bomb crates come from stage 5 on, sharks from stage 10 on.
/// </summary>
public sealed partial class ObstacleGenerator : Component
{
    public const float FirstDelaySeconds = 30f;

    public GameObject? _BombCrate;
    public GameObject? _CannonPowerupCrate;
    public GameObject? _SharkSpawn;
    public GameObject? _HealthBarrelSizeS, _HealthBarrelSizeM, _HealthBarrelSizeL;

    public WaitSeconds? _BombGenerateDelay, _PowerupGenerateDelay, _SharkSpawnGenerateDelay;
    public WaitSeconds? _HealthBarrelGenerateDelay;

    public int _PlayingStage;
    public Vector3 _GeneratePosition;
    public int _HealthBarrelType;
    public GameObject? _Player;
    Player? _playerScript;

    protected override void OnCreate()
    {
        _PlayingStage = Engine.Store.GetInt(ProfileKeys.PlayingStage);
        _Player = FindObject(ObjectNames.Player);
        _playerScript = _Player?.GetComponent<Player>();
        if (_Player == null) Engine.Log.Warning($"'{Name}': no \"Player\" in the scene, nothing will be placed.");
        _BombGenerateDelay = Wait.Seconds(FirstDelaySeconds);
        _PowerupGenerateDelay = Wait.Seconds(FirstDelaySeconds);
        _SharkSpawnGenerateDelay = Wait.Seconds(FirstDelaySeconds);
        StartTask(StartRandomBombCrate());
        StartTask(StartRandomPowerupCrate());
        StartTask(StartRandomHealthBarrel());
        StartTask(StartRandomSharkSpawn());
    }

    /// <summary>A sunk ship, or no ship at all, ends every task at its next cycle.</summary>
    bool PlayerGone => _Player == null || _Player.IsDestroyed || _playerScript is { _PlayerDie: true };

    Vector3 PointAhead(int sideways, int minAhead, int maxAhead)
    {
        var at = _Player!.Transform.Position;
        float x = at.X + Random.Range(-sideways, sideways);
        float z = at.Z + Random.Range(minAhead, maxAhead);
        return new Vector3(x, 0f, z);
    }

    void Place(GameObject? template, Vector3 point)
    {
        _GeneratePosition = point;
        if (template != null) Instantiate(template, point, Quaternion.Identity);
    }

    /// <summary>A whole-second pause from [min, max); never shorter than a second, whatever the stage.</summary>
    WaitSeconds Pause(int min, int max) => Wait.Seconds(Math.Max(1, Random.Range(min, max)));
}
