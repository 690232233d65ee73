using System.Collections;
using Broadside.Engine;

namespace Broadside.Game.World;

/// <summary>
/// One gold piece on the water: it tumbles in place for a second, then flies at the player ship, and
/// three seconds after it appeared it is counted as 5 gold wherever it is. A piece is recycled: each life
/// begins when it is enabled.
/// </summary>
public sealed class GoldDrop : Component
{
    public const int Worth = 5;
    const float DriftSeconds = 1f;
    const float CollectSeconds = 3f;
    const float FlightStep = 2f;

    public GameObject? _CollectFX;
    public AudioClip? _CollectSFX;
    public bool _MoveToPlayer;
    public GameObject? _Player;
    public GameController? _GameControllerScript;

    [NotCopied] AudioSource? _playerAudio;

    protected override void OnCreate()
    {
        _Player = FindObject(ObjectNames.Player);
        _GameControllerScript = FindObject(ObjectNames.UI)?.GetComponent<GameController>();
        // The piece is gone at once; the ship's own source lets the chime ring out.
        _playerAudio = _Player?.GetComponent<AudioSource>();
    }

    protected override void OnEnable()
    {
        _MoveToPlayer = false;
        Transform.Rotation = Angles.FromEuler(Random.Range(0, 360), Random.Range(0, 360), Random.Range(0, 360));
        StartTask(FlyThenCollect());
    }

    IEnumerator FlyThenCollect()
    {
        yield return Wait.Seconds(DriftSeconds);
        _MoveToPlayer = true;
        yield return Wait.Seconds(CollectSeconds - DriftSeconds);
        Collect();
    }

    protected override void OnFixedUpdate()
    {
        if (!_MoveToPlayer || !_Player.Exists()) return;
        Transform.Position = PickupMotion.MoveTowards(Transform.Position, _Player!.Transform.Position, FlightStep);
    }

    void Collect()
    {
        if (_CollectSFX != null) _playerAudio?.PlayOneShot(_CollectSFX);
        _GameControllerScript?.CollectItemData(ProfileKeys.PlayerGold, Worth);
        if (_CollectFX != null) Instantiate(_CollectFX, Transform.Position, _CollectFX.Transform.LocalRotation);
        Destroy(GameObject);
    }
}
