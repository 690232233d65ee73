using Broadside.Engine;

namespace Broadside.Game.Battle;

using Player = Broadside.Game.Player.Player;

/// <summary>
/// The line across the sea that a campaign voyage sails to. Crossing a boss line calls the stage's
/// boss once; crossing a plain line ends the battle, won while the player ship is afloat. Survival and
/// wanted battles have no finish line.
/// </summary>
public sealed class FinishLine : Component
{
    const string PlayerTag = Tags.Player;

    public bool _IsBossLine;
    public bool _BossCalled;
    public AudioClip? _BossComing;

    /// <summary>The battle's music player and the number of its boss tune, which fades in once the boss is called.</summary>
    public BGMSource? _BGMSource;
    public int _BossTune = 1;
    const float BossTuneDelay = 2f;

    [NotCopied] AudioSource? _audioSource;
    [NotCopied] EnemyManager? _enemyManager;
    [NotCopied] GameController? _gameController;
    [NotCopied] Player? _player;

    protected override void OnCreate()
    {
        if (Engine.Battle()._SurvivalMode || Engine.Battle()._WantedMode)
        {
            Destroy(GameObject);
            return;
        }
        _audioSource = GetComponent<AudioSource>();
        _enemyManager = FindObject(ObjectNames.EnemyManager)?.GetComponent<EnemyManager>();
        _gameController = FindObject(ObjectNames.UI)?.GetComponent<GameController>();
        _player = FindObject(ObjectNames.Player)?.GetComponent<Player>();
        FindObject(ObjectNames.PlayerCompass)?.GetComponent<Compass>()?.SetTarget(Transform);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Engine.Battle()._CampaignMode || !other.GameObject.CompareTag(PlayerTag)) return;
        if (!_IsBossLine) GameEndCall();
        else if (!_BossCalled) CallBoss();
    }

    public void CallBoss()
    {
        _BossCalled = true;
        _enemyManager?.GenerateBoss();
        _audioSource?.PlayOneShot(_BossComing);
        _BGMSource?.ChangeBGM(_BossTune, BossTuneDelay);
    }

    public void GameEndCall() => _gameController?.GameEnd(_player != null && _player._HealthPoint > 0f);
}
