using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Environment;

/// <summary>
/// The time-of-day light of survival runs ("Light Controller"): the sun's colour over the day, from a
/// cool dawn through white noon to an orange dusk and a blue night. Campaign battles keep their light.
/// </summary>
public static class DayCycleBuilder
{
    public const string Name = ObjectNames.LightController;

    static readonly ColorGradient SunOverDay = new(
        (0f, Color.FromHex(0x3A4A80)),
        (0.25f, Color.FromHex(0xFFB27A)),
        (0.5f, Color.FromHex(0xFFF6E8)),
        (0.75f, Color.FromHex(0xFF9050)),
        (0.875f, Color.FromHex(0x6A5A9A)),
        (1f, Color.FromHex(0x3A4A80)));

    public static GameObject Build(Scene scene)
    {
        var obj = scene.CreateObject(Name);
        obj.AddComponent<LightController>()._SunGradientColor = SunOverDay;
        return obj;
    }
}
