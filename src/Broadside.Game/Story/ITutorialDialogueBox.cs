namespace Broadside.Game.Story;

/// <summary>The dialogue box beside the tutorial, as the tutorial's hints use it.</summary>
public interface ITutorialDialogueBox
{
    /// <summary>A conversation is on screen; a hint asked for now is refused and may be asked again later.</summary>
    bool IsShowing { get; }

    /// <summary>Plays lines <paramref name="first"/> to <paramref name="last"/> of the script.</summary>
    void Play(TutorialScript script, int first, int last);
}
