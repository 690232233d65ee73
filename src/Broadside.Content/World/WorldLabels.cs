using Broadside.Engine.UI;

namespace Broadside.Content.World;

/// <summary>
/// How the battle's labels over ships show on the screen: the damage numbers, health bars and capture
/// panel keep a readable size between fixed bounds whatever the distance, fade out right by the camera,
/// and stay off the battle HUD's panels.
/// </summary>
static class WorldLabels
{
    // Per canvas unit at 1080 lines: a 60-unit number stays between 36 and 54 pixels high, a health bar
    // between 180 and 270 pixels wide, so the figures on the bar stay readable however far the ship.
    public const float MinPixelsPerUnit = 0.6f;
    public const float MaxPixelsPerUnit = 0.9f;
    public const float NearFadeDistance = 6f;

    public static Canvas Readable(this Canvas canvas)
    {
        canvas.MinPixelsPerUnit = MinPixelsPerUnit;
        canvas.MaxPixelsPerUnit = MaxPixelsPerUnit;
        canvas.NearFadeDistance = NearFadeDistance;
        canvas.KeepClearOfScreenPanels = true;
        return canvas;
    }
}
