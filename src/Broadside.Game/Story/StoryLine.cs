namespace Broadside.Game.Story;

/// <summary>One written line of the stage story: the speaker's cast index and the wording.</summary>
public readonly record struct StoryLine(int Speaker, string Text)
{
    /// <summary>Stands in the wording for the captain's name as the player stored it.</summary>
    public const string CaptainToken = "{captain}";
}
