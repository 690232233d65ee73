namespace Broadside.Engine.UI;

/// <summary>
/// The symbols an icon sprite can show: a closed set that every backend draws (the desktop renderer
/// checks at start that it has a drawing for each). The names live in the engine because the renderer,
/// which sees only the engine, draws them by name and the content picks them.
/// </summary>
public static class IconNames
{
    public const string Star = "star";
    /// <summary>A pendant with a cut stone.</summary>
    public const string Relic = "relic";
    public const string Gold = "gold";
    public const string Coin = "coin";
    public const string Diamond = "diamond";
    public const string Check = "check";
    public const string Cross = "cross";
    public const string Plus = "plus";
    public const string Play = "play";
    public const string ArrowRight = "arrow_right";
    public const string ArrowLeft = "arrow_left";
    public const string Back = "back";
    public const string Lock = "lock";
    public const string Heart = "heart";
    public const string Chest = "chest";
    public const string Sword = "sword";
    public const string Anchor = "anchor";
    public const string Gear = "gear";
    public const string Speaker = "speaker";
    public const string SpeakerOff = "speaker_off";

    /// <summary>Every icon, once.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Star, Relic, Gold, Coin, Diamond, Check, Cross, Plus, Play, ArrowRight, ArrowLeft, Back,
        Lock, Heart, Chest, Sword, Anchor, Gear, Speaker, SpeakerOff,
    ];

    public static bool IsKnown(string? name) => name != null && All.Contains(name);
}
