namespace Broadside.Game.Story;

/// <summary>The tutorial's own dialogue box: its scripts played through the <see cref="DialogueManager"/> beside it.</summary>
public sealed class TutorialDialogueBox : Broadside.Engine.Component, ITutorialDialogueBox
{
    [Broadside.Engine.NotCopied] public DialogueManager? _DialogueManager;

    DialogueManager? Manager => _DialogueManager ??= GetComponent<DialogueManager>();

    public bool IsShowing => Manager?._DialogueShowing ?? false;

    public void Play(TutorialScript script, int first, int last) =>
        Manager?.StartDialogue(new Dialogue
        {
            _CharacterName = script.CharacterNames,
            _Sentences = script.Lines,
            _ChracterLine = script.Speakers,
        }, first, last);
}
