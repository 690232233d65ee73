using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Story;

/// <summary>A dialogue box that records what it is asked to play and stays "showing" until told to finish.</summary>
public sealed class RecordingDialogueBox : Component, ITutorialDialogueBox
{
    public readonly List<(int First, int Last, string FirstLine)> Played = new();
    public bool IsShowing { get; set; }

    public void Play(TutorialScript script, int first, int last)
    {
        Played.Add((first, last, script.Lines[first]));
        IsShowing = true;
    }

    public void Finish() => IsShowing = false;
}
