/*
 * Builds the sprites of the progression screens once, as static fields, from a symbol and a colour
 * through the private Icon helper. Items is indexed by catalogue number and read through ItemIcon,
 * which PowerupTable and ProgressionUi.ItemBadge call, while many of the named sprites after it
 * are the quest signs in QuestTable. Static fields are initialised from top to bottom, so the
 * colours must stay above Items, and Items above Gold and Diamond, which read entries from it.
 */
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Content.Progression;

/// <summary>The small icons of the progression screens, drawn in code: one per catalogue item 0 to 12 and one per quest type.</summary>
public static class ProgressionIcons
{
    /// <summary>
    /// The sprite itself is 1 by 1; the image that shows it sets the real size, such as 64 by 64
    /// for the sign in QuestAlertPanelBuilder.
    /// </summary>
    static Sprite Icon(string name, string symbol, Color color) => new(name, SpriteShape.Icon) { IconName = symbol, Color = color, Width = 1, Height = 1 };

    /// <summary>
    /// Colour is what tells icons with the same symbol apart: Part1 to Part3 for the three gears,
    /// the wood, metal and black tones for the five chests.
    /// </summary>
    static readonly Color Wood = new(0.62f, 0.40f, 0.20f);
    static readonly Color Bronze = new(0.80f, 0.50f, 0.25f);
    static readonly Color Silver = new(0.80f, 0.84f, 0.90f);
    static readonly Color GoldChest = new(1.00f, 0.80f, 0.25f);
    static readonly Color BlackChest = new(0.30f, 0.28f, 0.34f);
    static readonly Color Part1 = new(0.72f, 0.78f, 0.84f);
    static readonly Color Part2 = new(0.45f, 0.80f, 1.00f);
    static readonly Color Part3 = new(0.85f, 0.55f, 1.00f);

    /// <summary>Entry i is the icon of catalogue item i (gold to the three special items).</summary>
    public static readonly Sprite[] Items =
    [
        Icon("Gold Icon", IconNames.Gold, Theme.Gold),
        Icon("Diamond Icon", IconNames.Diamond, Theme.Diamond),
        Icon("Ship Parts I Icon", IconNames.Gear, Part1),
        Icon("Ship Parts II Icon", IconNames.Gear, Part2),
        Icon("Ship Parts III Icon", IconNames.Gear, Part3),
        Icon("Wooden Chest Icon", IconNames.Chest, Wood),
        Icon("Bronze Chest Icon", IconNames.Chest, Bronze),
        Icon("Silver Chest Icon", IconNames.Chest, Silver),
        Icon("Golden Chest Icon", IconNames.Chest, GoldChest),
        Icon("Black Chest Icon", IconNames.Chest, BlackChest),
        Icon("Compass Icon", IconNames.Star, Theme.Accent),
        Icon("Pistol Icon", IconNames.Plus, new Color(0.95f, 0.45f, 0.25f)),
        Icon("Cutlass Icon", IconNames.Sword, Silver),
    ];

    /// <summary>
    /// A number outside the table gets the gold icon instead of an exception: with 13 entries, 12
    /// gives the cutlass, while 13 and -1 both give gold.
    /// </summary>
    public static Sprite ItemIcon(int item) => item >= 0 && item < Items.Length ? Items[item] : Items[ItemCatalogue.Gold];

    public static readonly Sprite Sink = Icon("Sink Icon", IconNames.Anchor, new Color(0.95f, 0.45f, 0.35f));
    public static readonly Sprite Boss = Icon("Boss Icon", IconNames.Star, new Color(0.95f, 0.3f, 0.3f));
    public static readonly Sprite Chest = Icon("Chest Icon", IconNames.Chest, GoldChest);
    public static readonly Sprite Dodge = Icon("Dodge Icon", IconNames.Cross, Theme.TextMuted);
    public static readonly Sprite Heal = Icon("Heal Icon", IconNames.Heart, Theme.Health);
    public static readonly Sprite Crash = Icon("Crash Icon", IconNames.Anchor, Wood);
    public static readonly Sprite LevelUp = Icon("Level Up Icon", IconNames.Gear, Part2);
    /// <summary>
    /// Taken from Items instead of being built again, so gold and diamonds look the same on a quest
    /// as in an item badge.
    /// </summary>
    public static readonly Sprite Gold = Items[ItemCatalogue.Gold];
    public static readonly Sprite Diamond = Items[ItemCatalogue.Diamond];
    public static readonly Sprite Victory = Icon("Victory Icon", IconNames.Check, Theme.Health);
    public static readonly Sprite Hit = Icon("Hit Icon", IconNames.Sword, Theme.Accent);
    public static readonly Sprite Ram = Icon("Ram Icon", IconNames.Play, new Color(0.95f, 0.6f, 0.3f));
    public static readonly Sprite Quests = Icon("Quests Icon", IconNames.Star, Theme.Accent);
    public static readonly Sprite Lock = Icon("Lock Icon", IconNames.Lock, Theme.TextMuted);
    public static readonly Sprite Back = Icon("Back Icon", IconNames.ArrowLeft, Theme.TextPrimary);
    public static readonly Sprite Next = Icon("Next Icon", IconNames.ArrowRight, Theme.TextPrimary);
    public static readonly Sprite Check = Icon("Check Icon", IconNames.Check, Theme.Health);
}
