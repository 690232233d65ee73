namespace Broadside.Game.Story;

/// <summary>
/// One conversation: who takes part, the lines, and who speaks each line. Entry 0 of the lines is never
/// played, so a conversation with a single entry holds nothing to show.
/// </summary>
public sealed class Dialogue
{
    public string[] _CharacterName = [];
    public string[] _Sentences = [""];
    public int[] _ChracterLine = [0];

    /// <summary>Whether there is at least one line to play (entry 0 does not count).</summary>
    public bool HasLines => _Sentences.Length > 1;
}
