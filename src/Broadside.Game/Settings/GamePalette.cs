using Broadside.Engine;

namespace Broadside.Game.Settings;

/// <summary>
/// The colours that carry meaning: your hull against an enemy's, the bar of health just lost, the badges
/// of danger stages and wanted fights. The colour-blind-safe set is drawn from the Okabe–Ito colours
/// (sky blue against vermillion, yellow for what was lost, deep orange and plum badges), which stay apart
/// for red-blind, green-blind and blue-blind eyes alike; the badges also keep their words.
/// </summary>
public sealed record GamePalette(Color PlayerHealth, Color PlayerHealthLost, Color EnemyHealth, Color EnemyHealthLost,
    Color EnemyBadge, Color DangerBadge, Color WantedBadge, Color Crew)
{
    public static readonly GamePalette Standard = new(
        PlayerHealth: new Color(0.32f, 0.86f, 0.36f),
        PlayerHealthLost: new Color(0.96f, 0.42f, 0.20f),
        EnemyHealth: new Color(0.86f, 0.16f, 0.14f),
        EnemyHealthLost: new Color(0.96f, 0.42f, 0.20f),
        EnemyBadge: new Color(0.55f, 0.07f, 0.06f),
        DangerBadge: new Color(0.72f, 0.12f, 0.10f, 0.88f),
        WantedBadge: new Color(0.72f, 0.12f, 0.10f, 0.88f),
        Crew: new Color(0.36f, 0.70f, 1.00f));

    public static readonly GamePalette ColourBlindSafe = new(
        PlayerHealth: new Color(0.34f, 0.71f, 0.91f),
        PlayerHealthLost: new Color(0.94f, 0.89f, 0.26f),
        EnemyHealth: new Color(0.84f, 0.37f, 0.0f),
        EnemyHealthLost: new Color(0.94f, 0.89f, 0.26f),
        EnemyBadge: new Color(0.60f, 0.25f, 0.0f),
        DangerBadge: new Color(0.66f, 0.28f, 0.0f, 0.94f),
        WantedBadge: new Color(0.45f, 0.20f, 0.50f, 0.94f),
        // Your hull's bar is the blue one here, so the crew's turns a pale grey.
        Crew: new Color(0.85f, 0.85f, 0.82f));

    public static GamePalette Of(IProfileStore store) => ViewOptions.ColourBlindPalette(store) ? ColourBlindSafe : Standard;

    public Color this[PaletteRole role] => role switch
    {
        PaletteRole.PlayerHealth => PlayerHealth,
        PaletteRole.PlayerHealthLost => PlayerHealthLost,
        PaletteRole.EnemyHealth => EnemyHealth,
        PaletteRole.EnemyHealthLost => EnemyHealthLost,
        PaletteRole.EnemyBadge => EnemyBadge,
        PaletteRole.DangerBadge => DangerBadge,
        PaletteRole.WantedBadge => WantedBadge,
        PaletteRole.Crew => Crew,
        _ => Color.White,
    };
}
