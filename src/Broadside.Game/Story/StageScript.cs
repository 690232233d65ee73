namespace Broadside.Game.Story;

/// <summary>
/// A campaign stage's three conversations as written; a null conversation is left as the scene has it.
/// </summary>
public sealed record StageScript(int Stage, StoryLine[]? Start, StoryLine[]? MeetBoss, StoryLine[]? WinBoss);
