using Broadside.Game;

namespace Broadside.Content.Story;

/// <summary>
/// The campaign's story, stage 1 to 16: a new captain hunts the pirates who stole the compass of fate,
/// from the reef of the first sea to the last, and learns who was behind them all along.
/// </summary>
public static class StageStoryBook
{
    /// <summary>Each stage's script, as the stage table names it (the chapters' lines call back into this book as they are built).</summary>
    public static IReadOnlyList<StageScript> All => StageTable.Stories;

    /// <summary>The campaign's words for the moments the stage scripts leave open (campaign battles only).</summary>
    public static readonly IReadOnlyList<StageScript> Interludes = StoryInterludes.Stages;

    internal const string Me = StoryLine.CaptainToken;

    internal static StoryLine L(Speaker speaker, string text) => new(speaker, text);

    /// <summary>A character's name as the cast table gives it, for lines that name them.</summary>
    internal static string Cast(Speaker speaker) => StoryCast.Name(speaker);
}
