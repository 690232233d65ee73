using System.Collections;
using Broadside.Engine;

namespace Broadside.Game.Story;

/// <summary>
/// The tutorial on "Tutorial Panel": the crew's hints in the tutorial battle (each plays at most once per
/// visit), the sailor's words around the captain's name and the main menu's one-time alerts (each once
/// per profile). Outside the tutorial battle and the main menu it removes itself.
/// </summary>
public sealed partial class Tutorial : Component, ITutorialPlayerDefeat
{
    public const float StartHintSeconds = 6f;

    // The scripts, set by the content: the battle's and the main menu's.
    [NotCopied] public TutorialScript _BattleScript = TutorialScript.Empty;
    [NotCopied] public TutorialScript _MenuScript = TutorialScript.Empty;
    /// <summary>The crew's warnings in the tutorial battle (line 1: the ship is going to wreck).</summary>
    [NotCopied] public TutorialScript _AlertScript = TutorialScript.Empty;

    [NotCopied] public TutorialScript _MainDialogue = TutorialScript.Empty;
    [NotCopied] public TutorialScript _AlertDialogue = TutorialScript.Empty;
    [NotCopied] public ITutorialDialogueBox? _DialogueManager;

    public bool _DialogueSharkShowed, _DialoguePowerUpShowed, _DialogueHealthBarrelShowed, _DialogueBombCrateShowed,
        _DialoguePirateTreasureShowed, _DialogueAttackedShowed, _DialogueRelicShowed, _DialogueBossFoundShowed,
        _DialoguePlayerDefeatShowed, _DialogueLowHealthPointShowed;
    public bool _ScriptReady;

    string Scene => Engine.Scenes.ActiveName ?? "";
    bool InTutorialBattle => Scene == SceneNames.MapTutorial;

    protected override void OnCreate() => StartScript();

    public void StartScript()
    {
        _DialogueManager = GetComponent<ITutorialDialogueBox>();
        StartAssignDialogue();
        _ScriptReady = true;
        CheckTutorialMap();
    }

    public void StartAssignDialogue()
    {
        _MainDialogue = Scene switch
        {
            SceneNames.Mainmenu => _MenuScript,
            SceneNames.MapTutorial => _BattleScript.WithSteerKeys(GameControls.SteerKeysText(Engine)),
            _ => TutorialScript.Empty,
        };
        // The warning is wanted where the crew can actually give it: in the tutorial battle.
        _AlertDialogue = InTutorialBattle ? _AlertScript : TutorialScript.Empty;
    }

    protected override void OnStart()
    {
        if (Scene == SceneNames.Mainmenu) StartTask(WatchMenuSigns());
    }

    // Frame updates go on while the game is stopped (the controls choice), fixed steps only while it runs.
    protected override void OnUpdate()
    {
        if (InTutorialBattle) GuideNewcomer();
        else if (Scene == SceneNames.Mainmenu) NoteMenuPresses();
    }

    protected override void OnFixedUpdate()
    {
        if (InTutorialBattle) LookOut();
    }

    public void CheckTutorialMap()
    {
        if (Scene == SceneNames.MapTutorial) StartTask(TutorialStartDialogue());
        else if (Scene != SceneNames.Mainmenu) Destroy(GameObject);
    }

    IEnumerator TutorialStartDialogue()
    {
        yield return Wait.Seconds(StartHintSeconds);
        if (IsShowing) yield break;
        Play(4, 7);
        PointAtNextButton();
    }

    bool IsShowing => _DialogueManager?.IsShowing ?? false;

    void Play(int first, int last) => Play(_MainDialogue, first, last);

    void Play(TutorialScript script, int first, int last) =>
        _DialogueManager?.Play(script.ForCaptain(Engine.Store.GetString(ProfileKeys.PlayerName)), first, last);

    // ---- the battle's hints: each once per visit, refused (and asked again later) while another runs ----

    public void TutorialAttacked() => BattleHint(ref _DialogueAttackedShowed, 8, 9);
    public void TutorialHealthBarrel() => BattleHint(ref _DialogueHealthBarrelShowed, 10, 10);
    public void TutorialBombCrate() => BattleHint(ref _DialogueBombCrateShowed, 11, 11);
    public void TutorialShark() => BattleHint(ref _DialogueSharkShowed, 12, 13);
    public void TutorialPirateTreasure() => BattleHint(ref _DialoguePirateTreasureShowed, 14, 14);
    public void TutorialRelic() => BattleHint(ref _DialogueRelicShowed, 15, 15);
    public void TutorialPowerup() => BattleHint(ref _DialoguePowerUpShowed, 16, 16);
    public void TutorialBossFound() => BattleHint(ref _DialogueBossFoundShowed, 17, 19);
    public void TutorialPlayerDefeat() => BattleHint(ref _DialoguePlayerDefeatShowed, 20, 20);
    public void TutirialLowHealthPoint()
    {
        EnsureReady();
        BattleHint(ref _DialogueLowHealthPointShowed, _AlertDialogue, 1, 1);
    }

    void BattleHint(ref bool showed, int first, int last)
    {
        EnsureReady();
        BattleHint(ref showed, _MainDialogue, first, last);
    }

    void BattleHint(ref bool showed, TutorialScript script, int first, int last)
    {
        if (showed || IsShowing || script.LastLine < last) return;
        showed = true;
        Play(script, first, last);
    }

    // ---- the main menu ----

    public void TutorialAfterDefeatedByCaptainRed() => MenuLine(1);
    public void TutorialAfterName() => MenuLine(2);
    public void TutorialTreasureChestAlert() => OneTimeAlert(ProfileKeys.TutorialTreasureGuideShowed, 3);
    public void TutorialDailyRewardAlert() => OneTimeAlert(ProfileKeys.TutorialDailyRewardShowed, 4);
    public void TutorialDailyMissionRewardAlert() => OneTimeAlert(ProfileKeys.TutorialMissionRewardShowed, 5);
    public void TutorialUnlockNewStage() => OneTimeAlert(ProfileKeys.TutorialUnlockNewStageShowed, 6);

    void MenuLine(int line)
    {
        EnsureReady();
        if (!IsShowing) Play(line, line);
    }

    void OneTimeAlert(string key, int line)
    {
        EnsureReady();
        if (IsShowing || Engine.Store.HasKey(key)) return;
        ProfileWrites.SaveInt(this, key, 1);
        Play(line, line);
    }

    void EnsureReady()
    {
        if (!_ScriptReady) StartScript();
    }
}
