using System.Collections;
using Broadside.Engine;

namespace Broadside.Game.Story;

/// <summary>
/// The stage story on "Story Panel": fills a campaign stage's three conversations from its script,
/// plays the opening a few seconds into the battle, and offers the boss's meeting and closing
/// conversations to the enemy code. A conversation asked for while another runs is dropped.
/// </summary>
public sealed class StoryController : Component
{
    const float StartDelaySeconds = 5f;
    const string DefaultCaptainName = "Captain";

    public Dialogue _StartDialogue = new(), _MeetBossDialogue = new(), _WinBossDialogue = new();
    public DialogueManager? _DialogueManager;
    public bool _ScriptReady;
    public int _PlayingStage;
    public string _PlayerName = "";
    /// <summary>The written campaign, one script per stage (set by the map).</summary>
    [NotCopied] public IReadOnlyList<StageScript> _StageScripts = [];
    /// <summary>
    /// The campaign's words for the moments a stage's script leaves open. They stand where a scene would
    /// author its own conversation, but only in campaign battles: the story makes no sense in a survival
    /// run or a bounty fight, which stay silent.
    /// </summary>
    [NotCopied] public IReadOnlyList<StageScript> _StageInterludes = [];

    protected override void OnCreate() => _PlayingStage = Engine.Store.GetInt(ProfileKeys.PlayingStage);

    // On the first frame, once the player's ship has loaded: an unnamed captain goes by the ship's name.
    protected override void OnStart()
    {
        if (!_ScriptReady) StartScript();
        CheckStage();
    }

    public void StartScript()
    {
        _PlayerName = CaptainName();
        _DialogueManager = GetComponent<DialogueManager>();
        StartAssignDialogue();
        _ScriptReady = true;
    }

    string CaptainName()
    {
        string name = Engine.Store.GetString(ProfileKeys.PlayerName).Trim();
        if (name.Length > 0) return name;
        string ship = FindObject(ObjectNames.PlayerShip)?.GetComponent<PlayerShipManager>()?._ShipDataScript?._ShipName ?? "";
        return ship.Trim().Length > 0 ? ship.Trim() : DefaultCaptainName;
    }

    public void StartAssignDialogue()
    {
        if (!Engine.Battle()._CampaignMode) return;
        foreach (var dialogue in new[] { _StartDialogue, _MeetBossDialogue, _WinBossDialogue }) AssignCharacterName(dialogue);
        AssignStageDialogue();
    }

    void AssignCharacterName(Dialogue dialogue)
    {
        var names = (string[])StoryCast.Names.Clone();
        names[(int)Speaker.Captain] = StoryCast.CaptainTitle + _PlayerName.ToUpperInvariant();
        dialogue._CharacterName = names;
    }

    void AssignStageDialogue()
    {
        var script = ScriptOf(_StageScripts);
        if (script == null) return;
        var interlude = ScriptOf(_StageInterludes);
        Assign(_StartDialogue, script.Start ?? interlude?.Start);
        Assign(_MeetBossDialogue, script.MeetBoss ?? interlude?.MeetBoss);
        Assign(_WinBossDialogue, script.WinBoss ?? interlude?.WinBoss);
    }

    StageScript? ScriptOf(IReadOnlyList<StageScript> scripts)
    {
        foreach (var candidate in scripts)
            if (candidate.Stage == _PlayingStage) return candidate;
        return null;
    }

    void Assign(Dialogue dialogue, StoryLine[]? lines)
    {
        if (lines == null) return;
        dialogue._Sentences = new string[lines.Length + 1];
        dialogue._ChracterLine = new int[lines.Length + 1];
        dialogue._Sentences[0] = "";
        for (int k = 0; k < lines.Length; k++)
        {
            dialogue._Sentences[k + 1] = lines[k].Text.Replace(StoryLine.CaptainToken, _PlayerName);
            dialogue._ChracterLine[k + 1] = (int)lines[k].Speaker;
        }
    }

    public void CheckStage()
    {
        if (TutorialScene.IsLoaded(Engine)) Destroy(GameObject);
        else StartTask(StartStageDialogue());
    }

    IEnumerator StartStageDialogue()
    {
        yield return Wait.Seconds(StartDelaySeconds);
        Play(_StartDialogue);
    }

    public void MeetBossDialogue() => Play(_MeetBossDialogue);

    /// <summary>Starts the boss's closing conversation; false when there was none to show, so the battle ends at once.</summary>
    public bool WinBossDialogue() => Play(_WinBossDialogue);

    bool Play(Dialogue dialogue)
    {
        if (!_ScriptReady) StartScript();
        if (_DialogueManager == null || _DialogueManager._DialogueShowing || !dialogue.HasLines) return false;
        _DialogueManager.StartDialogue(dialogue, 1, dialogue._Sentences.Length - 1);
        return true;
    }
}
