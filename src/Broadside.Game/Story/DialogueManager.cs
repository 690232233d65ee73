/*
 * Queues a range of lines from a Dialogue and shows them one by one in a left or right box.
 * StartDialogue hides the scene's interface, slows time and fills the queue; each
 * DisplayNextSentence then picks the speaker and side, takes one line and starts the task that
 * types it. The next button either completes the line being typed or asks for the following one,
 * and an empty queue leads to EndDialogue, which restores time and interface. In a battle whose
 * boss is beaten, that ending also reports the win to the GameController.
 */
using System.Collections;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Story;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>
/// The dialogue box: plays a conversation line by line with the speaker's portrait and name, typing each
/// line out. While it runs the game crawls at <see cref="DialogueTimeScale"/> and the rest of the
/// interface is hidden; both come back when it ends. The speaker's side flips at every change of speaker.
/// </summary>
public sealed class DialogueManager : Component
{
    public const float DialogueTimeScale = 0.01f;
    const float LetterSeconds = 0.0002f;
    const float HideRate = 1000f;
    public const string StageNumParameter = "StageNum";

    public GameObject? _PanelLeft, _PanelRight;
    public Text? _NameTextLeft, _DialogueTextLeft, _NameTextRight, _DialogueTextRight;
    public Text? _NameText, _DialogueText;
    public Button? _DialogueNextButton, _SkipButton;
    public GameObject? _Character;
    public GameObject? _CharacterSubModel;
    /// <summary>
    /// Indexed by speaker number, so a speaker beyond the last slot has a name but no model.
    /// </summary>
    public GameObject?[] _CharacterModel = new GameObject?[4];
    public Transform? _CharacterPositionLeft, _CharacterPositionRight;
    public Animator? _DialoguePanelAnimator;

    [NotCopied] Queue<string>? _DisplaySentences;
    [NotCopied] public Dialogue? _Dialogue;
    public bool _CurrentDialogueIsLeftSide;
    /// <summary>
    /// Speaker number of the line on show; -1 matches no listed speaker, so the first line counts
    /// as a change of speaker.
    /// </summary>
    public int _CurrentCharacter = -1;
    /// <summary>
    /// Index into the dialogue's arrays, kept in step with the queue: UpdateSpeaker raises it once
    /// for each line taken.
    /// </summary>
    public int _CurrentDisplayLine;
    public string _CurrentSentense = "";
    public bool _DialogueShowing;
    public bool _ScriptReady;

    [NotCopied] CanvasGroup? _group;
    [NotCopied] readonly WaitSeconds _StopMotionTypeSpeed = Wait.Seconds(LetterSeconds);

    CanvasGroup Group => _group ??= GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();

    protected override void OnCreate()
    {
        // StartDialogue may already have prepared the box; running StartScript again would replace
        // the queue and reset the speaker in mid-conversation.
        if (!_ScriptReady) StartScript();
    }

    public void StartScript()
    {
        _DisplaySentences = new Queue<string>();
        ResetAllValue();
        _ScriptReady = true;
    }

    void ResetAllValue()
    {
        _CurrentCharacter = -1;
        _CurrentDisplayLine = 0;
        _CurrentDialogueIsLeftSide = true;
        ShowSide();
    }

    /// <summary>Plays lines <paramref name="first"/> to <paramref name="last"/> of <paramref name="dialogue"/>; ignored while a conversation runs.</summary>
    public void StartDialogue(Dialogue dialogue, int first, int last)
    {
        // _DialogueShowing stays true until EndDialogue clears it, so a second request can't
        // overwrite the queue of the first.
        if (_DialogueShowing) return;
        HideCanvas();
        _DialogueShowing = true;
        Time.TimeScale = DialogueTimeScale;
        if (_DisplaySentences == null) StartScript();
        PanelOn();
        _DialogueNextButton?.GameObject.SetActive(true);
        ShowBox();

        ResetAllValue();
        // One before the first line, because UpdateSpeaker increments before it reads: with first
        // = 1 this is 0, and the first line looks up speaker entry 1.
        _CurrentDisplayLine = first - 1;
        _DisplaySentences!.Clear();
        _Dialogue = dialogue;
        // The range includes last but is cut at the end of the script. If nothing is queued, the
        // call below ends the conversation at once.
        for (int k = Math.Max(first, 0); k <= last && k < dialogue._Sentences.Length; k++)
            _DisplaySentences.Enqueue(dialogue._Sentences[k] ?? "");
        DisplayNextSentence();
    }

    public void DisplayNextSentence()
    {
        if (_DisplaySentences == null || _DisplaySentences.Count == 0)
        {
            EndDialogue();
            return;
        }
        // Goes before typing starts, since it also chooses which side's text field TypeSentence
        // writes to.
        if (_DialogueShowing) UpdateSpeaker();
        string sentence = _DisplaySentences.Dequeue();
        // Stops the previous line's typing; otherwise two tasks would uncover letters in the same
        // box.
        StopAllTasks();
        StartTask(TypeSentence(sentence));
    }

    void UpdateSpeaker()
    {
        _CurrentDisplayLine++;
        var lines = _Dialogue?._ChracterLine ?? [];
        // A line without an entry in the speaker list falls to speaker 0.
        int speaker = _CurrentDisplayLine >= 0 && _CurrentDisplayLine < lines.Length ? lines[_CurrentDisplayLine] : 0;
        if (speaker != _CurrentCharacter)
        {
            // The side starts as left and flips before the first line, so speakers 0, 1, 1, 0
            // appear right, left, left, right.
            _CurrentDialogueIsLeftSide = !_CurrentDialogueIsLeftSide;
            for (int k = 0; k < _CharacterModel.Length; k++)
                if (k != speaker) _CharacterModel[k]?.SetActive(false);
            if (speaker >= 0 && speaker < _CharacterModel.Length) _CharacterModel[speaker]?.SetActive(true);
            _CurrentCharacter = speaker;
        }
        var stand = _CurrentDialogueIsLeftSide ? _CharacterPositionLeft : _CharacterPositionRight;
        if (_Character != null && stand != null)
        {
            _Character.Transform.LocalPosition = stand.LocalPosition;
            _Character.Transform.LocalRotation = stand.LocalRotation;
            if (_Character.GetComponent<RectTransform>() is { } holder && stand.GameObject.GetComponent<RectTransform>() is { } place)
                holder.AnchoredPosition = place.AnchoredPosition;
        }
        if (_CharacterSubModel != null) _CharacterSubModel.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        // Must come before the name is written: it points _NameText at the side now in use.
        ShowSide();
        var names = _Dialogue?._CharacterName ?? [];
        _NameText.SetText(speaker >= 0 && speaker < names.Length ? names[speaker] ?? "" : "");
    }

    // The active side's box is the one shown, and its texts become the pair the lines are typed into.
    void ShowSide()
    {
        bool left = _CurrentDialogueIsLeftSide;
        _PanelLeft?.SetActive(left);
        _PanelRight?.SetActive(!left);
        _NameText = left ? _NameTextLeft : _NameTextRight;
        _DialogueText = left ? _DialogueTextLeft : _DialogueTextRight;
    }

    // The whole line is laid out at once and uncovered a letter at a time, so typing makes no new strings.
    IEnumerator TypeSentence(string sentence)
    {
        _CurrentSentense = sentence;
        if (_DialogueText == null) yield break;
        _DialogueText.Value = sentence;
        _DialogueText.VisibleCharacters = 0;
        for (int k = 0; k < sentence.Length; k++)
        {
            // The next button uncovers the whole line while this task is still alive; going on
            // would cover it again at k + 1 letters.
            if (_DialogueText.AllVisible) yield break;
            _DialogueText.VisibleCharacters = k + 1;
            yield return _StopMotionTypeSpeed;
        }
        // -1 lifts the limit on visible letters; an empty line skips the loop and arrives here
        // directly.
        _DialogueText.VisibleCharacters = -1;
    }

    /// <summary>Whether the line being shown is typed out in full.</summary>
    public bool LineComplete => _DialogueText == null || _DialogueText.Value == _CurrentSentense && _DialogueText.AllVisible;

    /// <summary>The next button: first shows the line whole, then moves on.</summary>
    public void NextButtonOnClick()
    {
        if (!LineComplete)
        {
            _DialogueText!.Value = _CurrentSentense;
            _DialogueText.VisibleCharacters = -1;
        }
        else DisplayNextSentence();
    }

    public void SkipButtonOnClick()
    {
        if (_DialogueShowing) EndDialogue();
        // Runs even when no conversation is showing, so a press always returns the game to normal
        // speed.
        Time.TimeScale = 1f;
    }

    // The box may have been faded out by the last conversation's end; it comes back once the game has slowed.
    protected override void OnFixedUpdate()
    {
        // Compares with the same constant StartDialogue assigns, so the slowed time itself is the
        // sign that the box belongs on screen.
        if (Time.TimeScale != DialogueTimeScale || Group.Interactable) return;
        ShowBox();
    }

    void ShowBox()
    {
        var group = Group;
        group.Alpha = 1f;
        group.Interactable = true;
        group.BlocksRaycasts = true;
        if (_SkipButton != null) _SkipButton.Interactable = true;
    }

    public void EndDialogue()
    {
        StopAllTasks();
        Time.TimeScale = 1f;
        PanelOff();
        GetComponent<Fade>()?.FadeMeDown();
        foreach (var model in _CharacterModel) model?.SetActive(false);
        ShowCanvas();
        _DialogueShowing = false;
        // Comes last, once time runs normally and _DialogueShowing is false, so GameEnd finds the
        // conversation closed.
        if (InBattle() && BossBeaten()) FindObject(ObjectNames.UI)?.GetComponent<GameController>()?.GameEnd(true);
    }

    bool InBattle()
    {
        // Any scene other than the menu and the treasure scene counts as a battle.
        string? scene = Engine.Scenes.ActiveName;
        return scene != SceneNames.Mainmenu && scene != SceneNames.Treasure;
    }

    bool BossBeaten()
    {
        var director = FindObject(ObjectNames.EnemyManager)?.GetComponent<EnemyManager>();
        // A boss that was never called or assigned is not beaten; one that was assigned and no
        // longer exists is.
        if (director is not { _BossCalled: true } || director._Boss == null) return false;
        // A boss already cleared away has sunk.
        return !director._Boss.Exists() || director._Boss.GetComponent<Enemy>() is { _EnemyDie: true };
    }

    public void HidePanel(string objectName)
    {
        var group = FindObject(objectName)?.GetComponent<CanvasGroup>();
        if (group == null) return;
        group.Alpha = 0f;
        group.Interactable = false;
        group.BlocksRaycasts = false;
    }

    public void ResetAnimationStage() => _DialoguePanelAnimator?.SetInteger(StageNumParameter, 0);
    public void PanelOn() => _DialoguePanelAnimator?.SetInteger(StageNumParameter, 1);
    public void PanelOff() => _DialoguePanelAnimator?.SetInteger(StageNumParameter, 2);

    /// <summary>
    /// Must mirror ShowCanvas scene by scene: whatever is faded or switched off here is brought
    /// back there.
    /// </summary>
    public void HideCanvas()
    {
        string? scene = Engine.Scenes.ActiveName;
        if (scene == SceneNames.Mainmenu)
        {
            FadeOf(ObjectNames.Canvas)?.FadeMeDownManual(HideRate);
            FindObject(MenuButtonGroup)?.GetComponent<Animation>()?.Play(MenuButtonsOff);
        }
        else if (scene == SceneNames.Treasure) FadeOf(ObjectNames.Canvas)?.FadeMeDownManual(HideRate);
        else
        {
            FadeOf(ObjectNames.UI)?.FadeMeDownManual(HideRate);
            FadeOf(ObjectNames.Canvas)?.FadeMeDownManual(HideRate);
            ControlButtons()?.SetButtonActive(false);
        }
    }

    public void ShowCanvas()
    {
        string? scene = Engine.Scenes.ActiveName;
        FadeOf(ObjectNames.Canvas)?.FadeMeUp();
        if (scene == SceneNames.Mainmenu)
        {
            FindObject(MenuButtonGroup)?.GetComponent<Animation>()?.Play(MenuButtonsOn);
            return;
        }
        // After a finished battle the canvas returns, but the battle interface and control buttons
        // stay hidden.
        if (scene == SceneNames.Treasure || Engine.Battle()._GameEnd) return;
        FadeOf(ObjectNames.UI)?.FadeMeUp();
        ControlButtons()?.SetButtonActive(true);
    }

    const string MenuButtonGroup = MenuNames.MenuButtonGroup3D;
    const string MenuButtonsOn = AnimationNames.MenuOn3D, MenuButtonsOff = AnimationNames.MenuOff3D;

    Fade? FadeOf(string name) => FindObject(name)?.GetComponent<Fade>();

    Controller? ControlButtons() => FindObject(ObjectNames.Controller)?.GetComponent<Controller>();
}
