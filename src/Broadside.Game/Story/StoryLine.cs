namespace Broadside.Game.Story;

/// <summary>One written line of the stage story: who says it and the wording.</summary>
public readonly record struct StoryLine(Speaker Speaker, string Text)
{
    /// <summary>Stands in the wording for the captain's name as the player stored it.</summary>
    public const string CaptainToken = "{captain}";
}
