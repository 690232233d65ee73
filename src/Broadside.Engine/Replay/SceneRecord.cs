namespace Broadside.Engine;

/// <summary>
/// One scene's play, enough to play it again exactly: the profile it read, the clock, the random numbers'
/// and game clocks' states when it was built and started, the window's size, and every frame's input and
/// duration. <see cref="Summary"/> holds what the game wants checked at the end (its outcome).
/// </summary>
public sealed class SceneRecord
{
    public string GameVersion = "";
    public string SceneName = "";
    public DateTime ClockAtStart;
    public int[] RandomAtBuild = [];
    public int[] RandomAtStart = [];
    public GameTimeState TimeAtBuild, TimeAtStart;
    /// <summary>The scene was loaded in the background: built inside one frame and made active early in the next.</summary>
    public bool LoadedInBackground;
    public int ScreenWidth, ScreenHeight;
    public List<KeyValuePair<string, object>> Profile = new();
    public List<KeyValuePair<string, string>> Summary = new();
    public int FrameCount;
    public byte[] Frames = [];

    internal object MemberwiseCopy() => MemberwiseClone();

    public string? SummaryValue(string key)
    {
        foreach (var (k, v) in Summary)
            if (k == key) return v;
        return null;
    }
}
