namespace Broadside.Game.Battle;

/// <summary>
/// Plays a saved replay in a window of its own, with the replay viewer's controls. The desktop game provides one
/// as an engine system; without it (headless, tests) replays are listed but cannot be opened from the game.
/// </summary>
public interface IReplayWindow
{
    /// <summary>Opens <paramref name="path"/>; null when it is on its way, otherwise why it could not be opened.</summary>
    string? Open(string path);
}
