using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Content.Battle;

/// <summary>The result screen's own colours and symbols, on top of the battle HUD's theme.</summary>
static class ResultTheme
{
    public static readonly Color Shade = new(0.01f, 0.04f, 0.09f, 0.62f);
    public static readonly Color Card = new(0.05f, 0.10f, 0.18f, 0.90f);
    public static readonly Color Inset = new(0f, 0f, 0f, 0.28f);
    public static readonly Color StarMissed = Color.Black;
    // Light enough that a missed (black) star still shows its shape.
    public static readonly Color StarSlot = new(0.46f, 0.52f, 0.62f, 0.55f);
    public static readonly Color RelicFound = new(1.00f, 0.80f, 0.25f);
    public static readonly Color RelicMissing = new(0.16f, 0.19f, 0.24f);
    public static readonly Color Experience = new(0.62f, 0.45f, 1.00f);
    public static readonly Color Defeat = new(0.85f, 0.22f, 0.18f);
    public static readonly Color DefeatBand = new(0.30f, 0.04f, 0.05f, 0.90f);
    public static readonly Color VictoryBand = new(0.05f, 0.10f, 0.18f, 0.92f);
    public static readonly Color Stamp = new(0.28f, 0.72f, 0.36f, 0.95f);

    public static readonly Sprite Star = Sprite.Icon("Star", IconNames.Star);
    /// <summary>Relics have a shape of their own, so they never read as the stage's grade stars.</summary>
    public static readonly Sprite Relic = Sprite.Icon("Relic", IconNames.Relic);

    /// <summary>Gold of its own: the result tints an earned star white (keeping the gold) and a missed one black.</summary>
    public static readonly Sprite ScoreStar = Gold(Sprite.Icon("Score Star", IconNames.Star));
    public static readonly Sprite GoldIcon = Sprite.Icon("Gold Icon", IconNames.Gold);
    public static readonly Sprite DiamondIcon = Sprite.Icon("Diamond Icon", IconNames.Diamond);
    public static readonly Sprite Check = Sprite.Icon("Check", IconNames.Check);

    static Sprite Gold(Sprite sprite)
    {
        sprite.Color = RelicFound;
        return sprite;
    }
}
