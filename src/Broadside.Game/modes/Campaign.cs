using Broadside.Engine;

namespace Broadside.Game;

/// <summary>
/// The campaign map of the main menu. A battle's end leaves the stage it unlocked in
/// <see cref="_StageUnlock"/> (or −1 when a replayed stage opened nothing new), for the map to announce
/// when the menu opens.
/// </summary>
public sealed partial class Campaign : Component
{
    public static int _StageUnlock;
}
