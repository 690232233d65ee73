using System.Collections;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Battle;

/// <summary>
/// The score and experience panel of the result screen, created when the screen shows it: the score,
/// the profile's gold and diamonds with what the battle's loot added to them, and the captain's
/// experience, which the score then feeds. Its buttons leave the battle.
/// </summary>
public sealed partial class ResultPanel : Component
{
    const float ExperienceDelaySeconds = 0.5f;

    public GameController? _GameControllerScript;
    public BattleResult? _BattleResultScript;
    public EnemyManager? _EnemyManagerScript;
    public Text? _ScoreText;
    public Text? _GoldText;
    public Text? _GoldCollected;
    public Text? _DiamondText;
    public Text? _DiamondCollected;
    public LevelSystem? _LevelResultPanel;
    public Button? _MainmenuButton;
    public Button? _RestartButton;
    public Button? _NextButton;
    public Button? _TreasureButton;
    public AudioClip? _StarUnlockedSound;

    [NotCopied] AudioSource? _audioSource;
    [NotCopied] bool _starSoundPlayed;
    [NotCopied] long _goldBefore, _diamondsBefore;
    [NotCopied] int _shownGold = int.MinValue, _shownDiamonds = int.MinValue;

    float Score => _GameControllerScript?._Score ?? 0f;

    protected override void OnCreate()
    {
        _GameControllerScript ??= FindObject(ObjectNames.UI)?.GetComponent<GameController>();
        _BattleResultScript ??= FindObject(ObjectNames.UI)?.GetComponent<BattleResult>();
        _EnemyManagerScript ??= FindObject(ObjectNames.EnemyManager)?.GetComponent<EnemyManager>();
        _audioSource = GetComponent<AudioSource>();
        _pausePanel = BattleSceneChange.FindPausePanel(this);

        var store = Engine.Store;
        _ScoreText.SetText(Score.ToString(Engine.Culture));
        // What the profile held before the battle paid anything; without that record, today's total less the loot.
        _goldBefore = _BattleResultScript?.GoldBeforePayouts ?? (long)store.GetInt(ProfileKeys.PlayerGold) - (_BattleResultScript?._GoldSaved ?? 0);
        _diamondsBefore = _BattleResultScript?.DiamondsBeforePayouts ?? (long)store.GetInt(ProfileKeys.PlayerDiamond) - (_BattleResultScript?._DiamondSaved ?? 0);
        ShowTotals();
        StartTask(StartResultTimeline());
        UpdateButtonUI();
    }

    protected override void OnUpdate() => ShowTotals();

    /// <summary>
    /// The profile's gold and diamonds as saved, and all the battle added to them, kept up to date as the
    /// result screen pays its rewards (challenge gold, a bounty, a level-up).
    /// </summary>
    void ShowTotals()
    {
        var store = Engine.Store;
        int gold = store.GetInt(ProfileKeys.PlayerGold), diamonds = store.GetInt(ProfileKeys.PlayerDiamond);
        if (gold != _shownGold)
        {
            _shownGold = gold;
            _GoldText.SetText(gold.ToString(Engine.Culture));
            _GoldCollected.SetText("+" + Math.Max(0L, gold - _goldBefore));
        }
        if (diamonds != _shownDiamonds)
        {
            _shownDiamonds = diamonds;
            _DiamondText.SetText(diamonds.ToString(Engine.Culture));
            _DiamondCollected.SetText("+" + Math.Max(0L, diamonds - _diamondsBefore));
        }
    }

    /// <summary>The captain's bar shows where it stood, then the battle's score flows into it.</summary>
    IEnumerator StartResultTimeline()
    {
        _LevelResultPanel?.PrepareOldData();
        yield return Wait.Seconds(ExperienceDelaySeconds);
        _LevelResultPanel?.StartShowPlayerLevel(Score);
    }

    /// <summary>
    /// Past the last stage, NEXT leads to the campaign's end. In the tutorial only the way out that fits is
    /// open: the menu once the boss came, a retry before.
    /// </summary>
    void UpdateButtonUI()
    {
        if (!TutorialScene.IsLoaded(Engine)) return;
        bool bossCalled = _EnemyManagerScript?._BossCalled ?? false;
        SetInteractable(_MainmenuButton, bossCalled);
        SetInteractable(_RestartButton, !bossCalled);
        SetInteractable(_NextButton, false);
        SetInteractable(_TreasureButton, false);
    }

    /// <summary>
    /// Called by the star animation as star <paramref name="num"/> comes up: the chime sounds once, with
    /// the last star earned (or the first shown when none was).
    /// </summary>
    public void PlayStarSound(int num)
    {
        if (_starSoundPlayed || _BattleResultScript == null || num < _BattleResultScript._StarUnlocked) return;
        _starSoundPlayed = true;
        _audioSource?.PlayOneShot(_StarUnlockedSound);
    }

    static void SetInteractable(Button? button, bool interactable)
    {
        if (button != null && !button.IsDestroyed) button.Interactable = interactable;
    }

}
